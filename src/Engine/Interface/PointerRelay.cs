namespace Ashvale.Engine.Interface;

/// <summary>
/// Turns the pointer events of its box into signals that a scene can bind. It listens only for the signals that were asked for, so a
/// relay on a row does not keep drags from the list around it.
/// </summary>
public sealed class PointerRelay : Widget, IPressListener, IClickListener, IHoverListener, IDragListener
{
    private Signal<PointerEvent>? down, up, click, enter, exit, beginDrag, drag, endDrag;

    public Signal<PointerEvent> Down => down ??= new();
    public Signal<PointerEvent> Up => up ??= new();
    public Signal<PointerEvent> Click => click ??= new();
    public Signal<PointerEvent> Enter => enter ??= new();
    public Signal<PointerEvent> Exit => exit ??= new();
    public Signal<PointerEvent> BeginDrag => beginDrag ??= new();
    public Signal<PointerEvent> Drag => drag ??= new();
    public Signal<PointerEvent> EndDrag => endDrag ??= new();

    void IPressListener.OnPointerDown(PointerEvent pointer) => down?.Raise(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => up?.Raise(pointer);

    void IClickListener.OnClick(PointerEvent pointer) => click?.Raise(pointer);

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => enter?.Raise(pointer);

    void IHoverListener.OnPointerExit(PointerEvent pointer) => exit?.Raise(pointer);

    void IDragListener.OnBeginDrag(PointerEvent pointer) => beginDrag?.Raise(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => drag?.Raise(pointer);

    void IDragListener.OnEndDrag(PointerEvent pointer) => endDrag?.Raise(pointer);

    internal bool ListensFor(Type kind) =>
        kind == typeof(IPressListener) ? (down ?? up) is not null
        : kind == typeof(IClickListener) ? click is not null
        : kind != typeof(IDragListener) || (beginDrag ?? drag ?? endDrag) is not null;
}
