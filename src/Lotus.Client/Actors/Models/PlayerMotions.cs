using Lotus.Engine.Animation;

namespace Lotus.Client.Actors;

public static class PlayerMotions
{
    /// <summary>The clip of a motion, which is added to the skeleton if it lacks it. Null if there is none.</summary>
    public static ClipSlot? FindOrLoad(this ClipPlayer skeleton, VL_PC_ANIM_DATA motion) =>
        skeleton.Find(motion.mAnimName)
        ?? (VLAssetServer.GetPCAnimClip(motion) is { } clip ? skeleton.Add(clip, motion.mAnimName) : null);
}
