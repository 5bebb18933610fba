using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>Places images on a texture in rows. A row is kept as the room that is left on it.</summary>
internal sealed class Shelves
{
    private readonly List<SKRectI> rows = [];

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>A place for an image on the first row that is not much too tall, or none when the texture is full.</summary>
    public SKPointI? Reserve(int width, int height)
    {
        int index = 0;
        while (index < rows.Count && !(rows[index].Width >= width && rows[index].Height - height is >= 0 and <= 16))
            index++;

        if (index == rows.Count)
        {
            var row = SKRectI.Create(0, index == 0 ? 0 : rows[^1].Bottom, Width, height + 4);
            if (row.Bottom > Height || width > Width)
                return null;
            rows.Add(row);
        }

        var room = rows[index];
        rows[index] = room with { Left = room.Left + width };
        return room.Location;
    }

    public void Clear() => rows.Clear();
}
