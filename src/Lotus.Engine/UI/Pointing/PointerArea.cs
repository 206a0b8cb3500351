namespace Lotus.Engine.UI;

/// <summary>An unseen rectangle that passes the pointer's events on to code: a joypad's pad, a map, a tooltip's trigger.</summary>
public sealed class PointerArea : Widget, IPressable, IClickable, IHoverable, IDraggable
{
    public event Action<Pointer>? Pressed;
    public event Action<Pointer>? Released;
    public event Action<Pointer>? Clicked;
    public event Action<Pointer>? Entered;
    public event Action<Pointer>? Exited;
    public event Action<Pointer>? Dragged;

    void IPressable.OnPointerDown(Pointer pointer) => Pressed?.Invoke(pointer);

    void IPressable.OnPointerUp(Pointer pointer) => Released?.Invoke(pointer);

    void IClickable.OnClick(Pointer pointer) => Clicked?.Invoke(pointer);

    void IHoverable.OnPointerEnter(Pointer pointer) => Entered?.Invoke(pointer);

    void IHoverable.OnPointerExit(Pointer pointer) => Exited?.Invoke(pointer);

    void IDraggable.OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);
}
