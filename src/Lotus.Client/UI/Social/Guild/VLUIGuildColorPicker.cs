/*
 * Paints a chart of hue and lightness once and reports the colour under the pointer to a single
 * callback. A click goes straight to OnPointer, while a drag gets there only inside the chart.
 * OnPointer moves the marker and samples the painted texture. A later AsginPickerEvent replaces
 * the earlier callback, and without one the marker still moves.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The chart of mark colours: a click, or a drag within the chart, moves the marker and reads the colour under it.
/// </summary>
public sealed class VLUIGuildColorPicker : Component
{
    private const int ChartWidth = 360;
    private const int ChartHeight = 180;

    [Wired]
    private PointerArea _ColorChartRect = null!;

    [Wired]
    private Picture _ColorImage = null!;

    [Wired]
    private Widget _Cursor = null!;

    [Wired]
    private VLUIButton _CloseBlocker = null!;

    [Wired]
    private VLUIButton _CloseButton = null!;

    private Texture _ColorChart = null!;

    public Action<Color>? ColorPickerEvent { get; private set; }

    public void AsginPickerEvent(Action<Color> callback) => ColorPickerEvent = callback;

    /// <summary>Hues from left to right; full colours across the middle, white above and black below.</summary>
    public static Texture PaintChart()
    {
        var chart = new Texture("guild-mark-colours", ChartWidth, ChartHeight);
        var pixels = chart.Colors;
        for (var row = 0; row < ChartHeight; row++)
        {
            // Samples the middle of the row: row 0 gives about 0.997 and row 179 about 0.003, so
            // pure white and pure black are not on the chart.
            var lightness = 1 - (row + 0.5f) / ChartHeight;
            for (var column = 0; column < ChartWidth; column++)
                pixels[row * ChartWidth + column] = FromHue(column * 360f / ChartWidth, lightness);
        }
        return chart;
    }

    protected override void OnCreate()
    {
        _ColorChart = PaintChart();
        _ColorImage.Texture = _ColorChart;
        _ColorChartRect.Clicked += OnPointer;
        _ColorChartRect.Dragged += OnDrag;
        _CloseBlocker.onClick = Hide;
        _CloseButton.onClick = Hide;
    }

    private void Hide() => Owner.SetActive(false);

    private void OnDrag(Pointer pointer)
    {
        if (_ColorChartRect.ContainsScreenPoint(pointer.Position))
            OnPointer(pointer);
    }

    private void OnPointer(Pointer pointer)
    {
        var area = _ColorChartRect.Area;
        // Measured from the centre, so that half the size on either side bounds the marker below.
        var point = _ColorChartRect.ScreenToLocal(pointer.Position) - area.Center;
        var size = area.Size;
        var clamped = Vector2.Clamp(point, -size / 2, size / 2);
        _Cursor.Offset = clamped;
        var (column, row) = Texture.PixelUnder(point, size, _ColorChart.Width, _ColorChart.Height);
        ColorPickerEvent?.Invoke(_ColorChart.GetPixel(column, row));
    }

    private static Color FromHue(float hue, float lightness)
    {
        // The usual conversion from HSL at full saturation: chroma is 1 at lightness 0.5 and falls
        // to 0 at 0 and 1.
        var chroma = (1 - MathF.Abs(2 * lightness - 1));
        var sector = hue / 60f;
        // The middle channel, which rises and falls across the sectors. Hue 90 is sector 1.5,
        // which gives half the chroma, so at lightness 0.5 the colour is (0.5, 1, 0).
        var second = chroma * (1 - MathF.Abs(sector % 2 - 1));
        var (r, g, b) = (int)sector switch
        {
            0 => (chroma, second, 0f),
            1 => (second, chroma, 0f),
            2 => (0f, chroma, second),
            3 => (0f, second, chroma),
            4 => (second, 0f, chroma),
            _ => (chroma, 0f, second),
        };
        // Raises all channels equally to reach the lightness. At 0.75 chroma and lift are both
        // 0.5, so red becomes (1, 0.5, 0.5).
        var lift = lightness - chroma / 2;
        return new Color(r + lift, g + lift, b + lift);
    }
}
