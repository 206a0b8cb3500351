namespace Lotus.Engine.UI;

public interface IDraggable : IPointerListener
{
    void OnDragStart(Pointer pointer) { }

    /// <summary>Runs in each frame in which the pointer moves, the first frame of the drag included.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}
