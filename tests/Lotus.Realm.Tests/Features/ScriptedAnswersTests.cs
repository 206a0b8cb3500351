/*
 * Checks how scripted players answer trade, friendship and duel requests according to their
 * temper. One test sends the request over the wire and watches when the answer comes and what it
 * says; the other calls the decision itself many times to see that it varies. Both get their
 * scripted player from Place, which puts it near the tester and clears the frames of its arrival.
 */
using Lotus.Protocol;

namespace Lotus.Realm.Tests.Features;

public sealed class ScriptedAnswersTests : ZoneTest
{
    private const int Request = (int)RequestId.T_COMMUNITY;
    private const int Answer = (int)VLPacketID.R_COMMUNITY_OK;
    /// <summary>
    /// A trade's answer has its own result numbers: 5 and 1 here, where friendships and duels give
    /// 1 for taken and 3 for refused. The same 1 is thus a refusal in one and a yes in the other.
    /// </summary>
    private const int TradeOpened = 5;
    private const int TradeRefused = 1;
    private const int Taken = 1;
    private const int Refused = 3;

    /// <summary>
    /// The answer comes after a person's pause, never at once and always before the asker's five seconds are up.
    /// </summary>
    [Theory]
    [InlineData(nameof(Temper.Trader), CommunitySort.AskTrade, CommunitySort.AnswerTrade, TradeOpened)]
    [InlineData(nameof(Temper.Friendly), CommunitySort.AskFriend, CommunitySort.AnswerFriend, Taken)]
    [InlineData(nameof(Temper.Duellist), CommunitySort.AskDuel, CommunitySort.AnswerDuel, Taken)]
    [InlineData(nameof(Temper.Aloof), CommunitySort.AskTrade, CommunitySort.AnswerTrade, TradeRefused)]
    [InlineData(nameof(Temper.Aloof), CommunitySort.AskFriend, CommunitySort.AnswerFriend, Refused)]
    [InlineData(nameof(Temper.Chatty), CommunitySort.AskDuel, CommunitySort.AnswerDuel, Refused)]
    public void A_scripted_player_answers_a_request_after_a_pause(
        string temper,
        CommunitySort ask,
        CommunitySort answer,
        int result
    )
    {
        Player other = Place("Swallow", Enum.Parse<Temper>(temper));

        Client.Send(Request, (int)ask, other.Index, other.UniqueNumber);
        // Nothing may come in the first 1.9 seconds, and the answer must be there after 1.7 more,
        // at 3.6 seconds in all, well within the five.
        Assert.DoesNotContain(Pass(1.9f), frame => IsAnswer(frame, answer));

        Assert.Equal(result, Pass(1.7f).First(frame => IsAnswer(frame, answer)).Result);
    }

    /// <summary>Those who are not aloof take up a trade or a friendship they are not out for, now and then.</summary>
    [Theory]
    [InlineData(nameof(Temper.Chatty))]
    [InlineData(nameof(Temper.Duellist))]
    [InlineData(nameof(Temper.PartyLeader))]
    public void A_sociable_player_says_yes_to_some_trades_and_friendships_only(string temper)
    {
        var scripted = World.Get<ScriptedPlayers>();
        Player other = Place("Swallow", Enum.Parse<Temper>(temper));

        foreach (var kind in (Community.Kind[])[Community.Kind.Trade, Community.Kind.Friend])
        {
            // Asks the same player the same thing forty times, without the wire or the pause. Both
            // a yes and a no have to turn up, so an answer fixed by temper alone fails.
            bool[] answers = [.. Enumerable.Range(0, 40).Select(_ => scripted.SaysYes(other, kind))];
            Assert.Contains(true, answers);
            Assert.Contains(false, answers);
        }
        // The duellist is left out because it does accept duels, as the test above shows; the
        // other two tempers must refuse all forty.
        if (temper != nameof(Temper.Duellist))
            Assert.DoesNotContain(
                true,
                Enumerable.Range(0, 40).Select(_ => scripted.SaysYes(other, Community.Kind.Duel))
            );
    }

    private Player Place(string name, Temper temper)
    {
        var scripted = World.Get<ScriptedPlayers>();
        Player player = scripted.Add(name, Me.Tribe, 20, Ahead(2));
        scripted.SetTemper(player, temper);
        // Frames already waiting are dropped, so that what a test reads afterwards follows from
        // its own request.
        Client.Drain();
        return player;
    }

    /// <summary>
    /// Answers of different sorts share one frame id, so the sort at offset 12 is needed to tell
    /// them apart.
    /// </summary>
    private static bool IsAnswer(WireFrame frame, CommunitySort sort) => frame.Id == Answer && frame[12] == (int)sort;
}
