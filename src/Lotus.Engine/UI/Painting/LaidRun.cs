using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>Neighbouring quads laid out before that share a texture, and so are drawn as one run.</summary>
internal record struct LaidRun(Texture? Texture, int Count);
