/*
 * Delivers hand-built server frames and checks what they cause: calls on the recording world,
 * broadcasts to listeners and changes to the global data. CallsFor serves the tests that look at
 * world calls, by clearing the record, delivering one frame and returning the calls as text. Tests
 * of broadcasts register their listeners first and compare the order in which messages are heard,
 * sometimes together with the state visible at that moment.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;

namespace Lotus.Client.Tests.Net;

public class WorldFrameTests : ConnectionTest
{
    /// <summary>
    /// The numbers in a frame mostly differ, so swapped arguments change the text. Frame 22, for
    /// example, holds 1, 2, 3, 4 and its call starts with 4, 1, 2, 3. An empty call means that the
    /// world must not be told, as for frames 51 and 305 when their first number is 2.
    /// </summary>
    [Fact]
    public void ObjectFramesReachTheWorld()
    {
        (Frame Frame, string Call)[] cases =
        [
            (new Frame(8, 1410).At(8, 1, 2).At(20, "Mu"), "R_INSERT_AVATAR_OBJECT(1, 2, player Mu)"),
            (new Frame(9, 76).At(8, 1, 2, 3), "R_INSERT_NPC_OBJECT(1, 2, npc 3)"),
            (new Frame(10, 92).At(8, 1, 2, 3), "R_INSERT_MONSTER_OBJECT(1, 2, monster 3)"),
            (new Frame(11, 165).At(8, 1, 2, 3), "R_INSERT_ITEM_OBJECT(1, 2, drop 3)"),
            (Frame.Of(14, 1, 2), "R_DELETE_MONSTER_OBJECT(1, 2)"),
            (Frame.Of(19, 3, 1, 2, 90, 40), "R_OBJECT_LIFE_INFO(3, 1, 2, 90, 40)"),
            (Frame.Of(22, 1, 2, 3, 4, 5, 6, 7, 8, 9), "R_HIT_INFO(4, 1, 2, 3, 5, 6, 7, 8, 9)"),
            (new Frame(51, 96).At(8, 1, 2, 3, 5, 77), "R_OBJECT_EQUIP_INFO(1, 2, 3, 5, item 77)"),
            (new Frame(51, 96).At(8, 2, 2, 3, 5, 77), ""),
            (Frame.Of(305, 1, 2, 3, 1), "R_OBJECT_COSTUME_STATE(1, 2, 3, 1)"),
            (Frame.Of(305, 2, 2, 3, 1), ""),
            (
                new Frame(87, 65).At(8, 1, 2, 3, 4, 5, 6).At(32, "Mu").FloatsAt(53, 7, 8, 9),
                "R_OBJECT_COMMUNITY_INFO(1, 2, 3, 4, 5, 6, Mu, 7, 8, 9)"
            ),
            (new Frame(92, 154).At(8, 1, 2, 6).At(20, "Mu"), "R_OBJECT_PARTY_INFO(6, 1, 2, party Mu)"),
            (
                new Frame(106, 3615).At(8, 1, 2, 8, 49).At(24, "Mu").At(3578, 4, 5).At(3586, "Ask").At(3607, 6, 7),
                "R_OBJECT_GUILD_INFO(8, 1, 2, 49, 4, 5, Ask, 6, 7, guild Mu)"
            ),
        ];

        // All cases share one connection. If a frame without a call broke it, the next case would
        // get no call and fail.
        foreach (var (frame, call) in cases)
            Assert.Equal(call, CallsFor(frame));
    }

    [Fact]
    public void EachSortOfNewsMakesItsCallAndNeedsItsLength()
    {
        (Frame Frame, string Call)[] cases =
        [
            (Headed(1, 134, 77), "GetPetComPoseItem(Mu, item 77)"),
            (Headed(2, 134, 77), "EnhanceAppeal(Mu, item 77)"),
            (Headed(3, 134, 77), "GetItemGrade4(Mu, item 77)"),
            (Headed(4, 142, 77).At(134, 2, 3), "CharRanking(2, 3, Mu, item 77)"),
            (Headed(5, 134), "ITEM_COLLECTION_ALL_CLEAR(Mu)"),
            (Frame.Of(25, 7, 1, 2, 3), "UpdatePortal([1, 2, 3])"),
            (Headed(8, 78, 3, 4, 5, 6), "GuardTowerState(1, 2, Sect, Mu, 3, 5, 6)"),
            (Headed(9, 66, 3), "ZONE49_OCCUPY(1, Sect, Mu, 3)"),
            (Headed(10, 74, 3, 4, 5), "TribeStone_State(1, 2, Sect, Mu, 3, 5, 4)"),
            (News(13, 45).At(12, 2).At(16, "Sect").At(37, 4, 5), "GuildRanking(3, 2, Sect, 4, 5)"),
            (News(14, 28), ""),
            (Frame.Of(25, 16, 1, 2, 3), "StartGoldSale(1, 2, 3)"),
            (Frame.Of(25, 17, 1), "EndGoldSale(1)"),
            (Frame.Of(25, 18, 50), "FOR_SERVER_EVENT(50)"),
            (Headed(19, 70, 3, 4), "JackpotInfo(1, 2, Sect, Mu, 3, 4)"),
            (
                News(36, 162).At(112, 3).At(116, "Sect").At(137, "Mu").At(158, 9),
                "TribeWar_RankInfo([(0, , , 0), (0, , , 0), (3, Sect, Mu, 9)])"
            ),
            (
                News(39, 62).At(12, 3).At(16, "Sect").At(37, "Mu").At(58, 20),
                "TribeWar_10TimesKillInfo(3, Sect, Mu, 20)"
            ),
            (Frame.Of(25, 22, 1, 0), "JackpotResult()"),
            (Frame.Of(25, 22, 0, 1), ""),
            (Frame.Of(25, 23, 1, 2), "FieldBossAlarm(1, 2, True)"),
            (Frame.Of(25, 24, 1, 2), "FieldBossAlarm(1, 2, False)"),
            (News(25, 12), "FieldAuctionItemInfo(0, item 0, 0)"),
            (News(26, 88).At(12, 4, 77), "FieldAuctionItemInfo(4, item 77, 1)"),
            (News(27, 12), "FieldAuctionItemInfo(0, item 0, 2)"),
            (News(33, 113).At(12, 77).At(84, "Mu").At(105, 900, 30), "FieldAuction(30, 900, Mu, item 77, 5)"),
            (News(34, 12), "FieldAuction(0, 0, , item 0, 6)"),
            (Frame.Of(25, 35, 60, 20), "LDdungeonTime(60, 20)"),
            (Headed(38, 66, 3), "ZONE91_OCCUPY(1, Sect, Mu, 3)"),
            (Headed(41, 74, 3, 4, 5), "PAEWANG_EntireRankInfo((1, 2, Mu, Sect, 5, 3, 4))"),
            (Frame.Of(25, 42, 7), "FieldBobusangAlarm(7)"),
            (
                News(44, 447).At(12, "Mu").At(327, 5).At(387, 6),
                $"BobusangRankInfo([Mu{Rest("")}], [5{Rest("0")}], [6{Rest("0")}])"
            ),
            (News(6, 12), ""),
            (News(45, 12), ""),
        ];

        foreach (var (frame, call) in cases)
        {
            // The common prefix is removed because the table leaves it out.
            Assert.Equal(call, CallsFor(frame).Replace("R_NEWS_INFO_", ""));
            // Only the length field changes, to one byte less than the sort needs. At writes into
            // the same frame, so the full-length check has to come first. Even sorts that make no
            // call, such as 6 and 45, must break the connection when short.
            Assert.Equal("", CallsFor(frame.At(0, frame.Bytes.Length - 1)));
            AssertBroken();
            Reconnect();
        }

        static Frame News(int sort, int length) => new Frame(25, length).At(8, sort);
        // Sorts with the common heading hold two numbers at 12, two 21-byte names at 20 and 41,
        // and their own values from 62. With a 72-byte item after it, the heading gives the length
        // 134 of sorts 1 to 3.
        static Frame Headed(int sort, int length, params int[] own) =>
            News(sort, length).At(12, 1, 2).At(20, "Sect").At(41, "Mu").At(62, own);
        // The lists of sort 44 have fifteen entries: 15 names of 21 bytes fill 12 to 327, and two
        // lists of 15 numbers reach 387 and 447. The test sets the first entry of each, which
        // leaves fourteen empty ones.
        static string Rest(string empty) => string.Concat(Enumerable.Repeat($", {empty}", 14));
    }

    /// <summary>
    /// An equal index alone does not hold an echo back: 3 and 50 are withheld while already
    /// playing, but 33 is passed on. Speed 8 is taken over for 50 and 7, yet not for 7 when the
    /// player is a GM.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, false, 0)]
    [InlineData(101, 6, false, true, 0)]
    [InlineData(50, 50, false, false, 8)]
    [InlineData(7, 6, false, true, 8)]
    [InlineData(7, 6, true, true, 0)]
    [InlineData(33, 33, false, true, 0)]
    public void TheEchoOfAnIdleOrRunDoesNotRestartIt(int echoed, int playing, bool isGm, bool isPassedOn, float speed)
    {
        VL_GLOBAL_DATA.SetMyAvatarInfo(41, 42);
        World.MyAvatar.mG_ACTION_INFO.mIndex = playing;
        World.MyAvatar.mGMState = isGm ? 1 : 0;
        // Starts the action wait, which only the echo about the player's own avatar may end.
        Network.T_REVIVE(0);

        // The ids 41 and 43 differ from the player's 41 and 42 in the second number alone. This
        // action must reach the world and leave the wait set, and its speed 5 must not end up on
        // the player's avatar.
        var aboutAnother = CallsFor(new Frame(17, 72).At(8, 1, 41, 43, echoed).FloatsAt(52, 5));
        Assert.Equal(($"R_G_ACTION_INFO_OK(1, 41, 43, action {echoed})", "A"), (aboutAnother, Waits));
        // The action record starts at 20 and its speed lies 32 bytes further, at 52.
        var aboutMe = CallsFor(new Frame(17, 72).At(8, 1, 41, 42, echoed).FloatsAt(52, 8));

        Assert.Equal((isPassedOn, speed, ""), (aboutMe != "", World.MyAvatar.mG_ACTION_INFO.mSpeed, Waits));
    }

    [Fact]
    public void ExperienceIsAnnouncedAsALoss()
    {
        object? heard = null;
        Listen(VLMsgID.R_EXPERIENCE_INFO, new VLCallback<float, int>((lost, monster) => heard = (lost, monster)));
        Avatar.mExperience = 100;

        // The frame gives the new total 70, the value 5 for the first equipped item, the monster
        // 301 and the change -30. The world gets the change with its sign, while listeners get 30
        // as the loss.
        var calls = CallsFor(new Frame(23, 24).FloatsAt(8, 70).At(12, 5, 301).FloatsAt(20, -30));

        Assert.Equal("R_EXPERIENCE_INFO(70, 5, 301, -30)", calls);
        Assert.Equal((30f, 301), heard);
        Assert.Equal((70, 5), (Avatar.mExperience, Avatar.mEquipInfo[0].mExperience));
    }

    [Fact]
    public void AStoneChangesHandsBeforeTheRefresh()
    {
        List<string> heard = [];
        Listen(
            VLMsgID.TRIBE_STONE_INFO_REFRESH,
            new VLCallback(() => heard.Add($"stone {VL_GLOBAL_DATA.G_WORLD_INFO.mTribeStone_2}"))
        );
        Listen(VLMsgID.UPDATE_CLIENT_BUFFS, new VLCallback(() => heard.Add("buffs")));
        Listen(VLMsgID.R_WORLD_INFO, new VLCallback<int, int, int>((sort, _, _) => heard.Add($"sort {sort}")));

        // Sort 56 hands stone 2 to tribe 3, sort 7 only updates the buffs and sort 12 does
        // neither. The three frames make 39,465 bytes, more than two chunks, so frames are also
        // split between receives.
        Deliver(new Frame(7, 13_155).At(8, 56, 2, 3), new Frame(7, 13_155).At(8, 7), new Frame(7, 13_155).At(8, 12));

        Assert.Equal(["stone 3", "buffs", "sort 56", "buffs", "sort 7", "sort 12"], heard);
    }

    [Fact]
    public void ADismissalIsHeardWhileTheOldRecordNamesTheSubMaster()
    {
        List<string> heard = [];
        var listener = new VLCallback<int, int, int>(
            (_, tribe, place) => heard.Add(VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeMaster_2[tribe - 1, place])
        );
        // The record starts at 20 and its sub-masters at 1057. Tribe 2, place 4 is entry 12 + 4 =
        // 16 of 21-byte names. The listeners are added after this frame, so that they hear only
        // the dismissal.
        Deliver(new Frame(308, 1833).At(8, 10, 2, 4).At(20 + 1057 + (12 + 4) * 21, "Mu"));
        Listen(VLMsgID.UI_TRIBE_SUBMASTER_FIRE, listener);
        Listen(VLMsgID.R_TRIBE_INFO, listener);

        // This frame's own record is empty. The dismissal message must therefore go out before the
        // record is replaced, and R_TRIBE_INFO after it.
        Deliver(new Frame(308, 1833).At(8, 11, 2, 4));

        Assert.Equal(["Mu", ""], heard);
    }

    [Theory]
    [InlineData(0, "First")]
    [InlineData(1, "")]
    public void OnlyASuccessfulRankingNamesTheBest(int result, string best)
    {
        // The nickname is cleared first, so that the failing case cannot pass or fail on a name
        // left by an earlier test.
        VL_GLOBAL_DATA.SetRank1UserNickname("", "", "");

        // The name lies after 12 bytes of heading, 28,000 bytes of guild rankings and 37 bytes
        // into the first avatar entry. The ranking itself is stored whatever the result is.
        var calls = CallsFor(new Frame(26, 137_842).At(8, result).At(12 + 28_000 + 37, "First"));

        Assert.Equal("First", Network.RankInfo.mRANK_TRIBE_0_AVATAR_INFO[0].mAvatarName);
        Assert.Equal((best, result == 0), (VL_GLOBAL_DATA.Rank1Nickname, calls == "UpdateRankEffect()"));
    }

    /// <summary>
    /// Several calls are joined, so an unexpected extra call also fails a comparison with a single
    /// one.
    /// </summary>
    private string CallsFor(Frame frame)
    {
        World.Calls.Clear();
        Deliver(frame);
        return string.Join("; ", World.Calls);
    }
}
