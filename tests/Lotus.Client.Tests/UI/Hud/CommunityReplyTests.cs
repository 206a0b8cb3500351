/*
 * Delivers community replies as the server would and checks the texts, the waiting popup and the
 * numbers sent back. Reply builds the packet, and its result decides the course: 0 means my ask
 * went out, 4 that somebody asks me, and the others tested turn an ask down. The constructor sets
 * up the other player first, because a withdrawal names the current target.
 */
using Lotus.Client.Net;
using Lotus.Client.Tests.Net;
using Lotus.Client.UI.Hud;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Hud;

/// <summary>What the one who asks for a friendship, a duel or a trade, and the one asked, see of the replies.</summary>
public sealed class CommunityReplyTests : HudTest
{
    private const int Friend = 10;
    private const int Duel = 1;
    private const int Trade = 4;
    private const int Other = 5;

    public CommunityReplyTests()
    {
        AddPlayer(Other, 2, tribe: 1);
        VL_GLOBAL_DATA.SetCommunicationTargetInfo(Other, Other);
    }

    [Theory]
    [InlineData(Friend, 1, 100459)]
    [InlineData(Friend, 2, 100460)]
    [InlineData(Friend, 3, 100461)]
    [InlineData(Friend, 5, 100496)]
    [InlineData(Friend, 6, 100497)]
    [InlineData(Friend, 7, 100496)]
    [InlineData(Friend, 8, 100498)]
    [InlineData(Friend, 9, 901)]
    [InlineData(Duel, 1, 100459)]
    [InlineData(Duel, 2, 100460)]
    [InlineData(Duel, 3, 100461)]
    [InlineData(Duel, 5, 901)]
    [InlineData(Trade, 1, 100459)]
    [InlineData(Trade, 2, 100460)]
    [InlineData(Trade, 3, 100461)]
    public void AnAskTurnedDownSaysWhy(int sort, int result, int text)
    {
        Reply(result, sort);
        AssertShown(text);
    }

    [Theory]
    [InlineData(Friend, 100495, 11)]
    [InlineData(Duel, 100458, 2)]
    [InlineData(Trade, 100470, 5)]
    public void AnAskThatWentOutWaitsAndIsWithdrawnByNo(int sort, int sent, int withdraw)
    {
        Reply(0, sort);
        AssertShown(sent);
        AssertShown(10964);
        Assert.False(Driver.Sees("Yes"));

        Driver.Click("No");
        // The first number of the request is skipped; the rest are the withdrawal's code and the
        // target set in the constructor, twice, such as 11, 5, 5 for a friendship.
        Assert.Equal([withdraw, Other, Other], ReadNumbers(16)[1..]);
        Assert.Null(Ui.CommunityGaugePopup);
    }

    [Fact]
    public void OnlyATradeRefusedTakesDownTheWaitingPopUp()
    {
        Reply(0, Friend);
        // A refused friendship leaves the popup standing, so the trade below begins with one still
        // open.
        Reply(1, Friend);
        Assert.NotNull(Ui.CommunityGaugePopup);

        Reply(0, Trade);
        Reply(1, Trade);
        Assert.Null(Ui.CommunityGaugePopup);
    }

    [Theory]
    [InlineData(Friend, 3, 12)]
    [InlineData(Duel, 1, 3)]
    [InlineData(Trade, 2, 6)]
    public void AnAskOfMeIsAnsweredByMyOptionOrByMe(int sort, int option, int answer)
    {
        // With the option at 0 the ask is refused without a popup: a friendship sends 12, 2, 0.
        Avatar.mCommunityOptionInfo[option] = 0;
        Reply(4, sort, Other);
        Assert.Null(Ui.CommunityGaugePopup);
        Assert.Equal([answer, 2, 0], ReadNumbers(16)[1..]);
        // The reply to that refusal carries the answer's code as its sort, and comes before the
        // same ask is made again.
        Reply(2, answer);

        // With the option at 1 the choice is mine, and Yes sends 1 where the refusal sent 2.
        Avatar.mCommunityOptionInfo[option] = 1;
        Reply(4, sort, Other);
        Assert.NotNull(Ui.CommunityGaugePopup);
        Driver.Click("Yes");
        Assert.Equal([answer, 1, 0], ReadNumbers(16)[1..]);
    }

    /// <summary>
    /// The asker fills both of the last fields, and stays 0 when the reply is about my own ask.
    /// </summary>
    private void Reply(int result, int sort, int asker = 0) =>
        Deliver(Frame.Of((int)VLPacketID.R_COMMUNITY_OK, result, sort, asker, asker));
}
