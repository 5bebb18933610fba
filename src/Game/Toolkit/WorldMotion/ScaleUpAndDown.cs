namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Grows its object to a scale and shrinks it back, over and over.</summary>
public class ScaleUpAndDown : Component
{
    public float targetedScale = 0.163f;
    public float scalingSpeed = 1;
    private bool scalingUp = true;
    private float originalScale;

    protected override void OnStart() => originalScale = Owner.LocalScale.X;

    protected override void OnFrame()
    {
        scalingUp = scalingUp ? Owner.LocalScale.X < targetedScale : Owner.LocalScale.X <= originalScale;
        Owner.LocalScale += new Vector2((scalingUp ? scalingSpeed : -scalingSpeed) * Clock.GameStep);
    }
}
