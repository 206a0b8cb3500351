/*
 * Follows announcements from the server's news calls to the banner, the toast, the chat and the
 * jackpot panel. Tests call the game's R_NEWS_INFO methods, or broadcast a chat line as TribeSays
 * does, and then read the texts on screen or listen to R_CHAT_INFO, the message that carries lines
 * to the chat. Shown wraps this up for a single announcement. Two tests compare the thread's
 * allocated bytes before and after, and both first repeat the work uncounted so that whatever is
 * made once already exists.
 */
using System.Globalization;
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Social;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using Lotus.Protocol;

namespace Lotus.Client.Tests.World;

public sealed class NewsTests : GameTest
{
    /// <summary>
    /// The expected rows follow 1015 plus the full tens, with ten as the ceiling: 10 points give
    /// 1016, 99 give 1015 + 9 = 1024, and 500 stop at 1025.
    /// </summary>
    [Theory]
    [InlineData(10, 1016)]
    [InlineData(99, 1024)]
    [InlineData(500, 1025)]
    public void AKillStreakHasABannerForEveryTenPoints(int points, int banner)
    {
        // Nine points fall short of the first ten. The same sum would land on 1015, which is the
        // jackpot's row.
        Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", "Mei", point: 9);
        Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", "Mei", points);

        Assert.True(VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(banner, out var row));
        AssertShown(row.mMessageIndex, "Mei", points);
    }

    [Fact]
    public void OnlyRaidsOnMyTribesLandAreAnnounced()
    {
        // Both calls name the Raider, so an announcement for the foreign field would add a second
        // distinct line and fail the single match below.
        Game.R_NEWS_INFO_GuardTowerState(3, 2, "", "Raider", ForeignField, 1, 202);
        Game.R_NEWS_INFO_TribeStone_State(3, 1, "", "Raider", HomeField, 242, tDamageSort: 3);

        // The chat window repeats the banner as a system line.
        var shown = Driver
            .Texts.Where(text => text.Contains("Raider"))
            .Select(text => RichText.Plain(text).Trim())
            .Distinct();
        Assert.Matches(
            "Whispering Bamboo: Jade Crane Stone has been shattered by .*Crimson Moon",
            Assert.Single(shown)
        );
    }

    [Fact]
    public void TagsInAnnouncedNamesAreShownAsTheyStand()
    {
        // Starts with a tag on purpose. If a handler put the name in as markup, RichText.Plain
        // would strip the tag and the full name would no longer be found.
        const string Name = "<size=99>Mei";
        var potion = new ITEM_FACTOR { mIndex = Potion, mDuplication = 1 };
        Action[] news =
        [
            () => Game.R_NEWS_INFO_GetPetComPoseItem(Name, potion),
            () => Game.R_NEWS_INFO_EnhanceAppeal(Name, potion),
            () => Game.R_NEWS_INFO_GetItemGrade4(Name, potion),
            () => Game.R_NEWS_INFO_CharRanking(1, 1, Name, potion),
            () => Game.R_NEWS_INFO_ITEM_COLLECTION_ALL_CLEAR(Name),
            () => Game.R_NEWS_INFO_GuildRanking(1, 1, Name, 0, 0),
            () => Game.R_NEWS_INFO_JackpotInfo(1, 0, "", Name, Potion, 1),
            () => Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", Name, 10),
            () => Game.R_NEWS_INFO_TribeStone_State(3, 1, Name, Name, HomeField, 242, tDamageSort: 3),
        ];
        List<string> lines = [];
        // Each line is made into a string at once, since a later announcement may write over the
        // memory it was handed in.
        Listen(
            VLMsgID.R_CHAT_INFO,
            new VLCallback<int, string, ReadOnlyMemory<char>>((_, _, line) => lines.Add(line.ToString()))
        );

        foreach (var announce in news)
            announce();

        // Assert.All passes on an empty list, so this makes sure that something was announced at
        // all.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(Name, RichText.Plain(line)));
    }

