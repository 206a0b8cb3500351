using Lotus.Engine.UI;

namespace Lotus.Client.Core;

/// <summary>
/// Caps the resolution of a full-screen device, and fits the interface into the part of it that is clear of notches.
/// Measured once, at start-up. A window keeps its own size and is safe all over.
/// </summary>
public static class VLResolutionUtil
{
    public const int REF_RESOLUTION_WIDTH = 1920;
    public const int REF_RESOLUTION_HEIGHT = 1080;
    public const float REF_WIDE_ASPECT = 16f / 9;

    private static Vector2 _DeviceScreenSize;
    private static Vector2 _ScreenSize;
    private static bool _IsWideScreen;
    private static float _RenderScale;
    private static Vector2 _SafeAreaAnchorMin;
    private static Vector2 _SafeAreaAnchorMax;

    /// <summary>In the device's own pixels, from the bottom left.</summary>
    public static Rect DeviceSafeArea { get; set; }

    /// <summary>In pixels of the reduced screen, with the same inset left and right.</summary>
    public static Rect SafeArea { get; set; }

    /// <summary>Whether the safe area is less than the whole screen.</summary>
    public static bool IsSafeAreaValid { get; set; }

    public static void GetDeviceScreenSize() => _DeviceScreenSize = GameLoop.Host.ScreenSize;

    public static void GetDeviceSafeArea() => DeviceSafeArea = GameLoop.Host.SafeArea;

    /// <summary>The device's shape at a height of at most 1080, or for a narrow one a width of at most 1920.</summary>
    public static (int Width, int Height) CalcRenderResolution()
    {
        var screen = GameLoop.Host.ScreenSize;
        var aspect = _DeviceScreenSize.X / _DeviceScreenSize.Y;
        if (aspect >= REF_WIDE_ASPECT)
        {
            var height = Math.Min((int)screen.Y, REF_RESOLUTION_HEIGHT);
            return ((int)MathF.Round(aspect * height), height);
        }

        var width = Math.Min((int)screen.X, REF_RESOLUTION_WIDTH);
        return (width, (int)MathF.Round(width / aspect));
    }

    public static void SetScreenResolution(int width, int height) => GameLoop.Host.TrySetResolution(new(width, height));

    public static void ResetScreenInfo()
    {
        _ScreenSize = GameLoop.Host.ScreenSize;
        _IsWideScreen = _ScreenSize.X / _ScreenSize.Y >= REF_WIDE_ASPECT;
        ResetRenderScale();
        ResetSafeArea();
        ResetSafeAreaAnchor();
        IsSafeAreaValid = Vector2.Truncate(SafeArea.Size) != _ScreenSize;
    }

    /// <summary>Moves a widget's anchors from the whole of its parent into the safe part.</summary>
    public static void ApplySafeArea(Widget? rect)
    {
        if (!IsSafeAreaValid || !rect.IsAlive())
            return;

        var anchors = rect.Anchor ?? Anchors.Fill;
        rect.Anchor = new Anchors(IntoSafeArea(anchors.Lower), IntoSafeArea(anchors.Upper));
    }

    private static void ResetRenderScale() =>
        _RenderScale = _IsWideScreen ? _ScreenSize.Y / _DeviceScreenSize.Y : _ScreenSize.X / _DeviceScreenSize.X;

    private static void ResetSafeArea()
    {
        // Not scaled: a window that changes shape during start-up would be left with an inset for good.
        if (DeviceSafeArea.Size == _DeviceScreenSize)
        {
            SafeArea = new Rect(Vector2.Zero, _ScreenSize);
            return;
        }

        var area = new Rect(
            Vector2.Round(DeviceSafeArea.Min * _RenderScale),
            Vector2.Round(DeviceSafeArea.Size * _RenderScale)
        );
        var inset = Math.Max(area.X, _ScreenSize.X - area.Max.X);
        SafeArea = area.Width == _ScreenSize.X ? area : area with { X = inset, Width = _ScreenSize.X - 2 * inset };
    }

    private static void ResetSafeAreaAnchor()
    {
        _SafeAreaAnchorMin = ClampToUnit(SafeArea.Min / _ScreenSize);
        _SafeAreaAnchorMax = ClampToUnit(SafeArea.Max / _ScreenSize);
    }

    private static Vector2 IntoSafeArea(Vector2 anchor) =>
        _SafeAreaAnchorMin + (_SafeAreaAnchorMax - _SafeAreaAnchorMin) * ClampToUnit(anchor);

    private static Vector2 ClampToUnit(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Vector2.One);
}
