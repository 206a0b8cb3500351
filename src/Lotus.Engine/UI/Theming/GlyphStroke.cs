using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>One layer of a vector glyph.</summary>
internal sealed record GlyphStroke(GlyphInk Ink, SKPath Path);
