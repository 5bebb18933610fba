namespace Ashvale.Game.Home.Heroes;

/// <summary>Shows any hero alive in the interface, who greets the player with an attack.</summary>
public class HeroPreview : Component
{
    private const string Attack = "Action";
    private const float GreetingDelay = 0.4f;
    private const float GreetingTime = 0.8f;

    public required FigureView view;

    /// <summary>Builds a hero's idling figure.</summary>
    public required Func<HeroContent, SceneObject> figureOf;

    private SceneObject? figure;

    public void Show(HeroContent hero)
    {
        figure?.Active = false;
        figure?.Destroy();
        figure = view.Stage.Adopt(figureOf(hero));
        Greet();
    }

    public void Greet()
    {
        StopRoutines();
        Run(Flourish(figure!.Get<Animator>()));
    }

    private static IEnumerator<Wait> Flourish(Animator animator)
    {
        yield return Wait.RealSeconds(GreetingDelay);
        animator.Trigger(Attack);

        // Some heroes hold their attack for as long as it is set.
        yield return Wait.RealSeconds(GreetingTime);
        animator.ResetTrigger(Attack);
    }
}
