namespace Lotus.Realm.Features;

// The victors of a tribe battle are sent the reward its row lists; the row names no reward for the others.
internal sealed partial class Wars
{
    private const string Sender = "Tribe Battle";
    private const string RewardTitle = "Tribe battle reward";

    /// <summary>Each player of the winning tribe on the field gets the row's item, by mail or, when the mailbox is full, in the bag.</summary>
    private void Reward(Battle battle, int winner)
    {
        if (winner == 0 || World.FindZone(battle.Zone) is not { } field)
            return;
        if (Data["warzone_info"].Find(battle.Row + 1)?.List("reward") is not [var item and > 0, var count and > 0, ..])
            return;
        foreach (Player player in field.Players.Where(player => !player.IsScripted && player.Tribe == winner).ToArray())
            World
                .Get<Mailbox>()
                .Deliver(player, Sender, RewardTitle, new ITEM_FACTOR { mIndex = item, mDuplication = count });
    }
}
