/*
 * Groups the SVG art by folder and draws each group as one captioned grid, sized to fit the
 * screen, which the album saves as a picture.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>Sheets of all the art, a folder to a sheet.</summary>
public static class ContactSheets
{
    private static readonly TextStyle Caption = new() { Size = 13, MinSize = 8, Wrap = false };

    [Pictures]
    public static void Sheets(Album album)
    {
        using var game = Headless.Bare();
        foreach (var folder in ContentFolder.NamesIn("art", ".svg").GroupBy(name => name[..name.LastIndexOf('/')]))
            album.Save("sheet-" + folder.Key.Replace('/', '-'), Renderer.Capture(painter => Draw(painter, [.. folder])));
    }

    private static void Draw(Painter painter, string[] names)
    {
        bool onField = !names[0].StartsWith("icons", StringComparison.Ordinal);
        painter.Fill(Screen.Bounds, 0, Screen.ToPixels, Color.Hex(onField ? "#4f6b4a" : "#2d2147"));

        // Gives about twice as many columns as rows, rounding both up: 30 names make 8 columns and
        // 4 rows.
        int columns = (int)Math.Ceiling(Math.Sqrt(names.Length * 2.0)), rows = (names.Length + columns - 1) / columns;
        var cell = Screen.Size / new Vector2(columns, rows);
        var caption = new TextBlock { Style = Caption, Box = new Vector2(cell.X - 4, 18) };
        for (int i = 0; i < names.Length; i++)
        {
            var art = Art.Named(names[i]);
            var center = new Vector2(Screen.Bounds.Left + cell.X * (i % columns + 0.5f), Screen.Bounds.Top - cell.Y * (i / columns + 0.5f));
            // Leaves 8 units of width and 26 of height free. With the art raised by 9, its lowest
            // edge is 22 above the cell's bottom, clear of the caption, which spans 2 to 20.
            var fit = (cell - new Vector2(8, 26)) / art.Bounds.Size;
            // Centres the art on the origin before scaling, so it stays centred in its cell; the
            // smaller ratio keeps its proportions, and enlargement stops at 2.
            var place = Matrix3x2.CreateTranslation(-art.Bounds.Center) * Matrix3x2.CreateScale(Math.Min(2, Math.Min(fit.X, fit.Y)));
            painter.Draw(art, place * Matrix3x2.CreateTranslation(center + new Vector2(0, 9)) * Screen.ToPixels, Tint.None);

            caption.Text = Path.GetFileName(names[i]);
            painter.Draw(caption, Matrix3x2.CreateTranslation(center.X, center.Y - cell.Y / 2 + 11) * Screen.ToPixels, Color.White);
        }
    }
}
