namespace Lotus.Engine.UI.Theming;

/// <summary>The colours, text styles and sprites of the interface, by the names that templates use.</summary>
public static partial class Theme
{
    public static Color Ink => Color.FromRgb(0x11161A);
    public static Color Panel => Color.FromRgb(0x1C242A);

    /// <summary>A row or a card that stands out a little from its panel.</summary>
    public static Color Raised => Color.FromRgb(0x272F34);
    public static Color Line => Color.FromRgb(0x3A4348);
    public static Color Gold => Color.FromRgb(0xC9A45C);
    public static Color Text => Color.FromRgb(0xEFE6D2);
    public static Color Muted => Color.FromRgb(0x97A3A6);
    public static Color Disabled => Color.FromRgb(0x667175);

    /// <summary>The main action.</summary>
    public static Color Jade => Color.FromRgb(0x2F9479);

    /// <summary>Life and danger.</summary>
    public static Color Cinnabar => Color.FromRgb(0xC8452F);

    /// <summary>Mana.</summary>
    public static Color Azure => Color.FromRgb(0x3E86C9);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Scrim => Ink.WithAlpha(0.72f);

    private static readonly Dictionary<string, Color> Colors = new()
    {
        ["ink"] = Ink,
        ["panel"] = Panel,
        ["raised"] = Raised,
        ["line"] = Line,
        ["gold"] = Gold,
        ["text"] = Text,
        ["muted"] = Muted,
        ["disabled"] = Disabled,
        ["jade"] = Jade,
        ["cinnabar"] = Cinnabar,
        ["azure"] = Azure,
        ["scrim"] = Scrim,

        // Bright enough to be read as text on a panel.
        ["white"] = Color.White,
        ["yellow"] = Color.FromRgb(0xFFE14D),
        ["orange"] = Color.FromRgb(0xFF9A2E),
        ["red"] = Color.FromRgb(0xFF6B57),
        ["green"] = Color.FromRgb(0x5FD67A),
        ["blue"] = Color.FromRgb(0x7DB8F0),
        ["purple"] = Color.FromRgb(0xC79AEB),
        ["black"] = Color.Black,
        ["clear"] = Color.Clear,
    };

    /// <param name="name">One of the theme's names, "#RRGGBB" or "#RRGGBBAA".</param>
    public static bool TryGetColor(ReadOnlySpan<char> name, out Color color) =>
        Color.TryParse(name, out color) || Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);
}
