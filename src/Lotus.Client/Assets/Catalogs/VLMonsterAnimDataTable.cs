namespace Lotus.Client.Assets;

/// <summary>Monster animations. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLMonsterAnimDataTable
{
    public const int AnimationCount = 7;

    /// <summary>A dazed monster's motion, which the server sends beyond the table's seven while a stun lasts.</summary>
    public const int DazedAnimation = 8;

    /// <summary>Every motion that the server has a monster play: the table's seven, then being dazed.</summary>
    public static readonly int[] SentAnimations = [.. Enumerable.Range(1, AnimationCount), DazedAnimation];

    internal static readonly int[] AnimationsWithEffect = [5, 7];
    internal static readonly Dictionary<int, int> SoundOfAnimation = new()
    {
        [5] = 6,
        [6] = 9,
        [7] = 13,
    };

    private static readonly Dictionary<int, VL_MONSTER_ANIM_DATA> _MonsterAnimDataDic = [];

    public static void Setup()
    {
        _MonsterAnimDataDic.Clear();
        foreach (var resIdx in Catalog.MonsterModels.Select(monster => monster.mDataSortNumber))
        {
            foreach (var animIdx in SentAnimations)
                TRY_GET_MONSTER_ANIM_DATA(resIdx, animIdx, out _);
        }
    }

    public static bool TRY_GET_MONSTER_ANIM_DATA(int resIdx, int animIdx, out VL_MONSTER_ANIM_DATA data)
    {
        var animID = VLMonsterAnimID.Get(resIdx, animIdx);
        data = _MonsterAnimDataDic.GetValueOrDefault(animID) ?? AddMonsterAnimData(animID, resIdx, animIdx);
        return true;
    }

    public static VL_MONSTER_ANIM_DATA AddMonsterAnimData(int animID, int resIdx, int animIdx)
    {
        GetMonsterEffectAndSoundID(resIdx, animIdx, out var effectID, out var soundID);
        return DerivedRows.Keep(
            _MonsterAnimDataDic,
            animID,
            new(animID, AnimationData.ClipName(animIdx), BundleNames.Monster(resIdx), effectID, soundID)
        );
    }

    public static void GetMonsterEffectAndSoundID(int resIdx, int animIdx, out int effectID, out int soundID)
    {
        effectID = AnimationsWithEffect.Contains(animIdx) ? VLEffectID.GetMonsterEffectID(resIdx, animIdx) : 0;
        soundID = SoundOfAnimation.ContainsKey(animIdx) ? VLSoundID.GetMonsterSoundID(resIdx, animIdx) : 0;
    }
}
