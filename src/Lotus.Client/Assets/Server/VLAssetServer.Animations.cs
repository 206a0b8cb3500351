using Lotus.Engine.Animation;

namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    private static readonly Dictionary<int, Clip> _PCAnimDic = [];

    public static Clip? LoadPCAnimation(VL_PC_ANIM_DATA? animData) => LoadClip(animData);

    public static Clip? LoadMonsterAnimation(VL_MONSTER_ANIM_DATA? animData) => LoadClip(animData);

    public static Clip? LoadNPCAnimation(VL_NPC_ANIM_DATA? animData) => LoadClip(animData);

    public static Clip? LoadVehicleAnimation(VL_VEHICLE_ANIM_DATA? animData) => LoadClip(animData);

    /// <summary>Like <see cref="LoadPCAnimation"/>, but without allocating once the clip is known.</summary>
    public static Clip? GetPCAnimClip(VL_PC_ANIM_DATA? animData)
    {
        if (animData is null)
            return null;
        if (_PCAnimDic.TryGetValue(animData.mAnimID, out var clip) && clip.IsAlive())
            return clip;

        clip = LoadPCAnimation(animData);
        if (clip is not null)
            _PCAnimDic[animData.mAnimID] = clip;

        return clip;
    }

    private static Clip? LoadClip(AnimationData? row) =>
        row is null ? null : Load<Clip>(row.mBundleName, row.mAnimName);
}
