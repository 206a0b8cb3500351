namespace Lotus.Client.UI.Framework;

/// <summary>Wires an array of like buttons to one handler.</summary>
public static class ButtonRows
{
    /// <param name="onClick">Receives the index of the button.</param>
    public static void OnEachClick(this VLUIButton[] buttons, Action<int> onClick)
    {
        foreach (var (index, button) in buttons.Index())
            button.onClick = () => onClick(index);
    }

    /// <param name="buttons">Previous, then next.</param>
    /// <param name="onStep">Receives -1 or +1.</param>
    public static void OnStep(this VLUIButton[] buttons, Action<int> onStep) =>
        buttons.OnEachClick(index => onStep(index == 0 ? -1 : 1));
}
