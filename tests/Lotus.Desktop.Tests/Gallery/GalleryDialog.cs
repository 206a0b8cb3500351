/*
 * Drives a sample dialog whose widgets react to one another. OnCreate subscribes the handlers,
 * makes the dialog the source of its own list, paints the map and copies the empty slot. After
 * that the list asks the dialog for its 500 rows, while buttons and slider act through the
 * handlers. The wired fields must be filled before OnCreate runs, since it uses them unchecked.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Desktop.Tests.Gallery;

/// <summary>A dialog with one of every widget, written the way that the game's dialogs are.</summary>
public sealed class GalleryDialog : Component, IListSource
{
    private const int EmptySlots = 46;

    [Wired]
    public Button CloseButton = null!;

    [Wired]
    public Button SellButton = null!;

    [Wired]
    public Button[] CancelButtons = [];

    [Wired]
    public SceneObject Confirmation = null!;

    [Wired]
    public SceneObject EmptySlot = null!;

    [Wired]
    public Picture Map = null!;

    [Wired]
    public TextField Engraving = null!;

    [Wired]
    public Slider Threshold = null!;

    [Wired]
    public Label ThresholdLabel = null!;

    [Wired]
    public Toggle Sheathed = null!;

    [Wired]
    public Tabs BagTabs = null!;

    [Wired]
    public RecyclingList History = null!;

    [Wired]
    public ListCell HistoryRow = null!;

    public int GetNumberOfCells(RecyclingList list) => 500;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => 56;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(HistoryRow);
        // The text is written on each call, and days count from 1, so index 38 reads "Tempered on
        // day 39".
        row.Owner.GetInChildren<Label>()!.Text = $"Tempered on day {dataIndex + 1}";
        return row;
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked += () => Owner.Destroy();
        SellButton.Clicked += () => Confirmation.SetActive(true);
        foreach (var button in CancelButtons)
            button.Clicked += () => Confirmation.SetActive(false);
        Threshold.ValueChanged += value => ThresholdLabel.SetText($"{value * 100:0}%");
        History.Source = this;
        Map.Texture = PaintMap();
        for (var i = 0; i < EmptySlots; i++)
            EmptySlot.Copy(EmptySlot.Parent);
    }

    private static Texture PaintMap()
    {
        const int Side = 128;

        var map = new Texture("Map", Side, Side);
        for (var i = 0; i < map.Colors.Length; i++)
        {
            // Column is i % Side and row is i / Side, a whole number. The river's middle sways 10
            // pixels about column 76, and the blend factor runs from 0 at 6 pixels away to 1 at 7.
            var fromRiver = Math.Abs(i % Side - 76 - 10 * MathF.Sin(i / Side / 12f));
            map.Colors[i] = Color.Lerp(Color.FromRgb(0x3E86A9), Color.FromRgb(0x4F7447), fromRiver - 6);
        }
        return map;
    }
}
