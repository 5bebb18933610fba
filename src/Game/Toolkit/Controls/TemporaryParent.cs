namespace Ashvale.Game.Toolkit.Controls;

/// <summary>Borrows an object from its parent without moving it on the screen, and gives it back.</summary>
public class TemporaryParent : Component
{
    /// <summary>The place that the child takes here; below zero it is the last.</summary>
    public int sibling = -1;

    public SceneObject child = null!;
    private SceneObject? parent;
    private int siblingIndex;

    public void BorrowChild()
    {
        if (parent is not null)
            return;
        (parent, siblingIndex) = (child.Parent, child.SiblingIndex);
        child.SetParent(Owner);
        if (sibling >= 0)
            child.SiblingIndex = sibling;
    }

    public void ReturnChild()
    {
        if (parent is null)
            return;
        child.SetParent(parent);
        child.SiblingIndex = siblingIndex;
        (parent, siblingIndex) = (null, 0);
    }
}
