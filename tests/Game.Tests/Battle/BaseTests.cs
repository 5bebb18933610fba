/*
 * Plays parts of a battle without a screen and checks the wall's health and mana, the tints of a
 * figure and the battle statistics. Every test gets its own Headless game on day 2, already in
 * battle with waves switched off, so that enemies do not disturb the numbers. Much of the state is
 * static, so the game must be started before it is used and disposed afterwards.
 */
using Layers = Ashvale.Game.Battle.StatusEffectColor.Layer;

namespace Ashvale.Game.Tests.Battle;

public sealed class BaseTests : IDisposable
{
    private readonly Headless game = Headless.Start(save => save.OnDay(2));

    public BaseTests() => game.EnterBattle(waves: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDamagedLookComesBelowHalfAndGoesOnlyAtFullHealth()
    {
        var wall = Base.instance;
        float half = Base.GetTotalHealth() / 2;

        // Exactly half is not yet below half, so one more point is needed. Recovering half then
        // leaves the wall one point short of full, and the damaged look must stay.
        Base.TakeDamage(half);
        Assert.Equal(0, wall.anim!.GetLayerWeight(1));
        Base.TakeDamage(1);
        Assert.Equal(1, wall.anim.GetLayerWeight(1));
        Base.RecoverHealth(half);
        Assert.Equal(1, wall.anim.GetLayerWeight(1));
        Base.RecoverHealth(1);
        Assert.Equal(0, wall.anim.GetLayerWeight(1));
    }

    [Fact]
    public void AnOverwhelmingBlowFellsTheWallOnceAndRegenerationDoesNotRaiseIt()
    {
        Base.instance.stats.healthRegen = 1000;

        Base.TakeDamage(float.MaxValue);
        // Time has to run during the next steps, or the huge regeneration would have no chance to
        // raise the fallen wall.
        Clock.TimeScale = 1;
        game.Step(5);
        Base.TakeDamage(1);

        Assert.Equal((0f, 2), (Base.GetHealth(), Base.instance.damageStage));
        Assert.True(game.IsShown("Defeat"));
    }

    [Theory]
    [InlineData(29.9f, 30, false, "29")]
    [InlineData(30, 30, true, "0")]
    [InlineData(20, -1, false, "20")]
    public void ManaIsPaidOnlyInFull(float mana, int cost, bool paid, string shown)
    {
        Base.instance.mana = mana;

        Assert.Equal(paid, Base.UseMana(cost));
        game.Step();
        Assert.Equal(shown, game.TextOf("Hud/Mana"));
    }

    [Fact]
    public void AHitShowsOverFrostAndFrostOverASlowAndANewLifeIsUntinted()
    {
        var figure = new Figure("enemies/dino");
        var tint = SceneDirector.Root.Child("Tinted").With(figure).Add(new StatusEffectColorManager());
        tint.OnHitEffect(Color.Red);
        tint.OnFrozenEffect(1);
        tint.OnSlowEffect(2);
        // A shorter slow must not cut the longer one: 1.5 seconds in, the frost of 1 second is
        // over and the slow of 2 still shows.
        tint.OnSlowEffect(0.1f);
        Assert.Equal(Color.Red, figure.blendColor);

        game.Play(0.5);
        Assert.Equal(StatusEffectColor.onFrozen, figure.blendColor);
        game.Play(1);
        Assert.Equal(Layers.OnSlow, tint.activeLayer);

        tint.Owner.Active = false;
        tint.Owner.Active = true;
        Assert.Equal((Layers.Null, Color.Black), (tint.activeLayer, figure.blendColor));
    }

    [Fact]
    public void StatisticsAreFoldedOnceNeverWrapAndAreCountedOnlyInABattle()
    {
        var record = new StatisticData { shotsFired = int.MaxValue - 1 };
        (GameplayStatistics.mobsKilled, GameplayStatistics.shotsFired, GameplayStatistics.shotsLanded) = (2.9, 3, 2);
        Assert.Equal(67, GameplayStatistics.GetShotAccuracy());

        GameplayStatistics.SaveStatistics(record);
        GameplayStatistics.SaveStatistics(record);

        // The 2.9 kills are cut to 2, and adding 3 to a total one below the limit stops at the
        // limit. The first save empties the counters, so the second adds nothing and accuracy is
        // 0.
        Assert.Equal((2, int.MaxValue, 0), (record.mobsKilled, record.shotsFired, GameplayStatistics.GetShotAccuracy()));

        game.EnterHub();
        GameplayStatistics.mobsKilled += 4;
        GameplayStatistics.SaveStatistics(record);
        Assert.Equal((0, 2), (GameplayStatistics.mobsKilled, record.mobsKilled));
    }
}
