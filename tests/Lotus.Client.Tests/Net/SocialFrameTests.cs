/*
 * Delivers chat, friend, guild, party, quest and vote frames and checks the messages that
 * listeners hear and the values kept in the global data. Listeners are registered before the frame
 * is delivered, because Deliver runs the client before it returns. Several tests first store a
 * known value, so that a frame which must change nothing can be told from one that clears or
 * replaces it.
 */
using System.Text;
using Lotus.Client.Core;
using Lotus.Client.Net;

namespace Lotus.Client.Tests.Net;

public class SocialFrameTests : ConnectionTest
{
    [Fact]
    public void ChatArrivesAsUtf16UpToItsFirstNul()
    {
        List<(int, string, string)> heard = [];
        Listen(
            VLMsgID.R_CHAT_INFO,
            new VLCallback<int, string, ReadOnlyMemory<char>>(
                (type, name, text) => heard.Add((type, name, text.ToString()))
            )
        );
        // The text field runs from 33 to 235, which is 202 bytes or 101 UTF-16 characters. This
        // text fills it completely and so has no NUL to end it.
        var full = new string('가', 101);

        Deliver(Chat(full), Chat("cut\0here"));

        Assert.Equal([(3, "Mu", full), (3, "Mu", "cut")], heard);

        static Frame Chat(string text) =>
            new Frame(85, 235).At(8, 3).At(12, "Mu").BytesAt(33, Encoding.Unicode.GetBytes(text));
    }

    /// <summary>
    /// All three frames carry the name "Mu": sort 2 stores it, sort 3 empties the slot and sort 5
    /// leaves "Old" in place.
    /// </summary>
    [Theory]
    [InlineData(2, "Mu")]
    [InlineData(3, "")]
    [InlineData(5, "Old")]
    public void AFriendIsStoredBySortAndAlwaysAnnounced(int sort, string stored)
    {
        object? heard = null;
        Listen(
            VLMsgID.R_FRIEND_INFO,
            new VLRefCallback1<int, int, VLUIDT.FRIEND_DATA>(
                (_, slot, ref f) =>
                    heard = (
                        slot,
                        f.Name,
                        f.ZoneNumber,
                        f.mTribe0,
                        f.mTribe1,
                        f.Lv,
                        f.GuildName,
                        f.MarkSort,
                        f.MarkColor
                    )
            )
        );
        Avatar.mFriendInfo[29] = "Old";

        // Slot 29 is the last of thirty. The number 1025 in the frame is read back as zone 25.
        Deliver(new Frame(88, 82).At(8, sort, 29).At(16, "Mu").At(37, 1025, 1, 2, 60).At(53, "Sect").At(74, 3, 4));

        Assert.Equal((29, "Mu", 25, 1, 2, 60, "Sect", 3, 4), heard);
        Assert.Equal(stored, Avatar.mFriendInfo[29]);
    }

    /// <summary>
    /// Friend slots end at 29 and guild member slots at 49, so 30 and 50 are the first values out
    /// of range. The same slot passes when its sort does not use it.
    /// </summary>
    [Theory]
    [InlineData(88, 4, 30, true)]
    [InlineData(88, 5, 30, false)]
    [InlineData(106, 24, 50, true)]
    [InlineData(106, 2, 50, false)]
    public void ASlotIsCheckedOnlyForTheSortsThatUseIt(int id, int sort, int slot, bool breaks)
    {
        Deliver(ExpectedFrames.Plain(id).At(id == 88 ? 8 : 16, sort, slot));

        Assert.Equal((breaks, breaks), (Network.mNetworkErrorState, TakeErrors().Length > 0));
    }

    [Fact]
    public void OnlySomeWorkSortsReplaceTheOwnGuild()
    {
        // Each frame names a different guild, so a match proves that this very frame replaced the
        // record. The filter delivers frames as it runs, so the query must be enumerated just
        // once, by ToArray.
        var replacing = Enumerable
            .Range(0, 46)
            .Where(sort =>
            {
                Deliver(new Frame(106, 3615).At(16, sort).At(24, $"Guild{sort}"));
                return VL_GLOBAL_DATA.G_GUILD_INFO.mGuildName == $"Guild{sort}";
            });

        Assert.Equal([3, 5, 7, 9, 13, 15, 25, 26, .. Enumerable.Range(28, 13), 43], replacing.ToArray());
    }

    [Fact]
    public void APartyMemberIsReportedAndOnlyASuccessfulLeaveEmptiesTheParty()
    {
        C_PartyMemberInfo member = default;
        Listen(VLMsgID.R_PARTY_MEMBER_INFO, new VLRefCallback1<C_PartyMemberInfo>((ref heard) => member = heard));
        VL_GLOBAL_DATA.SetPartyName("Five");

        Deliver(new Frame(93, 86).At(8, "Five").At(29, "Mu").At(50, 1, 2, 60, 37).FloatsAt(66, 4, 5, 6).At(78, 90, 40));
        Assert.Equal(
            ("Mu", 60, 37, new Vector3(4, 5, 6), 40),
            (member.tMemberName, member.tLevel, member.tZoneNumber, member.Pos, member.tLifeInfo_2)
        );
        Deliver(Frame.Of(101, 1));
        Assert.Equal("Five", VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName);
        Deliver(Frame.Of(101, 0));
        Assert.Equal("", VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName);
    }

    [Fact]
    public void RefusedQuestStepsAndVotesChangeNothing()
    {
        // The first pair has result 0 and sets the values; the second has a nonzero result and
        // different numbers, which would show if they were stored.
        Deliver(Frame.Of(86, 0, 1, 4, 1, 5, 6, 7), Frame.Of(311, 0, 202601));
        Deliver(Frame.Of(86, 3, 1, 9, 9, 9, 9, 9), Frame.Of(311, 1, 202602));

        Assert.Equal([4, 1, 5, 6, 7], Avatar.mQuestInfo);
        Assert.Equal(202601, Avatar.mTribeVoteDayInfo);
    }
}
