namespace Lotus.Packer.Figures;

/// <summary>A bone's pose relative to its parent.</summary>
internal readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
