namespace Lotus.Engine.UI;

public interface IClickable : IPointerListener
{
    /// <summary>The pointer went down and up over this object, and no other object took it for a drag.</summary>
    void OnClick(Pointer pointer);
}
