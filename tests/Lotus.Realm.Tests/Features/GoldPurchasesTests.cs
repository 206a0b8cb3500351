/*
 * Buys gold with signed store tokens and checks the replies, the balance, the save folder and the
 * log. Signed builds a token for one product and order, Purchase lays out the request, and the
 * reply comes as frame 122 with 0 for success and 1 for refusal. Entering again with Play shows
 * the balance that the realm holds, read at GoldAtEntry.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lotus.Realm.Tests.Features;

public sealed class GoldPurchasesTests : RealmTest
{
    private const string StoreKey = "verdant-lotus-test-store";
    private static readonly string Token = Signed("gold_550", "TEST.000000000042", StoreKey);
    private const int GoldAtEntry = AvatarAtEntry + 138;

    [Fact]
    public void ATokenBuysItsProductsGoldOnceAndIsKeptNowhereInTheClear()
    {
        Visit mei = Play("Mei");
        int before = mei.Entry[GoldAtEntry];

        mei.Client.Send(Purchase("gold_550", Token));
        WireFrame balance = mei.Client.Await(39);
        WireFrame reply = mei.Client.Await(122);
        Assert.Equal((3, before + 550), (balance[8], balance[20]));
        Assert.Equal((0, 550, "gold_550"), (reply.Result, reply[12], reply.Text(16, 101)));

        // What is on the disk at the moment of the reply is all that a crash would leave.
        using (var saves = new Saves.SaveFile(SaveFolder))
        {
            // The save file is read while the realm still runs, and the block closes it before
            // Restart.
            Assert.NotNull(saves.FindPurchase(Token));
            Assert.Equal(
                before + 550,
                saves.LoadAccounts().Single(account => account.Id == "Mei").Slots[0]!.Avatar.mGoldMoney
            );
        }

        Restart();
        // The spent token is refused to another account but answers 0 again to its buyer, even
        // after a restart. The last entry below shows that the repeat added no second 550.
        Assert.Equal(1, Play("Wei").Client.Ask(122, Purchase("gold_550", Token)).Result);
        mei = Play("Mei");
        Assert.Equal(0, mei.Client.Ask(122, Purchase("gold_550", Token)).Result);
        Assert.Equal(1, mei.Client.Ask(122, Purchase("gold_6500", Token)).Result);
        Assert.Equal(before + 550, Play("Mei").Entry[GoldAtEntry]);

        Assert.DoesNotContain(Log.Lines, line => $"{line}".Contains(Token, StringComparison.Ordinal));
        Assert.All(Directory.GetFiles(SaveFolder), file => Assert.DoesNotContain(Token, ReadShared(file)));
    }

    [Theory]
    [InlineData("gold_free", "gold_free", StoreKey)]
    [InlineData("gold_100", "", "")]
    [InlineData("gold_100", "any-token-never-seen", "")]
    [InlineData("gold_100", "gold_6500", StoreKey)]
    [InlineData("gold_100", "gold_100", "another-key")]
    public void AnUnknownProductOrATokenThatTheStoreDidNotSignForItIsRefused(
        string product,
        string signedFor,
        string key
    )
    {
        // An empty key marks the rows that send signedFor as the raw token; the others sign it,
        // for an unknown product, for a different product or with a different key.
        string token = key == "" ? signedFor : Signed(signedFor, "TEST.000000000007", key);
        Visit mei = Play("Mei");

        WireFrame reply = mei.Client.Ask(122, Purchase(product, token));

        Assert.Equal((1, product), (reply.Result, reply.Text(16, 101)));
        Assert.Equal(mei.Entry[GoldAtEntry], Play("Mei").Entry[GoldAtEntry]);
    }

    /// <summary>The test store's token: its order number, and its signature of the product and that number.</summary>
    private static string Signed(string product, string order, string key) =>
        $"{order}.{Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes($"{product}:{order}")))}";

    /// <summary>
    /// Each pair is a text and the width of its field in the request.
    /// </summary>
    private static object[] Purchase(string product, string token) =>
        [75, 999_999, (product, 101), (token, 1001), ("", 101)];

    private static string ReadShared(string path)
    {
        // Sharing for writing lets this open files that the realm still holds. Latin1 turns each
        // byte into one character, so a token inside binary data would still be found.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }
}
