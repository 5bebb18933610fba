/*
 * Covers small motion components and text effects on a bare headless game, with Show placing the
 * parts on a screen layer. The tests stop or run Clock.TimeScale, play a measured stretch of time
 * and then read scale, position or text, so the expected values follow from how far an effect
 * should have come. The last test moves and taps the pointer over single letters of a label with
 * links.
 */
using Ashvale.Game.Scenes;

namespace Ashvale.Game.Tests.Toolkit;

public class MotionAndTextTests
{
    private static void Show(Headless game, params Component[] parts) =>
        game.Stage(root => root.Adopt(Kit.Layer("Screen", Depth.Scene, parts).Owner));

    [Fact]
    public void EachMotionRunsOnItsOwnClock()
    {
        using var game = Headless.Bare();
        // The scale motion follows game time and must stay at zero, while the other two finish on
        // real time. Once the time scale is back at 1 the scale motion completes too.
        Clock.TimeScale = 0;
        var grows = Box.Create(new EaseInScale());
        var slides = Box.Create(new EaseOutBackPosition { end = new Vector3(100, 0, 0) });
        var widens = Box.Create(new SizeDeltaLerp { target = new Vector2(50) });
        Show(game, grows, slides, widens);

        game.Play(1.1);
        Assert.Equal((0f, 100f, 50f), (grows.Owner.LocalScale.X, slides.Box.AnchoredPosition.X, widens.Box.Width));
        Clock.TimeScale = 1;
        game.Play(1.1);
        Assert.Equal(Vector2.One, grows.Owner.LocalScale);
    }

    [Fact]
    public void AShuttleSentBackHalfwayTakesItsFullTimeFromWhereItIs()
    {
        using var game = Headless.Bare();
        var shuttle = game.Stage(root => root.Child("Door").Add(new PositionLerp { targetPosition = new Vector3(10, 0, 0) }));
        game.Play(0.4);

        shuttle.LerpBack();
        game.Play(0.5);
        Assert.Equal(PositionLerp.LerpState.MOVING_TO_ORIGINAL_POSITION, shuttle.GetState());
        // The way back starts near 4 and takes a full second, so after half of it about 2 is left.
        // Were the time shortened to match the distance, the shuttle would already be home.
        Assert.InRange(shuttle.Owner.LocalPosition.X, 1.8f, 2.3f);
        game.Play(0.6);
        Assert.Equal((PositionLerp.LerpState.ORIGINAL_POSITION, Vector3.Zero), (shuttle.GetState(), shuttle.Owner.LocalPosition));
    }

    [Fact]
    public void TypingReplacesTheCursorAndTheTextBefore()
    {
        using var game = Headless.Bare();
        var label = Kit.Body();
        var typist = label.Attach(new AnimatedText { textUI = label });
        Show(game, label);
        Clock.TimeScale = 0;
        game.Play(0.04);
        Assert.Equal("_", label.Text);

        typist.StartAnimation("Never finished");
        game.Play(0.5);
        // The return value is the duration: twelve characters at 0.2 seconds each make 2.4.
        // Starting again also drops the unfinished text before it.
        Assert.Equal(2.4f, typist.StartAnimation("Twelve chars"), 0.001f);
        game.Play(1.1);
        // After 1.1 seconds six characters stand, without the cursor shown earlier.
        Assert.Equal("Twelve", label.Text);
        game.Play(3);
        Assert.Equal("Twelve chars", label.Text);
    }

    [Fact]
    public void ALinkLightsUnderThePointerAndOpensWhenTapped()
    {
        using var game = Headless.Bare();
        var label = Kit.Body("<link=\"https://example.org/a\">first</link> and <link=\"https://example.org/b\">second</link>");
        var links = label.Attach(new TextHyperlinks());
        Show(game, label);
        // Indexes count visible characters, not tags: 2 lies in "first", 7 in "and" and 12 in
        // "second".
        Vector2 Letter(int index) => label.Owner.ToWorld(label.Block.PositionOf(index));

        game.MoveTo(Letter(2));
        game.TapAt(Letter(7));
        game.TapAt(Letter(12));

        // The first link has its own colour back because the pointer moved on, and the second
        // keeps the hover colour. The tap on plain text opened nothing.
        Assert.Equal((label.color, links.hoverColor), (label.Block.GetCharacterColor(2), label.Block.GetCharacterColor(12)));
        Assert.Equal([new Uri("https://example.org/b")], game.Device.OpenedUrls);
    }
}
