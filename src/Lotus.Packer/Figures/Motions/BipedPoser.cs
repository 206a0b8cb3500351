/*
 * Solves one frame for a two-legged skeleton. Solve places the trunk, then legs and arms, then
 * cloth, and each step records positions and rotations in the shared "placed" table, in the body's
 * space. Later steps read the joints of earlier ones from it, so a parent must be placed before
 * its child. LocalPose finally turns the table into poses relative to the parents, in the order of
 * the skeleton's bones.
 */
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>
/// Poses a person from where the hands, the feet and the blades should be, so that feet stay planted while the hips
/// move and blades travel in arcs. It works in the body's own space; "body" and "lift" then carry the whole.
/// </summary>
internal sealed partial class BipedPoser
{
    private const string Hips = "Bip01";

    private static readonly Side Right = new(1, "right", "R_", "Right");
    private static readonly Side Left = new(-1, "left", "L_", "Left");

    /// <summary>
    /// The names a motion may set, such as "hips" or "rightArm"; ClipBaker rejects a clip that sets
    /// another.
    /// </summary>
    private static readonly HashSet<string> Channels =
    [
        .. SourceXml.Split("body lift hips pelvis chest head wind drawn grip"),
        .. SourceXml
            .Split("Arm Blade Foot Leg")
            .SelectMany(limb => new[] { Right.Channel + limb, Left.Channel + limb }),
    ];

    private readonly Dictionary<string, (Vector3 Position, Quaternion Rotation)> placed = [];
    private readonly Skeleton skeleton;
    private readonly Pose pose;

    private BipedPoser(Skeleton skeleton, Pose pose) => (this.skeleton, this.pose) = (skeleton, pose);

    public static bool Reads(string channel) => Channels.Contains(channel);

    /// <param name="earlier">The pose of a moment ago, after which cloth and hair trail.</param>
    public static BonePose[] Solve(Skeleton skeleton, Pose pose, Pose earlier)
    {
        var poser = new BipedPoser(skeleton, pose);
        poser.PlaceTrunk();
        // Right comes first, because the left hand may have to reach for the weapon that the right
        // one holds.
        foreach (var side in new[] { Right, Left })
        {
            poser.PlaceLeg(side);
            poser.PlaceArm(side);
        }
        poser.PlaceCloth(earlier);
        return [.. skeleton.Bones.Select(poser.LocalPose)];
    }

    private void PlaceTrunk()
    {
        var pelvis = Rotations.FromAngles(pose["pelvis"]);
        // Channel distances are multiplied by the skeleton's scale, so one motion fits bodies of
        // different sizes.
        placed[Hips] = (skeleton[Hips].Rest + pose["hips"] * skeleton.Scale, pelvis);
        // The spine takes half of the chest's angles and the chest all of them, both counted from
        // the pelvis: a chest pitch of 40 bends the spine by 20.
        Orient("Spine", pelvis * Rotations.FromAngles(pose["chest"] / 2));
        Orient("Chest", pelvis * Rotations.FromAngles(pose["chest"]));
        // The head does not inherit the trunk's turn, so it keeps its aim while the body twists
        // beneath it.
        Orient("Head", Rotations.FromAngles(pose["head"]));
    }

    private void PlaceLeg(Side side)
    {
        var (thigh, calf, foot) = (side.Short + "Thigh", side.Short + "Calf", side.Long + "Foot");
        var step = pose[side.Channel + "Foot"] * new Vector3(side.Sign, 1, 1) * skeleton.Scale;
        // The foot's goal starts from its rest position, not from the hips, so moving the hips
        // bends the leg and leaves the foot where it is. Positive x is outward on either side.
        var target = skeleton[foot].Rest + step - JointOf(thigh);
        var (toePitch, splay) = (pose[side.Channel + "Leg"].X, pose[side.Channel + "Leg"].Y * side.Sign);

        var knee = Vector3.UnitZ.Rotated(Turn.Between(-Vector3.UnitY, target) * Rotations.FromYaw(splay));
        var limb = Limb.Reach(target, knee, LengthTo(calf), LengthTo(foot), facesBend: true);
        Orient(thigh, limb.Upper);
        Orient(calf, limb.Lower);
        Orient(foot, Rotations.FromAngles(toePitch, splay, 0));
    }

    /// <summary>
    /// Where a bone starts, given its parent's placement. It throws for the root, and for a bone
    /// whose parent has not been placed yet.
    /// </summary>
    private Vector3 JointOf(string bone)
    {
        var (position, rotation) = placed[skeleton[bone].Parent!.Name];
        return position + skeleton[bone].Offset.Rotated(rotation);
    }

    private float LengthTo(string bone) => skeleton[bone].Offset.Length();

    private void Orient(string bone, Quaternion rotation) => placed[bone] = (JointOf(bone), rotation);

    private BonePose LocalPose(Bone bone)
    {
        // Bones that no step has placed keep their rest offset and follow their parent.
        if (!placed.TryGetValue(bone.Name, out var own))
            return new BonePose(bone.Offset, Quaternion.Identity, Vector3.One);

        if (bone.Parent is null)
        {
            // "body" turns the whole figure about the root's rest position, and "lift" is added
            // afterwards, so it is not turned along.
            var body = Rotations.FromAngles(pose["body"]);
            var position = bone.Rest + (own.Position - bone.Rest).Rotated(body) + pose["lift"] * skeleton.Scale;
            return new BonePose(position, body * own.Rotation, Vector3.One);
        }

        var parent = placed[bone.Parent.Name];
        // The conjugate of a unit quaternion undoes it: under a parent yawed 30 degrees, a bone
        // yawed 50 gets a local yaw of 20.
        var undo = Quaternion.Conjugate(parent.Rotation);
        return new BonePose((own.Position - parent.Position).Rotated(undo), undo * own.Rotation, Vector3.One);
    }

    /// <summary>One side of the body: its sign along x, and how its channels and bones begin.</summary>
    private sealed record Side(float Sign, string Channel, string Short, string Long);
}
