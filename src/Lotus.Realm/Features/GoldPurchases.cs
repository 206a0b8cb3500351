using System.Security.Cryptography;
using System.Text;
using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>
/// Credits test purchases. There is no store to ask, so a token is good if the test store signed it for the product,
/// and only once.
/// </summary>
internal sealed class GoldPurchases(World world) : Feature(world)
{
    private const int BoughtTotal = 1;

    private const int Credited = 0;
    private const int Refused = 1;
    private const int TokenWidth = 1001;
    private const int MostGold = 2_000_000_000;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_BUY_GOLD_MONEY, Buy);

    private static Frame Reply(int result, int gold, string productId) =>
        Frame.Of(R_BUY_GOLD_MONEY_OK, body => body.Int32s(result, gold).Text(productId, WireText.Id));

    private void Buy(Player player, WireReader request)
    {
        int claimedGold = request.ReadInt32();
        string productId = request.ReadText(WireText.Id);
        string token = request.ReadText(TokenWidth);

        Row? product = Data["shop_product_info"].Rows.FirstOrDefault(row => row.Word("product_id") == productId);
        player.Send(
            product is not null && IsSigned(token, productId) && Redeem(player, token, productId, product["gold"])
                ? Reply(Credited, product["gold"], productId)
                : Reply(Refused, claimedGold, productId)
        );
    }

    /// <summary>A token is the store's order number and its signature of the product and that number.</summary>
    private bool IsSigned(string token, string productId)
    {
        int dot = token.LastIndexOf('.');
        if (dot <= 0)
            return false;

        ReadOnlySpan<char> hex = token.AsSpan(dot + 1);
        Span<byte> signature = stackalloc byte[HMACSHA256.HashSizeInBytes];
        if (
            hex.Length != signature.Length * 2
            || Convert.FromHexString(hex, signature, out _, out _) != System.Buffers.OperationStatus.Done
        )
            return false;

        byte[] key = Encoding.UTF8.GetBytes(World.TestStoreKey);
        byte[] expected = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{productId}:{token[..dot]}"));
        return CryptographicOperations.FixedTimeEquals(expected, signature);
    }

    private bool Redeem(Player player, string token, string productId, int gold)
    {
        // A store delivers a purchase again if the game ended before confirming it. Its buyer has the gold already.
        var purchase = new Purchase(player.Account.Id, productId);
        if (World.Saves.FindPurchase(token) is { } earlier)
            return earlier == purchase;
        if (player.Avatar.mGoldMoney > MostGold - gold)
            return false;

        player.Avatar.mGoldMoney += gold;
        World.Saves.AddPurchase(token, purchase);
        CountTowardsRewards(player, gold);

        // Whichever save comes next must hold both the token and the gold.
        World.Accounts.Touch(player.Account);
        player.SendGold();
        return true;
    }

    /// <summary>The gold bought in the event's period counts towards its cumulative rewards.</summary>
    private static void CountTowardsRewards(Player player, int gold)
    {
        int[] totals = player.Avatar.mGoldEventInfo;
        totals[BoughtTotal] = (int)Math.Min(int.MaxValue, (long)totals[BoughtTotal] + gold);
        player.Send(Frame.Of(R_GOLD_EVENT_INFO, totals[0], totals[1], totals[2], totals[3]));
    }
}
