/*
 * Holds one prop's pose in the land and derives its matrix, its ground plots and its collision
 * boxes from it.
 */
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>A prop where it stands in a land.</summary>
public sealed record Placement(string Asset, Prop Prop, Vector3 Position, float Yaw, Vector3 Scale, Quaternion Tilt)
{
    /// <summary>
    /// The right-hand factor acts first: the prop turns about its own upright axis, and only then
    /// leans with the ground.
    /// </summary>
    public Quaternion Rotation => Tilt * Rotations.FromYaw(Yaw);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>
    /// Worked out once at construction, so a copy made by a with expression keeps the old plot.
    /// </summary>
    public Plot Footprint { get; } = new(Position.XZ(), Prop.Footprint * Scale.XZ(), Yaw);

    /// <summary>
    /// The obstacle's centre goes through the full matrix, but its plot takes only scale and yaw,
    /// not tilt.
    /// </summary>
    public Plot GroundOf(Obstacle obstacle) =>
        new(Vector3.Transform(obstacle.At.AtHeight(0), Matrix).XZ(), obstacle.Size.XZ() * Scale.XZ(), Yaw);

    public MeshBuilder SolidOf(Obstacle obstacle) =>
        Joinery
            .Plinth(obstacle.Size.X, obstacle.Size.Y, obstacle.Size.Z, Color.White)
            .Move(obstacle.At.AtHeight(0))
            .Transform(Matrix);
}
