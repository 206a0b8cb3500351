namespace Lotus.Client.World;

// What the hunt would otherwise read from the bundles the first time that it comes upon it, in the middle of play: the
// effects and sounds of the player's motions, the sparks of blows and the models and sounds of drops, read as the zone
// loads, and a monster's clips,
// effects and sounds, read when the first of its kind appears, which for the monsters about the arrival is also as the
// zone loads. Only the
// shared assets are read here; the pools that copy them are still made at their first use.
public sealed partial class VLGame
{
    private readonly HashSet<int> _MetMonsterSorts = [];

    internal static readonly int[] Sparks =
    [
        VLEffectID.HIT_DEFAULT,
        VLEffectID.HIT_DEFAULT_CRI,
        VLEffectID.HIT_STONE_DEFAULT,
        VLEffectID.HIT_STONE_DEFAULT_CRI,
    ];

    private static void ReadWhatTheHuntMeets(int tribe, int gender)
    {
        foreach (var index in VLGlobalObjPool.PRELOAD_PC_ANIM_INDEX)
        {
            if (VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, gender, index, out var motion))
                ReadEffectAndSound(motion.mEffectID, motion.mSoundID);
        }
        foreach (var spark in Sparks)
            VLAssetServer.LoadEffect(spark);
        ReadDrops();
    }

    /// <summary>Every model that a drop may have, and the sound that it makes of each grade and sort.</summary>
    private static void ReadDrops()
    {
        foreach (var model in Enum.GetValues<VLEnum.E_DROP_ITEM>())
            VLAssetServer.LoadDropItem((int)model);
        foreach (var grade in Enum.GetValues<VLEnum.E_ITEM_GRADE>())
        {
            foreach (var sort in Enum.GetValues<VLEnum.E_ITEM_SORT>())
                VLAssetServer.LoadExtraSound((int)WorldSounds.OfDrop(grade, sort, itemIndex: 0));
        }
    }

    private void ReadMonsterOnFirstMeeting(int monsterIndex)
    {
        if (
            !VLMonsterDataTable.TRY_GET_MONSTER_DATA(monsterIndex, out var monster)
            || !_MetMonsterSorts.Add(monster.mDataSortNumber)
        )
            return;

        for (var action = 1; action <= VLMonsterAnimDataTable.AnimationCount; action++)
        {
            VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(monster.mDataSortNumber, action, out var motion);
            VLAssetServer.LoadMonsterAnimation(motion);
            ReadEffectAndSound(motion.mEffectID, motion.mSoundID);
        }
    }

    private static void ReadEffectAndSound(int effectID, int soundID)
    {
        if (effectID > 0)
            VLAssetServer.LoadEffect(effectID);
        if (soundID > 0)
            VLAssetServer.LoadSound(soundID);
    }
}
