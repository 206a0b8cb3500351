namespace Lotus.Engine.UI;

public interface IPressable : IPointerListener
{
    /// <summary>Runs in the frame in which the touch begins, before the frame hooks.</summary>
    void OnPointerDown(Pointer pointer);

    /// <summary>Goes to the object that was pressed, wherever the pointer is, and even if the object is hidden by now.</summary>
    void OnPointerUp(Pointer pointer);
}
