/*
 * Decides whether my player may attack or stun a given target. The checks by sort and index look
 * the actor up and pass it to the check for a player or a monster. These start with CanEngage,
 * which demands that both sides are alive and valid, and then apply the rules of tribe, zone and
 * duel. Nothing here changes state, so the checks can be repeated freely.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private int MyTribe => MyPlayer.AvatarInfo.RealTribe;

    private bool IsMyPlayerAlive => MyPlayer is { ValidState: true, IsDead: false };

    /// <param name="targetPlayer">Whom my player would attack.</param>
    /// <param name="regionAttackState">
    /// Not 0 for an area attack, the only kind that hits players during auto-hunt.
    /// </param>
    public bool CHECK_ATTACK_PLAYER_POSSIBLE(VLPlayerActor? targetPlayer, int regionAttackState)
    {
        // During auto-hunt a plain attack on a player is refused even in a duel, as this test
        // comes before the duel is looked at.
        if (!CanEngage(targetPlayer) || (IsAutoHuntMode && regionAttackState == 0))
            return false;

        // In such a zone even players of my own tribe are opponents, unless it is also a tribe
        // battle zone.
        var isFreeForAll = VLZoneUtil.IsCurZoneIS801Type() && !VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType);
        return IsOpponent(targetPlayer, isFreeForAll);
    }

    /// <summary>
    /// Stricter than an attack: auto-hunt rules it out altogether, and with no free-for-all a
    /// player of my own tribe can be stunned only as my duel partner.
    /// </summary>
    public bool CHECK_STUN_PLAYER_POSSIBLE(VLPlayerActor? targetPlayer) =>
        CanEngage(targetPlayer) && !IsAutoHuntMode && IsOpponent(targetPlayer, isFreeForAll: false);

    public bool CHECK_ATTACK_NPC_POSSIBLE(VLNPCActor? targetNPC) => false;

    public bool CHECK_STUN_NPC_POSSIBLE(VLNPCActor? targetNPC) => false;

    public bool CHECK_ATTACK_MONSTER_POSSIBLE(VLMonsterActor? targetMonster)
    {
        if (!CanEngage(targetMonster, out var kind))
            return false;

        if (VLMonsterUtil.IsGuardMonster(kind.mType))
            return TribeGuardedBy(kind.mType) != MyTribe;
        // Another tribe's stone can be attacked anywhere. One that counts as my own tribe's by its
        // index can be attacked only in a zone owned by another tribe.
        if (VLMonsterUtil.IsHolyStone(kind.mIndex))
            return TribeOfStone(kind.mIndex) != MyTribe || IsForeignLand(MyTribe);
        // An ordinary monster that has come this far can be attacked; a catapult also has to
        // belong to another tribe.
        return !VLMonsterUtil.IsCatapult(kind.mIndex) || kind.mTribe != MyCharacter.RealTribe;
    }

    public bool CHECK_STUN_MONSTER_POSSIBLE(VLMonsterActor? targetMonster) =>
        CanEngage(targetMonster, out var kind)
        && !VLMonsterUtil.IsGuardMonster(kind.mType)
        && !VLMonsterUtil.IsHolyStone(kind.mIndex)
        && !VLMonsterUtil.IsCatapult(kind.mIndex);

    /// <summary>
    /// A lookup that yields null needs no test here, since CanEngage refuses null. Sorts other than
    /// player and monster are refused.
    /// </summary>
    public bool CHECK_ATTACK_TARGET_POSSIBLE(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int regionAttackState
    ) =>
        objectSort switch
        {
            PLAYER => CHECK_ATTACK_PLAYER_POSSIBLE(FindPlayer(objectIndex, uniqueNumber), regionAttackState),
            MONSTER => CHECK_ATTACK_MONSTER_POSSIBLE(FindMonster(objectIndex, uniqueNumber)),
            _ => false,
        };

    public bool CHECK_STUN_TARGET_POSSIBLE(int objectSort, int objectIndex, int uniqueNumber) =>
        objectSort switch
        {
            PLAYER => CHECK_STUN_PLAYER_POSSIBLE(FindPlayer(objectIndex, uniqueNumber)),
            MONSTER => CHECK_STUN_MONSTER_POSSIBLE(FindMonster(objectIndex, uniqueNumber)),
            _ => false,
        };

    /// <summary>
    /// Relies on the guard types following one another in tribe order: GUARD_JEONGPA gives 1, the
    /// next type 2.
    /// </summary>
    private static int TribeGuardedBy(VLEnum.E_MONSTER_TYPE guard) => guard - VLEnum.E_MONSTER_TYPE.GUARD_JEONGPA + 1;

    private static int TribeOfStone(int monsterIndex) => monsterIndex - VLTribeUtil.Jeong_Stone_index + 1;

    /// <summary>Whether the current zone belongs to a tribe other than this one.</summary>
    private static bool IsForeignLand(int tribe)
    {
        var owner = VLZoneUtil.GetZoneTribe(VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        // A common zone is foreign to nobody.
        return owner != VLDT.TribeType.COMMON && owner != tribe;
    }

    private bool IsOfMyTribe(VLPlayerActor player) => player.AvatarInfo.RealTribe == MyTribe;

    /// <summary>
    /// A monster without data counts as not of my tribe; CanEngage still turns it down if the table
    /// has no entry for it.
    /// </summary>
    private bool IsOfMyTribe(VLMonsterActor monster) => monster.MonsterData?.mTribe == MyTribe;

    private bool CanEngage([NotNullWhen(true)] VLPlayerActor? player) =>
        IsMyPlayerAlive && player is { ValidState: true, IsDead: false, IsMyPlayer: false } && !player.IsGM();

    /// <summary>
    /// Hands out the monster's table data, which is set whenever the answer is true. A duel rules
    /// out all monsters.
    /// </summary>
    private bool CanEngage(VLMonsterActor? monster, [NotNullWhen(true)] out VL_MONSTER_DATA? kind)
    {
        kind = null;
        return IsMyPlayerAlive
            && !MyPlayer.IsInDuel
            && monster is { ValidState: true, IsDead: false }
            && !IsOfMyTribe(monster)
            && VLMonsterDataTable.TRY_GET_MONSTER_DATA(monster.MonsterInfo.mIndex, out kind);
    }

    /// <summary>
    /// A duel overrides tribe and zone: only the partner is an opponent, even in a trade field or
    /// of my own tribe. Outside a duel, a trade field allows none.
    /// </summary>
    private bool IsOpponent(VLPlayerActor player, bool isFreeForAll) =>
        MyPlayer.IsInDuel
            ? MyPlayer.IsDuelPartner(player)
            : !VLZoneUtil.IsTradeField(VLZoneUtil.CurrentType) && (isFreeForAll || !IsOfMyTribe(player));
}
