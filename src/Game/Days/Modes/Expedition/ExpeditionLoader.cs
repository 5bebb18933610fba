/*
 * Starts an expedition, playing a story first when the chosen difficulty has no recorded time.
 * OnStart makes that choice and hands Load to the cinematic as its callback.
 */
namespace Ashvale.Game.Days.Modes.Expedition;

/// <summary>Opens an expedition, after its story if this is the first on its difficulty.</summary>
public class ExpeditionLoader : GameLoader
{
    public bool playCinematics = true;
    public required ExpeditionManager expedition;
    public required CinematicManager cinematic;
    public AdvancedAudioBGM? bgm;

    public override void Load()
    {
        base.Load();
        expedition.Load();
        bgm?.Play();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Campaign.Mode = GAMEMODE.EXPEDITION;
    }

    protected override void OnStart()
    {
        int difficulty = ExpeditionManager.ChosenDifficulty;
        bool isFirstRun = GameData.statistic.data.expeditionTiming[difficulty] <= 0;
        // Begin also runs when StartAnimation returns false, so the expedition still starts.
        // Difficulty 0 asks for animation 1.
        if (!playCinematics || !isFirstRun || !cinematic.StartAnimation(difficulty + 1, Load))
            Begin();
    }
}
