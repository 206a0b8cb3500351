using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Desktop.Tests.Gallery;

/// <summary>Every widget and shared template together, loaded from XML and played through the pointer.</summary>
public sealed class GalleryTests : EngineTest
{
    private readonly Driver driver = new();
    private readonly GalleryDialog dialog;

    public GalleryTests()
    {
        PackedContent.Locate().MountResources();
        Templates.Register(typeof(GalleryDialog).Assembly);
        var source = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Gallery", "Gallery.xml"));
        var bundle = Bundle.Of("gallery", new BundleFile("Gallery.xml", source));
        dialog = bundle.Load<SceneObject>("Gallery")!.Copy().Get<GalleryDialog>()!;
        RunFrames();
    }

    [Fact]
    public void EachWidgetAnswersThePlayer()
    {
        driver.Fill("Engraving", "Still water");
        driver.Click(dialog.Threshold);
        driver.Click("Sheathed");
        driver.Click("Armour");
        driver.Wheel("History", -20);
        driver.WaitFor("Tempered on day 39");

        Assert.Equal("Still water", dialog.Engraving.Text);
        Assert.Equal("50%", dialog.ThresholdLabel.Text);
        Assert.True(dialog.Sheathed.IsOn);
        Assert.Equal(2, dialog.BagTabs.Selected);

        driver.Click("Sell");
        Assert.Contains("covered by", Assert.Throws<DriverException>(() => driver.Click("Equip")).Message);
        driver.Click("Keep it");
        driver.Click("CloseButton");
        Assert.Empty(Canvases.All);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        driver.Click("Engraving");
        driver.Hover("Equip");
        RunSeconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void TheWindowShowsItWithEveryTextInItsBox(int width, int height)
    {
        Host.ScreenSize = new Vector2(width, height);
        RunFrames();
        driver.Fill("Engraving", "Still water runs deep");
        driver.Click("Arms");
        Screenshot.Save($"gallery-{width}");
        driver.Click("Sell");
        Screenshot.Save($"gallery-{width}-popup");

        Assert.DoesNotContain(dialog.Owner.GetAllInChildren<Label>(), label => label.Overflows);
    }
}
