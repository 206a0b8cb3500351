/*
 * Routes one message of three numbers, a work sort, an index and a value, to a handler chosen by
 * the range the sort falls in. A handler works out whether the news concerns the player, by zone,
 * level, tribe or section, and lets that decide the banner and the sounds, while many of the
 * broadcasts go out regardless. Occupier names and some of the times are not in the message but
 * are read from World, which must therefore hold the new state before R_WORLD_INFO runs. Notice
 * reports whether its banner row exists, and some sounds depend on that answer.
 */
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLMsgID;

namespace Lotus.Client.UI.Hud;

// Turns the server's news of the world's timed events into notices, sounds and the messages of the war panels.
public sealed partial class VLUIGame
{
    private const int WarSound = 101;
    private const int GongSound = 102;
    private const int TowerSound = 153;
    private const int TowerInsideSound = 154;
    private const int StoneSeizedSound = 193;
    private const int TowerName = 20207;
    private const int TowerFloorFormat = 95125;
    /// <summary>
    /// Counted from 1, as is LastFloor, so both are compared with f + 1 and not with the position
    /// in TowerFloors.
    /// </summary>
    private const int LeaderFloor = 4;
    private const int LastFloor = 9;
    /// <summary>
    /// Limits only the news heard from outside, through IsMyTower; the floor news asks for the zone
    /// instead and has no level test.
    /// </summary>
    private const int TowerEntryLevel = 113;

    /// <summary>The sounds that the world's news may play wherever the player is, at any moment of play.</summary>
    internal static readonly int[] NewsSounds = [WarSound, GongSound, TowerSound, TowerInsideSound, StoneSeizedSound];

    private static readonly Color LeaderNameColor = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>
    /// Written around a name as markup. The tags stay outside RichText.Literal, which is applied to
    /// the names only.
    /// </summary>
    private const string OccupierOpening = "<color=#ff9100>";
    private const string OccupierClosing = "</color>";

    // Given the names that the war's news puts in, in turn, so that its announcements make no string of them.
    private readonly AnnouncedText _FirstName = new();
    /// <summary>
    /// Needed beside the first because the banner of sort 36 puts in a guild and an avatar at once,
    /// and each needs a holder of its own until the banner is shown.
    /// </summary>
    private readonly AnnouncedText _SecondName = new();

    /// <summary>The work sorts of each floor of the tower, and the sounds that go with them.</summary>
    private static readonly (
        int Start,
        int StartSound,
        int Time,
        int[] Fail,
        int FailSound,
        int Clear,
        int ClearSound,
        int Next,
        int NextSound
    )[] TowerFloors =
    [
        (75, 157, 76, [77], 156, 78, 158, 80, 161),
        (81, 162, 82, [83], 169, 84, 163, 85, 164),
        (86, 165, 87, [88], 169, 89, 166, 90, 167),
        (91, 168, 92, [93, 94], 169, 95, 170, 96, 171),
        (97, 172, 98, [99], 173, 100, 174, 101, 175),
        (102, 176, 103, [104], 173, 105, 177, 106, 178),
        (107, 179, 108, [109], 173, 110, 180, 111, 181),
        (112, 182, 113, [114], 173, 115, 183, 116, 184),
        (117, 185, 118, [119], 173, 120, 186, 121, 188),
    ];

    /// <summary>
    /// World and Me look the globals up on each use, so a handler sees the state as it is then, not
    /// as it was when the listener was registered.
    /// </summary>
    private static G_WORLD_INFO World => VL_GLOBAL_DATA.G_WORLD_INFO;
    private static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;

