namespace Lotus.Engine.UI;

/// <summary>Unlike the other events, these reach every ancestor of the widget under the pointer.</summary>
public interface IHoverable : IPointerListener
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}
