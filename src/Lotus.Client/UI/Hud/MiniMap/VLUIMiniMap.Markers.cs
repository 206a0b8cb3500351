/*
 * Shows and places the minimap's markers for the quest's NPC, the tribe stones and the goal of an
 * auto-move. The Reset methods choose which markers show and keep their world points; the Update
 * methods turn those points into offsets through WorldToMapPos. Quest and stone markers are placed
 * again when the map scrolls, while the auto-move marker reads its goal afresh on each update. A
 * marker must be shown before it is placed, since Place passes over inactive ones.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIMiniMap
{
    private const int QuestGiverIcon = 100002;
    private const int QuestFinisherIcon = 100003;

    /// <summary>
    /// The order is shared: entry i here owns _TribeStonePos[i] and TribeStoneIconsTr[i], so a
    /// change of order must be made in the icons too.
    /// </summary>
    private static readonly int[] StoneMonsters =
    [
        VLTribeUtil.Jeong_Stone_index,
        VLTribeUtil.Sa_Stone_index,
        VLTribeUtil.Ma_Stone_index,
        VLTribeUtil.Mon_Stone_index,
    ];

    private readonly Vector3[] _TribeStonePos = new Vector3[StoneMonsters.Length];
    private Vector3 _QuestNPCPos;

    [Wired]
    public Image QuestIcon { get; private set; } = null!;

    /// <summary>The stones of the three tribes, then the wild one.</summary>
    [Wired]
    public Widget[] TribeStoneIconsTr { get; private set; } = [];

    /// <summary>Marks where an auto-move leads.</summary>
    [Wired]
    public Widget PickIconTr { get; private set; } = null!;

    public void ShowQuestIcon(bool val) => QuestIcon.SetActiveEx(val);

    public void ShowPickIcon(bool val) => PickIconTr.SetActiveEx(val);

    /// <summary>
    /// An index beyond the wired icons gives null from the lookup instead of throwing.
    /// </summary>
    public void ShowTribeStoneIcon(bool val, int idx) => TribeStoneIconsTr.ElementAtOrDefault(idx).SetActiveEx(val);

    /// <summary>Marks the NPC who gives the current quest or who takes it back, if that NPC is in this zone.</summary>
    public void ResetQuestIcon()
    {
        // Hidden first, so that no early return below leaves the mark of an earlier quest
        // standing.
        ShowQuestIcon(false);
        if (!VL_GLOBAL_DATA.IsCurQuestReady)
            return;

        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest))
        {
            Debug.LogErrorFormat(
                "VLUIMiniMap.ResetQuestIcon> QuestData({0}) not found!!",
                VL_GLOBAL_DATA.CurQuestIndex
            );
            return;
        }

        // Only READY and COMPLETE lead to an NPC; in any other state the marker stays hidden.
        var state = VL_GLOBAL_DATA.GetCurQuestState();
        if (state == E_QUEST_STATE.READY)
            MarkQuestNpc(quest.mStartNPCNumber, QuestGiverIcon);
        else if (state == E_QUEST_STATE.COMPLETE)
            MarkQuestNpc(quest.mEndNPCNumber, QuestFinisherIcon);
    }

    /// <summary>Marks the stones that stand, in a zone where they are fought over.</summary>
    public void ResetTribeStoneIcon()
    {
        // Outside a stone war zone game is null, so the loop only hides the icons.
        var game = VLZoneUtil.IsTribeStoneWarZone() ? _Game : null;
        for (var i = 0; i < StoneMonsters.Length; i++)
        {
            ShowTribeStoneIcon(false, i);
            if (game is null || !game.FindMonsterByIndex(StoneMonsters[i], out var stone))
                continue;

            // A snapshot of the stone's place: later scrolling reuses it, and only another reset
            // reads the monster again.
            _TribeStonePos[i] = stone.GetCoord1();
            ShowTribeStoneIcon(stone is { ValidState: true, IsDead: false }, i);
        }
        UpdateTribeStoneIconPos();
    }

    private void MarkQuestNpc(int npcIndex, int iconID)
    {
        if (_Game?.FindNPCByIndex(npcIndex) is not { } npc)
            return;

        VLUIUtil.SetImageSprite(QuestIcon, iconID);
        _QuestNPCPos = npc.GetCoord1();
        // Shown before it is placed; the other way round, Place would skip it and the icon would
        // sit at its old offset until my player moved.
        ShowQuestIcon(true);
        UpdateQuestIconPos();
    }

    private void UpdateQuestIconPos() => Place(QuestIcon, _QuestNPCPos);

    private void UpdateTribeStoneIconPos()
    {
        // The loop counts icons but also indexes the four stored points, so the layout may wire
        // four icons at most.
        for (var i = 0; i < TribeStoneIconsTr.Length; i++)
            Place(TribeStoneIconsTr[i], _TribeStonePos[i]);
    }

    private void UpdatePickIconPos()
    {
        var move = VL_GLOBAL_DATA.AUTO_MOVE_INFO;
        // Visibility is settled on each update, so the marker goes away once the auto-move ends. A
        // move to a tapped point of the world gets no marker.
        ShowPickIcon(move is { IsAutoMoveState: true, IsToWorldTap: false });
        Place(PickIconTr, move.DestPos);
    }

    private void Place(Widget marker, Vector3 worldPoint)
    {
        if (marker.IsActiveSelf())
            marker.Offset = WorldToMapPos(worldPoint);
    }
}
