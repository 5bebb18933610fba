namespace Ashvale.Workbench.Driver;

// Plays the interface by name. A path such as "Stats/Damage/Upgrade" names an object and, in order, any of the objects above it;
// "Card#2" is the third of several matches.
public sealed partial class Headless
{
    // 14 px, less what is lost to rounding in a text that has shrunk to just that.
    private const float LeastTextSize = 13.99f;

    /// <summary>The box at a path. Of several that are shown, one that nothing covers comes first.</summary>
    public Box Locate(string path)
    {
        var shown = Matches(path);
        if (shown.Count == 0)
            throw new InvalidOperationException($"Nothing is shown at '{path}' in {SceneDirector.CurrentName}.");
        return shown.Find(box => IsReachable(box)) ?? shown[0];
    }

    public bool IsShown(string path) => Matches(path).Exists(box => box.Opacity > 0);

    /// <summary>Whether a tap at a path would be taken.</summary>
    public bool CanTap(string path) => Matches(path).Count > 0 && WhyNotTappable(Reveal(Locate(path))) is null;

    /// <summary>The texts shown at and below a path, without their tags and joined by spaces.</summary>
    public string TextOf(string path) => string.Join(' ',
        from label in Locate(path).Owner.AllBelow<Label>()
        where label.Enabled && label.Box.IsShown && label.Text.Length > 0
        select RichText.Strip(label.Text));

    /// <summary>A real press and release at its place, after scrolling to it. Fails if it is hidden, covered or disabled.</summary>
    public void Tap(string path) => Tap(Locate(path));

    public void Tap(Component target) => TapAt(Aim(target));

    /// <summary>Keeps the pointer down on something for a while.</summary>
    public void Hold(string path, double seconds) => Hold(Locate(path), seconds);

    public void Hold(Component target, double seconds)
    {
        PressAt(Aim(target));
        Play(seconds);
        Release();
    }

    /// <summary>Presses on one thing, holds it if need be, and lets go over another, which may only appear with the drag.</summary>
    public void Drag(string from, string to, double holdSeconds = 0) => Drag(Locate(from), () => Locate(to), holdSeconds);

    public void Drag(Component from, Component to, double holdSeconds = 0) => Drag(from, () => to, holdSeconds);

    /// <summary>Drags by a distance, as to scroll a list or move a slider.</summary>
    public void Drag(string path, Vector2 by)
    {
        PressAt(Aim(Locate(path)));
        GlideTo(Pointer.Position + by);
        Release();
    }

    /// <summary>The texts on the screen that spill from their box, show a raw tag, lack a glyph or are too small to read.</summary>
    public static List<string> TextFaults() =>
    [
        .. from label in SceneDirector.Root.AllBelow<Label>()
           where label.Enabled && label.Box.IsShown && label.Box.Opacity > 0
           let plain = RichText.Strip(label.Text)
           let fault = label.Block.Overflows ? "spills from its box"
               : plain.Contains("</") || plain.Contains("<value") ? "shows a tag"
               : Fonts.MissingFrom(plain).Any() ? "lacks a glyph"
               : label.Block.SmallestShownSize < LeastTextSize ? $"is only {label.Block.SmallestShownSize:0.#} px" : null
           where fault is not null
           select $"{label.Owner.Path}: \"{plain}\" {fault}",
    ];

    private static List<Box> Matches(string path)
    {
        string[] pathAndIndex = path.Split('#'), names = pathAndIndex[0].Split('/');
        var matches = SceneDirector.Root.AllBelow<Box>().Concat(SceneDirector.Lasting.AllBelow<Box>())
            .Where(box => box.Owner.Name == names[^1] && box.IsShown && HangsUnder(box.Owner.Parent, names.AsSpan(..^1)));
        return [.. pathAndIndex.Length > 1 ? matches.Skip(int.Parse(pathAndIndex[1])).Take(1) : matches];
    }

    private static bool HangsUnder(SceneObject? above, ReadOnlySpan<string> names) =>
        names.IsEmpty || above is not null && HangsUnder(above.Parent, above.Name == names[^1] ? names[..^1] : names);

    private static bool IsReachable(Box box)
    {
        var hit = Canvas.ObjectAt(box.ScreenRect.Center);
        while (hit is not null && hit != box.Owner)
            hit = hit.Parent;
        return hit is not null;
    }

    private static Box Reveal(Box box)
    {
        box.LayOutNow();
        box.Owner.Parent?.FindAbove<ScrollView>()?.ScrollTo(box);
        return box;
    }

    private static string? WhyNotTappable(Box box)
    {
        if (!box.IsShown)
            return "it is hidden";
        if (!Screen.Bounds.Contains(box.ScreenRect.Center))
            return "it is off the screen";
        if (box.Find<Control>() is { Enabled: false } or { Interactable: false })
            return "it is disabled";
        return IsReachable(box) ? null : $"a press there lands on {Canvas.ObjectAt(box.ScreenRect.Center)?.Path ?? "nothing"}";
    }

    private static Vector2 Aim(Component target)
    {
        var box = Reveal(target.Get<Box>());
        return WhyNotTappable(box) is { } reason
            ? throw new InvalidOperationException($"Cannot press {box.Owner.Path}: {reason}.")
            : box.ScreenRect.Center;
    }

    private void Drag(Component from, Func<Component> to, double holdSeconds)
    {
        PressAt(Aim(from));
        Play(holdSeconds);
        GlideTo(Pointer.Position + new Vector2(PointerRouter.DragThreshold * 1.5f, 0), frames: 2);
        GlideTo(Reveal(to().Get<Box>()).ScreenRect.Center);
        Release();
    }
}
