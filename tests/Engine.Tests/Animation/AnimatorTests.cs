/*
 * Drives an Animator through the frame loop and checks the cues it raises, the state it ends in
 * and the place it gives a figure's parts. The constructor puts one fighter in the scene and binds
 * handlers that write each cue's name to the heard list, so the order of that list is the order of
 * the cues.
 */
namespace Ashvale.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private static readonly Cue Begin = new("begin"), Strike = new("strike"), End = new("end");

    private static readonly AnimationGraph Fighter = new AnimationGraph()
        .Triggered("Idle", new Clip(1, loop: true))
        .Triggered("Flurry", new Clip(0.07f, loop: true).Raise(0, Begin).Raise(0.5f, Strike).Raise(1, End), speed: "Speed")
        .Triggered("Attack", new Clip(0.05f).Raise(0.5f, Strike), then: "Death")
        .Triggered("Death", new Clip(0.05f).Raise(1, End), final: true);

    private readonly List<string> heard = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = Root.Child("fighter").Add(new Animator(Fighter));
        foreach (var cue in new[] { Begin, Strike, End })
            animator.Bind(cue, () => heard.Add(cue.ToString()));
    }

    /// <summary>
    /// Each row adds up to 0.6 s of game time: 600 × 0.001, 36 / 60 and 0.1 × 6. Eight loops of
    /// 0.07 s end at 0.56, and the ninth strikes at 0.595.
    /// </summary>
    [Theory]
    [InlineData(600, 0.001f, 1)]
    [InlineData(36, 1 / 60f, 1)]
    [InlineData(1, 0.1f, 6)]
    public void NoCueIsSkippedOrDoubledWhateverTheStep(int frames, float seconds, float timeScale)
    {
        Clock.TimeScale = timeScale;
        animator.Trigger("Flurry");
        Step(frames, seconds);
        Assert.Equal([.. Enumerable.Repeat<string[]>(["begin", "strike", "end"], 8).SelectMany(cues => cues), "begin", "strike"], heard);
    }

    [Fact]
    public void OneLongStepRunsThroughFollowingStatesAndAFinalOneIsNeverLeft()
    {
        Clock.TimeScale = 4;
        animator.Trigger("Attack");
        // Four times 0.1 s outlasts Attack and Death together (0.05 s each), so both cues must
        // come from this single step.
        Step(seconds: 0.1f);
        animator.Trigger("Idle");
        Step(5);
        Assert.Equal(["strike", "end"], heard);
        Assert.Equal("Death", animator.State);
    }

    [Fact]
    public void AHandlerThatRespawnsTheObjectEndsTheOldLife()
    {
        // This handler joins the constructor's, which still writes "strike". The step outlasts the
        // loop, so "end" at 0.07 s would be heard if the old life ran on.
        animator.Bind(Strike, () =>
        {
            animator.Owner.Active = false;
            animator.Owner.Active = true;
        });
        animator.Trigger("Flurry");
        Step(seconds: 0.1f);
        Assert.Equal(["begin", "strike"], heard);
        Assert.Equal(("Idle", 0), (animator.State, animator.Moment));
    }

    [Fact]
    public void ASpeedOfNothingHoldsTheClip()
    {
        animator.SetFloat("Speed", 0);
        animator.Trigger("Flurry");
        Step(30);
        Assert.DoesNotContain("strike", heard);
    }

    [Fact]
    public void APartFollowsItsParentItsClipAndItsHandle()
    {
        var figure = Root.Child("dino", new Vector3(3, 0, 0)).Add(new Figure("enemies/dino"));
        var rest = figure.PositionOf("head");
        // Ten frames outlast the 0.1 s clip, leaving the body one unit up. The head inherits that
        // and adds its own half unit; the unknown part must do no harm.
        figure.Owner.Add(new Animator(new Clip(0.1f).MoveY("body", 0, Art.PixelsPerUnit).MoveX("no such part", 0, 9)));
        figure.Part("head").Offset = new Vector2(Art.PixelsPerUnit / 2, 0);
        Step(10);
        Assert.True(Vector2.Distance(rest + new Vector2(0.5f, 1), figure.PositionOf("head")) < 1e-4);
    }
}
