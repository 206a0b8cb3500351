using Lotus.Engine.Animation;
using Lotus.Engine.Mathematics;

namespace Lotus.Engine.Tests;

/// <summary>Clips that move every part of a small figure's hips, spine, head and leg, for the tests of posing.</summary>
internal static class SwayClips
{
    /// <summary>
    /// A looping sway of two seconds that leans as far as it is told: the hips bob and turn, the spine, head and leg
    /// turn, and the head is held a tenth larger.
    /// </summary>
    public static Clip Sway(string name, float lean)
    {
        var turn = Curve.OfRotations(
            [0, 1, 2],
            [Vector4.UnitW, Rotations.FromAngles(10 * lean, 20, 0).AsVector4(), Vector4.UnitW]
        );
        var bob = new Curve([0, 2], [new(0, 1, 0, 0), new(0, 1.2f, 0, 0)]);
        return new Clip(
            name,
            Playback.Loop,
            [
                new PoseTrack("Hips", bob, turn),
                new PoseTrack("Spine", Rotation: turn),
                new PoseTrack("Head", Rotation: turn, Scale: new Curve([0], [new(1.1f, 1.1f, 1.1f, 0)])),
                new PoseTrack("Leg", Rotation: turn),
            ]
        );
    }
}
