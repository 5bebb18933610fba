namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Follows an object from outside its tree, as a health bar follows its enemy.</summary>
public class FosterChild : Component
{
    public SceneObject? parent;
    public Vector3 offset;

    public void SetParent(SceneObject parent) => this.parent = parent;

    public void SetOffset(Vector3 offset) => this.offset = offset;

    protected override void OnLateFrame()
    {
        if (parent is not null)
            Owner.LocalPosition = parent.Position + offset;
    }
}
