namespace Lotus.Packer.Figures;

internal sealed partial class BipedPoser
{
    private const float ElbowOutward = 0.6f;

    /// <summary>How far a wrist turns to follow its blade; the grip slides for the rest.</summary>
    private const float WristGive = 0.45f;

    private void PlaceArm(Side side)
    {
        var (upperArm, foreArm, hand) = (side.Short + "UpperArm", side.Short + "ForeArm", side.Long + "Hand");
        var length = LengthTo(foreArm) + LengthTo(hand);
        var arm = pose[side.Channel + "Arm"];
        if (side == Left)
            arm = Vector3.Lerp(arm, ArmOnGrip(JointOf(upperArm), length), pose["grip"].X);

        var aim = Aim(arm with { Z = 0 }, side);
        var target = Vector3.UnitZ.Rotated(aim) * arm.Z * length;
        var elbow = new Vector3(side.Sign * ElbowOutward, -1, 0).Rotated(aim);
        var limb = Limb.Reach(target, elbow, LengthTo(foreArm), LengthTo(hand), facesBend: false);

        var blade = Aim(pose[side.Channel + "Blade"], side);
        Orient(upperArm, limb.Upper);
        Orient(foreArm, limb.Lower);
        Orient(hand, limb.Lower.TurnTowards(blade, pose["drawn"].X * Give(limb.Lower.AngleTo(blade))));
        foreach (var weapon in skeleton.Bones.Where(bone => bone.Parent?.Name == hand))
            PlaceWeapon(weapon, blade, side);
    }

    // Eases off towards a half turn, where the shortest way round would flip from one frame to the next.
    private static float Give(float degrees) => WristGive * MathF.Min(degrees, 180 - degrees);

    private void PlaceWeapon(Bone weapon, Quaternion blade, Side side)
    {
        if (weapon.Stowage is not var (position, aim))
            return;

        var chest = placed["Chest"];
        var stowed = chest.Position + (position - skeleton["Chest"].Rest).Rotated(chest.Rotation);
        var drawn = pose["drawn"].X;
        placed[weapon.Name] = (
            Vector3.Lerp(stowed, JointOf(weapon.Name), drawn),
            Quaternion.Slerp(chest.Rotation * Aim(aim, side), blade, drawn)
        );
    }

    /// <summary>The left arm's channel that lays its hand on the weapon in the right.</summary>
    private Vector3 ArmOnGrip(Vector3 shoulder, float length)
    {
        var weapon = Aim(pose["rightBlade"], Right);
        var reach = JointOf("Sword") + Vector3.UnitZ.Rotated(weapon) * pose["grip"].Y * skeleton.Scale - shoulder;
        var direction = Vector3.Normalize(reach);
        return new Vector3(
            float.RadiansToDegrees(MathF.Asin(-direction.X)),
            float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.Z)),
            (reach.Length() - LengthTo("Sword")) / length
        );
    }

    /// <summary>
    /// Points +z by (spread, raise, roll): spread swings it outward, then raise lifts it; -90 hangs down.
    /// </summary>
    private static Quaternion Aim(Vector3 angles, Side side) =>
        Rotations.FromAngles(-angles.Y, 0, 0) * Rotations.FromAngles(0, side.Sign * angles.X, side.Sign * angles.Z);
}
