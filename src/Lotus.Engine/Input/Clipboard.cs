namespace Lotus.Engine.Input;

public static class Clipboard
{
    /// <summary>The system's clipboard, once a host supplies it. Until then the text stays inside the program.</summary>
    public static IClipboard Device { get; set; } = new PrivateClipboard();

    public static string Text
    {
        get => Device.Text;
        set => Device.Text = value;
    }

    internal static void Reset() => Device = new PrivateClipboard();

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
