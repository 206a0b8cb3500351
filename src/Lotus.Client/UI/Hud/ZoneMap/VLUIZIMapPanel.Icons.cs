/*
 * Creates, places and selects the marks that lie over the zone's picture. InitIcons copies a
 * button for each destination and dungeon summon, and an icon for each portal, then raises the
 * moving marks above the copies. Buttons are kept in a dictionary under the keys that
 * VLUIZoneInfoDlg makes, so the dialog and the map can point at the same destination. Clicks go to
 * the owner dialog and then to SelectMapObjIcon, which keeps one button highlighted at a time.
 * Positions all pass through WorldToMapPos, so the panel's rates and correction must be set first.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

// The marks on the map. All lie in the icon layer, which shares the picture's origin.
public sealed partial class VLUIZIMapPanel
{
    /// <summary>
    /// This and the next value are positions in QuestIconTr, so they must follow the order in which
    /// those marks are wired.
    /// </summary>
    private const int QuestToAccept = 0;
    private const int QuestToHandIn = 1;
    private const float TurnRate = 10;

    /// <summary>A quest's mark stands above its NPC's button.</summary>
    private static readonly Vector2 QuestMarkLift = new(0, 24);

    /// <summary>
    /// Runs parallel to TribeStoneIcon: entry i here is the monster whose mark is
    /// TribeStoneIcon[i].
    /// </summary>
    private static readonly int[] StoneMonsters =
    [
        VLTribeUtil.Jeong_Stone_index,
        VLTribeUtil.Sa_Stone_index,
        VLTribeUtil.Ma_Stone_index,
        VLTribeUtil.Mon_Stone_index,
    ];

    private readonly Dictionary<int, VLUIZoneObjIconButton> _MapObjIconBtnDic = [];
    /// <summary>
    /// Starts at a place far off the map, so that the first frame with a player counts as movement
    /// and places the mark even if InitMyCharIconPos found no game.
    /// </summary>
    private Vector3 _PrevMyCharPos = new(-9999, 0, 9999);
    /// <summary>
    /// The heading the mark shows now, which trails the player's real heading while it turns.
    /// </summary>
    private float _CurIconFront;
    private VLUIZoneObjIconButton? _PrevSelIcon;

    [Wired]
    public VLUIZoneObjIconButton Template_MonsterIconBtn { get; private set; } = null!;

    [Wired]
    public VLUIZoneObjIconButton Template_BossIconBtn { get; private set; } = null!;

    [Wired]
    public VLUIZoneObjIconButton Template_NPCIconBtn { get; private set; } = null!;

    [Wired]
    public Widget Template_PortalIcon { get; private set; } = null!;

    /// <summary>The stones of the three tribes, then the wild one.</summary>
    [Wired]
    public Widget[] TribeStoneIcon { get; private set; } = [];

    [Wired]
    public Widget IconParent { get; private set; } = null!;

    [Wired]
    public Widget PickIconTr { get; private set; } = null!;

    [Wired]
    public Widget MyCharIconTr { get; private set; } = null!;

    /// <summary>The mark of a quest to accept, then that of a quest to hand in.</summary>
    [Wired]
    public Widget[] QuestIconTr { get; private set; } = [];

    public IReadOnlyDictionary<int, VLUIZoneObjIconButton> MapObjIcons => _MapObjIconBtnDic;

    public VLUIZoneObjIconButton? SelectedIcon => _PrevSelIcon;

    public void ShowPickIcon(bool val) => PickIconTr.SetActiveEx(val);

    public void OnMapObjIconBtnClick(VLUIZoneObjIconButton btn)
    {
        // A picked point on open ground and a chosen button exclude each other, so the pick mark
        // goes first.
        ShowPickIcon(false);
        _Owner?.OnMapObjIconClick(btn.ObjType, btn.Key);
        SelectMapObjIcon(btn);
    }

    public void SelectMapObjIcon(VLUIZoneObjIconButton? icon)
    {
        // Null keeps the present selection; clearing it is the work of DeselectMapObjIcon.
        if (icon is null || icon == _PrevSelIcon)
            return;

        _PrevSelIcon?.SetSelect(false);
        icon.SetSelect(true);
        _PrevSelIcon = icon;
    }

    public void DeselectMapObjIcon()
    {
        _PrevSelIcon?.SetSelect(false);
        _PrevSelIcon = null;
    }

    /// <summary>Glides the map to centre a destination's button and highlights it. Zone rows have key 0.</summary>
    public void FocusMapObjIcon(int key)
    {
        ShowPickIcon(false);
        if (key <= 0 || !_MapObjIconBtnDic.TryGetValue(key, out var icon))
            return;

        // Moving the layer by the opposite of the button's offset brings the button to the middle:
        // a button at (300, -100) gives the target (-300, 100). SetTargetPos clamps this, so a
        // button near the edge may stop short of the middle.
        SetTargetPos(-icon.Owner.Get<Widget>()!.Offset);
        SelectMapObjIcon(icon);
    }

    public void ShowQuestIcon(int idx, Vector3 pos)
    {
        // One mark at most is left on. An index outside the array turns them all off and places
        // none.
        for (var i = 0; i < QuestIconTr.Length; i++)
            QuestIconTr[i].SetActiveEx(i == idx);
        if (QuestIconTr.ElementAtOrDefault(idx) is { } mark)
            mark.Offset = WorldToMapPos(pos) + QuestMarkLift;
    }

    public void HideQuestIcon()
    {
        foreach (var mark in QuestIconTr)
            mark.SetActiveEx(false);
    }

    public void ResetQuestIcon()
    {
        // Hiding first means that each way out below, such as no quest, no data or no NPC, leaves
        // no old mark behind.
        HideQuestIcon();
        if (!VL_GLOBAL_DATA.IsCurQuestReady)
            return;

        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest))
        {
            Debug.LogErrorFormat(
                "VLUIZIMapPanel.ResetQuestIcon> QuestData({0}) not found!!",
                VL_GLOBAL_DATA.CurQuestIndex
            );
            return;
        }

        // A quest that is ready points to the NPC who gives it, a completed one to the NPC who
        // takes it back. Other states give -1 and show nothing.
        var (npcNumber, idx) = VL_GLOBAL_DATA.GetCurQuestState() switch
        {
            E_QUEST_STATE.READY => (quest.mStartNPCNumber, QuestToAccept),
            E_QUEST_STATE.COMPLETE => (quest.mEndNPCNumber, QuestToHandIn),
            _ => (-1, -1),
        };
        // The position comes from the live NPC, so no mark appears if the game cannot find that
        // NPC.
        if (npcNumber != -1 && Game?.FindNPCByIndex(npcNumber) is { } npc)
            ShowQuestIcon(idx, npc.GetCoord1());
    }

    public void ResetTribeStoneIcon()
    {
        // All marks go off before the search, so a stone that has died since the last refresh
        // loses its mark.
        foreach (var mark in TribeStoneIcon)
            mark.SetActiveEx(false);
        if (!VLZoneUtil.IsTribeStoneWarZone() || Game is not { } game)
            return;

        for (var i = 0; i < StoneMonsters.Length && i < TribeStoneIcon.Length; i++)
        {
            if (
                !game.FindMonsterByIndex(StoneMonsters[i], out var stone)
                || stone is not { ValidState: true, IsDead: false }
            )
                continue;

            TribeStoneIcon[i].Offset = WorldToMapPos(stone.GetCoord1());
            TribeStoneIcon[i].SetActiveEx(true);
        }
    }

    private void InitIcons()
    {
        ShowPickIcon(false);
        CreateMapObjIcons();
        CreatePortalIcons();
        // Must follow the two creation steps, because each new copy lands above whatever was last
        // before it.
        KeepMarksOnTop();
        InitMyCharIconPos();
        ResetTribeStoneIcon();
    }

    private void CreateMapObjIcons()
    {
        _MapObjIconBtnDic.Clear();
        if (_Owner is null)
            return;

        foreach (var row in _Owner.ZoneMoveDataList)
            CreateMapObjIcon(row);
        foreach (var row in _Owner.PreDungeonDataList)
            CreateMapObjIcon(row);
    }

    private void CreateMapObjIcon(VL_ZONE_MOVE_DATA row)
    {
        // The first value of mAreaType tells the kind, 0 for an NPC and 1 for a monster; for a
        // monster the second is its index, which decides between the boss and the common button.
        // Other kinds get no button.
        var (destType, template) = row.mAreaType[0] switch
        {
            0 => (E_AUTO_MOVE_DEST_TYPE.NPC, Template_NPCIconBtn),
            1 when VLMonsterUtil.IsBossMonster(row.mAreaType[1]) => (
                E_AUTO_MOVE_DEST_TYPE.MONSTER,
                Template_BossIconBtn
            ),
            1 => (E_AUTO_MOVE_DEST_TYPE.MONSTER, Template_MonsterIconBtn),
            _ => (E_AUTO_MOVE_DEST_TYPE.NONE, null),
        };
        // Covers both a kind without a button and a template that is not there.
        if (!template.IsAlive())
            return;

        var key = VLUIZoneInfoDlg.GetMapObjKey(destType, row.mIndex);
        // The first row to claim a key keeps it; a later one is logged and left out, so the
        // dictionary and the buttons on the map stay in step.
        if (_MapObjIconBtnDic.ContainsKey(key))
        {
            Debug.LogErrorFormat(
                "VLUIZIMapPanel.CreateMapObjIcon> ObjIcon({0}, {1}) already exist!!",
                destType,
                row.mIndex
            );
            return;
        }

        // The destination's x and z are entries 0 and 2 of mAutoMove.
        Place(template, row.mAreaType[0], key, WorldToMapPos(row.mAutoMove[0], row.mAutoMove[2]));
    }

    private void CreateMapObjIcon(VL_PREDUNGEON_DATA row)
    {
        var summons = ParseSummonInfo(row.mSummonInfo, "VLUIZIMapPanel");
        for (var i = 0; i < summons.Count; i++)
        {
            var summon = summons[i];
            var template = VLMonsterUtil.IsBossMonster(summon.monsterIndex)
                ? Template_BossIconBtn
                : Template_MonsterIconBtn;
            // One dungeon row can summon several monsters, so the key is made from the row and the
            // summon's place in the parsed list.
            var key = VLUIZoneInfoDlg.GetPreDungeonKey(row.mIndex, i);
            if (_MapObjIconBtnDic.ContainsKey(key))
            {
                Debug.LogErrorFormat(
                    "VLUIZIMapPanel.CreateMapObjIcon> PreDungeon ObjIcon({0}, {1}) already exist!!",
                    E_AUTO_MOVE_DEST_TYPE.MONSTER,
                    key
                );
                // A clash skips this summon alone; the rest of the row is still placed.
                continue;
            }

            if (template.IsAlive())
                Place(template, objType: 1, key, WorldToMapPos(summon.position));
        }
    }

    private void Place(VLUIZoneObjIconButton template, int objType, int key, Vector2 mapPos)
    {
        var copy = template.Owner.Copy(IconParent.Owner);
        // The copy is switched on explicitly, so the template itself may stay hidden.
        copy.SetActive(true);
        if (!copy.TryGet(out VLUIZoneObjIconButton? button))
        {
            // A copy without the button component could be neither clicked nor found again, so it
            // is removed instead of being left on the map.
            copy.Destroy();
            return;
        }

        button.Setup(this, objType, key);
        copy.Get<Widget>()!.Offset = mapPos;
        _MapObjIconBtnDic[key] = button;
    }

    /// <summary>The copies of the buttons come last, and would otherwise hide the marks that move over them.</summary>
    private void KeepMarksOnTop()
    {
        // Each mark moves to the end in turn, so the list runs from lowest to highest: my own mark
        // ends above the pick mark, and both above quests and stones.
        foreach (var mark in (Widget[])[.. TribeStoneIcon, .. QuestIconTr, PickIconTr, MyCharIconTr])
            mark.Owner.MoveToLast();
    }

    private void CreatePortalIcons()
    {
        if (Game is not { } game || !Template_PortalIcon.IsAlive())
            return;

        foreach (var portal in game.PortalInfos)
        {
            var copy = Template_PortalIcon.Owner.Copy(IconParent.Owner);
            copy.SetActive(true);
            copy.Get<Widget>()!.Offset = WorldToMapPos(portal.PortalData.mPos);
        }
    }

    private void InitMyCharIconPos()
    {
        if (!Game.IsAlive())
            return;

        var me = Game.MyPlayer;
        // The heading is taken over at once here, so the mark does not swing round when the map
        // opens.
        _CurIconFront = me.ActionInfo.mFront;
        PlaceMyCharIcon(me.GetCoord1());
    }

    /// <summary>The mark turns only while I move, so that standing and turning leaves it as it was.</summary>
    private void UpdateMyCharIconPos()
    {
        if (!Game.IsAlive())
            return;

        var me = Game.MyPlayer;
        var position = me.GetCoord1();
        // Height is not compared, so a jump on the spot counts as standing still.
        if (position.X == _PrevMyCharPos.X && position.Z == _PrevMyCharPos.Z)
            return;

        var gap = Scalar.AngleBetween(_CurIconFront, me.ActionInfo.mFront);
        // Closes a share of the gap each frame: with a gap of 90 and a frame of 0.02, the share is
        // 0.2 and the mark turns by 18. The limit of 1 keeps a long frame from overshooting, and
        // gaps up to 0.1 are left alone.
        if (MathF.Abs(gap) > 0.1f)
            _CurIconFront += gap * Math.Min(1, Clock.DeltaTime * TurnRate);
        PlaceMyCharIcon(position);
    }

    private void PlaceMyCharIcon(Vector3 position)
    {
        // Remembers the place that UpdateMyCharIconPos compares with, so each move of the mark has
        // to go through here.
        _PrevMyCharPos = position with { Y = 0 };
        MyCharIconTr.Offset = WorldToMapPos(position);
        // The heading and the widget's angle about Z run in opposite directions, hence the minus.
        MyCharIconTr.Owner.LocalAngles = new Vector3(0, 0, -_CurIconFront);
    }
}
