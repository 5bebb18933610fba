namespace Ashvale.Engine.Interface;

/// <summary>The one selected object: the last <see cref="ISelectable"/> pressed. A press anywhere else clears it.</summary>
public static class Selection
{
    public static SceneObject? Current
    {
        get => field is { IsDestroyed: false } ? field : null;
        set
        {
            var former = Current;
            if (former == value)
                return;

            field = value;
            PointerRouter.Send<ISelectable>(former, static (listener, _) => listener.OnDeselect());
            PointerRouter.Send<ISelectable>(value, static (listener, _) => listener.OnSelect());
        }
    }
}
