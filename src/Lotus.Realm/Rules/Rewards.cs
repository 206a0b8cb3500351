namespace Lotus.Realm.Rules;

/// <summary>Rewards that the realm grants of its own accord, for a step of an event reached.</summary>
internal static class Rewards
{
    private const int GoldSpent = 3;

    /// <summary>Gold spent counts towards the cumulative rewards, however it was spent.</summary>
    public static void CountGoldSpent(this G_AVATAR_INFO avatar, int gold)
    {
        ref int spent = ref avatar.mGoldEventInfo[GoldSpent];
        spent = (int)Math.Min(int.MaxValue, (long)spent + gold);
    }

    /// <summary>True when the rewards, all of them, fit into the bag as it is.</summary>
    public static bool FitInBag(this Player player, GameData data, IReadOnlyCollection<ITEM_FACTOR> rewards)
    {
        int freeSlots = player.Avatar.mInventoryInfo.Count(item => item.mIndex == 0);
        return rewards.Count(reward => reward.mIndex != ItemIds.Silver) <= freeSlots
            && rewards.All(reward => player.HasRoomFor(data, reward));
    }
}
