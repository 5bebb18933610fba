namespace Ashvale.Engine.Interface;

/// <summary>
/// The rectangle of an interface object, around the object's position. A side that was never set is automatic: it fills what its
/// anchors or its parent's <see cref="LayoutGroup"/> offer, and otherwise fits the content.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>The share of a row's or column's spare room that this box takes, in place of a size of its own.</summary>
    public float grow;

    /// <summary>Keeps to its own anchors even where the parent has a layout group, as a badge on a corner does.</summary>
    public bool ignoresLayout;

    /// <summary>Nothing below this box is drawn or hit outside it.</summary>
    public bool clips;

    private Vector2 sizeOffset = new(float.NaN);
    private Vector2 size;

    // The point of the parent that the anchored position counts from, and the room between the anchors, as last laid out.
    private Vector2 origin;
    private Vector2 span;

    private Loan? loan;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that lies at the object's position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How far the pivot is from its anchor, or from the place that a layout group gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - origin;
        set => Owner.LocalPosition = (origin + value).WithZ(Owner.LocalPosition.Z);
    }

    /// <summary>The size beyond the room between the anchors; with both anchors on one point, simply the size.</summary>
    public Vector2 SizeOffset
    {
        get => size - span;
        set => Size = span + value;
    }

    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => size.X;
        set => (size.X, sizeOffset.X) = (value, value - span.X);
    }

    public float Height
    {
        get => size.Y;
        set => (size.Y, sizeOffset.Y) = (value, value - span.Y);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-size * Pivot, size * (Vector2.One - Pivot));

    /// <summary>The rectangle on the screen, in the units of <see cref="Pointer.Position"/>.</summary>
    public Rect ScreenRect => Rect.Transformed(Owner.WorldMatrix);

    /// <summary>Whether the object is active and every canvas above it is enabled. It may still be covered or scrolled away.</summary>
    public bool IsShown => Canvas.Shows(Owner);

    /// <summary>The opacity that the groups on and above this box leave it.</summary>
    public float Opacity => CanvasGroup.OpacityOf(Owner);

    internal Graphic[] Graphics { get; set; } = [];
    internal LayoutGroup? Layout { get; set; }
    internal ContentFitter? Fitter { get; set; }
    internal ScrollView? Scroll { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Canvas? Canvas { get; set; }

    /// <summary>A new dormant object with a box.</summary>
    public static Box Create(string name) => Of(new SceneObject(name));

    /// <summary>A new dormant object with a box and the given component, named after it unless a name is given.</summary>
    public static T Create<T>(T component, string? name = null) where T : Component => Create(name ?? typeof(T).Name).Owner.Add(component);

    /// <summary>The box of an object, which is given one if it has none.</summary>
    public static Box Of(SceneObject owner) => owner.Box ?? owner.Add(new Box());

    public bool Contains(Vector2 screenPoint) => Rect.Contains(Owner.ToLocal(screenPoint));

    internal override void OnAdded() => Owner.Box = this;

    /// <summary>
    /// A box that moves to another parent and keeps its place on the screen is on loan: it keeps its size and stands where it is put,
    /// until it comes home to the place it had.
    /// </summary>
    internal void OnParentChanged(SceneObject? former, Vector2 formerAnchoredPosition, bool keptPlace)
    {
        if (loan is { } ended && ended.Home == Owner.Parent)
        {
            (origin, loan) = (ended.Origin, null);
            AnchoredPosition = ended.AnchoredPosition;
        }
        else if (keptPlace && former is not null && former != Owner.Parent)
        {
            loan ??= new Loan(former, origin, formerAnchoredPosition);
        }
        else
        {
            loan = null;
        }
    }

    private readonly record struct Loan(SceneObject Home, Vector2 Origin, Vector2 AnchoredPosition);
}