    private void RegisterMsgListeners_World(VLMsnLRT mode) =>
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_WORLD_INFO, R_WORLD_INFO);

    /// <summary>Reads everything at the moment of the news; it keeps nothing of its own.</summary>
    public void R_WORLD_INFO(int tWorkSort, int tInfoIndex, int tInfoValue)
    {
        // The ranges do not overlap, so their order is free. A sort outside them, such as 73, is
        // ignored, and a handler likewise ignores a number in its range that it has no case for,
        // such as 2 or 55.
        switch (tWorkSort)
        {
            case >= 1 and <= 10:
                Zone49News(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case >= 31 and <= 37:
                Zone38News(tWorkSort, tInfoValue);
                break;
            case >= 51 and <= 56:
                StoneWarNews(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case 71 or 72 or 74:
                TowerNews(tWorkSort, tInfoIndex);
                break;
            case >= 75 and <= 121:
                TowerFloorNews(tWorkSort, tInfoIndex);
                break;
            case >= 126 and <= 134:
                Zone160News(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case >= 181 and <= 201:
                Zone91News(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case >= 224 and <= 232:
                Zone451News(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case >= 326 and <= 336:
                Zone481News(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case >= 401 and <= 408:
                Zone601News(tWorkSort, tInfoIndex, tInfoValue);
                break;
            case >= 501 and <= 508:
                Zone801News(tWorkSort, tInfoIndex, tInfoValue);
                break;
        }
    }

    /// <summary>
    /// The index counts from 0 and mIndex from 1: index 2 is mine when my war data has mIndex 3.
    /// Requiring mIndex above 0 keeps an index of -1 from matching data whose mIndex is 0.
    /// </summary>
    private void Zone49News(int sort, int index, int infoValue)
    {
        var isMine =
            VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war) && war.mIndex > 0 && war.mIndex == index + 1;
        switch (sort)
        {
            // For another player's zone the guard fails and nothing at all happens, not even the
            // broadcast, unlike the later sorts.
            case 1 when isMine:
                // The value 5 has a banner row of its own; other values share row 1000.
                Notice(infoValue == 5 ? 1001 : 1000, infoValue);
                Sound(WarSound);
                VLMessenger<int>.Broadcast(ZONE49_TYPE_OPEN_COUNTING, infoValue);
                break;
            case 3:
                VLMessenger<int>.Broadcast(ZONE49_TYPE_START, index);
                // The war sound needs both my zone and an existing banner row, while the gong
                // below needs only my zone. The two broadcasts go out in either case, the
                // interface update after the start itself.
                if (isMine && Notice(1011))
                    Sound(WarSound);
                if (isMine)
                    Sound(GongSound);
                VLMessenger.Broadcast(ZONE49_TYPE_START_UI_UPDATE);
                break;
            case 5:
                VLMessenger<int, int>.Broadcast(ZONE49_TYPE_ENDTIME_UPDATE, index, infoValue);
                break;
            case 7:
                if (isMine && Notice(1013))
                    Sound(WarSound);
                VLMessenger<int, int>.Broadcast(ZONE49_TYPE_END, index, infoValue);
                break;
            // Sends the same end message as 7, but with no banner or sound.
            case 8:
                VLMessenger<int, int>.Broadcast(ZONE49_TYPE_END, index, infoValue);
                break;
            case 9:
                VLMessenger<int, int>.Broadcast(ZONE49_TYPE_OCCUPATION_START, index, infoValue);
                break;
            case 10:
                VLMessenger<int>.Broadcast(ZONE49_TYPE_OCCUPATION_FAIL, index);
                break;
        }
    }

    /// <summary>
    /// The level check covers only the opening and start banners. The broadcasts reach the panels
    /// at any level, and where a state update is sent it comes last, after the message that tells
    /// what happened.
    /// </summary>
    private void Zone38News(int sort, int infoValue)
    {
        var tribe = World.mZONE_038_BATTLE_OCCUPATION_TRIBE;
        switch (sort)
        {
            case 31:
                if (VLBattleUtil.Check_YongPok_Level())
                {
                    Notice(1002, infoValue);
                    Sound(WarSound);
                }
                VLMessenger<int>.Broadcast(ZONE38_TYPE_OPEN_COUNT, infoValue);
                VLMessenger.Broadcast(ZONE38_TYPE_STATE_UPDATE);
                break;
            case 32:
                if (VLBattleUtil.Check_YongPok_Level())
                    Notice(1003);
                VLMessenger.Broadcast(ZONE38_TYPE_START);
                VLMessenger.Broadcast(ZONE38_TYPE_STATE_UPDATE);
                break;
            case 33:
                VLMessenger<int>.Broadcast(ZONE38_TYPE_OCCUPATION_START, infoValue);
                // Tribe and names come from World, not from the message; infoValue goes only to
                // the broadcast.
                Notice(1031, VLTribeUtil.GetTribeColorName(tribe), Zone38Occupier());
                break;
            case 34:
                VLMessenger<int>.Broadcast(ZONE38_TYPE_OCCUPATION_PROGRESS, infoValue);
                break;
            case 35:
                VLMessenger.Broadcast(ZONE38_TYPE_OCCUPATION_FAIL);
                Notice(1032, VLTribeUtil.GetTribeColorName(tribe), Zone38Occupier());
                break;
            case 36:
                // With no occupying tribe both banners are left out, but the portals, the success
                // message and the state update still follow.
                if (tribe > 0)
                {
                    var guild = World.mZONE_038_BATTLE_OCCUPATION_GUILD_NAME;
                    Notice(
                        1004,
                        VLTribeUtil.IsTribe(tribe) ? VLTribeUtil.GetTribeColorName(tribe) : "",
                        guild == "" ? _FirstName.Of() : _FirstName.Of("[", RichText.Literal(guild), "]"),
                        _SecondName.Of("[", RichText.Literal(World.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME), "]")
                    );
                    Notice(1005);
                }
                VLGame.Instance?.UpdatePortal(null);
                VLMessenger<int>.Broadcast(ZONE38_TYPE_OCCUPATION_SUCESS, infoValue);
                VLMessenger.Broadcast(ZONE38_TYPE_STATE_UPDATE);
                break;
            case 37:
                VLMessenger.Broadcast(ZONE38_TYPE_INIT);
                VLMessenger.Broadcast(ZONE38_TYPE_STATE_UPDATE);
                break;
        }
    }

    /// <summary>
    /// Puts the colour on the avatar's name only. Guild Moon with avatar Fox becomes Moon
    /// &lt;color=#ff9100&gt;Fox&lt;/color&gt;; with a null or empty guild only the coloured part
    /// remains. The result lives in _FirstName, so it must be shown before that holder is filled
    /// again.
    /// </summary>
    private AnnouncedText Zone38Occupier()
    {
        var (guild, avatar) = (
            World.mZONE_038_BATTLE_OCCUPATION_GUILD_NAME,
            RichText.Literal(World.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME)
        );
        return string.IsNullOrEmpty(guild)
            ? _FirstName.Of(OccupierOpening, avatar, OccupierClosing)
            : _FirstName.Of(RichText.Literal(guild), " " + OccupierOpening, avatar, OccupierClosing);
    }

    private void StoneWarNews(int sort, int index, int infoValue)
    {
        switch (sort)
        {
            case 51:
                Notice(1006, infoValue);
                Sound(WarSound);
                VLMessenger<int>.Broadcast(TRIBE_STONE_WAR_OPEN, infoValue);
                break;
            case 52:
                Notice(1007, infoValue);
                VLMessenger.Broadcast(TRIBE_STONE_WAR_START);
                break;
            case 53:
                // Here the sound plays only if the banner row exists, whereas the opening in 51
                // sounds in any case.
                if (Notice(1009, infoValue))
                    Sound(WarSound);
                VLMessenger<int>.Broadcast(TRIBE_STONE_WAR_ENDCOUNT, infoValue);
                break;
            case 54:
                Notice(1008, infoValue);
                VLMessenger.Broadcast(TRIBE_STONE_WAR_END);
                break;
            case 56:
                // In this sort the value is the tribe and the index is the stone.
                if (Notice(1010, VLTribeUtil.GetTribeColorName(infoValue), VLTribeUtil.GetTribeStoneName(index)))
                    Sound(StoneSeizedSound);
                break;
        }
    }

    /// <summary>
    /// The index counts towers from 0 and RealTribe from 1, so index 0 is the tower of tribe 1. The
    /// level must be 113 or more.
    /// </summary>
    private static bool IsMyTower(int index) => Me.mLevel >= TowerEntryLevel && Me.RealTribe == index + 1;

    /// <summary>
    /// Asks where the player stands and not for a level, so it can differ from IsMyTower for the
    /// same index.
    /// </summary>
    private static bool IsInMyTower(int index) =>
        VLZoneUtil.IsZone94Type(VLZoneUtil.CurrentType) && Me.RealTribe == index + 1;

    private void TowerNews(int sort, int index)
    {
        if (IsMyTower(index))
        {
            var isShown = sort switch
            {
                71 => Notice(1033, EntryOf(World.mZone094TypeTime, Me.RealTribe - 1)),
                72 => Notice(1034),
                _ => Notice(1035),
            };
            if (isShown && sort != 74)
                Sound(TowerSound);

            // The closing doors sound inside whether or not the closing is written.
            if (sort == 74 && IsInMyTower(index))
                Sound(TowerInsideSound);
        }
        // Sent for the other tribes' towers too, outside the test above.
        VLMessenger.Broadcast(ZONE94_TYPE_REFRESH);
    }

    private void TowerFloorNews(int sort, int index)
    {
        // Floor news is for those inside their own tribe's tower; for others neither sound nor
        // broadcast follows.
        if (!IsInMyTower(index))
            return;

        // Finds the floor by comparing the sort with each row. No number stands in two rows, so at
        // most one branch runs over the whole loop; 79 stands in none and passes without effect.
        // Sort 91, for example, matches Start at f = 3, which is the fourth floor. A new row must
        // keep its numbers distinct and within the range R_WORLD_INFO sends here.
        for (var f = 0; f < TowerFloors.Length; f++)
        {
            var floor = TowerFloors[f];
            if (sort == floor.Start)
            {
                // The name shown counts from 1, while the broadcasts below pass f, which counts
                // from 0.
                HUD?.MiniMapPanel.SetZoneName(
                    VLStringTable.Get(TowerName) + "(" + VLStringTable.Format(TowerFloorFormat, f + 1) + ")"
                );
                if (f + 1 == LeaderFloor)
                    MarkTowerLeaders();
                VLMessenger<int>.Broadcast(ZONE94_TYPE_FLOOR_START, f);
                Sound(floor.StartSound);
            }
            else if (sort == floor.Time)
                VLMessenger.Broadcast(ZONE94_TYPE_REMAIN_TIME_REFRESH);
            else if (floor.Fail.Contains(sort))
            {
                // The last argument tells the outcome to the listeners: 0 with a failed floor, 1
                // with a cleared one.
                VLMessenger<int, int>.Broadcast(ZONE94_TYPE_FLOOR_FAIL, f, 0);
                Sound(floor.FailSound);
            }
            else if (sort == floor.Clear)
            {
                if (f + 1 == LeaderFloor)
                    UnmarkTowerLeaders();
                VLMessenger<int, int>.Broadcast(ZONE94_TYPE_FLOOR_CLEAR, f, 1);
                Sound(floor.ClearSound);
            }
            else if (sort == floor.Next)
            {
                // After the ninth floor, sort 121, there is no next floor to move to, so another
                // message is sent in place of the move.
                if (f + 1 == LastFloor)
                    VLMessenger.Broadcast(ZONE94_TYPE_8FLOOR_POINT);
                else
                    VLMessenger<int>.Broadcast(ZONE94_TYPE_MOVE_NEXT, f);
                Sound(floor.NextSound);
            }
        }
    }

    private static void MarkTowerLeaders()
    {
        var tribe = Me.RealTribe - 1;
        // Keeps the row within the name table: RealTribe 0 gives -1, and a tribe beyond the rows
        // is turned away too.
        if (tribe < 0 || tribe >= World.mZone094TypePostAvatarName.GetLength(0))
            return;

        var (first, second) = (World.mZone094TypePostAvatarName[tribe, 0], World.mZone094TypePostAvatarName[tribe, 1]);
        // Stores the two names globally, because UnmarkTowerLeaders looks the players up by them
        // when the floor is cleared.
        VL_GLOBAL_DATA.SetNTLeaderName(first, second);
        foreach (var name in (ReadOnlySpan<string>)[first, second])
            if (VLGame.Instance?.FindPlayerByName(name) is { } leader)
            {
                leader.CreateNTLeaderEffect();
                leader.InfoBar?.SetNameColor(LeaderNameColor);
            }
    }

    private static void UnmarkTowerLeaders()
    {
        foreach (var name in (ReadOnlySpan<string>)[VL_GLOBAL_DATA.NT_1_LeaderName, VL_GLOBAL_DATA.NT_2_LeaderName])
            if (name != "" && VLGame.Instance?.FindPlayerByName(name) is { } leader)
            {
                leader.DestroyNTLeaderEffect();
                leader.InfoBar?.SetNameColor(Color.White);
            }
        // Comes after the loop, which still needs the stored names to find the players.
        VL_GLOBAL_DATA.InitNTLeaderInfo();
    }

    /// <summary>
    /// A war is mine when its order, as GetOrderMyZone160War gives it, equals the index. Sorts 126
    /// and 127 are dropped entirely for other wars; from 129 on the broadcasts go out for any
    /// index, and listeners get the index to tell the wars apart.
    /// </summary>
    private void Zone160News(int sort, int index, int infoValue)
    {
        var isMine =
            VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war)
            && VLBattleUtil.GetOrderMyZone160War(war) == index;
        var inBattleZone = VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType);
        switch (sort)
        {
            case 126 when isMine:
                Notice(1036, infoValue);
                Sound(WarSound);
                VLMessenger<int>.Broadcast(ZONE160_TYPE_OPEN_COUNTING, infoValue);
                break;
            case 127 when isMine:
                // The row depends on whether the player already stands in a battle zone; the sound
                // and the broadcast are the same for both.
                Notice(inBattleZone ? 1038 : 1039, infoValue);
                Sound(WarSound);
                VLMessenger<int>.Broadcast(ZONE160_TYPE_OPEN_AND_WAIT_COUNTING, infoValue);
                break;
            case 129:
                if (isMine)
                {
                    Notice(1040, infoValue);
                    Sound(WarSound);
                }
                VLMessenger<int>.Broadcast(ZONE164_OPEN_END, index);
                break;
            case 130:
                // Stricter than the end of the opening above: the player must also be in the
                // battle zone to get the banner and the sound.
                if (inBattleZone && isMine)
                {
                    Notice(1041, infoValue);
                    Sound(WarSound);
                }
                VLMessenger<int>.Broadcast(ZONE160_TYPE_START, index);
                break;
            case 131:
                VLMessenger<int, int>.Broadcast(ZONE160_TYPE_ENDTIME_UPDATE, index, infoValue);
                break;
            case 132:
                VLMessenger<int, int>.Broadcast(ZONE160_SCORE_UPDATE, index, infoValue);
                break;
            case 133 or 134:
                VLMessenger<int, int>.Broadcast(ZONE160_TYPE_END, index, infoValue);
                break;
        }
    }

    /// <summary>
    /// Being allowed to join is enough for the opening call, but the start and the door also
    /// require standing inside. The broadcasts depend on neither.
    /// </summary>
    private void Zone91News(int sort, int index, int infoValue)
    {
        var mayJoin = VLBattleUtil.IS_OK_Participation_Zone91Type();
        var isInside = VLZoneUtil.IsCurZoneIS91Type();
        switch (sort)
        {
            case 181:
                VLMessenger<int>.Broadcast(ZONE91_TYPE_OPEN_COUNTING, infoValue);
                if (mayJoin)
                {
                    if (Notice(1100, infoValue))
                        Sound(WarSound);
                    // Sounds even when the banner row is missing; only the war sound hangs on it.
                    Sound(GongSound);
                }
                break;
            case 183:
                VLMessenger<int>.Broadcast(ZONE91_TYPE_START, infoValue);
                if (isInside && mayJoin)
                {
                    Notice(1102);
                    Sound(GongSound);
                }
                break;
            case 186:
                if (isInside && mayJoin)
                {
                    // Tribes count from 1, so index 0 names tribe 1; a number that is no tribe
                    // leaves the text empty.
                    var tribe = index + 1;
                    if (Notice(1101, VLTribeUtil.IsTribe(tribe) ? VLTribeUtil.GetTribeColorName(tribe) : ""))
                        Sound(GongSound);
                }
                VLMessenger<int>.Broadcast(ZONE91_TYPE_DOOR_OPEN, index);
                break;
            case 187:
                // The time comes from World here, and infoValue is not used.
                VLMessenger<int, int>.Broadcast(ZONE91_TYPE_ENDTIME_UPDATE, index, World.mZone091TypeRemainTime);
                break;
            case 188 or 192:
                VLMessenger<int, int>.Broadcast(ZONE91_TYPE_END, index, infoValue);
                // Follows the end message, for both of the sorts that close the event.
                VLMessenger.Broadcast(UPDATE_CLIENT_BUFFS);
                break;
            case 189:
                VLMessenger<int, int>.Broadcast(ZONE91_TYPE_OCCUPATION_START, index, infoValue);
                break;
            case 190:
                VLMessenger<int>.Broadcast(ZONE91_TYPE_OCCUPATION_FAIL, index);
                break;
            case 191:
                VLMessenger<int>.Broadcast(ZONE91_TYPE_OCCUPATION_SUCCESS, index);
                break;
            case 201:
                VLMessenger.Broadcast(ZONE401_ENTER);
                break;
        }
    }

    private void Zone451News(int sort, int index, int infoValue)
    {
        // When no ring is found for the player the match is false, so sorts 224 to 228 do nothing.
        var isMine = VLBattleUtil.TRY_GET_MOTOO_INFOINDEX(out var mine) && mine == index;
        switch (sort)
        {
            // Only the ring I stand in: thirty rings may call their fighters at once.
            case 224 when isMine:
                if (Notice(1104))
                    Sound(WarSound);
                Sound(GongSound);
                VLMessenger<int>.Broadcast(ZONE451_START_WAITING, index);
                break;
            case 225 when isMine:
                if (Notice(1105))
                    Sound(WarSound);
                Sound(GongSound);
                VLMessenger<int>.Broadcast(ZONE451_START, index);
                break;
            case 226 when isMine:
                VLMessenger<int>.Broadcast(ZONE451_COUNTING, index);
                break;
            case 227 when isMine:
                VLMessenger<int>.Broadcast(ZONE451_SCORE, index);
                break;
            case 228 when isMine:
                VLMessenger<int, int>.Broadcast(ZONE451_END, index, infoValue);
                break;
            case 230 or 232:
                VLMessenger<int>.Broadcast(ZONE451_INIT, 0);
                break;
            // Strictly below: a player whose level equals the server's gets neither the banner nor
            // the reset.
            case 231 when index == 0 && VLBattleUtil.GET_SERVER_MOTOO_LV() < Me.mLevel:
                Notice(1107, infoValue);
                VLMessenger<int>.Broadcast(ZONE451_INIT, 0);
                Sound(GongSound);
                break;
        }
    }

    private void Zone481News(int sort, int index, int infoValue)
    {
        var section = VLBattleUtil.Get_My_GUNGON_PARTICIPATION_SECTION();
        // The section and the index are compared directly, with no shift by one as in the tower or
        // zone 49 news.
        var isMine = index == section;
        switch (sort)
        {
            // The second announcement passes the section on; its listeners ignore it.
            case 326 or 327 when isMine:
                // The guard covers both sorts, so news of another section sends nothing. Being
                // allowed to join decides only the banner and the sounds.
                VLMessenger<int>.Broadcast(ZONE481_TYPE_OPEN_COUNTING, sort == 326 ? infoValue : index);
                if (VLBattleUtil.IS_OK_Participation_Zone481Type())
                {
                    if (Notice(sort == 326 ? 1108 : 1109, infoValue))
                        Sound(WarSound);
                    Sound(GongSound);
                }
                break;
            case 329:
                VLMessenger<int>.Broadcast(ZONE481_TYPE_OPEN_COUNTING, index);
                break;
            case 330:
                VLMessenger<int>.Broadcast(ZONE481_TYPE_START, index);
                break;
            // The guard keeps the array index below within 0 and 1. The time sent is that of my
            // own section, next to the index from the message.
            case 331 when section is 0 or 1:
                VLMessenger<int, int>.Broadcast(
                    ZONE481_TYPE_ENDTIME_UPDATE,
                    index,
                    World.mZone481TypeRemainTime[section]
                );
                break;
            case 332:
                VLMessenger<int, int>.Broadcast(ZONE481_TYPE_SCORE_UPDATE, index, infoValue);
                break;
            case 333 or 334:
                VLMessenger<int, int>.Broadcast(ZONE481_TYPE_END, index, infoValue);
                break;
            case 336:
                VLMessenger<int>.Broadcast(ZONE481_BUFF_UPDATE, index);
                break;
        }
    }

    private void Zone601News(int sort, int index, int infoValue)
    {
        switch (sort)
        {
            // A negative answer means no raid slot for the player here, and the banner, gong and
            // broadcast are all left out. Sort 403 asks the same of the raids after their start,
            // while 402 and 405 to 408 are passed on without a test.
            case 401 when VLGuildUtil.GetMyBeforeStartGuildRaidInfo() >= 0:
                Notice(1110, infoValue);
                Sound(GongSound);
                VLMessenger<int, int>.Broadcast(ZONE601_TYPE_OPEN_COUNTING, index, infoValue);
                break;
            case 402:
                VLMessenger<int>.Broadcast(ZONE601_TYPE_PARTICIPATE_NUM, index);
                break;
            case 403 when VLGuildUtil.GetMyAfterStartGuildRaidInfo() >= 0:
                Notice(1111, infoValue);
                Sound(GongSound);
                VLMessenger<int>.Broadcast(ZONE601_TYPE_START, index);
                break;
            // Calls the lookup once, both to test the slot and to keep it for reading the time. A
            // slot past the end of the array gives 0.
            case 404 when VLGuildUtil.GetMyAfterStartGuildRaidInfo() is var slot and >= 0:
                VLMessenger<int, int>.Broadcast(
                    ZONE601_TYPE_TIME_UPDATE,
                    index,
                    EntryOf(World.mZone601TypeRemainTime, slot)
                );
                break;
            case 405:
                VLMessenger<int>.Broadcast(ZONE601_TYPE_FAIL, index);
                break;
            case 406:
                VLMessenger<int>.Broadcast(ZONE601_TYPE_SUCCESS, index);
                break;
            case 407:
                VLMessenger<int>.Broadcast(ZONE601_TYPE_END, index);
                break;
            case 408:
                VLMessenger<int>.Broadcast(ZONE601_TYPE_INIT, index);
                break;
        }
    }

    /// <summary>
    /// Sorts 501, 502 and 504 reach players in any zone, as they announce the opening and the
    /// entrance; from 505 on nothing happens unless the player is inside.
    /// </summary>
    private void Zone801News(int sort, int index, int infoValue)
    {
        var isInside = VLZoneUtil.IsCurZoneIS801Type();
        switch (sort)
        {
            case 501:
                Notice(1112, infoValue);
                Sound(WarSound);
                VLMessenger.Broadcast(ZONE801_TYPE_OPEN_COUNTING);
                break;
            case 502:
                if (Notice(1114, infoValue))
                    Sound(WarSound);
                Sound(GongSound);
                VLMessenger.Broadcast(ZONE801_TYPE_ENTRANCE_OK);
                break;
            // Repeats the entrance message of 502 without banner or sound.
            case 504:
                VLMessenger.Broadcast(ZONE801_TYPE_ENTRANCE_OK);
                break;
            case 505 when isInside:
                Notice(1113);
                Sound(GongSound);
                VLMessenger<int>.Broadcast(ZONE801_TYPE_START, index);
                break;
            case 506 when isInside:
                VLMessenger<int>.Broadcast(ZONE801_BUFF_UPDATE, index);
                break;
            case 507 when isInside:
                VLMessenger<int, int>.Broadcast(ZONE801_TYPE_ENDTIME_UPDATE, index, infoValue);
                // The radius is read from World, since the message has room only for the index and
                // the time.
                VLMessenger<int>.Broadcast(ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE, World.mZone801TypeRadiusInfo);
                break;
            case 508 when isInside:
                VLMessenger<int, int>.Broadcast(ZONE801_TYPE_END, index, infoValue);
                break;
        }
    }

    /// <summary>A banner that shows the news's value, written into the banner's text without making a text of it.</summary>
    /// <returns>Whether the table has the row, and so whether the sound tied to it plays.</returns>
    private bool Notice(int row, int value)
    {
        if (!VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(row, out var data))
            return false;

        ShowBroadcastMsg(data, value);
        return true;
    }

    /// <summary>A banner with the news's texts put in, or one empty text when it gives none.</summary>
    /// <returns><inheritdoc cref="Notice(int, int)"/></returns>
    private bool Notice(int row, params ReadOnlySpan<object?> args)
    {
        if (!VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(row, out var data))
            return false;

        ShowBroadcastMsg(data, args);
        return true;
    }

    private static void Sound(int sound) => VLSoundManager.Instance.PLAY_EXTRA_SOUND(sound);

    /// <summary>
    /// Yields 0 for a position outside the array: with four entries, positions -1 and 4 both give
    /// 0. Callers cannot tell that from a stored 0.
    /// </summary>
    private static int EntryOf(int[] entries, int position) =>
        position >= 0 && position < entries.Length ? entries[position] : 0;
}
