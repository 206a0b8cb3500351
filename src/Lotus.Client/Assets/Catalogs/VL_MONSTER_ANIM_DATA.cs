/*
 * Carries a monster motion, whose effect and sound must both be given.
 */
namespace Lotus.Client.Assets;

public sealed record VL_MONSTER_ANIM_DATA(
    int mAnimID,
    string mAnimName,
    string mBundleName,
    int mEffectID,
    int mSoundID
) : AnimationData(mAnimID, mAnimName, mBundleName, mEffectID, mSoundID);
