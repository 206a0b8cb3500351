/*
 * Checks how the render resolution is derived from the device's screen and how a notch becomes an
 * inset for the user interface. SetUpScreen runs the start-up sequence: read the device's size and
 * safe area, calculate and apply the resolution, then refresh the screen data. The results are
 * kept in static state, so Dispose withdraws the safe area.
 */
using Lotus.Client.Core;
using Lotus.Engine.Mathematics;
using Lotus.Engine.UI;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class ResolutionTests : EngineTest
{
    [Theory]
    [InlineData(2960, 1440, 2220, 1080)]
    [InlineData(2048, 1536, 1920, 1440)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2002, 1120, 1930, 1080)]
    [InlineData(1972, 1088, 1958, 1080)]
    public void AFullScreenIsCappedAndKeepsItsShape(int width, int height, int cappedWidth, int cappedHeight)
    {
        // The screen shrinks until one side meets its limit, 1920 wide or 1080 high, and the other
        // may stay above its own: 2048x1536 becomes 1920x1440. Halves round to the even number:
        // 1930.5 gives 1930 and 1957.5 gives 1958.
        SetUpScreen(new(width, height), new(0, 0, width, height));

        Assert.Equal(new Vector2(cappedWidth, cappedHeight), Host.ScreenSize);
        Assert.False(VLResolutionUtil.IsSafeAreaValid);
    }

    [Fact]
    public void ANotchInsetsBothSides()
    {
        SetUpScreen(new(3200, 1440), new(80, 60, 3120, 1380));
        var widget = VLUIUtil.CreateUIObject("Hud").Get<Widget>()!;

        VLResolutionUtil.ApplySafeArea(widget);

        // The scale is 1080 / 1440 = 0.75, so the left inset of 80 becomes 60. It is repeated on
        // the right, 2400 - 2 * 60 = 2280, while the vertical inset of 45 stays on one side.
        Assert.Equal(new Rect(60, 45, 2280, 1035), VLResolutionUtil.SafeArea);
        Assert.Equal(new Anchors(new(60f / 2400, 45f / 1080), new(2340f / 2400, 1)), widget.Anchor);
    }

    [Fact]
    public void AWindowResizedDuringStartUpGetsNoInset()
    {
        SetUpScreen(new(1280, 720), safeArea: null);
        Host.ScreenSize = new(1000, 1000);

        VLResolutionUtil.ResetScreenInfo();

        Assert.False(VLResolutionUtil.IsSafeAreaValid);
    }

    public override void Dispose()
    {
        VLResolutionUtil.IsSafeAreaValid = false;
        base.Dispose();
    }

    private void SetUpScreen(Vector2 size, Rect? safeArea)
    {
        (Host.ScreenSize, Host.FullScreenSafeArea) = (size, safeArea);
        // The device's size and safe area must be read first, since applying the resolution
        // changes the screen size.
        VLResolutionUtil.GetDeviceScreenSize();
        VLResolutionUtil.GetDeviceSafeArea();
        var (width, height) = VLResolutionUtil.CalcRenderResolution();
        VLResolutionUtil.SetScreenResolution(width, height);
        VLResolutionUtil.ResetScreenInfo();
    }
}
