namespace Ashvale.Game.Days.Waves;

/// <summary>A full block.</summary>
public class SimpleGridStageWave : StageWave
{
    public int numRows;

    protected override int Height(int column) => numRows;
}

/// <summary>A block with every other place left empty.</summary>
public class CheckeredGridStageWave : SimpleGridStageWave
{
    /// <summary>Whether the lowest place of the first column is filled.</summary>
    public bool odd = true;

    protected override bool IsFilled(int column, int row) => (column + row) % 2 == 0 == odd;
}

/// <summary>A wedge that points at the wall.</summary>
public class TriangleStageWave : StageWave
{
    public int maxNumRows;
    public int rowStart = 1;

    protected override int Height(int column) => column == 0 ? rowStart : Math.Min(maxNumRows, rowStart + column);
}

/// <summary>A hollow wedge.</summary>
public class ChevronStageWave : StageWave
{
    public int maxNumRows;
    public int chevronThickness = 1;

    protected override int Height(int column) => column == 0 ? 1 : Math.Min(maxNumRows, 1 + column);

    protected override bool IsFilled(int column, int row) => row < chevronThickness || row >= Height(column) - chevronThickness;
}

/// <summary>A block that narrows towards both ends.</summary>
public class RoundedGridStageWave : StageWave
{
    public int numRows;

    /// <summary>How many places the end columns lose.</summary>
    public int rounded;

    protected override int Height(int column) => Math.Min(numRows, numRows - rounded + Math.Min(column, numColumns - 1 - column));
}
