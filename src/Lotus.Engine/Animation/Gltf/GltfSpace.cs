namespace Lotus.Engine.Animation.Gltf;

/// <summary>
/// glTF is right-handed and the engine left-handed. Each of these mirrors x, and so converts both ways.
/// </summary>
public static class GltfSpace
{
    /// <summary>The key in an animation's extras that makes it loop, for which glTF has no word of its own.</summary>
    public const string LoopKey = "loop";

    /// <summary>The key in a node's extras that names a sibling node whose mesh is a simpler version of its own.</summary>
    public const string CoarserKey = "coarser";

    private static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Mirror(Vector3 position) => position with { X = -position.X };

    public static Quaternion Mirror(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 Mirror(Matrix4x4 matrix) => MirrorX * matrix * MirrorX;
}
