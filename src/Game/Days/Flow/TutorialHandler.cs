namespace Ashvale.Game.Days.Flow;

/// <summary>A tutorial's overlay. It stays for a while whatever the player does, then until the next press.</summary>
public class TutorialHandler : Component
{
    public bool onActivate;
    public float tutorialTime = 3;
    public required AnimatedText text;
    public required string tutorialText;
    public required GestureAnim gesture;
    public required FadeScript fade;

    /// <summary>Raised when a press will close the overlay.</summary>
    public readonly Signal onReady = new();

    public void RunTutorial()
    {
        GameStateHandler.GlobalOnState(GameStateHandler.State.Null);
        StopRoutines();
        text.StartAnimation(tutorialText);
        gesture.EnableGesture();
        Run(CloseOnPress());
    }

    public void Disable()
    {
        Owner.Active = false;
        GameStateHandler.GlobalOnState(GameStateHandler.State.Game);
    }

    protected override void OnActivate()
    {
        if (onActivate)
            RunTutorial();
    }

    private IEnumerator<Wait> CloseOnPress()
    {
        yield return Wait.RealSeconds(tutorialTime);
        onReady.Raise();
        while (!Pointer.WasPressed)
            yield return Wait.NextFrame;
        fade.OnLerp(Disable, 1);
    }
}
