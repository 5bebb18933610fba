namespace Ashvale.Engine.Interface;

/// <summary>The one selected object: the last <see cref="ISelectable"/> pressed. A press anywhere else clears it.</summary>
public static class Selection
{
    // Held weakly: the last button pressed in a scene that is gone must not keep the whole of that scene alive.
    private static WeakReference<SceneObject>? selected;

    public static SceneObject? Current
    {
        get => selected is not null && selected.TryGetTarget(out var each) && !each.IsDestroyed ? each : null;
        set
        {
            var former = Current;
            if (former == value)
                return;

            selected = value is null ? null : new(value);
            PointerRouter.Send<ISelectable>(former, static (listener, _) => listener.OnDeselect());
            PointerRouter.Send<ISelectable>(value, static (listener, _) => listener.OnSelect());
        }
    }
}
