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

    /// <summary>
    /// Reads the clips of those motions that are not known yet all at once, on all processors, so that the
    /// <see cref="GetPCAnimClip"/> of each that follows finds it made.
    /// </summary>
    public static void PreloadPCAnimClips(IEnumerable<VL_PC_ANIM_DATA> motions)
    {
        if (!VLAppDef.ASSET_BUNDLE_MODE)
            return;

        var unknown = motions.Where(motion =>
            !(_PCAnimDic.TryGetValue(motion.mAnimID, out var clip) && clip.IsAlive())
        );
        foreach (var bundle in unknown.GroupBy(motion => motion.mBundleName))
            FindBundle(bundle.Key)?.Preload<Clip>(bundle.Select(motion => motion.mAnimName));
    }

    private static Clip? LoadClip(AnimationData? row) =>
        row is null ? null : Load<Clip>(row.mBundleName, row.mAnimName);
}
