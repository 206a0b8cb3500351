using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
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
    [Theory]
    [InlineData(10, 1016)]
    [InlineData(99, 1024)]
    [InlineData(500, 1025)]
    public void AKillStreakHasABannerForEveryTenPoints(int points, int banner)
    {
        Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", "Mei", point: 9);
        Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(1, "", "Mei", points);

        Assert.True(VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(banner, out var row));
        AssertShown(row.mMessageIndex, "Mei", points);
    }

    [Fact]
    public void OnlyRaidsOnMyTribesLandAreAnnounced()
    {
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
        Listen(
            VLMsgID.R_CHAT_INFO,
            new VLCallback<int, string, ReadOnlyMemory<char>>((_, _, line) => lines.Add(line.ToString()))
        );

        foreach (var announce in news)
            announce();

        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(Name, RichText.Plain(line)));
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
        for (var count = 0; count < 2 * VLUIChatPopup.MAX_CHAT_COUNT; count++)
            write();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(VLUIChatPopup.MAX_CHAT_COUNT, VLUIChatPopup.CHAT_LIST[(int)VLEnum.E_CHAT_TYPE.ALL].Count);
    }

    [Fact]
    public void TheChatKeepsAnAnnouncementAfterTheNextIsWrittenInItsRoom()
    {
        VLStringTable.Set(7, "The pagoda opens in {0} min.");
        var row = new VL_BROADCAST_MSG_DATA(1, new TableRow(["1", "1", "1", "0", "7"]));
        VLUIScene.Current!.ShowBroadcastMsg(row, 10);
        VLUIScene.Current!.ShowBroadcastMsg(row, 5);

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
        Assert.Equal(2, shown.Count);
        Assert.All(shown, text => Assert.Contains("Jackpot! <b>Mei has won", text));
    }

    [Fact]
    public void MyOwnJackpotGoesToItsPanel()
    {
        List<int> prizes = [];
        Listen(VLMsgID.UI_R_JACKPOT_INFO, new VLCallback<string, int, int>((_, _, count) => prizes.Add(count)));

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
        Assert.Contains("[mIndex:[-1]]", Assert.Single(TakeErrors()));
    }
}
