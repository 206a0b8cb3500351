using Lotus.Engine.Rendering;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// A vertex of a posed mesh: where its bones put it, relative to the eye, with what its mesh gives it besides. Holding
/// all that it needs, posed vertices of many meshes draw in one call.
/// </summary>
internal readonly record struct PosedVertex(Vector3 Position, PackedColor Color, Vector2 Uv)
{
    public static readonly VertexField[] Fields = [VertexField.Float3, VertexField.Color, VertexField.Float2];
}
