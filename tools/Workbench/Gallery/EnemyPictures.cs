using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>Enemies in motion.</summary>
public static class EnemyPictures
{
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
            for (int frame = 0; frame < 45 * 60; frame++)
            {
                arena.Game.Step();
                clips.Add(enemy.anim.State);
            }

            album.Save($"poses-{id}".ToLowerInvariant(), Renderer.Capture(painter => Draw(painter, enemy, [.. clips.Distinct(), "Death"])));
        }
    }

    private static void Draw(Painter painter, EnemyBase enemy, string[] clips)
    {
        const int columns = 8;
        painter.Fill(Screen.Bounds, 0, Screen.ToPixels, Color.Hex("#4f6b4a"));
        var figure = enemy.Owner.FindBelow<Figure>()!;
        var cell = Screen.Size / new Vector2(columns, Math.Max(4, (clips.Length + 1) / 2));
        var scale = Matrix3x2.CreateScale(cell.X * 0.62f / (enemy.box.size.Y * Art.PixelsPerUnit + 20));
        for (int i = 0; i < clips.Length * Moments.Length; i++)
        {
            enemy.anim.Rewind();
            enemy.anim.Play(clips[i / Moments.Length], Moments[i % Moments.Length]);
            var feet = new Vector2(Screen.Bounds.Left + cell.X * (i % columns + 0.55f), Screen.Bounds.Top - cell.Y * (i / columns + 0.9f));
            figure.Paint(painter, scale * Matrix3x2.CreateTranslation(feet) * Screen.ToPixels, Tint.None);
        }
    }
}
