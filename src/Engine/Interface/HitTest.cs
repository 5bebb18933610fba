/*
 * Searches one canvas layer depth first, carrying the point into each object's local space and
 * trying children before their parent. A null result lets Canvas.ObjectAt go on to the layer
 * behind.
 */
namespace Ashvale.Engine.Interface;

/// <summary>Finds the frontmost object under a point: one with a graphic that catches the pointer, or one that listens to it.</summary>
internal static class HitTest
{
    public static SceneObject? Find(Canvas layer, Vector2 point)
    {
        // The descent starts at the layer's owner, so a group further up that lets the pointer
        // through has to be found here.
        for (var above = layer.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Box?.Group is { catchesPointer: false })
                return null;
        }

        return Find(layer.Owner, layer.Owner.Parent?.ToLocal(point) ?? point);
    }

    private static SceneObject? Find(SceneObject owner, Vector2 pointInParent)
    {
        var box = owner.Box;
        if (box?.Group is { catchesPointer: false })
            return null;

        // A modal canvas answers with its own object when nothing in it is hit, which keeps the
        // press from the layers behind.
        var fallback = box?.Canvas is { modal: true } ? owner : null;
        // A scale of 0 has no inverse, so the children are skipped.
        if (!Matrix3x2.Invert(owner.LocalMatrix, out var toLocal))
            return fallback;

        var point = Vector2.Transform(pointInParent, toLocal);
        bool inside = box is not null && box.Rect.Contains(point);
        if (box is { clips: true } && !inside)
            return fallback;

        var children = owner.ChildSpan;
        // Later children are tried first, so among overlapping siblings the last one wins.
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (InterfacePainter.IsDrawnWithParent(children[i]) && Find(children[i], point) is { } hit)
                return hit;
        }

        return inside && Catches(owner) ? owner : fallback;
    }

    private static bool Catches(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component.Enabled && component is IPointerListener or Graphic { catchesPointer: true })
                return true;
        }

        return false;
    }
}
