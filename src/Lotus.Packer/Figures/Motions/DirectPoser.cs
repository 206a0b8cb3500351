namespace Lotus.Packer.Figures;

/// <summary>
/// Poses beasts and things: the channel "Bone" turns that bone, "Bone.move" shifts it, "Bone.grow" swells it.
/// </summary>
internal static class DirectPoser
{
    public const string MoveSuffix = ".move";
    private const string GrowSuffix = ".grow";

    public static bool Reads(Skeleton skeleton, string channel) =>
        skeleton.Has(channel.Replace(MoveSuffix, "").Replace(GrowSuffix, ""));

    public static BonePose[] Solve(Skeleton skeleton, Pose pose) =>
        [
            .. skeleton.Bones.Select(bone => new BonePose(
                bone.Offset + pose[bone.Name + MoveSuffix] * skeleton.Scale,
                Rotations.FromAngles(pose[bone.Name]),
                Vector3.One + pose[bone.Name + GrowSuffix]
            )),
        ];
}
