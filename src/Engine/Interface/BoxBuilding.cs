namespace Ashvale.Engine.Interface;

/// <summary>
/// Builds interface trees in one expression. Any component stands for the object it is on, and each call returns what it was called on
/// unless it says otherwise.
/// </summary>
public static class BoxBuilding
{
    /// <summary>Makes the objects of other components the last children, in order.</summary>
    public static T Holding<T>(this T self, params ReadOnlySpan<Component> children) where T : Component
    {
        foreach (var child in children)
            self.Owner.Adopt(child.Owner);
        return self;
    }

    /// <summary>Adds components to the same object.</summary>
    public static T With<T>(this T self, params ReadOnlySpan<Component> components) where T : Component
    {
        self.Owner.With(components);
        return self;
    }

    /// <summary>Adds a component to the same object, and returns the new component.</summary>
    public static T Attach<T>(this Component self, T component) where T : Component => self.Owner.Add(component);

    /// <summary>Keeps a part of a tree in a variable, to wire it afterwards.</summary>
    public static T As<T>(this T self, out T variable) where T : Component => variable = self;

    public static T Named<T>(this T self, string name) where T : Component
    {
        self.Owner.Name = name;
        return self;
    }

    /// <summary>Starts the object inactive.</summary>
    public static T Inactive<T>(this T self) where T : Component
    {
        self.Owner.Active = false;
        return self;
    }

    public static T Sized<T>(this T self, float width, float height) where T : Component => self.Wide(width).Tall(height);

    public static T Sized<T>(this T self, float side) where T : Component => self.Sized(side, side);

    public static T Wide<T>(this T self, float width) where T : Component
    {
        BoxOf(self).Width = width;
        return self;
    }

    public static T Tall<T>(this T self, float height) where T : Component
    {
        BoxOf(self).Height = height;
        return self;
    }

    /// <summary>Takes a share of the spare room of its row or column.</summary>
    public static T Grow<T>(this T self, float share = 1) where T : Component
    {
        BoxOf(self).grow = share;
        return self;
    }

    /// <summary>Fits its content where a row or column would stretch it.</summary>
    public static T Hug<T>(this T self, bool width = true, bool height = true) where T : Component =>
        self.With(new ContentFitter { fitsWidth = width, fitsHeight = height });

    /// <summary>
    /// Puts its own corner, edge or centre on the same one of its parent, moved by x to the right and y upwards. The parent's layout
    /// group then leaves it alone.
    /// </summary>
    public static T At<T>(this T self, Anchor anchor, float x = 0, float y = 0) where T : Component
    {
        var box = BoxOf(self);
        (box.Anchor, box.Pivot, box.AnchoredPosition, box.ignoresLayout) = (anchor, anchor.Middle, new Vector2(x, y), true);
        return self;
    }

    /// <summary>As <see cref="At"/>, but puts its centre there, and so also turns and scales about its centre.</summary>
    public static T CenteredAt<T>(this T self, Anchor anchor, float x = 0, float y = 0) where T : Component
    {
        BoxOf(self.At(anchor, x, y)).Pivot = new Vector2(0.5f);
        return self;
    }

    /// <summary>Covers its parent but for a margin. The parent's layout group then leaves it alone.</summary>
    public static T Fill<T>(this T self, Insets margin = default) where T : Component
    {
        BoxOf(self.At(Anchor.Whole, (margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2)).SizeOffset = -margin.Total;
        return self;
    }

    /// <summary>Leaves room inside a row, column or grid.</summary>
    public static T Padded<T>(this T self, Insets padding) where T : Component
    {
        self.Get<LayoutGroup>().padding = padding;
        return self;
    }

    public static T Padded<T>(this T self, float horizontal, float vertical) where T : Component =>
        self.Padded(Insets.Symmetric(horizontal, vertical));

    /// <summary>Sets the gap between the children of a row or column.</summary>
    public static T Spaced<T>(this T self, float spacing) where T : Component
    {
        self.Get<LineLayout>().spacing = spacing;
        return self;
    }

    /// <summary>Says where the children of a row or column stand along it and across it.</summary>
    public static T Aligned<T>(this T self, Alignment along, Alignment across = Alignment.Center) where T : Component
    {
        var line = self.Get<LineLayout>();
        (line.along, line.across) = (along, across);
        return self;
    }

    public static T Clipped<T>(this T self) where T : Component
    {
        BoxOf(self).clips = true;
        return self;
    }

    public static T Colored<T>(this T self, Color color) where T : Graphic
    {
        self.color = color;
        return self;
    }

    private static Box BoxOf(Component component) => Box.Of(component.Owner);
}
