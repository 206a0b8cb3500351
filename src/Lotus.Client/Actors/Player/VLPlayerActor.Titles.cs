/*
 * Hangs pooled effects on the player's body for tower leadership, rank, first place in the world
 * records and being tribe master. Each kind has its own field, which SpawnOnBody's result fills
 * and ReturnEffect empties; the Create methods and SetTribeMasterEffect destroy the old effect
 * first, so a repeated call never leaves two. CreateSpecialEffects picks the effects by comparing
 * the avatar's name with the world's records, so AvatarInfo must be filled before it runs.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const int TribeMaster = 1;
    private const int HonouredRanks = 3;
    private const float PaewangEffectHeight = -0.5f;

    /// <summary>A seated rider's effects start this far below the saddle.</summary>
    private const float RiderEffectHeight = -1;

    private static readonly Color LeaderNameColor = new(1, 0.92156863f, 0.015686275f, 1);

    private SceneObject? _NTLeaderFx;
    private SceneObject? _RankFx;
    private SceneObject? _PaewangRankFx;
    /// <summary>
    /// UpdateEffectPos moves this one by the squared camera distance: at 13 the lift is 0, and from
    /// 1323 on, (1323 - 13) / 327.5, it stays at 4.
    /// </summary>
    private SceneObject? _TribeMasterFxTr;

    /// <summary>Shows the honours that the world's records give this player's name.</summary>
    public void CreateSpecialEffects()
    {
        if (!ValidState)
            return;

        var name = AvatarInfo.mAvatarName;
        // The test for an empty name keeps a nameless avatar from matching a leader's name that is
        // itself empty.
        var isLeader = name != "" && (name == VL_GLOBAL_DATA.NT_1_LeaderName || name == VL_GLOBAL_DATA.NT_2_LeaderName);
        if (isLeader && VLZoneUtil.IsZone94Type(VLZoneUtil.CurrentType))
        {
            CreateNTLeaderEffect();
            InfoBar?.SetNameColor(LeaderNameColor);
        }

        if (!VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType))
            CreateRankEffect(VL_GLOBAL_DATA.GetRankPlayer(name));

        // The else branch matters when this runs again: a player who has lost first place loses
        // the effect too.
        if (name == VL_GLOBAL_DATA.G_WORLD_INFO.mZone801TypeRank_1_AvatarName)
            CreatePaewangRankEffect();
        else
            DestroyPaewangRankEffect();
    }

    /// <summary>The tribe master's effect goes with its mark instead.</summary>
    public void DestoryAllSpecialEffects()
    {
        DestroyNTLeaderEffect();
        DestroyRankEffect();
        DestroyPaewangRankEffect();
    }

    public void CreateNTLeaderEffect()
    {
        DestroyNTLeaderEffect();
        _NTLeaderFx = SpawnOnBody(VLEffectID.NINE_TOWER_LEADER);
    }

    public void DestroyNTLeaderEffect() => ReturnEffect(ref _NTLeaderFx);

    public void CreateRankEffect(int rank)
    {
        DestroyRankEffect();
        // The ids of the rank effects must follow one another: rank 3 takes EFFECT_RANK_1 + 2. A
        // rank outside 1 to 3 only clears the old effect.
        if (rank is >= 1 and <= HonouredRanks)
            _RankFx = SpawnOnBody(VLEffectID.EFFECT_RANK_1 + rank - 1);
    }

    public void RefreshRankEffect()
    {
        DestroyRankEffect();
        if (ValidState && !VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType) && !VLZoneUtil.IsCurZoneIS801Type())
            CreateRankEffect(VL_GLOBAL_DATA.GetRankPlayer(AvatarInfo.mAvatarName));
    }

    public void DestroyRankEffect() => ReturnEffect(ref _RankFx);

    public void CreatePaewangRankEffect()
    {
        DestroyPaewangRankEffect();
        _PaewangRankFx = SpawnOnBody(VLEffectID.EFFECT_PAEWANG_RANK_1);
        // Replaces the place that SpawnOnBody chose: half a unit below the rider's offset instead
        // of a whole one, and half a unit below the body's origin on foot.
        _PaewangRankFx?.LocalPosition =
            (VehicleActor?.OwnerCharOffset ?? default) + Vector3.UnitY * PaewangEffectHeight;
    }

    public void DestroyPaewangRankEffect() => ReturnEffect(ref _PaewangRankFx);

    /// <param name="tribeMaster">1 for the master. A sub-master, 2, has no effect.</param>
    public void SetTribeMasterEffect(int tribeMaster)
    {
        DestroyTribeMasterEffect();
        if (tribeMaster == TribeMaster)
            _TribeMasterFxTr = SpawnOnBody(VLEffectID.EFFECT_TRIBE_MASTER);
    }

    public void DestroyTribeMasterEffect() => ReturnEffect(ref _TribeMasterFxTr);

    /// <summary>Lifts the tribe master's effect as the camera draws away, so that it stays clear of the name.</summary>
    public void UpdateEffectPos(float distSqFromCam) =>
        _TribeMasterFxTr?.LocalPosition =
            EffectOrigin() + Vector3.UnitY * Math.Clamp((distSqFromCam - 13) / 327.5f, -1, 4);

    /// <summary>
    /// Takes the field by reference so that it is emptied even when the object is already gone; a
    /// second call then has nothing to despawn.
    /// </summary>
    private static void ReturnEffect(ref SceneObject? effect)
    {
        if (effect.IsAlive())
            VLObjectPool.DespawnObject(effect);
        effect = null;
    }

    /// <summary>
    /// The offset is read from the vehicle at this moment, so mounting or dismounting does not by
    /// itself move an effect that already hangs here.
    /// </summary>
    private SceneObject? SpawnOnBody(int effectId)
    {
        var effect = VLAssetServer.CreateEffectFromPool(effectId);
        Owner.AttachChildObj(effect, EffectOrigin(), Quaternion.Identity, Vector3.One);
        return effect;
    }

    private Vector3 EffectOrigin() =>
        VehicleActor is { } vehicle ? vehicle.OwnerCharOffset + Vector3.UnitY * RiderEffectHeight : Vector3.Zero;
}
