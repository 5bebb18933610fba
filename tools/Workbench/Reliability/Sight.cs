namespace Ashvale.Workbench.Reliability;

/// <summary>What is on the screen, as far as a player can tell.</summary>
public static class Sight
{
    /// <summary>The open overlays that block all beneath them, from back to front.</summary>
    public static List<Canvas> Overlays() =>
        [.. All<Canvas>().Where(canvas => canvas.modal && canvas.Box.IsShown).OrderBy(canvas => canvas.sortOrder)];

    /// <summary>Everything that listens to the pointer and would get a press on its middle.</summary>
    public static List<Box> Targets() =>
    [
        .. All<IPointerListener>().Cast<Component>().Where(listener => listener.IsRunning).Select(listener => listener.Find<Box>())
            .OfType<Box>().Distinct().Where(box => box.IsShown && IsInReach(box)),
    ];

    public static bool IsUsable(Box target) => target.Find<Control>() is not { Interactable: false };

    public static IEnumerable<T> All<T>() where T : class => SceneDirector.Root.AllBelow<T>().Concat(SceneDirector.Lasting.AllBelow<T>());

    /// <summary>A canvas by its scene and the canvases around it, so that the same one in every row of a list counts once.</summary>
    public static string NameOf(Canvas canvas) => canvas.Owner.Parent!.FindAbove<Canvas>() is { } outer
        ? $"{NameOf(outer)}/{canvas.Owner.Name}"
        : $"{canvas.Owner.Path.Split('/')[0]}/{canvas.Owner.Name}";

    public static bool IsInReach(Box box)
    {
        var middle = box.ScreenRect.Center;
        var hit = Screen.Bounds.Contains(middle) ? Canvas.ObjectAt(middle) : null;
        while (hit is not null && hit != box.Owner)
            hit = hit.Parent;
        return hit is not null;
    }
}
