namespace Ashvale.Game.Battle;

/// <summary>Darkens the screen when a battle has gone on untouched for a while, and brightens it at the next touch.</summary>
public class ScreenAutoDimmer : Component
{
    public const string PreferenceKey = "ScreenAutoDim";

    public required LerpComponent screenDim;
    public required LerpComponent screenUndim;
    public float timeout = 10;
    private float timer;

    public bool IsDimmed { get; private set; }

    protected override void OnWake() => Owner.Active = Preferences.GetInt(PreferenceKey) > 0;

    protected override void OnActivate()
    {
        (timer, IsDimmed) = (0, false);
        screenDim.SetLerpBegin();
    }

    protected override void OnFrame()
    {
        if (Pointer.IsHeld)
            timer = 0;
        else if (GameStateHandler.IsState(GameStateHandler.State.Game))
            timer += Clock.RealStep;

        if (IsDimmed == timer > timeout)
            return;
        IsDimmed = !IsDimmed;
        (IsDimmed ? screenUndim : screenDim).StopLerp();
        (IsDimmed ? screenDim : screenUndim).OnLerp();
    }
}
