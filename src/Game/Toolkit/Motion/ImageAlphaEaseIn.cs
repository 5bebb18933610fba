namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Fades a graphic in to the opacity it woke with at each activation, on game time.</summary>
public class ImageAlphaEaseIn : Component
{
    public required Graphic image;
    public float easeInTime = 1;
    private float a;

    protected override void OnWake() => a = image.color.A;

    protected override void OnActivate()
    {
        StopRoutines();
        Run(Ease(image.color));
    }

    private IEnumerator<Wait> Ease(Color color)
    {
        for (float timer = 0; timer < easeInTime; timer += Clock.GameStep)
        {
            image.color = color.WithAlpha(a * timer / easeInTime);
            yield return Wait.NextFrame;
        }

        image.color = color.WithAlpha(a);
    }
}