    [Fact]
    public void NewsPutsInItsNumbersAndNamesAsTheirOwnTextsDid()
    {
        // The count and the improvement differ so that the texts show which one was used: the
        // ranking news puts in 3, the enhancement news 7.
        var potion = new ITEM_FACTOR
        {
            mIndex = Potion,
            mDuplication = 3,
            mImprove = 7,
        };
        // Two ways of naming the same item: the ranking news uses GetItemName, the enhancement and
        // jackpot news the plain name from the string table.
        var (potionName, potionTitle) = (potion.GetItemName(), VLStringTable.Get(VLItemUtil.Find(Potion)!.mNameID));
        // Each entry below holds a call, the banner row it should use and the values expected in
        // that row's text. Boss damage is written as bare digits, the guild's score with group
        // separators. The jackpot's first argument decides how the winner is written: coloured for
        // 2, plain for 0 and left empty for 7.
        Assert.True(VLMonsterDataTable.TRY_GET_MONSTER_DATA(242, out var stone));
        (Action News, int Banner, object[] Then)[] news =
        [
            (() => Game.R_BOSS_DAMAGE_INFO(1, 1234567), 1103, [$"{1234567}"]),
            (
                () => Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", "<b>Mei", 30),
                1018,
                [RichText.Literal("<b>Mei"), "30"]
            ),
            (() => Game.R_NEWS_INFO_CharRanking(2, 12, "Mei", potion), 1106, ["12", "Mei", potionName, "3"]),
            (() => Game.R_NEWS_INFO_GuildRanking(3, 1, "Lotus", 0, 1234567), 11, ["3", "Lotus", $"{1234567:N0}"]),
            (() => Game.R_NEWS_INFO_EnhanceAppeal("Mei", potion), 2, ["Mei", potionTitle, "7"]),
            (() => Game.R_NEWS_INFO_FOR_SERVER_EVENT(-5 + 55), 1014, ["50"]),
            (
                () => Game.R_NEWS_INFO_JackpotInfo(2, 0, "", "Mei", Potion, 6),
                1015,
                ["<color=#C7B6FFFF>Mei</color>", potionTitle, "6"]
            ),
            (() => Game.R_NEWS_INFO_JackpotInfo(0, 0, "", "Mei", Potion, 6), 1015, ["Mei", potionTitle, "6"]),
            (() => Game.R_NEWS_INFO_JackpotInfo(7, 0, "", "Mei", Potion, 6), 1015, ["", potionTitle, "6"]),
            (
                () => Game.R_NEWS_INFO_TribeStone_State(3, 1, "", "Raider", HomeField, 242, tDamageSort: 3),
                110,
                [
                    VLZoneUtil.GetMapName(HomeField),
                    VLMonsterUtil.GetMonsterName(stone),
                    $"<color=#CE4C59FF>{VLTribeUtil.GetTribeName(3)}</color>",
                    "<color=#CE4C59FF>Raider</color>",
                ]
            ),
        ];

        foreach (var (announce, banner, then) in news)
        {
            Assert.True(VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(banner, out var row));
            // The expected text is built from the row's own template, so the test checks the
            // values and their order and does not depend on the wording in the table.
            var expected = string.Format(CultureInfo.InvariantCulture, VLStringTable.Get(row.mMessageIndex), then);
            Assert.Equal(expected, Shown(announce));
        }
    }

    [Fact]
    public void ATribesLineIsAnnouncedAsItStands()
    {
        // Holds both a tag and a placeholder. Treating the line as a format string would fail on
        // {0} or replace it, and treating the tag as something to escape would alter it.
        const string Line = "Meet at the <b>stone</b> {0} at dusk";
        // The tribe's broadcast carries a sender, so the listener in Shown passes over it.
        Assert.Equal(Line, Shown(() => TribeSays(Line.AsMemory())));
    }

    [Fact]
    public void NewsOfNumbersAndNamesShownAgainMakesNoGarbage()
    {
        var potion = new ITEM_FACTOR { mIndex = Potion, mDuplication = 3 };
        var line = "Meet at the stone at dusk".AsMemory();
        // The closing 40 seconds let the announcements run their course, so that each round starts
        // from the same state as the last.
        Action news = () =>
        {
            Game.R_BOSS_DAMAGE_INFO(1, 1234567);
            Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", "Mei", 30);
            Game.R_NEWS_INFO_CharRanking(1, 2, "Mei", potion);
            Game.R_NEWS_INFO_GuildRanking(3, 1, "Lotus", 0, 1234567);
            Game.R_NEWS_INFO_JackpotInfo(2, 0, "", "Mei", Potion, 6);
            TribeSays(line);
            RunSeconds(40);
        };

        // The chat's lists of lines fill first, the tribe's own with its lines as they stand.
        for (var count = 0; count < VLUIChatPopup.MAX_CHAT_COUNT; count++)
            TribeSays(line);
        // Two uncounted rounds let buffers and cached texts reach their final size before the
        // third is measured.
        news();
        news();

        // Counts the allocations of this thread only, and the comparison below is exact: a single
        // small object made during the round fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        news();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void TribeSays(ReadOnlyMemory<char> line) =>
        VLMessenger<int, string, ReadOnlyMemory<char>>.Broadcast(VLMsgID.R_CHAT_INFO, ChatNet.Tribe, "Mei", line);

    /// <summary>The announcement's text as the chat is given it, or else as the banner or the toast shows it.</summary>
    private string Shown(Action announce)
    {
        // Gives an earlier announcement time to leave the screen, as the text may have to be read
        // from there.
        RunSeconds(6);
        List<string> lines = [];
        // Kept in a variable because the same delegate must be handed over again to remove it.
        var listener = new VLCallback<int, string, ReadOnlyMemory<char>>(
            (type, sender, line) =>
            {
                // News reaches the chat under the type ALL with no sender; lines that players say
                // are left out.
                if (type == (int)VLEnum.E_CHAT_TYPE.ALL && sender == "")
                    lines.Add(line.ToString());
            }
        );
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_CHAT_INFO,
            listener
        );
        // The listener is in place only during this call, so it catches lines that are broadcast
        // at once and none that a later frame would send.
        announce();
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_CHAT_INFO,
            listener
        );
        // Only a single line is a clear answer; with none or several, the text is read from the
        // screen.
        if (lines is [var shown])
            return shown;

