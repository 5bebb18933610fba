namespace Ashvale.Game.Toolkit.Controls;

/// <summary>The key and direction that a list is sorted by, as its sort buttons choose them.</summary>
public class ListOrder
{
    public SortState sortState = SortState.Alphabetical;
    public SortOrder sortOrder = SortOrder.Null;

    /// <summary>A new key starts descending; the same key again turns the list round. The buttons are indexed by key.</summary>
    public void SetSortState(SortState key, IReadOnlyList<SortButton?> buttons)
    {
        buttons[(int)sortState]?.SetSortOrder(SortOrder.Null);
        sortOrder = key == sortState && sortOrder != SortOrder.Ascending ? SortOrder.Ascending : SortOrder.Descending;
        sortState = key;
        buttons[(int)key]?.SetSortOrder(sortOrder);
    }

    /// <summary>Descending lists names from A to Z.</summary>
    public int ByName(string first, string second) => CompareNames(first, second) * (int)sortOrder;

    /// <summary>Descending puts the greater value first. Equal values go from A to Z whatever the direction.</summary>
    public int ByValue<T>(T first, T second, string firstName, string secondName) where T : IComparable<T> =>
        second.CompareTo(first) is var order and not 0 ? order * (int)sortOrder : CompareNames(firstName, secondName);

    private static int CompareNames(string first, string second) => string.Compare(first, second, StringComparison.CurrentCulture);
}
