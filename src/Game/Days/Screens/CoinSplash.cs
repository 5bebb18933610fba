/*
 * Moves each child graphic along its own arc, one routine per child, with a launch speed, angle
 * and spin drawn afresh at every activation.
 */
namespace Ashvale.Game.Days.Screens;

/// <summary>Throws its children up like a fountain each time it is activated, on real time.</summary>
public class CoinSplash : Component
{
    private const float Duration = 1.3f;
    private const float Gravity = 1900;

    protected override void OnActivate()
    {
        foreach (var coin in Owner.Children)
            Run(Throw(coin.Get<Graphic>(), Maths.Direction(Rng.Range(50f, 130f)) * Rng.Range(550f, 1150f), Rng.Range(-500f, 500f)));
    }

    private static IEnumerator<Wait> Throw(Graphic coin, Vector2 velocity, float spin)
    {
        for (float t = 0; t < Duration; t += Clock.RealStep)
        {
            // Worked out from the time since launch, not added up per frame: rising at 1000, a
            // coin is at 1000 - 950 = 50 after one second.
            coin.Box.AnchoredPosition = velocity * t - new Vector2(0, Gravity * t * t / 2);
            coin.Owner.LocalRotation = spin * t;
            // Opaque until the last quarter second, then fading: at 1.175 the alpha is 0.5.
            coin.color = Color.White.WithAlpha(Maths.Clamp01((Duration - t) * 4));
            yield return Wait.NextFrame;
        }
        coin.color = Color.Clear;
    }
}
