namespace Ashvale.Engine.Graphics;

/// <summary>How art is coloured as it is drawn.</summary>
/// <param name="Color">Multiplies the art; its alpha is the opacity.</param>
/// <param name="Blend">Is added to the art, by its own alpha; black changes nothing.</param>
/// <param name="Additive">Draws the art as light.</param>
public readonly record struct Tint(Color Color, Color Blend = default, bool Additive = false)
{
    public static readonly Tint None = new(Color.White);

    public Tint Times(Color color) => this with { Color = Color * color };
}
