/*
 * Draws its art with the matrix and tint it is given, skipping art that lies wholly outside the
 * window.
 */
namespace Ashvale.Engine.Graphics;

/// <summary>A still picture in the world.</summary>
public sealed class Sprite(Art? art = null) : Drawable
{
    public Art? Art { get; set; } = art;

    public override void Paint(Painter painter, in Matrix3x2 matrix, in Tint tint)
    {
        if (Art is not null && WorldRenderer.IsInView(Art.Bounds, matrix))
            painter.Draw(Art, matrix, tint);
    }
}
