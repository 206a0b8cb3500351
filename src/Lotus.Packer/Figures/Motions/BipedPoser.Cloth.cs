/*
 * Hangs skirt, cape and hair on a body that is already posed. PlaceCloth compares the heading now
 * with that of the earlier pose to get flare and trail, has PlaceSkirt fit the panels around the
 * placed thighs and calves, and uses the kick it returns for the hem of the cape. It must
 * therefore run after the trunk and both legs.
 */
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

internal sealed partial class BipedPoser
{
    private const float FlarePerDegreeTurned = 0.3f;
    private const float WidestFlare = 35;
    private const float WidestTrail = 30;

    /// <summary>The degrees that a thigh swings before it meets the cloth.</summary>
    private const float SkirtSlack = 10;

    private const float ClothWeight = 0.25f;
    private const float HeelKick = 0.22f;
    private const float HemStiffness = 0.35f;
    private const float HighestLap = 80;

    private void PlaceCloth(Pose earlier)
    {
        // A turn of 40 degrees since the earlier pose gives a flare of 12 and a trail of 20. The
        // flare ignores the direction of the turn, while the trail keeps its sign.
        var turned = Heading(pose) - Heading(earlier);
        var flare = MathF.Min(MathF.Abs(turned) * FlarePerDegreeTurned, WidestFlare);
        var trail = Math.Clamp(turned / 2, -WidestTrail, WidestTrail);
        var (wind, lateWind) = (pose["wind"].X, earlier["wind"].X);
        var kick = PlaceSkirt(flare + pose["wind"].Y, wind);

        var yaw = pose["pelvis"].Y + pose["chest"].Y;
        // Only a forward lean counts; leaning back gives 0.
        var lean = MathF.Max(pose["pelvis"].X + pose["chest"].X, 0);
        Orient("Cape", Rotations.FromAngles(MathF.Max(lean, wind) + flare / 2, yaw, 0));
        Orient("CapeHem", Rotations.FromAngles(MathF.Max(kick, lateWind * 1.4f) + flare * 1.5f, yaw - trail, 0));
        Orient("Hair", Rotations.FromAngles(MathF.Max(lean, lateWind) + flare, (pose["head"].Y + yaw) / 2 - trail, 0));
    }

    private static float Heading(Pose pose) => pose["body"].Y + pose["pelvis"].Y + pose["chest"].Y;

    /// <summary>
    /// Swings the four panels out far enough to hold the knees, and lets their hems fall from there along the shins.
    /// Returns how far the back panel is kicked up.
    /// </summary>
    private float PlaceSkirt(float flare, float wind)
    {
        // Swings are measured with the pelvis's yaw taken out, so walking in another direction
        // does not read as a swing.
        var facing = Rotations.FromYaw(pose["pelvis"].Y);
        var (thighs, shins) = (new List<float>(), new List<float>());
        foreach (var side in new[] { Right, Left })
        {
            var (thigh, shin) = (Along(side.Short + "Thigh"), Along(side.Short + "Calf"));
            thighs.Add(BackwardSwing(thigh));
            shins.Add(BackwardSwing(shin));

            var flared = Rotations.FromAngles(0, 0, side.Sign * flare);
            // The downward pull keeps a side panel below its thigh: with the thigh level, the
            // panel rises to about 76 degrees, not 90.
            Orient(side.Short + "Skirt", facing * Hanging(thigh - Vector3.UnitY * ClothWeight) * flared);
            Orient(side.Short + "Hem", facing * Hanging(thigh + shin - Vector3.UnitY) * flared);
        }

        // Forward swings are negative. A foremost thigh at -50 puts the front panel at -40 and,
        // with no flare, its hem at -14, so the hem hangs steeper than the panel.
        var front = MathF.Min(thighs.Min() + SkirtSlack, 0);
        // The back follows whichever lifts it most: the rearmost thigh, a raised heel or the wind.
        // A thigh at 30 and a shin at 90 give 20 against 19.8.
        var back = MathF.Max(MathF.Max(thighs.Max() - SkirtSlack, shins.Max() * HeelKick), wind / 2);
        Swing("SkirtFront", MathF.Max(front - flare, -HighestLap));
        Swing("HemFront", front * HemStiffness - flare);
        Swing("SkirtBack", back + flare);
        Swing("HemBack", back + wind / 2 + flare);
        return back;

        Vector3 Along(string bone) => -Vector3.UnitY.Rotated(Quaternion.Conjugate(facing) * placed[bone].Rotation);
        void Swing(string bone, float degrees) => Orient(bone, facing * Rotations.FromAngles(degrees, 0, 0));
    }

    private static Quaternion Hanging(Vector3 direction) => Turn.Between(-Vector3.UnitY, direction);

    private static float BackwardSwing(Vector3 limb) => float.RadiansToDegrees(MathF.Atan2(-limb.Z, -limb.Y));
}
