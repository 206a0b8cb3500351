/*
 * Builds one news frame from the winner's tribe, guild and name and the prize, and broadcasts it
 * through the winner's zone. Bag and purse stay untouched, so handing over the prize is left to
 * the caller.
 */
namespace Lotus.Realm.Rules;

/// <summary>A jackpot, which the whole zone hears of with the winner's name.</summary>
internal static class Jackpots
{
    public static void AnnounceJackpot(this Player player, ITEM_FACTOR prize)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // Worked out apart from the body, so a change to the fields written below must be matched
        // here.
        int length = FrameLayout.SizeOf(R_NEWS_INFO) + 4 * sizeof(int) + 2 * WireText.Name;
        player.Zone.Broadcast(
            Frame.Of(
                R_NEWS_INFO,
                length,
                body =>
                    body.Int32s((int)NewsSort.Jackpot, avatar.RealTribe, 0)
                        .Text(avatar.mGuildName, WireText.Name)
                        .Text(avatar.mAvatarName, WireText.Name)
                        .Int32s(prize.mIndex, prize.mDuplication)
            )
        );
    }
}
