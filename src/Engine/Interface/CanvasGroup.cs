namespace Ashvale.Engine.Interface;

/// <summary>Fades its object with all below it, and can let the pointer pass through them. Fading alone lets nothing through.</summary>
public sealed class CanvasGroup : Widget
{
    public float alpha = 1;
    public bool catchesPointer = true;

    internal static float OpacityOf(SceneObject? owner) => owner is null ? 1 : (owner.Box?.Group?.alpha ?? 1) * OpacityOf(owner.Parent);

    internal override void OnAdded()
    {
        base.OnAdded();
        Box.Group = this;
    }
}
