/*
 * Shows the outcome of a reported blow as floating text, sounds and hit effects, and puts my
 * player in battle. R_HIT_INFO packs the numbers into a Blow, looks up both actors and picks a
 * ShowHit overload by the kind of object beaten. The overload for a beaten player hands on to
 * SufferBlow and ReactToHit when my player is struck, and to StrikePlayer when my player strikes.
 * The overload for a monster does the same work by itself. Life is only read here, so a kill is a
 * forecast that the later life message makes real.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

// A hit is reported before the life that it leaves, so a kill is judged from the life before it.
public sealed partial class VLGame
{
    private const int Trading = 6;
    private const int HitByMonsterSound = 30;
    /// <summary>
    /// Fills the tribe's place in the killer info when the killer is a monster.
    /// </summary>
    private const int NoTribe = -1;

    public void R_HIT_INFO(
        int hitResult,
        int beatenObjectSort,
        int beatenObjectIndex,
        int beatenUniqueNumber,
        int hitObjectSort,
        int hitObjectIndex,
        int hitUniqueNumber,
        int hitActionIndex,
        int hitDamage
    )
    {
        var blow = new Blow(hitResult, hitActionIndex, hitDamage);
        // May be null. The blow is still shown on the beaten actor then, without the parts that
        // depend on who struck.
        var hitter = FindActor(hitObjectSort, hitObjectIndex, hitUniqueNumber);
        switch (beatenObjectSort)
        {
            // The guard is also the lookup: if the player is not found, no later case matches and
            // the message is dropped.
            case PLAYER when FindPlayer(beatenObjectIndex, beatenUniqueNumber) is { } player:
                ShowHit(blow, hitter, player);
                break;
            case MONSTER when FindMonster(beatenObjectIndex, beatenUniqueNumber) is { } monster:
                // A hitter that is not a player becomes null here, so the blow is not taken for my
                // player's.
                ShowHit(blow, hitter as VLPlayerActor, monster);
                break;

            // A pick-up is a blow on the item, and is reported only when it fails.
            case ITEM when blow.Result is HitResult.Hit or HitResult.Miss:
                // The result serves as the reason for the failure: Miss for no right to the item,
                // Hit for a full bag.
                Tell.Toast(blow.Misses ? Text.NoRight : Text.BagFull);
                break;
        }
    }

    private void ShowHit(Blow blow, IWorldActor? hitter, VLPlayerActor beaten)
    {
        // Worked out once and passed on, so that sound, text and effect agree on whether this blow
        // kills.
        var kills = blow.Kills(beaten.AvatarInfo.mLifeInfo);
        // A miss that still carries damage shows no miss text here; it goes through SufferBlow
        // instead.
        if (beaten.IsMyPlayer && hitter is (VLMonsterActor or VLPlayerActor) && !blow.Hurts && blow.Misses)
            GameUI?.ShowBattleFx_Miss(beaten.GetCoord1());
        if (beaten.IsMyPlayer && blow.Hurts)
            SufferBlow(blow, hitter, kills);
        if (hitter is VLPlayerActor { IsMyPlayer: true })
            StrikePlayer(blow, beaten, kills);
        // My player's own miss has been shown by StrikePlayer by now. Being missed leaves no hit
        // effect and does not reach ReactToHit, so it cancels no trade.
        if (blow.Misses)
            return;

        CreateHitEffect(beaten, kills, priority: 0);
        if (beaten.IsMyPlayer)
            ReactToHit(blow);
    }

    /// <summary>
    /// Called only when my player takes damage of 1 or more. The killer must be stored here,
    /// because the life message that follows does not say who struck.
    /// </summary>
    private void SufferBlow(Blow blow, IWorldActor? hitter, bool kills)
    {
        if (hitter is VLMonsterActor monster)
        {
            PLAY_MY_PLAYER_SOUND(HitByMonsterSound);
            if (kills)
                VL_GLOBAL_DATA.SetKillerInfo(MONSTER, VLMonsterUtil.GetMonsterName(monster.MonsterData), NoTribe, "");
            RememberAttacker(monster);
        }
        else if (hitter is VLPlayerActor { AvatarInfo: var avatar } player)
        {
            // The kill is tested first, so a reflected blow that kills shows no reflect text.
            if (kills)
                VL_GLOBAL_DATA.SetKillerInfo(PLAYER, avatar.mAvatarName, avatar.RealTribe, avatar.mGuildName);
            else if (blow.Result == HitResult.Reflect)
                GameUI?.ShowBattleFx_Reflect(MyPlayer.GetCoord1(), false);
            PLAY_R_HIT_SOUND(blow.Result, MyPlayer.CachedTr, player, blow.Action, kills);
        }
    }

    private void ReactToHit(Blow blow)
    {
        // A blow that lands breaks off an open trade, even if it does no damage.
        if (MyPlayer.CommunityState == Trading)
            Network.T_COMMUNITY(
                (int)CommunitySort.CancelTrade,
                VL_GLOBAL_DATA.CommunicationTargetIndex,
                VL_GLOBAL_DATA.CommunicationTargetUniqueNumber
            );

        MyPlayer.SetBattleState(true);
        if (blow.IsPlain && blow.Hurts)
            GameUI?.ShowBattleFx_Damage(blow.Damage, MyPlayer.GetCoord1());
    }

    private void StrikePlayer(Blow blow, VLPlayerActor beaten, bool kills)
    {
        MyPlayer.SetBattleState(true);
        ShowOutcome(blow, beaten.GetCoord1());

        // A player of another world counts as an enemy, whatever the tribe.
        if (beaten.AvatarInfo.mWorldNumber != MyPlayer.AvatarInfo.mWorldNumber || !IsOfMyTribe(beaten))
            MarkBlowOnEnemy();
        if (VLZoneUtil.IsCurZoneIS801Type())
            MarkBlowOnEnemy();

        void MarkBlowOnEnemy()
        {
            if (kills)
                GameUI?.ShowBattleFx_Kill(beaten.GetCoord1());
            PLAY_R_HIT_SOUND(blow.Result, beaten.CachedTr, MyPlayer, blow.Action, kills);
        }
    }

    private void ShowHit(Blow blow, VLPlayerActor? hitter, VLMonsterActor beaten)
    {
        var kills = blow.Kills(beaten.MonsterInfo.mLifeInfo);
        var isMine = hitter is { IsMyPlayer: true };
        if (isMine && blow.Misses)
            GameUI?.ShowBattleFx_Miss(beaten.GetCoord1());
        if (isMine && kills && VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            GameUI?.ShowBattleFx_Kill_NPC(beaten.GetCoord1());

        // Played before the return below, so misses and special effects reach the sound too,
        // whoever struck. Only a hit or a critical hit goes on to the effect and the damage text.
        PLAY_R_HIT_SOUND(blow.Result, beaten.Owner, hitter, blow.Action, kills);
        if (!blow.IsPlain)
            return;

        CreateHitEffect(beaten, kills, priority: 0);
        if (isMine && blow.Hurts)
            ShowOutcome(blow, beaten.GetCoord1());
    }

    /// <summary>The floating text for a blow of my player's.</summary>
    private void ShowOutcome(Blow blow, Vector3 position)
    {
        switch (blow.Result)
        {
            case HitResult.Miss:
                GameUI?.ShowBattleFx_Miss(position);
                break;
            case HitResult.Critical:
                GameUI?.ShowBattleFx_CriticalHit(blow.Damage, position);
                break;
            case HitResult.JumHyeol:
                GameUI?.ShowBattleFx_JumHyeol(position);
                break;
            case HitResult.HaHyeol:
                GameUI?.ShowBattleFx_HaHyeol(position);
                break;
            // Two texts in two places: the reflect at my player, the damage at the one struck.
            case HitResult.Reflect:
                GameUI?.ShowBattleFx_Reflect(MyPlayer.GetCoord1(), true);
                GameUI?.ShowBattleFx_Hit(blow.Damage, position);
                break;
            default:
                GameUI?.ShowBattleFx_Hit(blow.Damage, position);
                break;
        }
    }

    private readonly record struct Blow(int Result, int Action, int Damage)
    {
        public bool Misses => Result == HitResult.Miss;

        /// <summary>A hit or a critical hit, as against a miss or a special effect.</summary>
        public bool IsPlain => Result is HitResult.Hit or HitResult.Critical;

        public bool Hurts => Damage >= 1;

        /// <summary>
        /// Slot 1 is the present life, as R_OBJECT_LIFE_INFO writes it. With 50 left, damage of 50
        /// or 80 kills and 49 does not; with 0 left, even a blow of 0 counts as a kill.
        /// </summary>
        public bool Kills(int[] lifeInfo) => lifeInfo[1] <= Damage;
    }
}
