namespace Lotus.Engine.Hosting;

public sealed partial class HeadlessHost
{
    public PlatformServices Services { get; set; } = new();

    /// <summary>Set it to stand in for a full-screen device with this safe area; null is a window.</summary>
    public Rect? FullScreenSafeArea { get; set; }

    public Rect SafeArea => FullScreenSafeArea ?? new(0, 0, ScreenSize.X, ScreenSize.Y);

    public bool TrySetResolution(Vector2 size)
    {
        if (FullScreenSafeArea is null)
            return false;

        ScreenSize = size;
        return true;
    }
}
