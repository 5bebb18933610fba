using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>Marks a public static method that takes an <see cref="Album"/>, plays to some screens and takes their pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PicturesAttribute : Attribute;

/// <summary>The folder that the gallery's pictures go to.</summary>
public sealed class Album(string folder, int width, int height)
{
    public int Count { get; private set; }

    public int TextFaults { get; private set; }

    /// <summary>Takes a picture of the game as it stands. Its name begins with its area, as in "store-gold".</summary>
    public void Take(string name)
    {
        if (Screen.PixelSize != new Vector2(width, height))
        {
            Screen.Resize(width, height);

            // What depends on the size of its box needs a second frame to follow.
            GameLoop.Step(0);
            GameLoop.Step(0);
        }

        Save(name, Renderer.Capture());
        Proofread();
    }

    /// <summary>Reports and counts what is wrong with the texts on the screen.</summary>
    public void Proofread()
    {
        foreach (string fault in Headless.TextFaults())
        {
            Console.Error.WriteLine($"  {fault}");
            TextFaults++;
        }
    }

    public void Save(string name, byte[] png)
    {
        string path = Path.Combine(folder, name.ToLowerInvariant().Replace('_', '-').Replace(' ', '-') + ".png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
        Count++;
    }
}
