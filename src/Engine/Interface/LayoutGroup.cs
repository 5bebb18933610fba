namespace Ashvale.Engine.Interface;

/// <summary>Gives the active children of its box their places and sizes, and tells the box how much room they need.</summary>
public abstract class LayoutGroup : Widget
{
    public Insets padding;

    private protected Members Items => new(Owner.ChildSpan);

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    internal abstract void Arrange();

    internal override void OnAdded()
    {
        base.OnAdded();
        Box.Layout = this;
    }

    private protected static float Offset(Alignment alignment, float spareRoom) => spareRoom * (int)alignment / 2;

    /// <summary>Walks the boxes that take part in the layout without allocating.</summary>
    private protected ref struct Members(ReadOnlySpan<SceneObject> children)
    {
        private readonly ReadOnlySpan<SceneObject> children = children;
        private int index = -1;

        public readonly Box Current => children[index].Box!;

        public readonly int Count
        {
            get
            {
                int count = 0;
                foreach (var _ in this)
                    count++;
                return count;
            }
        }

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Length)
            {
                if (children[index].Box is { TakesPartInLayout: true })
                    return true;
            }

            return false;
        }
    }
}

/// <summary>Where spare room goes. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}
