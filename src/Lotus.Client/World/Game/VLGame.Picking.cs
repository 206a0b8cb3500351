/*
 * Chooses my player's target, from the next-target button or from a click, and starts what follows
 * from it. A click passes the common checks in SetPickingTarget and MayPick, then goes to the Pick
 * overload for its kind of actor, which applies its own checks and range. An NPC out of talking
 * range is walked to, and the arrival comes back in through OnMyPlayerMeetNPC. The turning helpers
 * read the current target's fields, so SetTarget has to run before them.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    /// <summary>The next-target button: an enemy player if there is one, else a monster.</summary>
    public void SetMenualTarget()
    {
        if (!IsMyPlayerAlive || IsAutoHuntMode || MyPlayer.IsInDuel)
            return;

        if (CheckIfCurTargetIsValid() != TargetStays)
            InitCurTargetInfo();
        ReleasePrevTargetActor();

        // The slot found is an index into Players, and is of use only if the search succeeds.
        if (TryFindTargetPlayerForZone(out var slot))
            SetTarget(PLAYER, Players[slot]);
        else
            TrySetTargetMonster();

        // Turns the camera alone and leaves my player's front as it is. With no target of these
        // three sorts there is no angle to turn to.
        if (TargetObjectSort is PLAYER or NPC or MONSTER)
            MainCam.SetRotY(AngleToTarget());
    }

    /// <summary>The player has clicked on an actor's object.</summary>
    public void SetPickingTarget(int actorSort, SceneObject? pickingObj)
    {
        // MayPick stands last because it has effects: it can show a toast and end an auto-hunt,
        // which a click on nothing must not do.
        if (actorSort is < PLAYER or > ITEM || !IsMyPlayerValid || pickingObj is null || !MayPick(actorSort))
            return;

        switch (actorSort)
        {
            case PLAYER when pickingObj.TryGet(out VLPlayerActor? player):
                Pick(player);
                break;
            case NPC when pickingObj.TryGet(out VLNPCActor? npc):
                Pick(npc);
                break;
            case MONSTER when pickingObj.TryGet(out VLMonsterActor? monster):
                Pick(monster);
                break;
            case ITEM when pickingObj.TryGet(out VLItemActor? item):
                Pick(item);
                break;
        }
    }

    public void OnPrivateShopCharClick(VLPlayerActor? pa)
    {
        // Null, an actor that isn't valid, my own player and a closed shop all end here without a
        // word.
        if (pa is not { ValidState: true, IsMyPlayer: false } || !pa.AvatarInfo.IsPrivateShopOpened())
            return;

        var shop = (pa.AvatarInfo.mShopName, pa.ObjectIndex, pa.UniqueNumber, pa.AvatarInfo.mAvatarName);
        VLUIScene.Current?.OpenDlgBox(VLEnum.E_DLG_ID.INVENTORY_PRIVATE_SHOP_BUY, shop, VLEnum.E_DLG_OPT.ShowCurrent);
    }

    /// <summary>An auto-move has arrived at an NPC.</summary>
    public void OnMyPlayerMeetNPC(VLNPCActor? npc) => SetPickingTarget(NPC, npc?.Owner);

    /// <summary>A quest's auto-move has arrived at its NPC.</summary>
    public void OnMyPlayerMeetQuestNPC(VLNPCActor? npc)
    {
        // Unlike a click, this goes to TalkTo without MayPick or a range check.
        if (npc is null)
            return;

        if (VLQuestUtil.CheckIfNPCMeetQuestIsCompleted(npc.NPCInfo.mIndex))
        {
            // Set before the broadcast, so that a listener that reads the flag already finds it
            // true.
            VL_GLOBAL_DATA.NPCMeetQuestComplete = true;
            VLMessenger<int>.Broadcast(VLMsgID.R_QUEST_INFO, 0);
        }
        GameUI?.HUD?.OpenQuestDialogBox(npc.NPCInfo.mIndex);
        TalkTo(npc);
    }

    /// <summary>
    /// The first rule that fits wins: the zone's type for tribe battles, then the one zone number,
    /// then the 801 type, and the open field for the rest.
    /// </summary>
    private bool TryFindTargetPlayerForZone(out int clientIndex)
    {
        if (VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            return TryFindTargetPlayerForTribeBattle(out clientIndex);
        if (VL_GLOBAL_DATA.CUR_ZONE_NUMBER == VLBattleUtil.Zone38Number)
            return TryFindTargetPlayerForDragonFall(out clientIndex);
        if (VLZoneUtil.IsCurZoneIS801Type())
            return TryFindTargetPlayerForPaeWangWar(out clientIndex);
        return TryFindTargetPlayerForField(out clientIndex);
    }

    /// <summary>Says why not, if not. A click on an NPC ends an auto-hunt.</summary>
    private bool MayPick(int actorSort)
    {
        if (MyPlayer.IsDead)
            return Refuse(Text.CannotTargetWhileDead);
        if (IsAutoHuntMode && actorSort != NPC)
            return Refuse(Text.CannotTargetWhileHunting);

        // Reached only with no hunt on or with a click on an NPC. It comes before the duel check,
        // so a click on an NPC ends the hunt even if the duel then refuses it.
        TurnAutoHuntMode(false);
        return !MyPlayer.IsInDuel || Refuse(Text.CannotTargetInDuel);
    }

    /// <summary>
    /// Compares squared distances, so the limit must be squared too. A failure shows a toast, which
    /// is why callers test it last, after the checks that fail silently.
    /// </summary>
    private bool IsInPickRange(IWorldActor actor, float distSq) => DistSqTo(actor) <= distSq || Refuse(Text.TooFar);

    /// <summary>
    /// The result is false in each case, so that a check can show its reason and fail in one
    /// expression.
    /// </summary>
    private static bool Refuse(int textID)
    {
        Tell.Toast(textID);
        return false;
    }

    private void Pick(VLPlayerActor player)
    {
        if (player.IsMyPlayer || player.IsDead || !IsInPickRange(player, VLGameDef.DIST_SQ_30_X_30))
            return;

        SetTarget(PLAYER, player);
        VL_GLOBAL_DATA.SetCommunicationTargetInfo(player.ObjectIndex, player.UniqueNumber);
        if (player.AvatarInfo.IsPrivateShopOpened())
            OnPrivateShopCharClick(player);
        else
            FaceTargetUnlessMoving();
    }

    private void Pick(VLNPCActor npc)
    {
        // The row itself isn't used; a zone without one just ignores the click.
        if (!VLZoneDataTable.TRY_GET_ZONE_DATA(VL_GLOBAL_DATA.CUR_ZONE_NUMBER, out _))
            return;

        if (IsForeignLand(MyCharacter.RealTribe))
            Tell.Error(Text.ForeignNPC);
        else if (VL_GLOBAL_DATA.IsCurQuestReady && VLQuestUtil.IsQuestNPC(npc.NPCInfo.mIndex))
            MyPlayer.DoCurrentQuest(false);
        else if (IsInPickRange(npc, VLGameDef.DIST_SQ_20_X_20))
            Approach(npc);
    }

    private void Pick(VLMonsterActor monster)
    {
        if (monster.IsDead || IsOfMyTribe(monster) || !IsInPickRange(monster, VLGameDef.DIST_SQ_30_X_30))
            return;

        SetTarget(MONSTER, monster);
        FaceTargetUnlessMoving();
    }

    private void Pick(VLItemActor item)
    {
        // The checks run in turn and stop at the first that fails, so one click shows one toast at
        // most. Success only makes the item the target.
        if (!item.CHECK_PICK_POSSIBLE())
        {
            Tell.Toast(Text.CannotTakeItem);
        }
        else if (!VLInvenUtil.CheckInvenSpace(item.ItemInfo.mITEM_FACTOR))
        {
            Tell.Toast(Text.NoRoomForItem);
        }
        else if (IsInPickRange(item, VLGameDef.DIST_SQ_15_X_15))
        {
            SetTarget(ITEM, item);
            FaceTargetUnlessMoving();
        }
    }

    private void Approach(VLNPCActor npc)
    {
        // Drops the auto-move in progress first; after WalkTo it would wipe the state of the new
        // walk.
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        if (DistSqTo(npc) < VLGameDef.DIST_SQ_TH_APPROACH_NPC)
            TalkTo(npc);
        else
            WalkTo(VLEnum.E_AUTO_MOVE_DEST_TYPE.NPC, npc.NPCInfo.mIndex, npc.GetCoord1());
    }

    private void TalkTo(VLNPCActor npc)
    {
        SetTarget(NPC, npc);
        FaceTarget();
        npc.CHANGE_ACTION(NpcAction.Greet);
    }

    /// <summary>
    /// An auto-move keeps its own heading, which a turn to the target would disturb. TalkTo turns
    /// regardless.
    /// </summary>
    private void FaceTargetUnlessMoving()
    {
        if (!Order.IsAutoMoveState)
            FaceTarget();
    }

    private void FaceTarget()
    {
        var angle = AngleToTarget();
        MainCam.SetRotY(angle);
        MyPlayer.ActionInfo.mFront = angle;
    }

    private float AngleToTarget() =>
        MyPlayer.GetFrontAngle(MyPlayer.ActionInfo.mFront, TargetObjectSort, TargetObjectIndex, TargetUniqueNumber);
}
