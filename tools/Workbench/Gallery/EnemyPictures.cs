/*
 * Photographs enemies as pose sheets, as bosses and siege units caught at a chosen moment, and as
 * a crowd. Poses runs a fresh arena for each fighter, records the clips it enters and has Draw
 * paint them as a grid. Giants and Crowd use a battle without waves, so that only the enemies
 * spawned here are in it. Giants plays until a condition on the enemy holds, and its conditions
 * mostly go through Plays.
 */
using Ashvale.Workbench.Driver;
using static Ashvale.Game.Battle.Enemies.EnemyPool;

namespace Ashvale.Workbench.Gallery;

/// <summary>Enemies in motion.</summary>
public static class EnemyPictures
{
    /// <summary>
    /// Points within a clip, in the unit that the animator's Moment uses. Draw gives each clip one
    /// cell per entry, so with four entries and eight columns a row holds two clips.
    /// </summary>
    private static readonly float[] Moments = [0.05f, 0.36f, 0.56f, 0.8f];

    /// <summary>A sheet for each enemy, with a few frames of every clip that it plays between its arrival and its death.</summary>
    [Pictures]
    public static void Poses(Album album)
    {
        foreach (var id in Arena.Fighters)
        {
            using var arena = new Arena();
            var enemy = Arena.Spawn(id, x: 10);
            var clips = new List<string>();
            // Sampling the state on each of 2,700 steps finds the clips that this enemy really
            // plays, with no list to maintain. Distinct keeps them in order of first appearance,
            // and Death is added by hand because nothing here kills the enemy.
            for (int frame = 0; frame < 45 * 60; frame++)
            {
                arena.Game.Step();
                clips.Add(enemy.anim.State);
            }

            album.Save($"enemies-poses-{id}", Renderer.Capture(painter => Draw(painter, enemy, [.. clips.Distinct(), "Death"])));
        }
    }

    /// <summary>
    /// Each scene pairs a picture name with an enemy and a condition that is tested again and again
    /// while the game plays. The condition of boss-death also acts: once the boss is left of x = 2,
    /// it deals damage equal to its whole health. The position is tested first, so no damage falls
    /// earlier.
    /// </summary>
    [Pictures]
    public static void Giants(Album album)
    {
        (string Name, ID Id, Func<EnemyBase, bool> Moment)[] scenes =
        [
            ("boss-caveman", ID.Caveman, boss => Plays(boss, "Slam", 0.25f)),
            ("boss-dragon-channel", ID.Dragon, boss => boss.Get<DragonChannelingState>().channelAnim.Owner.LocalScale.X is > 0.85f and < 1),
            ("boss-dragon-breath", ID.Dragon, boss => Plays(boss, "Attack", 0.9f)),
            ("boss-ancient", ID.Ancient, boss => Plays(boss, "Attack", 0.5f)),
            ("boss-gatekeeper-summon", ID.Gatekeeper, boss => Plays(boss, "Summon", 0.6f)),
            ("boss-gatekeeper-charge", ID.Gatekeeper, boss => Plays(boss, "Strain", 0.5f)),
            ("boss-gatekeeper", ID.Gatekeeper, boss => Plays(boss, "Attack", 0.53f)),
            ("boss-lucifer", ID.Lucifer, boss => Plays(boss, "Attack", 0.52f)),
            ("boss-lucifer-teleport", ID.Lucifer, boss => Plays(boss, "Teleport", 0.3f)),
            ("boss-death", ID.Caveman, boss => boss.Owner.Position.X < 2 && boss.ApplyDamage(boss.health)),
            ("siege-krieg", ID.Krieg, unit => Plays(unit, "Attack", 0.64f)),
            ("siege-blitz", ID.Blitz, unit => Plays(unit, "Taunt", 0.5f)),
            ("siege-kong", ID.Kong, unit => Plays(unit, "Shockwave", 0.9f)),
            ("siege-indura", ID.Indura, unit => Plays(unit, "Attack", 0.45f)),
        ];
        foreach (var (name, id, moment) in scenes)
        {
            using var game = EmptyBattle();
            var giant = Arena.Spawn(id, x: 9, y: -1.2f);
            // Death ends the wait too, as the condition of a living boss might never come true
            // again. The name is passed along with the limit of 180 seconds.
            game.PlayUntil(() => giant.IsDead() || moment(giant), seconds: 180, name);
            Wound(giant);
            // A dead giant gets 60 steps, so that its death is under way in the picture. A living
            // one gets a single step, which keeps it close to the moment that was waited for.
            game.Step(giant.IsDead() ? 60 : 1);
            album.Take($"enemies-{name}");
        }
    }

    /// <summary>All the ordinary kinds at play size: some on their way, and one of each at the wall.</summary>
    [Pictures]
    public static void Crowd(Album album)
    {
        using var game = EmptyBattle();
        ID[] kinds = [ID.Dino, ID.Caps, ID.Rex, ID.Blob, ID.Gargoyle, ID.Shade, ID.Tard, ID.Keybearer];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Four to a row, as i / 4 is a whole-number division: i = 5 stands at x = 4 + 1.7 =
            // 5.7 and y = 0.6 - 2.6 = -2.
            Wound(Arena.Spawn(kinds[i], x: 4 + i % 4 * 1.7f, y: 0.6f - i / 4 * 2.6f));
            if (kinds[i] != ID.Keybearer)
                Arena.Spawn(kinds[i], x: kinds[i] == ID.Gargoyle ? 0.6f : -4.5f, y: 2.4f - i);
        }

        game.Play(2.1);
        album.Take("enemies-crowd");
    }

    private static Headless EmptyBattle()
    {
        var game = Headless.Start(save => save.OnDay(20).WithStat(STAT.Health, 100));
        game.EnterBattle(waves: false);
        return game;
    }

    private static bool Plays(EnemyBase enemy, string clip, float moment) => enemy.anim.State == clip && enemy.anim.Moment >= moment;

    /// <summary>
    /// The damage is 35% of the health at the time of the call, so a second call would deal less
    /// than the first.
    /// </summary>
    private static void Wound(EnemyBase enemy) => enemy.ApplyDamage(enemy.health * 0.35);

    private static void Draw(Painter painter, EnemyBase enemy, string[] clips)
    {
        const int columns = 8;
        painter.Fill(Screen.Bounds, 0, Screen.ToPixels, Color.Hex("#4f6b4a"));
        var figure = enemy.Owner.FindBelow<Figure>()!;
        // Four moments in eight columns need half as many rows as clips, rounded up: 11 clips take
        // 6 rows. The floor of 4 keeps the cells of a short list from growing too tall.
        var cell = Screen.Size / new Vector2(columns, Math.Max(4, (clips.Length + 1) / 2));
        var scale = Matrix3x2.CreateScale(cell.X * 0.62f / (enemy.box.size.Y * Art.PixelsPerUnit + 20));
        for (int i = 0; i < clips.Length * Moments.Length; i++)
        {
            // All cells share one enemy, so each pose has to be painted before the next is set.
            enemy.anim.Rewind();
            enemy.anim.Play(clips[i / Moments.Length], Moments[i % Moments.Length]);
            // The feet stand a little right of the cell's middle and near its bottom. For i = 9,
            // column 1 of row 1, that is 1.55 cells from the left and 1.9 cells below the top.
            var feet = new Vector2(Screen.Bounds.Left + cell.X * (i % columns + 0.55f), Screen.Bounds.Top - cell.Y * (i / columns + 0.9f));
            figure.Paint(painter, scale * Matrix3x2.CreateTranslation(feet) * Screen.ToPixels, Tint.None);
        }
    }
}
