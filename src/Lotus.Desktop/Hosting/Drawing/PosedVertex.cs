using Lotus.Engine.Rendering;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// A vertex of a posed mesh: where its bones put it, relative to the eye, and its colour. Holding all that it needs,
/// posed vertices of many meshes draw in one call.
/// </summary>
internal readonly record struct PosedVertex(Vector3 Position, PackedColor Color)
{
    public static readonly VertexField[] Fields = [VertexField.Float3, VertexField.Color];
}
