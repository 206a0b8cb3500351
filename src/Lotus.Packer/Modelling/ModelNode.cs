namespace Lotus.Packer.Modelling;

/// <summary>One object of a model. Names must be unique within a model that is skinned or animated.</summary>
public sealed class ModelNode(string name)
{
    public string Name { get; } = name;

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>
    /// Nodes that hold the same builder share one mesh. A mesh whose vertices name bones is skinned to the nodes
    /// of those names, and is given in the model's space.
    /// </summary>
    public MeshBuilder? Mesh { get; init; }

    /// <summary>The name of a sibling whose mesh is a simpler version of this one's, on the same bones.</summary>
    public string? Coarser { get; init; }

    /// <summary>The name of the mesh's material, or null for the plain lit one.</summary>
    public string? Material { get; init; }

    public List<ModelNode> Children { get; init; } = [];
}
