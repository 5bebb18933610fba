/*
 * Tests timed position moves, singly and in a list, by playing a headless game forward and reading
 * how far an object has come. Move supplies a mover that goes from 0 to 10 in a second and waits
 * for OnLerp, whose optional arguments are a callback and a signed speed. Callbacks set flags or
 * fill a list, which shows whether a move ended, and when.
 */
namespace Ashvale.Game.Tests.Toolkit;

public sealed class TweenTests : IDisposable
{
    private readonly Headless game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void OnlyARealTimeTweenRunsWhileTheGameIsPaused(bool gameTime, float expected)
    {
        var move = Move(gameTime);
        move.Owner.Add<PauseScript>();
        game.Step();
        move.OnLerp();
        game.Play(2);
        Assert.Equal(expected, move.Owner.Position.X);
    }

    [Fact]
    public void ABackwardPlayMovesFirstAndWaitsItsDelayAfterwards()
    {
        var move = Move(delay: 0.5f);
        bool ended = false;
        // Speed -2 starts at the far end and covers the way back in half a second. The delay of
        // 0.5 then follows unscaled, so the callback comes at about one second: not yet at 0.75,
        // but by 1.1.
        move.OnLerp(() => ended = true, -2);
        Assert.True(move.Owner.Position.X > 9.9f);
        game.Play(0.75);
        Assert.Equal((0, false), (move.Owner.Position.X, ended));
        game.Play(0.35);
        Assert.True(ended);
    }

    [Fact]
    public void APlayThatIsReplacedOrDeactivatedNeverCallsBack()
    {
        var move = Move();
        var ended = new List<string>();
        move.OnLerp(() => ended.Add("replaced"));
        game.Play(0.5);
        move.OnLerp(() => ended.Add("deactivated"));
        game.Play(0.5);
        move.Owner.Active = false;
        move.Owner.Active = true;
        game.Play(2);
        Assert.Empty(ended);
        // The second play began again from the start and was cut off halfway, so the mover rests
        // near 5 and doesn't resume when reactivated.
        Assert.InRange(move.Owner.Position.X, 4, 6);
    }

    [Fact]
    public void AListSkipsInactiveMembersAndCallsBackAfterItsOwnTime()
    {
        PositionScript shown = Move(), hidden = Move();
        hidden.Owner.Active = false;
        var list = SceneDirector.Root.Add(new PositionLerpList { onActivate = false, time = 3, lerpList = [shown, hidden] });
        bool ended = false;
        // At double speed the visible member needs half a second, but the list's own three seconds
        // become 1.5. At one second the mover has arrived and the callback is still due.
        list.OnLerp(() => ended = true, 2);
        game.Play(1);
        Assert.Equal((10, 0, false), (shown.Owner.Position.X, hidden.Owner.Position.X, ended));
        game.Play(0.55);
        Assert.True(ended);
    }

    /// <summary>
    /// With onActivate off, nothing moves until a test calls OnLerp. It runs on real time unless
    /// gameTime is set.
    /// </summary>
    private static PositionScript Move(bool gameTime = false, float delay = 0) => SceneDirector.Root.Child("Mover")
        .Add(new PositionScript { onActivate = false, time = 1, delay = delay, timeScale = gameTime, end = new Vector3(10, 0, 0) });
}
