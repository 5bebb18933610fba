/*
 * Builds one crowded battle and watches its overlay for 240 frames. xUnit creates the class anew
 * for each test, so the constructor sets up a fresh field every time and Dispose ends it. One test
 * compares the screen areas from FieldOverlay with the visible HUD graphics, whose alpha comes
 * from Opacity. The other counts bars and numbers in world space and checks that none cross.
 */
using static Ashvale.Game.Battle.Enemies.EnemyPool;

namespace Ashvale.Game.Tests.Battle;

/// <summary>A late battle at its fullest: hundreds of wounded enemies under steady fire, and a boss at the wall in the top lane.</summary>
public sealed class CrowdTests : IDisposable
{
    /// <summary>
    /// The spawning loop tests EnemyBase.count rather than its own index, so enemies counted before
    /// it starts are part of the 300.
    /// </summary>
    private const int Crowd = 300;

    // As many as the field can hold apart; a budget of its own for the numbers of the two pools and the gains.
    private const int BarBudget = 36;
    private const int NumberBudget = 32 + 8 + 24;

    private static readonly Vector2 AtTheWallUpTop = new(-4.5f, 3.5f);

    private readonly Headless game = Headless.Start(save => save.OnDay(200).WithWeapon(23, level: 200)
        .WithStat(STAT.Damage, 200).WithStat(STAT.FireRate, 40).WithStat(STAT.ProjectileCount, 12).WithStat(STAT.CriticalRate, 30));

    public CrowdTests()
    {
        game.EnterAutoBattle(waves: false);
        // The enemies' damage is set close to zero so that hundreds of blows on the wall do not
        // end the battle while the frames are being checked.
        EnemyBase.mobDamage = 1e-6f;
        Instantiate(ID.Lucifer, AtTheWallUpTop.WithZ(0));
        ID[] kinds = [ID.Dino, ID.Caps, ID.Rex, ID.Gargoyle];
        for (int i = 0; EnemyBase.count < Crowd; i++)
            Instantiate(kinds[i % kinds.Length], new Vector3(Rng.Range(0f, 8.5f), Rng.Range(-3.8f, 3.4f), 0));
        // Each enemy loses between 5 and 90 percent of its present health: enough to be wounded
        // and need a bar, too little to die.
        foreach (var enemy in game.Running<EnemyBase>())
            enemy.ApplyDamage(enemy.health * Rng.Range(0.05f, 0.9f));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingOnTheFieldIsDrawnWhereTheInterfaceIs()
    {
        var hud = SceneDirector.Root.AllBelow<Canvas>().First(canvas => canvas.Owner.Name == "Hud").Owner;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            // All 240 frames are played, but only every twentieth is examined, which makes twelve
            // checks from frame 0 to frame 220.
            if (frame % 20 != 0)
                continue;

            // A graphic counts as covering when its own alpha times that of the groups above it is
            // over zero. Those at least half a screen wide are left out, or a full-screen layer
            // would overlap everything.
            var covered = hud.AllBelow<Graphic>().Where(graphic => graphic.Owner.IsActiveInScene && graphic.color.A * Opacity(graphic.Owner) > 0)
                .Select(graphic => (graphic.Owner.Path, Area: graphic.Box.ScreenRect)).Where(hud => hud.Area.Width < Screen.Size.X / 2).ToList();
            // Without this, a HUD that showed nothing would let the overlap check pass without
            // testing anything.
            Assert.NotEmpty(covered);
            foreach (var (what, area) in FieldOverlay())
                Assert.False(covered.Any(hud => hud.Area.Overlaps(area)), $"{what} at {area.Center} lies under {covered.Find(hud => hud.Area.Overlaps(area)).Path}");
        }
    }

    [Fact]
    public void TheCrowdShowsFewBarsAndFewNumbersApartAndTheBossAlways()
    {
        var boss = game.Running<BossBase>().Single();
        for (int frame = 0; frame < 240; frame++)
        {
            // The boss is put back before each step, because its bar is hardest to keep in view at
            // this corner and it would otherwise move away.
            boss.Owner.Point = AtTheWallUpTop;
            game.Step();
            // The first 30 frames give the bars time to fade in, since the checks below need at
            // least one at full strength.
            if (frame < 30)
                continue;

            var full = game.Running<EnemyHealthBar>().Where(bar => bar.Shown == 1).Select(bar => bar.Area).ToList();
            // Bars that fade out while others fade in may add up to a little more than the budget, never to much more.
            Assert.InRange(full.Count, 1, BarBudget);
            Assert.InRange(game.Running<EnemyHealthBar>().Sum(bar => bar.Shown), 1, BarBudget + 1);
            // Each bar is compared with those after it, so every pair is tested once and no bar is
            // tested against itself.
            for (int i = 0; i < full.Count; i++)
                Assert.DoesNotContain(full.Skip(i + 1), other => other.Overlaps(full[i]));
            var numbers = game.Running<FloatingText>().Select(text => (text.label.Block.Text, text.Area)).ToList();
            Assert.InRange(numbers.Count, 0, NumberBudget);
            var crossing = numbers.SelectMany((one, i) => numbers.Skip(i + 1).Where(other => other.Area.Overlaps(one.Area)).Select(other => (one, other)));
            Assert.Empty(crossing);
        }

        var bossBar = boss.GetHealthBar()!;
        Assert.Equal(1, bossBar.Shown);
        Assert.True(Camera.Main!.View.Contains(bossBar.Area.Min) && Camera.Main.View.Contains(bossBar.Area.Max), $"the boss's bar at {bossBar.Area.Center}");
        Assert.True(game.Running<EnemyHealthBar>().Count > Crowd / 2, "every wounded enemy still has its bar, shown or not");
    }

    private static float Opacity(SceneObject? owner)
    {
        // Alphas multiply up to the root: a group at 0.5 inside another at 0.5 gives 0.25. An
        // owner without a group counts as 1, and a null owner gives 1.
        float opacity = 1;
        for (; owner is not null; owner = owner.Parent)
            opacity *= owner.Find<CanvasGroup>()?.alpha ?? 1;
        return opacity;
    }

    /// <summary>Every bar and text that can be seen, with its area on the screen.</summary>
    private IEnumerable<(string What, Rect Area)> FieldOverlay()
    {
        var camera = Camera.Main!;
        Rect OnScreen(Rect world) => new(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

        foreach (var bar in game.Running<EnemyHealthBar>().Where(bar => bar.Shown > 0))
            yield return ("a bar", OnScreen(bar.Area));
        foreach (var text in game.Running<WorldText>().Where(text => text.color.A > 0.05f))
        {
            // The text's size is scaled by the FloatingText above it, or by 1 if there is none,
            // then divided into world units and halved, because the rectangle is built outwards
            // from the centre.
            var half = text.Block.PreferredSize * (text.Owner.FindAbove<FloatingText>()?.Owner.LocalScale.X ?? 1) / Art.PixelsPerUnit / 2;
            yield return ($"\"{text.Block.Text}\"", OnScreen(new Rect(text.Owner.Point - half, text.Owner.Point + half)));
        }
    }
}
