/*
 * Plays the gallery dialog as a player would. The constructor, which xUnit runs anew for each test
 * case, stages a figure, registers the templates, loads the dialog from its XML bundle and runs
 * frames. The tests then act through the driver and check the widgets' state, the memory that a
 * steady second allocates, and whether labels fit at three screen sizes.
 */
using Lotus.Client.Assets;
using Lotus.Desktop.Tests.Figures;
using Lotus.Engine.Animation;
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
        StageSwordswoman();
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

        // The confirmation opens over the dialog, so a click on Equip must be refused; "Keep it"
        // hides it again before the dialog is closed.
        driver.Click("Sell");
        Assert.Contains("covered by", Assert.Throws<DriverException>(() => driver.Click("Equip")).Message);
        driver.Click("Keep it");
        driver.Click("CloseButton");
        Assert.Empty(Canvases.All);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // A clicked field and a hovered button are part of the steady state, and the first second
        // lets one-time allocations happen before the count is taken.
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
        // The popup stays open for the last check, so that its labels are examined along with the
        // dialog's.
        driver.Click("Sell");
        Screenshot.Save($"gallery-{width}-popup");

        Assert.DoesNotContain(dialog.Owner.GetAllInChildren<Label>(), label => label.Overflows);
    }

    /// <summary>Stands her, on guard, where the dialog leaves a gap.</summary>
    private void StageSwordswoman()
    {
        const int Tribe = 1;
        const int Gender = 2;

        (int Code, int Number)[] headFaceClothesShoesAndSword = [(1, 2), (2, 1), (3, 3), (4, 3), (5, 3)];
        var studio = new FigureStudio(Host);
        var figure = studio.Player(Tribe, Gender, yaw: 150, headFaceClothesShoesAndSword).Get<ClipPlayer>()!;
        var onGuard = FigureStudio.Load<Clip>(BundleNames.PlayerMotions(Tribe, Gender), "a_003");
        figure.Add(onGuard);
        figure.Play(onGuard.Name);

        var camera = Stage.Find<Camera>()!;
        camera.FieldOfView = 30;
        // The camera looks along z at x = 2.2, so whatever stands at x = 0 appears left of the
        // middle.
        camera.Owner.Position = new Vector3(2.2f, 1.4f, -7.6f);
        camera.Owner.LookAt(new Vector3(2.2f, 0.35f, 0));
    }
}
