/*
 * Puts world-motion components on a headless game and compares positions and scales with values
 * worked out by hand. xUnit constructs the class anew for every test case and disposes it
 * afterwards, so each case has its own game. Time moves on through Step or Play, and the objects
 * are read in between.
 */
namespace Ashvale.Game.Tests.Toolkit;

public sealed class WorldMotionTests : IDisposable
{
    private readonly Headless game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABobberDoesNotDriftWhileSomethingElseMovesIt()
    {
        var bobbing = SceneDirector.Root.Child("Bobbing").With(new Bobber { bobRate = MathF.Tau, bobScale = 0.5f });
        game.Step(15);
        Assert.Equal(0.5, bobbing.Point.Y, 0.01);

        // The peak of 0.5 after 15 steps is a quarter turn, so 15 + 165 = 180 steps are three
        // whole turns and the bob is back at zero. Only the move of 2 remains.
        bobbing.Move(new Vector2(0, 2));
        game.Step(165);
        Assert.Equal(2, bobbing.Point.Y, 0.01);
    }

    [Fact]
    public void AThrowAndAShrinkBeginAnewInEachLife()
    {
        var shrink = new ShrinkAndDestroy();
        var thrown = SceneDirector.Root.Child("Thrown")
            .With(shrink, new JumpFallScript { velocity = new(0, 4, 0), acceleration = new(0, -8, 0) });
        for (int life = 0; life < 2; life++)
        {
            (thrown.Point, thrown.Active) = (Vector2.Zero, true);
            Assert.Equal(Vector2.One, thrown.LocalScale);
            shrink.StartShrinkAndDestroy();
            game.Play(0.5);
            // Height after half a second is 4 × 0.5 − 8 × 0.5² / 2 = 1, in the second life as in
            // the first.
            Assert.Equal(1, thrown.Point.Y, 0.05);
            Assert.Equal(0.5, thrown.LocalScale.X, 0.05);
            game.Play(0.6);
            Assert.False(thrown.Active);
        }
    }

    [Theory]
    [InlineData(true, 1, true, true)]
    [InlineData(true, 2, true, false)]
    [InlineData(false, 1, false, false)]
    public void AShakeRunsThroughAPauseAndLeavesTheCameraAtRest(bool enabled, float decay, bool movesEarly, bool movesLate)
    {
        var camera = game.Stage(root => root.With(new CameraShaker()).Child("Camera").Add<Camera>()).Owner;
        Clock.TimeScale = 0;
        CameraShaker.SetEnabled(enabled);
        CameraShaker.Shake(1, 1, decay);

        // The looks fall at 0.3, 0.7 and 1.1 seconds: with decay 2 the shake is over by the
        // second, with decay 1 by the third.
        Assert.Equal([movesEarly, movesLate, false], [MovedAfter(0.3), MovedAfter(0.4), MovedAfter(0.4)]);

        bool MovedAfter(double seconds)
        {
            game.Play(seconds);
            return camera.Point != Vector2.Zero;
        }
    }
}
