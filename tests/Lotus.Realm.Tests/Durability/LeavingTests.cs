using Lotus.Protocol;
using Lotus.Realm.Rules;
using Lotus.Realm.Saves;
using Microsoft.Data.Sqlite;

namespace Lotus.Realm.Tests.Durability;

public sealed class LeavingTests : RealmTest
{
    private const int Potion = 23;
    private const int Silver = 700;
    private const int Purse = 3_500_000;

    /// <summary>
    /// The one who leaves is saved at once, in the middle of a tick. If the realm died just then, the saves must
    /// still hold both sides of a trade that the same tick finished, or neither.
    /// </summary>
    [Fact]
    public void A_player_who_leaves_in_the_tick_that_finishes_a_trade_is_saved_together_with_the_partner()
    {
        Visit lan = Play("Lan");
        Visit mei = Play("Mei");
        (Player seller, Player buyer) = (PlayerOf(lan), PlayerOf(mei));
        int slot = Array.FindIndex(seller.Avatar.mInventoryInfo, item => item.mIndex == Potion);
        var trades = World.Get<Trades>();
        trades.Start(seller, buyer);
        trades.Offer(seller, slot, 5, 0);
        trades.Offer(buyer, -1, Silver, -1);
        foreach (Player side in (Player[])[seller, buyer])
            trades.Command(side, CommunitySort.LockTrade);
        trades.Command(buyer, CommunitySort.ApproveTrade);

        // Within one tick: the seller's approval finishes the trade, and then the buyer's connection is found gone.
        List<((int, int) Lan, (int, int) Mei)> saved = [];
        World.Server.Ended += _ => saved.Add((Stored(seller.Account.Id), Stored(buyer.Account.Id)));
        trades.Command(seller, CommunitySort.ApproveTrade);
        World.Server.End(World.Server.Sessions.Single(session => session.Player == buyer));

        var untouched = ((50, Purse), (50, Purse));
        var traded = ((45, Purse + Silver), (55, Purse - Silver));
        Assert.Equal(traded, (Holding(seller.Avatar), Holding(buyer.Avatar)));
        Assert.Contains(Assert.Single(saved), (HashSet<((int, int), (int, int))>)[untouched, traded]);
    }

    private static (int Potions, int Silver) Holding(G_AVATAR_INFO avatar) =>
        (avatar.CountOf(Potion), avatar.mInventorySilverMoney);

    private Player PlayerOf(Visit visit) => World.Players.Single(player => player.UniqueNumber == visit.UniqueNumber);

    private (int Potions, int Silver) Stored(string id)
    {
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(SaveFolder, SaveFile.FileName),
            Pooling = false,
        };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT records FROM accounts WHERE id = $1";
        command.Parameters.AddWithValue("$1", id);
        var account = new Account(id);
        AccountImage.Read((byte[])command.ExecuteScalar()!, account);
        return Holding(account.Characters.Single().Avatar);
    }
}
