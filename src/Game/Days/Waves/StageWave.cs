using System.Text.Json.Serialization;

namespace Ashvale.Game.Days.Waves;

/// <summary>A formation: a pattern of columns that runs to the right from the spawn origin, each centred on its height.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "shape")]
[JsonDerivedType(typeof(SimpleGridStageWave), "grid")]
[JsonDerivedType(typeof(CheckeredGridStageWave), "checkered")]
[JsonDerivedType(typeof(TriangleStageWave), "triangle")]
[JsonDerivedType(typeof(ChevronStageWave), "chevron")]
[JsonDerivedType(typeof(RoundedGridStageWave), "rounded")]
public abstract class StageWave
{
    public Vector3 offset;

    /// <summary>Each spawn shifts the whole formation up or down by at most this much.</summary>
    public float randY;

    public int numColumns;
    public float columnGap = 1.25f;
    public float rowGap = 1.25f;

    public int Spawn(ObjectPool pool) => Spawn(pool, default);

    /// <summary>Places one enemy on every slot and returns how many there are.</summary>
    public int Spawn(ObjectPool pool, Vector3 offset)
    {
        var shift = offset + new Vector3(0, Rng.Range(-randY, randY), 0);
        int placed = 0;
        foreach (var slot in Slots())
        {
            Instantiate(pool, slot.WithZ() + shift);
            placed++;
        }
        return placed;
    }

    public void Instantiate(ObjectPool pool, Vector3 position) => pool.Instantiate(position + offset + Stage.spawnOrigin);

    public float GetWidth() => columnGap * numColumns;

    public int GetCount()
    {
        int count = 0;
        for (int column = 0; column < numColumns; column++)
        {
            for (int row = 0; row < Height(column); row++)
                count += IsFilled(column, row) ? 1 : 0;
        }
        return count;
    }

    /// <summary>For authoring: marks each slot with the lowest and the highest place it may take, and returns their number.</summary>
    public int DrawPreview(Action<Vector2, Vector2> mark)
    {
        var jitter = new Vector2(0, randY);
        foreach (var slot in Slots())
            mark(slot + offset.XY() - jitter, slot + offset.XY() + jitter);
        return GetCount();
    }

    /// <summary>The number of places in a column, filled or not.</summary>
    protected abstract int Height(int column);

    /// <summary>Whether a place holds an enemy; row 0 is the lowest.</summary>
    protected virtual bool IsFilled(int column, int row) => true;

    private IEnumerable<Vector2> Slots()
    {
        for (int column = 0; column < numColumns; column++)
        {
            int height = Height(column);
            for (int row = 0; row < height; row++)
            {
                if (IsFilled(column, row))
                    yield return new Vector2(column * columnGap, (row - (height - 1) / 2f) * rowGap);
            }
        }
    }
}