        // The banner goes before the toast when both could be read.
        var slot = Driver.Sees("NoticeMsg") ? "NoticeMsg" : "CommonMsg";
        return Driver.Find(slot).Owner.GetInChildren<Label>()!.Text;
    }

    [Fact]
    public void TheNewsWritesItsFirstLinesToTheChatWithoutGarbage()
    {
        // The lines and blocks that the news fills were made as the zone loaded; the strip has shown a line before.
        var line = "<#7884FFFF>The gates of the Nine Dragons Tower open.</color>".AsMemory();
        Action write = () =>
            VLMessenger<int, string, ReadOnlyMemory<char>>.Broadcast(
                VLMsgID.R_CHAT_INFO,
                (int)VLEnum.E_CHAT_TYPE.ALL,
                "",
                line
            );
        write();
        write();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Twice the limit, so that every place in the full list is written over and the list goes
        // round more than once.
        for (var count = 0; count < 2 * VLUIChatPopup.MAX_CHAT_COUNT; count++)
            write();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The list must stay at its limit and drop old lines, not grow.
        Assert.Equal(VLUIChatPopup.MAX_CHAT_COUNT, VLUIChatPopup.CHAT_LIST[(int)VLEnum.E_CHAT_TYPE.ALL].Count);
    }

    [Fact]
    public void TheChatKeepsAnAnnouncementAfterTheNextIsWrittenInItsRoom()
    {
        // The text that the row below points to with its last column, 7.
        VLStringTable.Set(7, "The pagoda opens in {0} min.");
        var row = new VL_BROADCAST_MSG_DATA(1, new TableRow(["1", "1", "1", "0", "7"]));
        VLUIScene.Current!.ShowBroadcastMsg(row, 10);
        // Follows without a frame in between. Had the chat kept only a view of the room in which
        // the first text was written, both of its lines would now read 5 min.
        VLUIScene.Current!.ShowBroadcastMsg(row, 5);

        // Looks at the last two only, since the chat may hold earlier lines.
        var lines = VLUIChatPopup.CHAT_LIST[(int)VLEnum.E_CHAT_TYPE.ALL].TakeLast(2);
        Assert.Equal(
            ["The pagoda opens in 10 min.", "The pagoda opens in 5 min."],
            lines.Select(line => RichText.Plain(line.ToString()))
        );
        Assert.Contains("The pagoda opens in 10 min.", Driver.Texts);
    }

    [Fact]
    public void AnAnnouncementKeepsItsColoursInTheChat()
    {
        Game.R_NEWS_INFO_JackpotInfo(1, 0, "", "<b>Mei", Potion, 6);

        var shown = Driver.Texts.Where(text => text.Contains("Jackpot")).Select(RichText.Plain).ToList();
        // One text from the banner and one from the chat. In both, the winner's literal tag must
        // outlast the removal of the announcement's own markup.
        Assert.Equal(2, shown.Count);
        Assert.All(shown, text => Assert.Contains("Jackpot! <b>Mei has won", text));
    }

    [Fact]
    public void MyOwnJackpotGoesToItsPanel()
    {
        List<int> prizes = [];
        Listen(VLMsgID.UI_R_JACKPOT_INFO, new VLCallback<string, int, int>((_, _, count) => prizes.Add(count)));

        // Three jackpots: mine goes to the panel with its count of 5, Mei's is announced to
        // everyone, and mine with item -1 reaches neither.
        Game.R_NEWS_INFO_JackpotInfo(1, 0, "", NameOf(Me), Potion, 5);
        Game.R_NEWS_INFO_JackpotInfo(1, 0, "", "Mei", Potion, 6);
        Game.R_NEWS_INFO_JackpotInfo(1, 0, "", NameOf(Me), -1, 7);

        Assert.Equal([5], prizes);
        Assert.Contains(
            "Mei",
            Assert.Single(
                Driver
                    .Texts.Where(text => text.StartsWith("Jackpot"))
                    .Select(text => RichText.Plain(text).Trim())
                    .Distinct()
            )
        );
        // The unknown item is reported as an error that names its index, and taking the errors
        // here accounts for it.
        Assert.Contains("[mIndex:[-1]]", Assert.Single(TakeErrors()));
    }
}
