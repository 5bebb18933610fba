using Ashvale.Workbench.Driver;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Workbench.Playthrough;

/// <summary>What the player does in any battle: hears the story, switches auto-play on, casts, and sits out the tutorials.</summary>
public sealed class Battle
{
    private const double Reaction = 0.5;

    private readonly Hands hands;
    private readonly Diary diary;
    private readonly Caster caster;
    private readonly string scene;

    /// <summary>Waits for the scene, which must be on its way.</summary>
    public Battle(Hands hands, Diary diary, string scene)
    {
        (this.hands, this.diary, this.scene) = (hands, diary, scene);
        Game.AwaitScene(scene);
        if (Game.IsShown("Story"))
            hands.Tap("Story/Anywhere");
        Game.AwaitState(State.Game, seconds: 60);
        if (!PlayerController.autoPlay)
            hands.Tap(Game.Get<AutoPlayButton>());
        caster = new Caster(Game);
    }

    private Headless Game => hands.Game;

    /// <summary>Fights until the battle is won or lost, or the player has had enough.</summary>
    public void Fight(Func<bool> enough)
    {
        while (GameStateHandler.state is not (State.Victory or State.Defeat))
        {
            if (GameStateHandler.IsState(State.Null))
                Game.TapAt(Vector2.Zero);
            else if (GameStateHandler.IsState(State.Game) && enough())
                return;
            else if (GameStateHandler.IsState(State.Game))
                caster.CastWhatIsReady();
            Game.Play(Reaction);
            if (EnemyBase.count > diary.MostAlive)
                (diary.MostAlive, diary.MostAliveIn) = (EnemyBase.count, scene);
        }
    }

    /// <summary>Takes a revive if the wall has fallen and one is left.</summary>
    public bool Revive()
    {
        if (!GameStateHandler.IsState(State.Defeat))
            return false;
        Game.Play(1);
        var revive = Game.Get<DefeatScreenHandler>().reviveButton;
        if (!revive.Interactable)
            return false;
        hands.Tap(revive);
        return true;
    }

    /// <summary>Takes a way out of the pause screen, unless the battle is over or ends under the player's finger.</summary>
    public void Leave(string exit)
    {
        if (GameStateHandler.IsState(State.Game))
            hands.Tap("Hud/Pause");
        if (!GameStateHandler.IsState(State.Paused))
            return;
        hands.Tap($"Paused/{exit}");
        hands.Confirm();
    }
}
