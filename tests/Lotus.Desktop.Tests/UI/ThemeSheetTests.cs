/*
 * Fills a canvas with the theme's sprites or text styles, runs a frame and saves a screenshot to
 * be looked at. The sprite sheet also checks how it was drawn, while the text sheet asserts
 * nothing and fails only if something throws.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Desktop.Tests.UI;

/// <summary>Saves the sheets that show what the theme offers, for whoever writes a template.</summary>
public class ThemeSheetTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with an empty canvas.
    /// </summary>
    private readonly Canvas canvas = new SceneObject("Canvas").Add<Canvas>();

    [Fact]
    public void EverySpriteIsShownUnderItsName()
    {
        Host.ScreenSize = Canvas.ReferenceSize;
        canvas.Tint = Theme.Line.Shaded(0.8f);
        var grid = canvas.AddChild<Grid>();
        grid.Columns = 21;
        foreach (var name in Theme.SpriteNames)
        {
            var cell = grid.AddChild<Column>();
            var image = cell.AddChild<Image>();
            (image.Sprite, image.Size, image.Align) = (Theme.Sprite(name), new Vector2(60), Alignment.Center);
            var caption = cell.AddChild<Label>();
            (caption.Text, caption.FontSize, caption.TextAlign) = (name, 13, Alignment.Center);
        }
        RunFrames();

        Screenshot.Save("theme-sprites");
        // Exactly one batch may have a texture, so sprites and captions must be drawn from the
        // same one. A sprite with a texture of its own would add a second batch and fail this.
        Assert.Single(Graphics.Ui.Batches.ToArray(), batch => batch.Texture is not null);
    }

    [Fact]
    public void EveryTextStyleDrawsLatinAndHangul()
    {
        canvas.Tint = Theme.Jade.Shaded(0.6f);
        var page = canvas.AddChild<Column>();
        (page.Background, page.Margin, page.Pad, page.Gap) = (Theme.Sprite("panel-ornate"), 32, 40, 12);
        foreach (var style in Enum.GetValues<TextStyle>())
        {
            var label = page.AddChild<Label>();
            (label.Style, label.Overflow) = (style, TextOverflow.Ellipsis);
            label.Text =
                $"{style}: Autumn River Sabre <color=green>(+30)</color> 1,204,500 · 푸른 연꽃 ★ <size=22>of Willow Vale</size>";
        }
        // Letters are kerned, and combining marks sit on their letters.
        page.AddChild<Label>().Text = "AVATAR Tower WAVY Yoke · Cafe\u0301 Re\u0301sume\u0301 · A\u0308\u0323 n\u0303";
        page.AddChild<TextField>().Placeholder = "Your name";
        // One field stays empty to show its placeholder, and this one is filled and focused to
        // show text being edited.
        var field = page.AddChild<TextField>();
        field.Text = "Mei Lan 메이란";
        field.TakeFocus();
        RunFrames();

        Screenshot.Save("theme-text");
    }
}
