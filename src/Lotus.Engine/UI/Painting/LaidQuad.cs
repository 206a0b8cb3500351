using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>A quad as the painter put it on the screen, corners in the order that it draws them.</summary>
internal readonly record struct LaidQuad(Texture? Texture, UiVertex A, UiVertex B, UiVertex C, UiVertex D);
