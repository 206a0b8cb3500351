namespace Lotus.Realm.Features;

/// <summary>
/// The cumulative rewards: each step of the table's page 1 pays out once the gold bought reaches it, and each step of
/// page 2 once the gold spent does. <c>mGoldEventInfo</c> holds in [1] the gold bought and in [3] the gold spent, which
/// the client shows, and in [0] and [2] how far of each the steps have been paid out.
/// </summary>
internal sealed class CumulativeRewards(World world) : Feature(world)
{
    private const string Sender = "Treasury";

    private static readonly (int Page, int Counted, int PaidOut)[] Pages = [(1, 1, 0), (2, 3, 2)];

    /// <summary>What each player's client was last told, while a step waits for room.</summary>
    private readonly Dictionary<Player, int[]> told = [];

    public override void OnLeft(Player player) => told.Remove(player);

    public override void EachSecond()
    {
        foreach (Player player in World.Players)
        {
            int[] totals = player.Avatar.mGoldEventInfo;
            if (player.IsScripted || (totals[1] == totals[0] && totals[3] == totals[2]))
                continue;

            foreach (var (page, counted, paidOut) in Pages)
                totals[paidOut] = PayOut(player, page, totals[paidOut], totals[counted]);

            // A step that waits for room is tried again each second, but told of only when something moved.
            if (told.TryGetValue(player, out int[]? last) && last.AsSpan().SequenceEqual(totals))
                continue;

            told[player] = [.. totals];
            player.Send(Frame.Of(R_GOLD_EVENT_INFO, totals[0], totals[1], totals[2], totals[3]));
        }
    }

    /// <summary>Hands over the steps reached since the last, in order.</summary>
    /// <returns>How far the steps are now paid out: short of a step that waits for room in the bag or mailbox.</returns>
    private int PayOut(Player player, int page, int paidOut, int amount)
    {
        IEnumerable<Row> reached = Data["accumulate_pay_info"]
            .Rows.Where(row => row["page"] == page && row["amount"] > paidOut && row["amount"] <= amount);
        foreach (Row step in reached.OrderBy(row => row["amount"]))
        {
            if (
                !World.Get<Mailbox>().TryHandOver(player, Sender, "A reward for the gold of the event", RewardsOf(step))
            )
                return step["amount"] - 1;
        }
        return amount;
    }

    private static List<ITEM_FACTOR> RewardsOf(Row step)
    {
        var rewards = new List<ITEM_FACTOR>();
        for (var pair = 0; pair < 2; pair++)
        {
            if (step["rewards", pair * 2] > 0 && step["rewards", pair * 2 + 1] > 0)
                rewards.Add(
                    new ITEM_FACTOR { mIndex = step["rewards", pair * 2], mDuplication = step["rewards", pair * 2 + 1] }
                );
        }
        return rewards;
    }
}
