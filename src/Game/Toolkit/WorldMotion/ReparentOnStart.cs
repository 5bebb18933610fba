namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>At each activation, moves its object under another parent and then holds it still, however that parent moves.</summary>
public class ReparentOnStart : Component
{
    public required SceneObject parent;
    private Vector3 position;
    private Vector2 scale;

    protected override void OnActivate()
    {
        (position, scale) = (Owner.Position, Owner.LocalScale);
        Owner.SetParent(parent);
    }

    protected override void OnLateFrame() => (Owner.Position, Owner.LocalScale) = (position, scale);
}
