/*
 * Handles two kinds of marker: the effect on the ground where my player is heading, and the icon
 * over the NPC of the current quest step. CreatePickFx makes one ground effect, which ShowPickFx
 * and HidePickFx then reuse; until it has run, they do nothing. The quest icons are worked out
 * afresh at each update.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    /// <summary>Marks the ground where my player is heading.</summary>
    private VLMeshEffect? _PickFx;

    public void CreatePickFx()
    {
        // If the effect cannot be made, _PickFx stays null and the later calls return early.
        var marker = VLAssetServer.CreateEffect(VLEffectID.PICK);
        marker?.SetParent(DynamicObjParent);
        _PickFx = marker?.Get<VLMeshEffect>();
        _PickFx?.IsLoop = true;
        marker?.SetActive(false);
    }

    public void ShowPickFx(Vector3 pos)
    {
        if (!_PickFx.IsAlive())
            return;

        _PickFx.Owner.SetActive(true);
        _PickFx.Owner.LocalPosition = pos;
        _PickFx.Play();
    }

    public void HidePickFx()
    {
        if (!_PickFx.IsAlive())
            return;

        _PickFx.Stop();
        _PickFx.Owner.SetActive(false);
    }

    /// <summary>Puts the quest mark over the NPC that the current step needs, and over no other.</summary>
    public void UpdateNPCsForQuest()
    {
        var (state, wanted) = CurrentQuestStep();
        foreach (var npc in NPCs.InUse())
        {
            // Without a step to mark, wanted is null and equals no index, so the icons are all
            // hidden.
            if (npc.NPCInfo.mIndex == wanted)
                npc.ShowQuestIcon((int)state);
            else
                npc.HideQuestIcon();
        }
    }

    private static (VLEnum.E_QUEST_STATE State, int? NPC) CurrentQuestStep()
    {
        if (
            !VL_GLOBAL_DATA.IsCurQuestReady
            || !VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest)
        )
            return (VLEnum.E_QUEST_STATE.NONE, null);

        var state = VL_GLOBAL_DATA.GetCurQuestState();
        return state switch
        {
            VLEnum.E_QUEST_STATE.READY => (state, quest.mStartNPCNumber),
            VLEnum.E_QUEST_STATE.ACCEPT => (state, quest.mKeyNPCNumber),
            VLEnum.E_QUEST_STATE.COMPLETE => (state, quest.mEndNPCNumber),
            _ => (state, null),
        };
    }

    private void ConditionalHidePickFx()
    {
        // The marker stays during a jump and while my player still walks to the tapped point.
        if (_PickFx.IsActiveSelf() && !MyPlayer.IsInJumpAction() && !IsWalkingToWorldTap)
            HidePickFx();
    }

    /// <summary>
    /// The kind of work does not matter: any quest message brings the icons up to date.
    /// </summary>
    private void R_QUEST_INFO(int workSort) => UpdateNPCsForQuest();
}
