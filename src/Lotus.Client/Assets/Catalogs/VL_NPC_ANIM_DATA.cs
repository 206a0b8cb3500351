/*
 * Carries an NPC motion, passing 0 as its effect ID.
 */
namespace Lotus.Client.Assets;

public sealed record VL_NPC_ANIM_DATA(int mAnimID, string mAnimName, string mBundleName, int mSoundID)
    : AnimationData(mAnimID, mAnimName, mBundleName, 0, mSoundID);
