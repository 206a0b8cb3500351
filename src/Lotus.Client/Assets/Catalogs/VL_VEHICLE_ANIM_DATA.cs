/*
 * Carries a vehicle motion, with effect and sound fixed at 0.
 */
namespace Lotus.Client.Assets;

public sealed record VL_VEHICLE_ANIM_DATA(int mAnimID, string mAnimName, string mBundleName)
    : AnimationData(mAnimID, mAnimName, mBundleName, 0, 0);
