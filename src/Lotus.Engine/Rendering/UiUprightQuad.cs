namespace Lotus.Engine.Rendering;

/// <summary>
/// An interface quad whose sides run along the screen's, kept as two opposite corners, each its place and then its
/// place in the texture. The corners between them take the x of one and the y of the other, and all four share one
/// colour.
/// </summary>
/// <param name="First">The corner where the quad's corners begin, the first of its two triangles.</param>
/// <param name="Third">The corner across from it.</param>
public readonly record struct UiUprightQuad(Vector4 First, Vector4 Third, PackedColor Color);
