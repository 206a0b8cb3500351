/*
 * Plays the world's music and sounds through the shared sound manager. Positional sounds get their
 * volume from GET_3D_SOUND_VOLUME, those of battle are scaled down further, and the two
 * PlayAudible helpers drop what can't be heard. The item and weapon methods first look up which
 * sound fits, then take the same path.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

// No sound of the world has a direction: its distance from my player only sets its volume.
public sealed partial class VLGame
{
    private const float FaintestVolume = 0.2f;
    private const float BattleVolume = 0.8f;

    private static VLSoundManager Sounds => VLSoundManager.Instance;

    public void PLAY_BGM()
    {
        // A negative index means no music for now, and what is playing is left alone.
        if (VLSoundUtil.GetBGMIndex() is >= 0 and var index)
            Sounds.PLAY_BGM(index);
    }

    /// <summary>From 1 at my player down to 0.2 at the edge of hearing, and 0 beyond it.</summary>
    public float GET_3D_SOUND_VOLUME(Vector3 pos)
    {
        const float Range = VLGameDef.MAX_DIST_SQ_FOR_3D_SOUND;
        var distSq = DistSqTo(pos);
        // Both values are squared, so the volume falls slowly at first: at half the hearing
        // distance distSq is a quarter of Range, which gives 0.75. From 0.8 of Range on the floor
        // of 0.2 holds, and at Range itself the result is 0.
        return distSq < Range ? Math.Max((Range - distSq) / Range, FaintestVolume) : 0;
    }

    public void PLAY_MY_PLAYER_SOUND(int soundID) => Sounds.PLAY_SOUND(soundID);

    public void PLAY_SOUND_3D(int soundID, Vector3 pos) => PlayAudible(soundID, GET_3D_SOUND_VOLUME(pos));

    public void PLAY_MONSTER_SOUND(int soundID, Vector3 pos) =>
        PlayAudible(soundID, BattleVolume * GET_3D_SOUND_VOLUME(pos));

    public void PLAY_EXTRA_SOUND(int soundIdx) => Sounds.PLAY_EXTRA_SOUND(soundIdx);

    public void PLAY_EXTRA_SOUND_3D(int soundIdx, Vector3 pos) => PlayAudibleExtra(soundIdx, GET_3D_SOUND_VOLUME(pos));

    /// <summary>
    /// With the battle factor the faintest audible blow has a volume of 0.8 * 0.2 = 0.16.
    /// </summary>
    public void PLAY_HIT_SOUND(int soundIdx, Vector3 pos) =>
        PlayAudibleExtra(soundIdx, BattleVolume * GET_3D_SOUND_VOLUME(pos));

    public void PLAY_ITEM_DROP_SOUND(
        VLEnum.E_ITEM_GRADE itemGrade,
        VLEnum.E_ITEM_SORT itemSort,
        G_OBJECT_FOR_ITEM ItemInfo
    )
    {
        var sound = WorldSounds.OfDrop(itemGrade, itemSort, ItemInfo.mITEM_FACTOR.mIndex);
        PLAY_EXTRA_SOUND_3D((int)sound, ItemInfo.mG_ACTION_INFO.mCoord_1);
    }

    /// <summary>The sounds of a player's weapon on whatever it has struck.</summary>
    public void PLAY_R_HIT_SOUND(
        int hitResult,
        SceneObject? betanObjTr,
        VLPlayerActor? hitPlayer,
        int hitactionIdx,
        bool isDie
    )
    {
        if (betanObjTr is null || hitPlayer is null)
            return;

        // The striker's weapon decides the sound, so a weapon without a row in the item table
        // strikes silently.
        var weapon = hitPlayer.AvatarInfo.mEquipInfo[VLDT.EquipSlotID._05_WEAPON];
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(weapon.mIndex, out var item))
            return;

        // Either sound may be null, independently of the other; both are played where the struck
        // object stands.
        var (blow, accent) = WorldSounds.OfHit(item.mSort, hitactionIdx, isDie, hitResult == HitResult.Critical);
        if (blow is not null)
            PLAY_HIT_SOUND((int)blow, betanObjTr.Position);
        if (accent is not null)
            PLAY_HIT_SOUND((int)accent, betanObjTr.Position);
    }

    private static void PlayAudible(int soundID, float volume)
    {
        // Zero means out of hearing, so the manager isn't called at all.
        if (volume > 0)
            Sounds.PLAY_SOUND(soundID, volume);
    }

    private static void PlayAudibleExtra(int soundIdx, float volume)
    {
        if (volume > 0)
            Sounds.PLAY_EXTRA_SOUND(soundIdx, volume);
    }
}
