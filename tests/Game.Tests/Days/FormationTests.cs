/*
 * Checks where each kind of wave formation puts its members, by spawning markers into a pool and
 * comparing their positions with small text pictures. Shape turns a picture's name into a
 * configured wave, and Spawn runs it on a bare stage and returns positions relative to the spawn
 * origin. The shipped formation tables are then checked for variety and for staying within the
 * field's height.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Tests.Days;

public class FormationTests
{
    // Each picture is a formation's columns from left to right, and each column its slots from the bottom up, in half rows.
    public static TheoryData<string, string> Shapes => new()
    {
        { "grid", "-3 -1 1 3 | -3 -1 1 3" },
        { "checkered", "-2 2 | 0 | -2 2" },
        { "checkered even", "0 | -2 2 | 0" },
        { "checkered two rows", "-1 | 1 | -1" },
        { "triangle", "0 | -1 1 | -2 0 2 | -2 0 2" },
        { "chevron", "0 | -1 1 | -2 2 | -3 3 | -4 4" },
        { "thick chevron", "0 | -1 1 | -2 0 2 | -3 -1 1 3 | -4 -2 2 4" },
        { "rounded", "0 | -1 1 | -1 1 | 0" },
    };

    /// <summary>
    /// Triangle columns grow by one until maxNumRows holds them at 3. The thick chevron keeps two
    /// slots per arm, so its fifth column has -4 -2 2 4 and leaves 0 out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void AFormationFillsItsSlots(string shape, string picture)
    {
        var wave = Shape(shape);
        var placed = Spawn(wave, default, out int reported);

        // Rows are 1.25 apart, so dividing by 0.625 gives whole half rows. GroupBy keeps the order
        // of first appearance and nothing is sorted, so the spawn order, left to right and bottom
        // up, is tested too.
        var columns = placed.GroupBy(slot => slot.X)
            .Select(column => string.Join(' ', column.Select(slot => (int)MathF.Round(slot.Y / 0.625f))));
        Assert.Equal(picture, string.Join(" | ", columns));
        Assert.Equal(placed.Count, reported);
        Assert.Equal(placed.Count, wave.GetCount());
    }

    [Fact]
    public void JitterAndOffsetsMoveTheWholeFormation()
    {
        var wave = new SimpleGridStageWave { numColumns = 2, numRows = 1, randY = 0.5f, offset = new Vector3(1, 0, 0) };
        var placed = Spawn(wave, new Vector3(3, 0, 0), out _);

        // The two offsets add up, 3 + 1 = 4, and the second column follows 1.25 later.
        Assert.Equal([4, 5.25f], placed.Select(slot => slot.X));
        Assert.Equal(placed[0].Y, placed[1].Y);
        // A single row sits at height 0, so its Y is the jitter itself: one draw shared by both
        // columns, and not zero.
        Assert.InRange(Math.Abs(placed[0].Y), 0.001f, 0.5f);
    }

    [Fact]
    public void ShippedFormationsHaveEveryShapeAndStayOnTheGround()
    {
        using var game = Headless.Bare();
        var tables = DayTemplates.Formations;

        // Five is the number of wave classes that Shape builds.
        Assert.Equal(5, tables.mobs.wavePool.Select(wave => wave.GetType()).Distinct().Count());
        Assert.DoesNotContain(null, DayTemplates.SiegeFormations.wavePool);
        foreach (var wave in tables.mobs.wavePool.Concat(tables.siege.wavePool))
        {
            wave.DrawPreview((low, high) =>
            {
                Assert.InRange(low.Y + Stage.spawnOrigin.Y, -3.8f, 2.7f);
                Assert.InRange(high.Y + Stage.spawnOrigin.Y, -3.8f, 2.7f);
            });
        }
    }

    /// <summary>
    /// The last arm takes "rounded" and any other name, so a new picture needs its own arm here.
    /// </summary>
    private static StageWave Shape(string name) => name switch
    {
        "grid" => new SimpleGridStageWave { numColumns = 2, numRows = 4 },
        "checkered" => new CheckeredGridStageWave { numColumns = 3, numRows = 3 },
        "checkered even" => new CheckeredGridStageWave { numColumns = 3, numRows = 3, odd = false },
        "checkered two rows" => new CheckeredGridStageWave { numColumns = 3, numRows = 2 },
        "triangle" => new TriangleStageWave { numColumns = 4, maxNumRows = 3 },
        "chevron" => new ChevronStageWave { numColumns = 5, maxNumRows = 5 },
        "thick chevron" => new ChevronStageWave { numColumns = 5, maxNumRows = 5, chevronThickness = 2 },
        _ => new RoundedGridStageWave { numColumns = 6, numRows = 3, rounded = 3 },
    };

    /// <summary>
    /// The positions are copied into a list before the game is disposed on return. The count the
    /// wave reports goes out separately, so that it can be compared with the markers really placed.
    /// </summary>
    private static List<Vector3> Spawn(StageWave wave, Vector3 offset, out int reported)
    {
        using var game = Headless.Bare();
        var pool = game.Stage(root => root.Add(new ObjectPool { template = new Template("Marker", () => new SceneObject("Marker")) }));
        reported = wave.Spawn(pool, offset);
        return [.. pool.list.Select(marker => marker.Position - Stage.spawnOrigin)];
    }
}
