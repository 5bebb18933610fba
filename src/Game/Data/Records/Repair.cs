namespace Ashvale.Game.Data.Records;

/// <summary>Small repairs that several records make to what they read.</summary>
internal static class Repair
{
    /// <summary>The array at the given length: entries keep their index and new ones are zero.</summary>
    public static T[] Resized<T>(T[]? array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }

    /// <summary>As <see cref="Resized"/>, with negative entries raised to zero.</summary>
    public static int[] Counts(int[]? array, int length) => Array.ConvertAll(Resized(array, length), count => Math.Max(0, count));

    public static float Finite(float value) => float.IsFinite(value) ? value : 0;

    public static void Pad<T>(List<T> list, int length, T filler)
    {
        while (list.Count < length)
            list.Add(filler);
    }

    /// <summary>Brings the number of inventory slots within its limits, by adding or dropping empty ones at the end.</summary>
    public static void FitSlots<T>(List<T?> slots, int min, int max) where T : class
    {
        Pad(slots, min, null);
        while (slots.Count > max && slots[^1] is null)
            slots.RemoveAt(slots.Count - 1);
        if (slots.Count > max)
            throw new InvalidDataException($"More than {max} slots are in use.");
    }
}
