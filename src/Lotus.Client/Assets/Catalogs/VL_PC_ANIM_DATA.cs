/*
 * Carries a player motion; derived rows omit effect and sound, leaving 0.
 */
namespace Lotus.Client.Assets;

public sealed record VL_PC_ANIM_DATA(
    int mAnimID,
    string mAnimName,
    string mBundleName,
    int mEffectID = 0,
    int mSoundID = 0
) : AnimationData(mAnimID, mAnimName, mBundleName, mEffectID, mSoundID);
