/*
 * Keeps the list of open asks and sees each one to its end. Take sorts the requests; Open tests
 * both sides, records the ask and tells them; the ask then ends in Answer, Withdraw or Lapse,
 * which take it off the list before they act on it. A yes passes the pair on to Duels, Trades or
 * Friends. Open refuses anyone already in an ask, so a player is in one at most and a search by
 * asker or target has a single match. Only a duel's ask is also shown to the zone, through Occupy,
 * and Release takes that back.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Asking another player for a friendship, a duel or a trade. The asker hears 0, the one asked 4; the answer gives
/// the one who answers an even result and the asker an odd one. An ask that nobody answers lapses. Scripted players
/// answer after a few seconds, as a person would, and say yes where their temper says so.
/// </summary>
internal sealed class Community(World world) : Feature(world)
{
    public const int Sent = 0;
    public const int Asked = 4;
    public const int Yes = 1;

    /// <summary>
    /// Has to stay longer than LongestThought: a scripted answer that came after the lapse would
    /// find its ask gone and be dropped.
    /// </summary>
    private const float LapseSeconds = 8;

    /// <summary>How long a scripted player takes to answer: well within the asker's five seconds of waiting.</summary>
    private const float ShortestThought = 2;

    private const float LongestThought = 3.5f;

    /// <summary>Who asked whom, and when the ask lapses.</summary>
    private readonly List<Ask> asks = [];

    /// <summary>
    /// KindOf, SortsOf, Lapsed and the switch in Answer have a default arm that takes in
    /// friendship, so a new kind would pass for one until it gets arms of its own.
    /// </summary>
    public enum Kind
    {
        Duel,
        Trade,
        Friend,
    }

    public override void Register(RequestTable requests) => requests.FromPlayer(T_COMMUNITY, Take);

    public override void EachSecond()
    {
        // The copy is needed because Lapse takes the ask out of the list being walked. An ask made
        // at second 100 is due at 108 and ends at the first look from then on.
        foreach (Ask ask in asks.Where(ask => Time.Now >= ask.Due).ToList())
            Lapse(ask);
    }

    public override void OnLeft(Player player)
    {
        foreach (Ask ask in asks.Where(ask => ask.Asker == player || ask.Target == player).ToList())
            Lapse(ask);
    }

    public static Frame Reply(CommunitySort sort, int result, Player? about = null) =>
        Frame.Of(R_COMMUNITY_OK, result, (int)sort, about?.Index ?? 0, about?.UniqueNumber ?? 0);

    /// <summary>Tells the zone what a player is busy with: 0 nothing, 1 or 2 a duel asked, 3 a duel, 6 a trade.</summary>
    public static void Occupy(Player player, int state, Player? partner = null, int ready = 0)
    {
        (int[] values, string name) = (
            [state, ready, partner?.Index ?? 0, partner?.UniqueNumber ?? 0],
            partner?.Avatar.mAvatarName ?? ""
        );
        // Kept on the player as well as broadcast, since IsBusy reads the first number back. State
        // 0 without a partner writes four zeros and so frees the player.
        values.CopyTo(player.Body.mCommunityObjectInfo, 0);
        player.Zone.Broadcast(
            Frame.Of(
                R_OBJECT_COMMUNITY_INFO,
                body =>
                    body.Int32s(player.Index, player.UniqueNumber)
                        .Int32s(values)
                        .Text(name, WireText.Name)
                        .Value(player.Position)
            )
        );
    }

    /// <summary>
    /// Does not cover an open ask for a trade or a friendship, which sets no state; that is why
    /// Open tests Involved as well.
    /// </summary>
    public static bool IsBusy(Player player) => player.Body.mCommunityObjectInfo[0] != 0;

    private void Take(Player player, WireReader request)
    {
        var sort = (CommunitySort)request.ReadInt32();
        (int second, int third) = (request.ReadInt32(), request.ReadInt32());
        // What the two numbers mean depends on the sort: for an ask they are the target's index
        // and unique number, while for an answer the first is 1 for yes and anything else is a no.
        switch (sort)
        {
            case CommunitySort.AskDuel or CommunitySort.AskTrade or CommunitySort.AskFriend:
                Open(player, KindOf(sort), sort, second, third);
                break;
            case CommunitySort.EndDuel or CommunitySort.WithdrawTrade or CommunitySort.WithdrawFriend:
                Withdraw(player, sort);
                break;
            case CommunitySort.AnswerDuel or CommunitySort.AnswerTrade or CommunitySort.AnswerFriend:
                Answer(player, sort, second == Yes);
                break;
            case CommunitySort.CancelTrade or CommunitySort.LockTrade or CommunitySort.ApproveTrade:
                World.Get<Trades>().Command(player, sort);
                break;
            case CommunitySort.RemoveFriend:
                World.Get<Friends>().Remove(player, second);
                break;
            case CommunitySort.RefreshFriends:
                World.Get<Friends>().Describe(player);
                break;
            default:
                player.Send(Reply(CommunitySort.RefreshFriends, -1));
                break;
        }
    }

    private static Kind KindOf(CommunitySort sort) =>
        sort switch
        {
            CommunitySort.AskDuel or CommunitySort.EndDuel or CommunitySort.AnswerDuel => Kind.Duel,
            CommunitySort.AskTrade or CommunitySort.WithdrawTrade or CommunitySort.AnswerTrade => Kind.Trade,
            _ => Kind.Friend,
        };

    private static (CommunitySort Ask, CommunitySort Withdraw, CommunitySort Answer) SortsOf(Kind kind) =>
        kind switch
        {
            Kind.Duel => (CommunitySort.AskDuel, CommunitySort.EndDuel, CommunitySort.AnswerDuel),
            Kind.Trade => (CommunitySort.AskTrade, CommunitySort.WithdrawTrade, CommunitySort.AnswerTrade),
            _ => (CommunitySort.AskFriend, CommunitySort.WithdrawFriend, CommunitySort.AnswerFriend),
        };

    private void Open(Player asker, Kind kind, CommunitySort sort, int index, int uniqueNumber)
    {
        const int IAmBusy = 2,
            OtherIsBusy = 3;
        // The target must be in the asker's zone and match both numbers. One that is not found, or
        // the asker itself, is reported as busy.
        if (asker.Zone.Find(ObjectSort.Player, index, uniqueNumber) is not Player target || target == asker)
        {
            asker.Send(Reply(sort, OtherIsBusy));
            return;
        }

        // The asker's own state is tested first, so 2 wins when both are busy. RefusalOf is
        // consulted only for a friendship between two free players, and 0 lets the ask through.
        int refusal =
            IsBusy(asker) || Involved(asker) ? IAmBusy
            : IsBusy(target) || Involved(target) || !target.IsAlive ? OtherIsBusy
            : kind == Kind.Friend ? World.Get<Friends>().RefusalOf(asker, target)
            : 0;
        if (refusal != 0)
        {
            asker.Send(Reply(sort, refusal));
            return;
        }

        var ask = new Ask(kind, asker, target, Time.Now + LapseSeconds);
        asks.Add(ask);
        asker.Send(Reply(sort, Sent, target));
        target.Send(Reply(sort, Asked, asker));
        if (kind == Kind.Duel)
        {
            Occupy(asker, 1, target);
            Occupy(target, 2, asker);
        }

        if (target.IsScripted)
            Time.After(Random.Between(ShortestThought, LongestThought), () => AnswerAsScripted(ask));
    }

    private void AnswerAsScripted(Ask ask)
    {
        // The ask may have been answered, withdrawn or lapsed meanwhile. Records compare by value,
        // but a later ask between the same two has another Due and is not mistaken for this one.
        if (asks.Contains(ask))
            Answer(ask.Target, SortsOf(ask.Kind).Answer, World.Get<ScriptedPlayers>().SaysYes(ask.Target, ask.Kind));
    }

    private bool Involved(Player player) => asks.Any(ask => ask.Asker == player || ask.Target == player);

    private void Withdraw(Player asker, CommunitySort sort)
    {
        const int Withdrawn = 0,
            TooLate = 1;
        if (asks.Find(ask => ask.Asker == asker && SortsOf(ask.Kind).Withdraw == sort) is not { } ask)
        {
            asker.Send(Reply(sort, TooLate));
            return;
        }

        asks.Remove(ask);
        Release(ask);
        asker.Send(Reply(sort, Withdrawn, ask.Target));
        // The one asked hears of a withdrawal as of a lapse: 6 for a duel or a friendship, 2 for a
        // trade.
        ask.Target.Send(Reply(SortsOf(ask.Kind).Answer, Lapsed(ask.Kind).ForTarget, ask.Asker));
    }

    /// <summary>A "no" of a player who was asked nothing is still answered, as a "no".</summary>
    private void Answer(Player target, CommunitySort sort, bool isYes)
    {
        const int TooLate = 0,
            SaidNo = 2,
            Stray = 4,
            HeardNo = 3;
        if (asks.Find(ask => ask.Target == target && SortsOf(ask.Kind).Answer == sort) is not { } ask)
        {
            target.Send(Reply(sort, isYes ? TooLate : Stray));
            return;
        }

        asks.Remove(ask);
        // A yes to an asker who is no longer present is handled as a no.
        if (!isYes || !ask.Asker.IsPresent)
        {
            Release(ask);
            target.Send(Reply(sort, SaidNo, ask.Asker));
            ask.Asker.Send(Reply(sort, ask.Kind == Kind.Trade ? Yes : HeardNo, target));
            return;
        }

        // Release is not called on a yes, so the two players of a duel still carry the states 1
        // and 2 when Start takes them over.
        switch (ask.Kind)
        {
            case Kind.Duel:
                World.Get<Duels>().Start(ask.Asker, target);
                break;
            case Kind.Trade:
                World.Get<Trades>().Start(ask.Asker, target);
                break;
            default:
                World.Get<Friends>().Befriend(ask.Asker, target);
                break;
        }
    }

    private void Lapse(Ask ask)
    {
        asks.Remove(ask);
        Release(ask);
        CommunitySort answer = SortsOf(ask.Kind).Answer;
        (int forAsker, int forTarget) = Lapsed(ask.Kind);
        ask.Asker.Send(Reply(answer, forAsker, ask.Target));
        ask.Target.Send(Reply(answer, forTarget, ask.Asker));
    }

    /// <summary>
    /// For a trade these are the numbers that a no gives too, 1 to the asker and 2 to the one
    /// asked. A duel or a friendship tells them apart: 5 and 6 for a lapse, 3 and 2 for a no.
    /// </summary>
    private static (int ForAsker, int ForTarget) Lapsed(Kind kind) => kind == Kind.Trade ? (Yes, 2) : (5, 6);

    private static void Release(Ask ask)
    {
        if (ask.Kind != Kind.Duel)
            return;

        foreach (Player player in (Player[])[ask.Asker, ask.Target])
        {
            // An ask also lapses because one of the two has left, and Occupy broadcasts to the
            // player's zone, so only one who is present is freed here.
            if (player.IsPresent)
                Occupy(player, 0);
        }
    }

    private sealed record Ask(Kind Kind, Player Asker, Player Target, double Due);
}
