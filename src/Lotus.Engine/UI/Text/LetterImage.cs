using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI.Text;

/// <summary>A rasterised letter.</summary>
/// <param name="Area">In pixels from the pen's place on the baseline, y up.</param>
internal readonly record struct LetterImage(Texture Texture, Rect Area, UvRect Uv);
