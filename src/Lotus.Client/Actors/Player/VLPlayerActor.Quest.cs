/*
 * Leads my player to the place where the current quest goes on. FindQuestGoal checks the quest,
 * its data and the zone, and returns null as soon as one of them fails, which ends the command. A
 * goal that passes goes through MoveTo to the game, at once for a walk, or after a yes in the
 * message box for a teleport.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>Open only to the tribe that won the last battle of zone 38.</summary>
    private const int VictorsZone = 39;

    /// <summary>Sends my player to where the current quest goes on.</summary>
    /// <param name="moveImmediately">Offers a teleport instead of the walk.</param>
    public void DoCurrentQuest(bool moveImmediately)
    {
        if (FindQuestGoal() is not { } goal)
            return;
        if (!moveImmediately)
        {
            MoveTo(goal, immediately: false);
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox(
            $"{VLStringTable.Get(PlayerText.AskQuestTeleport)} \n{VLStringTable.Get(PlayerText.QuestTeleportCost)}",
            onClose: (_, button) =>
            {
                // The goal was found before the box opened and is not looked up again. Any other
                // button leaves the player where it is.
                if (button == VLUIMsgBox.BT_YES)
                    MoveTo(goal, immediately: true);
            }
        );
    }

    private void MoveTo(QuestGoal goal, bool immediately) =>
        OwnerGame.AUTO_MOVE_MY_PLAYER(
            goal.Type,
            infoIndex: 0,
            goal.Zone,
            goal.Npc,
            goal.Position,
            forQuest: true,
            immediately
        );

    private QuestGoal? FindQuestGoal()
    {
        if (!VL_GLOBAL_DATA.IsCurQuestReady)
        {
            PlayerText.ShowError(PlayerText.NoQuest);
            return null;
        }
        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest))
        {
            Debug.LogErrorFormat(
                "VLPlayerActor.DoCurrentQuest> QuestData({0}) not found!!",
                VL_GLOBAL_DATA.CurQuestIndex
            );
            return null;
        }
        if (QuestGoal.Of(quest, VL_GLOBAL_DATA.GetCurQuestState()) is not { } goal)
            return null;
        // Refused before any move starts, so neither the walk nor the teleport is offered to a
        // tribe that did not win.
        if (goal.Zone == VictorsZone && AvatarInfo.RealTribe != VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_WIN_TRIBE)
        {
            PlayerText.Show(PlayerText.ZoneHeldByOtherTribe);
            return null;
        }

        // Zone 0 counts as the current zone. An NPC of another zone is not searched for, and its
        // goal goes on unchanged for the game to route.
        var isHere = goal.Zone == 0 || goal.Zone == VL_GLOBAL_DATA.CUR_ZONE_NUMBER;
        return goal.Type == E_AUTO_MOVE_DEST_TYPE.NPC && isHere ? LocateNpc(goal) : goal;
    }

    private QuestGoal? LocateNpc(QuestGoal goal)
    {
        // Takes the position of the NPC as it stands in the game now, in a copy of the goal. If it
        // is not there, null stops the move.
        if (OwnerGame.FindNPCByIndex(goal.Npc) is { } npc)
            return goal with { Position = npc.GetCoord1() };

        Debug.LogErrorFormat("VLPlayerActor.DoCurrentQuest> NPC({0}) not found!!", goal.Npc);
        return null;
    }
}
