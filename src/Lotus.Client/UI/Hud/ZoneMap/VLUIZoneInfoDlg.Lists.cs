/*
 * Fills _DestZoneInfoList for the tab that ResetDestZoneInfoList is given, from tables read by
 * current zone, avatar level or tribe. A change of tab first drops the chosen destination and the
 * old rows, then one of four builders adds new rows, and last the empty label and the scroller are
 * brought up to date. InitCurZoneDataList has to run before the first tab is built, since the NPC
 * and monster builders read _ZoneMoveDataList. The pre-dungeon and warp rows are built when first
 * needed and then kept.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

// The three lists: the zone's NPCs, its hunting grounds, and the zones that can be warped to.
public sealed partial class VLUIZoneInfoDlg
{
    /// <summary>
    /// Compared with mAreaType[0] of a move row; mAreaType[1] then holds the index of the NPC or
    /// the monster.
    /// </summary>
    private const int NpcArea = 0;
    private const int MonsterArea = 1;

    /// <summary>The NPCs whose names carry a word on what they are for.</summary>
    private static readonly int[] GuideNpcs = [9, 49, 30];

    /// <summary>
    /// The order here is the order of the groups in the map tab.
    /// </summary>
    private static readonly E_ZONE_TELEPORT_TYPE[] _TelePortType =
    [
        E_ZONE_TELEPORT_TYPE.FIELD,
        E_ZONE_TELEPORT_TYPE.DUNGEON,
        E_ZONE_TELEPORT_TYPE.WAR_FIELD,
        E_ZONE_TELEPORT_TYPE.TRIBE_HALL,
        E_ZONE_TELEPORT_TYPE.NEUTRAL,
        E_ZONE_TELEPORT_TYPE.MIDDLEAREA,
        E_ZONE_TELEPORT_TYPE.PRIEMUN_DUNGEON,
    ];

    private List<VL_ZONE_MOVE_DATA> _ZoneMoveDataList = [];
    private List<VL_ZONE_TELEPORT_DATA>? _ZoneTeleportDataList;
    private List<VL_PREDUNGEON_DATA>? _PreDungeonDataList;

    public IReadOnlyList<VL_ZONE_MOVE_DATA> ZoneMoveDataList => _ZoneMoveDataList;

    public IReadOnlyList<VL_PREDUNGEON_DATA> PreDungeonDataList => _PreDungeonDataList ?? [];

    private static bool IsPremiumZone => VLZoneUtil.IsPremiumZone(VLZoneUtil.CurrentType);

    public void ResetDestZoneInfoList(int tabIdx)
    {
        // Choosing the tab already shown keeps its rows, selection and destination.
        // InitDestZoneInfoList sets the index to -1 beforehand to get past this test.
        if (tabIdx == _CurTabIdx)
            return;

        // The destination belongs to a row or point chosen under the old tab, so it goes together
        // with the map's highlight; Move and Warp refuse until something is chosen again.
        _MoveDestInfo.Clear();
        MapPanel.DeselectMapObjIcon();
        _CurTabIdx = tabIdx;
        TabSelImgTr.SelectQuietly(tabIdx);
        _DestZoneInfoList.Clear();
        switch (tabIdx)
        {
            case NPCTab:
                ResetDestZoneInfoList_NPC();
                break;
            // In a premium zone the monsters come from the pre-dungeon rows instead of the zone's
            // move rows. Elsewhere the guard fails and the plain case below is taken.
            case MonsterTab when IsPremiumZone:
                ResetDestZoneInfoList_Monster_Premium();
                break;
            case MonsterTab:
                ResetDestZoneInfoList_Monster();
                break;
            case MapTab:
                ResetDestZoneInfoList_Map();
                break;
        }
        _EmptyLbl.SetActive(_DestZoneInfoList.Count == 0);
        _Scroller.Reload();
    }

    private void InitCurZoneDataList()
    {
        VLZoneMoveDataTable.TRY_GET_ZONE_MOVE_DATA(VL_GLOBAL_DATA.CUR_ZONE_NUMBER, out _ZoneMoveDataList);
        if (IsPremiumZone)
            InitPreDungeonDataList();
    }

    private void InitPreDungeonDataList()
    {
        var level = VL_GLOBAL_DATA.CUR_AVATAR.mLevel;
        // Filtered once and then kept, so the level that counts is the one at the first call. Both
        // bounds are included: a level 50 avatar gets rows for 40 to 50 and for 50 to 60.
        _PreDungeonDataList ??=
        [
            .. VLPreDungeonDataTable.PreDungeonDataDic.Values.Where(row =>
                row.mUserLvMin <= level && level <= row.mUserLvMax
            ),
        ];
    }

    /// <summary>An NPC who stands in the zone gives its row the place where it really is.</summary>
    private void ResetDestZoneInfoList_NPC()
    {
        foreach (var row in _ZoneMoveDataList.Where(row => row.mAreaType[0] == NpcArea))
        {
            var npcIndex = row.mAreaType[1];
            // The place is written into the table row itself, not just into the list entry, so
            // later readers of ZoneMoveDataList see it too. If the game or the NPC is not there,
            // the row keeps the place it had.
            if (VLGame.Instance?.FindNPCByIndex(npcIndex)?.GetCoord1() is { } stand)
                (row.mAutoMove[0], row.mAutoMove[1], row.mAutoMove[2]) = (stand.X, stand.Y, stand.Z);

            _DestZoneInfoList.Add(
                new VLUIZoneInfo
                {
                    Key = GetMapObjKey(E_AUTO_MOVE_DEST_TYPE.NPC, row.mIndex),
                    DestType = E_AUTO_MOVE_DEST_TYPE.NPC,
                    InfoIndex = row.mIndex,
                    DestObjIndex = npcIndex,
                    DestPos = new(row.mAutoMove[0], row.mAutoMove[1], row.mAutoMove[2]),
                    ZoneName = NpcName(npcIndex),
                    IconType = 1,
                }
            );
        }
    }

    private void ResetDestZoneInfoList_Monster()
    {
        foreach (var row in _ZoneMoveDataList.Where(row => row.mAreaType[0] == MonsterArea))
        {
            var info = MonsterRow(row.mAreaType[1]);
            info.Key = GetMapObjKey(E_AUTO_MOVE_DEST_TYPE.MONSTER, row.mIndex);
            info.InfoIndex = row.mIndex;
            info.DestPos = new(row.mAutoMove[0], row.mAutoMove[1], row.mAutoMove[2]);
            _DestZoneInfoList.Add(info);
        }
    }

    private void ResetDestZoneInfoList_Monster_Premium()
    {
        // Does nothing if InitCurZoneDataList has already filled the list.
        InitPreDungeonDataList();
        foreach (var row in PreDungeonDataList)
        {
            var summons = VLUIZIMapPanel.ParseSummonInfo(row.mSummonInfo, nameof(VLUIZoneInfoDlg));
            // One pre-dungeon row gives as many list rows as it has summons. They share InfoIndex,
            // so the summon's position in the list goes into the key to tell them apart.
            for (var i = 0; i < summons.Count; i++)
            {
                var info = MonsterRow(summons[i].monsterIndex);
                info.Key = GetPreDungeonKey(row.mIndex, i);
                info.InfoIndex = row.mIndex;
                info.DestPos = summons[i].position;
                _DestZoneInfoList.Add(info);
            }
        }
    }

    private void ResetDestZoneInfoList_Map()
    {
        // Built at the first visit to this tab and reused, while the list rows below are made anew
        // each time.
        _ZoneTeleportDataList ??= BuildZoneTeleportDataList();
        foreach (var row in _ZoneTeleportDataList)
        {
            var zone = (int)row.mAutoMove[0];
            // The zone the player is in is left out, as there is nothing to warp to.
            if (zone == VL_GLOBAL_DATA.CUR_ZONE_NUMBER)
                continue;

            var category = (E_ZONE_TELEPORT_TYPE)row.mZoneType[0];
            var typeName = VLStringTable.Get(VLZoneUtil.GetZoneTelePortStrID(category));
            _DestZoneInfoList.Add(
                row.mIndex < 0
                    ? new VLUIZoneInfo { ZoneName = typeName, ZoneNumber = VLUIZoneInfo.HeadingZoneNumber }
                    : new VLUIZoneInfo
                    {
                        DestType = E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE,
                        ZoneNumber = zone,
                        InfoIndex = row.mIndex,
                        mLevelLimit = row.mLevelCheck,
                        ZoneName = ZoneRowName(typeName, zone, row.mZoneType[1], row.mZoneType[2]),
                    }
            );
        }
    }

    /// <summary>For each kind of warp that has rows for my tribe, a heading and then those rows.</summary>
    private static List<VL_ZONE_TELEPORT_DATA> BuildZoneTeleportDataList()
    {
        var list = new List<VL_ZONE_TELEPORT_DATA>();
        foreach (var category in _TelePortType)
        {
            VLZoneTeleportDataTable.TRY_GET_ZONE_TELEPORT_DATA(
                VL_GLOBAL_DATA.CUR_AVATAR.RealTribe,
                category,
                out var rows
            );
            // Skipping an empty group keeps a heading from standing with nothing under it. The
            // call's result is not looked at, so rows must be a list even when nothing was found.
            if (rows.Count == 0)
                continue;

            list.Add(new VL_ZONE_TELEPORT_DATA(-1, category));
            list.AddRange(rows);
        }
        return list;
    }

    private static string NpcName(int npcIndex)
    {
        // An NPC missing from the table still gets its row, with a blank name.
        if (!VLNPCDataTable.TRY_GET_NPC_DATA(npcIndex, out var npc))
            return "";

        var name = VLStringTable.Get(npc.mNameID);
        return GuideNpcs.Contains(npcIndex)
            ? $"{name} <color=yellow>({VLStringTable.Get(ZoneMapText.CanGuide)})</color>"
            : name;
    }

    private static VLUIZoneInfo MonsterRow(int monsterIndex)
    {
        var info = new VLUIZoneInfo
        {
            DestType = E_AUTO_MOVE_DEST_TYPE.MONSTER,
            DestObjIndex = monsterIndex,
            IconType = 2,
        };
        // A monster missing from the table keeps a blank name and icon type 2; one that is found
        // gets its name with its level, and type 3 if it is a boss.
        if (VLMonsterDataTable.TRY_GET_MONSTER_DATA(monsterIndex, out var monster))
        {
            var level = monster.mLevel;
            info.ZoneName =
                $"{VLStringTable.Get(monster.mNameID)} {VLPCUtil.GetPCDisplayLevel(level)}{VLPCUtil.GetPCGradeName(level)}";
            info.IconType = VLMonsterUtil.IsBossMonster(monsterIndex) ? 3 : 2;
        }
        return info;
    }

    private static string ZoneRowName(string typeName, int zone, int lowest, int highest)
    {
        var zoneName = VLZoneDataTable.TRY_GET_ZONE_DATA(zone, out var row)
            ? VLStringTable.Get(row.mLoaclizationIndex)
            : "";
        // The line break parts the zone's name from its levels, giving two lines such as "[type]
        // name" and "levels: low ~ high", for the label that the cell keeps for zones.
        return $"[{typeName}] {zoneName}\n{VLStringTable.Get(ZoneMapText.Levels)}: {Level(lowest)} ~ {Level(highest)}";

        static string Level(int level) => $"{VLPCUtil.GetPCDisplayLevel(level)}{VLPCUtil.GetPCGradeName(level)}";
    }
}
