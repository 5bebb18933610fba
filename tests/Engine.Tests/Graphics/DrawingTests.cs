/*
 * Renders a sprite or two over a blue background and reads back the middle pixel. The constructor
 * adds the camera, each test places its sprites, and AssertMiddleIs captures a fresh picture, so a
 * change made between two assertions shows without a step.
 */
using SkiaSharp;

namespace Ashvale.Engine.Tests.Graphics;

public class DrawingTests : EngineTest
{
    // White and solid in the middle.
    private static readonly Art Star = "effects/sparkle";

    public DrawingTests() => Root.Add(new Camera { background = Color.Blue });

    /// <summary>
    /// The third row is black blended to red at alpha 0x80, laid over blue: red gets 128 of 255 and
    /// blue keeps 127, which is #80007f. The last adds red to the blue behind it.
    /// </summary>
    [Theory]
    [InlineData("#ff0000", "#000000", false, "#ff0000")]
    [InlineData("#000000", "#00ff00", false, "#00ff00")]
    [InlineData("#00000080", "#ff0000", false, "#80007f")]
    [InlineData("#ff0000", "#000000", true, "#ff00ff")]
    public void ASpriteIsMultipliedBlendedFadedOrAdded(string color, string blend, bool additive, string expected)
    {
        Root.Child("star").Add(new Sprite(Star) { color = Color.Hex(color), blendColor = Color.Hex(blend), additive = additive });
        AssertMiddleIs(Color.Hex(expected));
    }

    [Fact]
    public void TheNearerSpriteIsOnTopUnlessItsOrderIsLower()
    {
        var near = Root.Child("near", -Vector3.UnitZ).Add(new Sprite(Star) { color = Color.Red });
        Root.Child("far").Add(new Sprite(Star) { color = Color.Green });
        AssertMiddleIs(Color.Red);
        // The order outweighs the depth, so the sprite that is nearer now falls behind.
        near.order = -1;
        AssertMiddleIs(Color.Green);
    }

    private static void AssertMiddleIs(Color expected)
    {
        using var picture = SKBitmap.Decode(Renderer.Capture());
        var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        var seen = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
        // The tolerance is about 7 of 255, taken over the three channels together.
        Assert.True(Vector3.Distance(seen, new Vector3(expected.R, expected.G, expected.B)) < 0.03f, $"The pixel is {pixel}.");
    }
}
