namespace Ashvale.Engine.Interface;

/// <summary>
/// Shows the boxes below it while it is <see cref="Component.Enabled"/>. A hidden canvas is not laid out, drawn or hit, but its objects
/// stay active. Its box fills the parent, or the screen, unless it was placed otherwise before the canvas was added.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    /// <summary>Raised each time the canvas comes to be shown.</summary>
    public readonly Signal onShow = new();

    /// <summary>Higher is nearer the viewer. A canvas within another that has no order is drawn in its place among its siblings.</summary>
    public int? sortOrder;

    /// <summary>Nothing beneath this canvas gets the pointer, wherever it is.</summary>
    public bool modal;

    /// <summary>A promise that this canvas hides the whole view while it is shown, so that the canvases beneath it are not drawn.</summary>
    public bool opaque;

    /// <summary>Whether a modal canvas of a higher order is shown. Whoever reads the pointer or the back key itself asks this.</summary>
    public bool IsCovered => Layers().FindLast(static layer => layer.modal)?.sortOrder > (sortOrder ?? 0);

    /// <summary>Drawn and hit apart from its parent.</summary>
    internal bool IsLayer => sortOrder is not null || IsOutermost;

    private bool IsOutermost => Above(Owner.Parent) is null;

    /// <summary>The object that a press at this point of the screen would land on.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        // What waits off stage is not drawn in the bars of a very wide or tall window, and must not be pressed there.
        if (!Screen.Bounds.Contains(point))
            return null;

        var layers = Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest.Find(layers[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The canvases that are shown and drawn apart, from back to front. The list is reused.</summary>
    internal static List<Canvas> Layers()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.IsLayer || !Shows(canvas.Owner))
                continue;

            int place = Sorted.Count;
            while (place > 0 && (Sorted[place - 1].sortOrder ?? 0) > (canvas.sortOrder ?? 0))
                place--;
            Sorted.Insert(place, canvas);
        }

        return Sorted;
    }

    internal static void LayOutAll()
    {
        // A scroll view that is moved by its layout tells its listeners, which may show or hide any canvas.
        for (int i = 0; i < Running.Count; i++)
        {
            var canvas = Running[i];
            if (!canvas.IsOutermost)
                continue;

            try
            {
                canvas.Box.PlaceByAnchors(Screen.Bounds);
                canvas.Box.LayOutChildren(evenHidden: false);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }

    internal static bool Shows(SceneObject owner)
    {
        var canvas = Above(owner);
        if (canvas is null || !owner.IsActiveInScene)
            return false;

        while (canvas is { Enabled: true })
            canvas = Above(canvas.Owner.Parent);
        return canvas is null;
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        Box.Canvas = this;
        if (Box.Anchor == Anchor.Center && !Box.HasOwnWidth && !Box.HasOwnHeight && Box.Layout is null)
            Box.Anchor = Anchor.Whole;
    }

    // So that whatever starts with the scene finds every box in its place, also on a screen that has not been opened yet.
    protected override void OnWake()
    {
        if (IsOutermost)
            Box.LayOutNow();
    }

    protected override void OnActivate() => onShow.Raise();

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Running.Add(this);
        else
            Running.Remove(this);
    }

    private static Canvas? Above(SceneObject? owner)
    {
        while (owner is not null && owner.Box?.Canvas is null)
            owner = owner.Parent;
        return owner?.Box!.Canvas;
    }
}
