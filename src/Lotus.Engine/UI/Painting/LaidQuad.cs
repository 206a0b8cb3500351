using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>
/// An upright quad as the painter put it on the screen, kept as two opposite corners, each its place and then its place
/// in the texture. The corners between them take the x of one and the y of the other, and all four share one colour.
/// </summary>
/// <param name="First">The corner of the rectangle's smallest x and y, where the painter's drawing begins.</param>
/// <param name="Third">The corner across from it.</param>
internal readonly record struct LaidQuad(Texture? Texture, Vector4 First, Vector4 Third, PackedColor Color);
