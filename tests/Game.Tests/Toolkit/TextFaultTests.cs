/*
 * Feeds short texts to a title in a box of 120 by 40 and checks what Headless.TextFaults reports:
 * overflow, an unknown tag, a missing glyph or letters that are too small.
 */
using Ashvale.Game.Scenes;

namespace Ashvale.Game.Tests.Toolkit;

public class TextFaultTests
{
    [Theory]
    [InlineData("Fits", null)]
    [InlineData("Far too long for a box as narrow as this one", "spills")]
    [InlineData("<value>", "tag")]
    [InlineData("\u0e01", "glyph")]
    [InlineData("<size=50%>Lv.</size>3", "13 px")]
    public void TheGallerySeesWhatIsWrongWithAText(string text, string? fault)
    {
        using var game = Headless.Bare();
        game.Stage(root => root.Adopt(Kit.Layer("Screen", Depth.Scene, Kit.Title(text).Sized(120, 40)).Owner));
        // A frame passes so the label has been laid out before it is inspected.
        game.Step();

        var faults = Headless.TextFaults();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}
