/*
 * Lays icons and title pictures out on a canvas, runs frames and saves screenshots of them. The
 * constructor fills the icon table and sizes the screen, which the tests then rely on for lookups
 * and cell widths. Both icon tests pass their ids to SaveSheet, which builds one captioned cell
 * for each id; the title test instead collects several frames in one contact sheet.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Engine.Assets;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;
using Lotus.Screenshots;

namespace Lotus.Packer.Tests.Illustrations;

public class IconTests : PackedContentTest
{
    /// <summary>
    /// Both ends of a range are included, so (1290, 1290) is a single icon.
    /// </summary>
    private static readonly (int First, int Last)[] NamedByCode =
    [
        (1290, 1290),
        (1362, 1362),
        (1378, 1378),
        (1611, 1611),
        (100001, 100005),
        (500000, 500025),
        (510001, 510003),
        (520001, 520003),
        (530001, 530003),
        (600001, 600003),
        (610001, 610002),
        (620009, 620029),
        (630001, 630017),
        (710007, 710008),
    ];

    private readonly Canvas canvas = new SceneObject("Canvas").Add<Canvas>();

    public IconTests()
    {
        VLIconDataTable.Setup();
        (Host.ScreenSize, canvas.Tint) = (Canvas.ReferenceSize, Theme.Panel);
    }

    [Fact]
    public void EveryIconThatTheCodeNamesCanBeShown()
    {
        // Enumerable.Range takes a count, hence the + 1: 100001 to 100005 gives 5 ids.
        SaveSheet(
            "icons-named",
            NamedByCode.SelectMany(ids => Enumerable.Range(ids.First, ids.Last - ids.First + 1)),
            16
        );
        // The guild marks are numbered from 0 to 25.
        Assert.All(Enumerable.Range(0, 26), mark => Assert.NotNull(VLAssetServer.LoadGuildMarkTexture(mark)));
    }

    [Theory]
    [InlineData("icons", 20)]
    [InlineData("portraits", 6)]
    public void EveryIconOfTheTablesCanBeShown(string atlas, int columns)
    {
        // The second argument is a count, so the ids tried run from 700001 to 709999. Ids without
        // table data, or from another atlas, are skipped.
        var ids = Enumerable
            .Range(700001, 9999)
            .Where(id => VLIconDataTable.TRY_GET_ICON_DATA(id, out var icon) && icon.mAtlasName == atlas);
        SaveSheet($"icons-of-tables-{atlas}", ids, columns);
    }

    [Fact]
    public void TheTitlePicturesAreBuiltIn()
    {
        Host.ScreenSize = Canvas.ReferenceSize / 2;
        var (scene, logo) = (canvas.AddChild<Image>(), canvas.AddChild<Image>());
        logo.Sprite = Resources.Load<Sprite>("texture/logo")!;
        (logo.Anchor, logo.Size) = (Anchors.At(new Vector2(0.5f, 0.68f)), logo.Sprite.Size * 0.75f);

        var sheet = new ContactSheet(columns: 2);
        // One scene image is reused for the four pictures, so frames must run after each change of
        // sprite and before the sheet takes its picture.
        foreach (var name in Enumerable.Range(1, 4).Select(number => $"texture/title_{number}"))
        {
            scene.Sprite = Assert.IsType<Sprite>(Resources.Load<Sprite>(name));
            RunFrames();
            sheet.Add(name);
        }
        sheet.Save("titles");
    }

    private void SaveSheet(string name, IEnumerable<int> ids, int columns)
    {
        var grid = canvas.AddChild<Grid>();
        grid.Columns = columns;
        foreach (var id in ids)
        {
            var cell = grid.AddChild<Column>();
            var image = cell.AddChild<Image>();
            (image.Background, image.Align) = (Theme.Sprite("slot"), Alignment.Center);
            // Each cell gets an equal share of the reference width, less 16. The image is square.
            image.Size = new Vector2(Canvas.ReferenceSize.X / columns - 16);
            VLUIUtil.SetImageSprite(image, id);
            // The caption reads the sprite's name, so it has to follow SetImageSprite. It is blank
            // if the image has no sprite.
            var caption = cell.AddChild<Label>();
            (caption.Text, caption.FontSize, caption.TextAlign) = (image.Sprite?.Name ?? "", 13, Alignment.Center);
        }
        // An empty id sequence, such as an atlas name that matches nothing, fails here instead of
        // saving a blank sheet.
        Assert.NotEmpty(grid.Owner.Children);
        RunFrames();
        Screenshot.Save(name);
    }
}
