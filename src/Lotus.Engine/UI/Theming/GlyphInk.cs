namespace Lotus.Engine.UI.Theming;

internal enum GlyphInk
{
    /// <summary>A body in the tint, with an outline.</summary>
    Fill,

    /// <summary>A stroke alone.</summary>
    Line,

    /// <summary>A body in the colour of the strokes.</summary>
    Solid,
}
