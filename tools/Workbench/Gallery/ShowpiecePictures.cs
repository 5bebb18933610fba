/*
 * Takes one picture of a crowded battle by playing the same day twice. LiveliestFrame plays it
 * through, scores the enemies every Stride frames and returns the best frame; Battle then starts
 * afresh, stops short of that frame and casts a spell into the crowd. The two runs must unfold
 * alike for the frame to mean anything, so both come from Begin.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The picture that stands for the game: a real day at its liveliest.</summary>
public static class ShowpiecePictures
{
    private const int Day = 78;
    private const int Stride = 20;
    /// <summary>
    /// 4200 frames, which a Stride of 20 divides into 210 samples.
    /// </summary>
    private const int Frames = 70 * 60;

    private static readonly Rect OpenField = new(new Vector2(-4, -4), new Vector2(7.5f, 3));

    [Pictures]
    public static void Battle(Album album)
    {
        int moment = LiveliestFrame();
        using var game = Begin();
        // Stopping 40 frames early leaves time for the cast and for the play after it: a best
        // frame of 400 stops at 360.
        game.Step(moment - 2 * Stride);
        game.ReadySpells();
        var foremost = Enemies(game).Where(InTheOpen).MinBy(enemy => enemy.Owner.Point.X)!.Owner.Point;
        // Aims one unit to the wall's side of the foremost enemy, with the height held between -2
        // and 1: an enemy at (3, 2.5) draws the spell to (2, 1).
        game.Cast(SPELL.Fireball, foremost with { Y = Math.Clamp(foremost.Y, -2, 1) } - Vector2.UnitX);
        game.Play(0.4);
        album.Take("campaign-battle");
    }

    /// <summary>Plays the day beforehand for its best moment, so that the picture stays a good one when the balance changes.</summary>
    private static int LiveliestFrame()
    {
        using var game = Begin();
        var best = (Frame: 0, Score: 0);
        for (int frame = Stride; frame <= Frames; frame += Stride)
        {
            game.Step(Stride);
            // Three ordinary enemies of one kind in the open score 3 + 3 = 6; eight score only 3 +
            // 5 = 8, as much as a lone giant.
            int score = Liveliness(Enemies(game));
            if (score > best.Score)
                best = (frame, score);
        }

        return best.Frame;
    }

    /// <summary>Many kinds and a giant count for it; a heap at the wall counts against it.</summary>
    private static int Liveliness(List<EnemyBase> enemies) =>
        enemies.Where(InTheOpen).GroupBy(enemy => enemy.Get<EnemyContent>().id)
            .Sum(kind => kind.First() is SiegeBase or BossBase ? 8 : 3 + Math.Min(kind.Count(), 5))
        - enemies.Count(enemy => enemy.Owner.Point.X < OpenField.Left);

    private static List<EnemyBase> Enemies(Headless game) => game.Running<EnemyBase>().FindAll(enemy => !enemy.IsDead());

    private static bool InTheOpen(EnemyBase enemy) => OpenField.Contains(enemy.Owner.Point);

    private static Headless Begin()
    {
        var game = Headless.Start(save => save.OnDay(Day).WithGold(48_200).WithWeapon(0, level: 18)
            .WithStat(STAT.Damage, 507).WithStat(STAT.FireRate, 30).WithStat(STAT.ProjectileCount, 10).WithStat(STAT.CriticalRate, 20)
            .WithStat(STAT.Health, 400).WithStat(STAT.Mana, 20)
            .WithSpell(SPELL.Gust).WithSpell(SPELL.IceShard).WithSpell(SPELL.Zap).WithSpell(SPELL.Fireball)
            .WithHero(8, 5).WithHero(7, 5).WithHero(9, 5).WithHero(1, 5).WithHero(12, 5).WithHero(23, 5));
        // Set before the battle is entered, since neither run has a player to steer it.
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        game.EnterBattle();
        return game;
    }
}
