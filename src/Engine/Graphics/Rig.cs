namespace Ashvale.Engine.Graphics;

/// <summary>An SVG cut into its moving parts. Part 0 is the whole figure; a parent always stands before its children.</summary>
internal sealed class Rig(Rect bounds, Rig.Part[] parts, Rig.Piece[] pieces, Cutout whole)
{
    public Rect Bounds => bounds;
    public Part[] Parts => parts;

    /// <summary>What is drawn, back to front.</summary>
    public Piece[] Pieces => pieces;

    /// <summary>The figure at rest as one picture.</summary>
    public Cutout Whole => whole;

    public int IndexOf(string name)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Name == name)
                return i;
        }

        return -1;
    }

    public void Prepare()
    {
        whole.PrepareAhead();
        foreach (var piece in pieces)
            piece.Cutout?.PrepareAhead();
    }

    public readonly record struct Part(string Name, int Parent, Vector2 Pivot, bool Hidden);

    /// <summary>A run of a part's shapes. A piece without a cutout marks where the part begins, for what is hung on it.</summary>
    public readonly record struct Piece(int Part, Cutout? Cutout);
}
