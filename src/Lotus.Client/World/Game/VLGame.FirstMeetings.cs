using Lotus.Client.Actors;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Social;
using Lotus.Engine.Animation;

namespace Lotus.Client.World;

// What the hunt would otherwise read from the bundles the first time that it comes upon it, in the middle of play: the
// effects and sounds of the player's motions, the sparks of blows and the sounds that the player's weapon makes on what
// it strikes, the models, glows and sounds of drops, the sounds of
// the world's news and of a whisper, and the interface pieces whose pools are made at their first use, read as the zone
// loads, and a monster's clips, effects and sounds, read when the first of its kind appears, which for the monsters
// about the arrival is also as the zone loads. The pools that copy the effects, the drops' models and those interface
// pieces are still made at their first use, but what they first copy is made here, set aside for them: so is the effect
// of a monster that dies, which every kill shows. Which items drop is the server's to say, so every drop's model is read: all of them hold
// about a hundred kilobytes, since their pictures are decoded and their meshes reach the card only when first drawn.
public sealed partial class VLGame
{
    private readonly HashSet<int> _MetMonsterSorts = [];

    /// <summary>
    /// The blank clip slots made as the zone loads for the clips that are first played amid play and were not readied,
    /// such as the motions of other players' figures: the window trial's field took some 30 as it came in and about 20
    /// more in its hunt, and the crowd that comes at its end took the rest.
    /// </summary>
    private const int SpareClipSlots = 256;

    internal static readonly int[] Sparks =
    [
        VLEffectID.HIT_DEFAULT,
        VLEffectID.HIT_DEFAULT_CRI,
        VLEffectID.HIT_STONE_DEFAULT,
        VLEffectID.HIT_STONE_DEFAULT_CRI,
    ];

    /// <summary>Those of the hunt's interface pieces that have no pool until their first use.</summary>
    internal static readonly int[] PiecesMadeAtFirstUse = [VLUIAssetID.MONSTER_INFO_BAR, VLUIAssetID.BATTLE_FX_SILVER];

    private static void ReadWhatTheHuntMeets(int tribe, int gender)
    {
        foreach (var piece in PiecesMadeAtFirstUse)
            VLAssetServer.LoadUIObj(piece);
        VLGameObjPool.Instance?.SetAsideUIObj(VLUIAssetID.MONSTER_INFO_BAR);
        VLGameObjPool.Instance?.SetAsideBattleFx(VLUIAssetID.BATTLE_FX_SILVER);
        foreach (var index in VLGlobalObjPool.PRELOAD_PC_ANIM_INDEX)
        {
            if (VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, gender, index, out var motion))
                ReadEffectAndSound(motion.mEffectID, motion.mSoundID);
        }
        foreach (var spark in Sparks)
            ReadEffectAndSound(spark, soundID: 0);
        // Every kill shows the death effect, and a hunt that kills fast shows more of them at once than its pool keeps,
        // and grows it back after each cull.
        VLGameObjPool.Instance?.SetAsideEffect(VLEffectID.DISSOLVE, blocks: 3 + VLGameObjPool.GrownBack);
        ReadEffectAndSound(VLEffectID.DISSOLVE, soundID: 0);
        ReadDrops();
        foreach (var sound in HeardAnyMoment)
            VLAssetServer.LoadExtraSound(sound);
        VLUICommonMsg.ReadFormat(Text.Received);

        // Read first with the hunt's first drop, the record's layout was worked out then, some 1.4 KB.
        _ = G_OBJECT_FOR_ITEM.Size;
        ClipPlayer.MakeSpareSlots(SpareClipSlots);
    }

    /// <summary>The sounds of what may arrive at any moment of play, whatever the player is doing.</summary>
    internal static readonly int[] HeardAnyMoment = [.. VLUIGame.NewsSounds, VLUIChatPopup.WhisperSound];

    /// <summary>Every model that a drop may have, the glow of each grade, and the sound of each grade and sort.</summary>
    private static void ReadDrops()
    {
        foreach (var model in Enum.GetValues<VLEnum.E_DROP_ITEM>())
        {
            VLAssetServer.LoadDropItem((int)model);
            VLGameObjPool.Instance?.SetAsideDropItem((int)model);
        }
        foreach (var grade in Enum.GetValues<VLEnum.E_ITEM_GRADE>())
        {
            if (grade >= VLEnum.E_ITEM_GRADE.GRADE_2)
                ReadEffectAndSound(VLItemActor.GlowEffectBase + (int)grade, soundID: 0);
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

        foreach (var action in VLMonsterAnimDataTable.SentAnimations)
        {
            VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(monster.mDataSortNumber, action, out var motion);
            VLAssetServer.LoadMonsterAnimation(motion);
            ReadEffectAndSound(motion.mEffectID, motion.mSoundID);
        }
    }

    /// <summary>
    /// The sounds of my player's weapon on what it strikes. Another player's blows are heard only near enough, and a
    /// crowd holds every kind of weapon, so theirs are read as they are first heard.
    /// </summary>
    private static void ReadHitSounds(G_OBJECT_FOR_AVATAR avatar)
    {
        var weapon = avatar.mEquipInfo[VLDT.EquipSlotID._05_WEAPON];
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(weapon.mIndex, out var item))
            return;

        foreach (var sound in WorldSounds.OfWeapon(item.mSort))
            VLAssetServer.LoadExtraSound((int)sound);
    }

    private static void ReadEffectAndSound(int effectID, int soundID)
    {
        if (effectID > 0)
        {
            VLAssetServer.LoadEffect(effectID);
            VLGameObjPool.Instance?.SetAsideEffect(effectID);
        }
        if (soundID > 0)
            VLAssetServer.LoadSound(soundID);
    }
}
