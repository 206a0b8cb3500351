using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.Tests.UI;

public class RehearsalTests : UiTest
{
    [Fact]
    public void AHiddenPartRehearsedAheadShowsForTheFirstTimeWithoutGarbage()
    {
        // The same kind of plate has shown before, as the rest of a HUD has, with more triangles than this one.
        var shown = Plate("Gates of the Jade Pagoda", 31, 19.75f);
        var other = Plate(new string('W', 200), 47, 23.5f);
        RunFrames(2);
        shown.Owner.SetActive(false);
        other.Owner.SetActive(false);

        // Sizes that nothing has drawn yet, hidden as a button is until news brings it.
        var plate = Plate("Gates of the Jade Pagoda", 43, 21.5f);
        plate.Owner.SetActive(false);
        RunFrames();

        plate.Rehearse();
        var before = GC.GetAllocatedBytesForCurrentThread();
        plate.Owner.SetActive(true);
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(0, Graphics.Ui.QuadCount);
    }

    [Theory]
    [InlineData(400, Alignment.Start, 17.25f)]
    [InlineData(401, Alignment.Center, 17.5f)]
    [InlineData(402.5f, Alignment.End, 17.75f)]
    public void ALabelWhoseLettersWereRasterisedAheadTakesANewTextWithoutGarbage(
        float width,
        Alignment align,
        float fontSize
    )
    {
        // A banner's news is new text in a box of its own width, so its letters may fall anywhere between pixels.
        var label = Root.AddChild<Label>();
        (label.Anchor, label.Width, label.TextAlign) = (Anchors.At(new Vector2(0.5f)), width, align);
        (label.FontSize, label.Capacity, label.Text) = (fontSize, 64, "");
        RunFrames();

        label.RasteriseAhead("abcdefghijklmnopqrstuvwxyz ,.");
        var before = GC.GetAllocatedBytesForCurrentThread();
        label.SetText("the quick brown fox, jumping over the lazy dog.");
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("the quick brown fox, jumping over the lazy dog.", label.Text);
    }

    /// <summary>A plate with a picture and an outlined text, as a banner or a war's button has.</summary>
    private Row Plate(string text, float iconSide, float fontSize)
    {
        var plate = Root.AddChild<Row>();
        (plate.Anchor, plate.Background, plate.Pad) = (Anchors.At(new Vector2(0.5f)), Theme.Sprite("hud-gold"), 13);
        var icon = plate.AddChild<Image>();
        (icon.Sprite, icon.Size) = (Theme.Sprite("horn"), new Vector2(iconSide));
        var label = plate.AddChild<Label>();
        (label.FontSize, label.IsOutlined, label.Text) = (fontSize, true, text);
        return plate;
    }
}
