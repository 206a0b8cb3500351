/*
 * Maps each text role to its face, size and colour, building the value afresh on each call from
 * the theme's colours.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Engine.UI.Theming;

public static partial class Theme
{
    /// <summary>
    /// Darker than Ink, and not among the names that TryGetColor knows.
    /// </summary>
    public static Color TextOutline => Color.FromRgb(0x0B0E11);

    /// <summary>
    /// Body has no arm of its own and takes the last one, as would a newly added role until it gets
    /// an arm.
    /// </summary>
    public static Typography TypographyOf(TextStyle style) =>
        style switch
        {
            TextStyle.Strong => new(FontFace.Bold, 28, Text),
            TextStyle.Muted => new(FontFace.Sans, 28, Muted),
            TextStyle.Small => new(FontFace.Sans, 24, Text),
            TextStyle.Caption => new(FontFace.Sans, 24, Muted),
            TextStyle.Section => new(FontFace.Sans, 28, Gold),
            TextStyle.Heading => new(FontFace.Serif, 34, Gold),
            TextStyle.Title => new(FontFace.Serif, 44, Gold),
            TextStyle.Display => new(FontFace.Serif, 72, Gold, IsOutlined: true),
            TextStyle.Button => new(FontFace.Bold, 28, Text),
            TextStyle.Count => new(FontFace.Bold, 22, Text, IsOutlined: true),
            TextStyle.World => new(FontFace.Sans, 26, Text, IsOutlined: true),
            _ => new(FontFace.Sans, 28, Text),
        };
}
