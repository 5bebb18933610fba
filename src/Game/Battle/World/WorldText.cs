namespace Ashvale.Game.Battle.World;

/// <summary>A line of text in the world, centred on its object. Its style's sizes are pixels of art.</summary>
public sealed class WorldText(TextStyle style) : Drawable
{
    public TextBlock Block { get; } = new() { Style = style };

    public override void Paint(Painter painter, in Matrix3x2 matrix, in Tint tint)
    {
        Block.Color = tint.Color;
        painter.Draw(Block, matrix, Color.White);
    }

    protected override void OnDestroy() => Block.Release();
}
