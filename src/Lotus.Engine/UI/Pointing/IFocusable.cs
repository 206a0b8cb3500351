namespace Lotus.Engine.UI;

/// <summary>A component that takes the keyboard. Pressing it gives it the focus; pressing anything else takes it away.</summary>
public interface IFocusable : IPointerListener
{
    void OnFocusGained();

    void OnFocusLost();
}
