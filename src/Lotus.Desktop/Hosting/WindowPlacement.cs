using System.Globalization;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Where the window stood and how big it was, in the desktop's units, and whether it filled its display. Full
/// screen keeps the place that the window goes back to.
/// </summary>
internal readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    private static readonly string[] Keys = [nameof(X), nameof(Y), nameof(Width), nameof(Height)];

    /// <summary>Null when nothing was kept yet, or what was kept cannot be read.</summary>
    public static WindowPlacement? Read(string path)
    {
        if (TextMapFile.Read(path) is not { } values)
            return null;

        var numbers = new int[Keys.Length];
        for (var index = 0; index < Keys.Length; index++)
        {
            if (
                !values.TryGetValue(Keys[index], out var text)
                || !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[index])
            )
                return null;
        }
        var fullScreen = values.GetValueOrDefault(nameof(FullScreen)) == "true";
        return new(numbers[0], numbers[1], numbers[2], numbers[3], fullScreen);
    }

    public void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        TextMapFile.Write(
            path,
            new()
            {
                [nameof(X)] = X.ToString(CultureInfo.InvariantCulture),
                [nameof(Y)] = Y.ToString(CultureInfo.InvariantCulture),
                [nameof(Width)] = Width.ToString(CultureInfo.InvariantCulture),
                [nameof(Height)] = Height.ToString(CultureInfo.InvariantCulture),
                [nameof(FullScreen)] = FullScreen ? "true" : "false",
            }
        );
    }

    /// <summary>
    /// Fitted to the displays, which may have changed since: the size cut down to that of the display that holds the
    /// window's top left (or the first) and raised to the least. False where no display holds that corner any more.
    /// </summary>
    public (WindowPlacement Placement, bool IsOnADisplay) Fit(
        IReadOnlyList<DisplayArea> displays,
        int minWidth,
        int minHeight
    )
    {
        var (x, y) = (X, Y);
        var holder = displays.FirstOrDefault(area => area.Holds(x, y));
        var display = holder ?? (displays.Count > 0 ? displays[0] : new DisplayArea(0, 0, Width, Height));
        var width = Math.Clamp(Width, minWidth, Math.Max(minWidth, display.Width));
        var height = Math.Clamp(Height, minHeight, Math.Max(minHeight, display.Height));
        return (this with { Width = width, Height = height }, holder is not null);
    }
}

/// <summary>A display's place among the others and its size, in the desktop's units.</summary>
internal sealed record DisplayArea(int X, int Y, int Width, int Height)
{
    public bool Holds(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
