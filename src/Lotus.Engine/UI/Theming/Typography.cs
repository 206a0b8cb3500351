using Lotus.Engine.UI.Text;

namespace Lotus.Engine.UI.Theming;

/// <param name="Size">In canvas units.</param>
public readonly record struct Typography(FontFace Face, float Size, Color Color, bool IsOutlined = false);
