/*
 * Hands each tutorial's overlay and delay to Schedule, which runs Show as a routine. Show
 * activates the overlay's object, and the handler starts itself from there if its onActivate is
 * set.
 */
namespace Ashvale.Game.Days.Flow;

/// <summary>Shows a tutorial a little way into the battle, as soon as nothing else is on screen.</summary>
public class TutorialManager : Component
{
    public float shootTutorialTime = 5;
    public required TutorialHandler shootTutorial;
    public float spellTutorialTime = 5;
    public required TutorialHandler spellTutorial;
    public float ffTutorialTime = 5;
    public required TutorialHandler ffTutorial;

    public void RunShootTutorial() => Schedule(shootTutorial, shootTutorialTime, null);

    public void RunSpellTutorial() => Schedule(spellTutorial, spellTutorialTime, null);

    public void RunFFTutorial(Action? onTutorial) => Schedule(ffTutorial, ffTutorialTime, onTutorial);

    private static IEnumerator<Wait> Show(TutorialHandler tutorial, float delay, Action? onTutorial)
    {
        yield return Wait.Seconds(delay);
        // An open overlay holds the state at Null, so this also waits for it to close.
        while (!GameStateHandler.IsState(GameStateHandler.State.Game))
            yield return Wait.NextFrame;
        tutorial.Owner.Active = true;
        onTutorial?.Invoke();
    }

    private void Schedule(TutorialHandler tutorial, float delay, Action? onTutorial)
    {
        // Only one tutorial can be pending: a later call replaces it, and the replaced one's
        // onTutorial is not called.
        StopRoutines();
        Run(Show(tutorial, delay, onTutorial));
    }
}
