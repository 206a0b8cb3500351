/*
 * Lists what each store sells, sells it, and trades event currency for rewards. List and Sell both
 * draw on OnSale, so a row that the world does not list cannot be bought either. Sell and Trade
 * return a result code that their callers send; they refuse before anything is taken, and hand
 * over the goods last. The stock of the event store is the only state kept here, while purses and
 * bags belong to the avatar.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// The game's four stores and the surprise store's exchange. Every row of a store's table is on sale in every world
/// that it lists; the event store's goods run out, and come back when the realm starts again.
/// </summary>
internal sealed class Stores(World world) : Feature(world)
{
    /// <summary>
    /// The three groups of codes below reuse the same numbers for different replies, so a code has
    /// meaning only with its own message.
    /// </summary>
    private const int Listed = 0;
    private const int UnknownStore = 1;

    private const int Bought = 0;
    private const int CannotPay = 1;
    private const int NoRoom = 2;
    private const int NotForSale = 3;

    private const int Exchanged = 0;
    private const int ExchangeFailed = 1;
    private const int BagFull = 2;

    private const int EventStock = 50;

    /// <summary>The gold store's rows that are bought with real money, through the phone's store.</summary>
    private const int RealMoney = 0;
    /// <summary>
    /// Also keeps the number of units within an int, which the casts to mDuplication rely on.
    /// </summary>
    private const int LargestStack = 999_999;
    /// <summary>
    /// Caps the count of a silver purchase and the lots of an exchange.
    /// </summary>
    private const int MostUnits = 10_000;

    /// <summary>
    /// Stock left, by the row's index. A row with no entry has not been sold from yet and counts as
    /// full, so nothing needs filling at the start.
    /// </summary>
    private readonly Dictionary<int, int> eventStock = [];

    /// <summary>
    /// The values are the numbers that the client sends as the store's sort. A cast from int
    /// accepts any number, so Buy tests that it is defined, and List lets an unknown one fall
    /// through to null.
    /// </summary>
    private enum Store
    {
        Silver = 1,
        Gold = 2,
        KillPoint = 3,
        Event = 4,
    }

    /// <summary>What the event store's categories are paid in.</summary>
    private enum EventCurrency
    {
        Gold = 0,
        Silver = 1,
        KillPoints = 2,
    }

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_DEMAND_SHOP_INFO, (player, request) => List(player, request.ReadInt32()));
        requests.FromPlayer(T_SHOP_TO_INVENTORY, Buy);
        requests.FromPlayer(T_EVENT_REWARD_TO_INVENTORY, Exchange);
    }

    private static string TableOf(Store store) =>
        store switch
        {
            Store.Silver => "shop_silver_info",
            Store.Gold => "shop_gold_info",
            Store.KillPoint => "shop_point_info",
            _ => "shop_event_info",
        };

    /// <summary>
    /// For the gold store, rows of the real-money category are left out, so they are neither shown
    /// nor sold for gold.
    /// </summary>
    private IEnumerable<Row> OnSale(Store store) =>
        Data[TableOf(store)]
            .Rows.Where(row => row.List("worlds").Contains(World.Number))
            .Where(row => store != Store.Gold || row["category"] != RealMoney);

    private int StockOf(Row row) => eventStock.GetValueOrDefault(row.Index, EventStock);

    /// <summary>The catalogue goes first, and the answer that ends the client's wait last.</summary>
    private void List(Player player, int sort)
    {
        Frame? catalogue = (Store)sort switch
        {
            Store.Silver => Frame.Of(
                R_SHOP_SILVER_INFO,
                body =>
                {
                    foreach (Row row in OnSale(Store.Silver))
                        body.Int32s(row.Index, row["category"], row["item"]);
                }
            ),
            Store.Gold => Frame.Of(
                R_SHOP_GOLD_INFO,
                body =>
                {
                    foreach (Row row in OnSale(Store.Gold))
                        body.Int32s(row.Index, row["category"], row["item"], row["item", 1], row["price"])
                            .Int32(row["min_level"]);
                }
            ),
            Store.KillPoint => Frame.Of(
                R_SHOP_POINT_INFO,
                body =>
                {
                    foreach (Row row in OnSale(Store.KillPoint))
                        body.Int32s(row.Index, row["category"], row["item"], row["item", 1], row["price"]);
                }
            ),
            Store.Event => Frame.Of(
                R_SHOP_EVENT_INFO,
                body =>
                {
                    foreach (Row row in OnSale(Store.Event))
                        body.Int32s(row.Index, row["category"], row["item"], row["item", 1], row["price"])
                            .Int32s(row["min_level"], StockOf(row));
                }
            ),
            _ => null,
        };
        if (catalogue is { } listing)
            player.Send(listing);
        // Sent for an unknown store too, though no catalogue goes before it.
        player.Send(Frame.Of(R_SHOP_INFO_OK, catalogue is null ? UnknownStore : Listed));
    }

    /// <summary>
    /// A purchase from the silver store is a count of items; from the others, one lot of the row's size. The bag's
    /// slot that the client names is only its guess: the realm finds the slot itself.
    /// </summary>
    private void Buy(Player player, WireReader request)
    {
        var (sort, index, count) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        int itemIndex = 0;
        // An undefined sort never reaches Sell, where the default branches of TableOf and
        // CurrencyOf would treat it as the event store.
        int result = Enum.IsDefined((Store)sort) ? Sell(player, (Store)sort, index, count, out itemIndex) : NotForSale;
        player.Send(Frame.Of(R_SHOP_TO_INVENTORY_OK, result, sort, itemIndex, index, count));
    }

    /// <summary>
    /// Checks run from the row to the item, the amount, the room and the purse. Paying comes last
    /// because it is the first step that changes anything, so no refusal needs a refund.
    /// </summary>
    private int Sell(Player player, Store store, int index, int count, out int itemIndex)
    {
        itemIndex = 0;
        Row? row = OnSale(store).FirstOrDefault(row => row.Index == index);
        if (row is null || count < 1 || count > MostUnits || (store != Store.Silver && count != 1))
            return NotForSale;
        if (Data.Items.Find(row["item"]) is not { } item)
            return NotForSale;
        // The level limit holds for both the gold and the event store; the pattern takes in the
        // two names before the level is compared.
        if (store is Store.Gold or Store.Event && player.Avatar.mLevel < row["min_level"])
            return NotForSale;
        if (store == Store.Event && StockOf(row) < 1)
            return NotForSale;

        // Set before the later checks, so that the reply names the item even when the bag is full
        // or the purse too light.
        itemIndex = item.Index;
        // Silver multiplies, the others take the row as it is: 20 items at a buy_cost of 50 are 20
        // units for 1000, while a gold row of 5 items priced 30 is 5 units for 30 in all. The
        // product is reckoned in long, as a count of up to 10,000 could overflow an int.
        long units = store == Store.Silver ? count : row["item", 1];
        long price = store == Store.Silver ? (long)item["buy_cost"] * count : row["price"];
        // Equipment is sold one piece at a time, never as a stack.
        if (units < 1 || units > LargestStack || (units > 1 && item.IsEquipment()))
            return NotForSale;

        // A premium pass is a right, which takes no room in the bag.
        if (BattlePass.IsPremiumTicket(item))
        {
            // Asked before payment, so a player who may not have the pass keeps the money.
            if (!BattlePass.MayBuyPremium(player, item))
                return NotForSale;
            if (!TryPay(player, CurrencyOf(store, row), price))
                return CannotPay;
            World.Get<BattlePass>().GrantPremium(player);
            return Bought;
        }

        var goods = new ITEM_FACTOR { mIndex = item.Index, mDuplication = (int)units };
        if (!player.HasRoomFor(Data, goods))
            return NoRoom;
        if (!TryPay(player, CurrencyOf(store, row), price))
            return CannotPay;

        if (store == Store.Event)
        {
            // Should the request fail after this, the good goes back on the shelf with the buyer's money.
            (int good, int before) = (row.Index, StockOf(row));
            // Registered before the stock changes, with the old number captured: the first sale of
            // a row writes 49, and undoing it puts back 50.
            World.Server.Undo.OnUndo(() => eventStock[good] = before);
            eventStock[good] = before - 1;
        }
        player.Give(Data, goods);
        return Bought;
    }

    /// <summary>
    /// Only the event store looks at the row: its category names the currency, and any category but
    /// 0 and 2 is paid in silver.
    /// </summary>
    private static EventCurrency CurrencyOf(Store store, Row row) =>
        store switch
        {
            Store.Silver => EventCurrency.Silver,
            Store.Gold => EventCurrency.Gold,
            Store.KillPoint => EventCurrency.KillPoints,
            _ => row["category"] switch
            {
                0 => EventCurrency.Gold,
                2 => EventCurrency.KillPoints,
                _ => EventCurrency.Silver,
            },
        };

    /// <summary>
    /// Takes the whole price or nothing: when the balance is too small the guard fails and the
    /// default branch returns false. The price is compared as a long, so a silver price beyond an
    /// int is turned down before it is cast.
    /// </summary>
    private static bool TryPay(Player player, EventCurrency currency, long price)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        switch (currency)
        {
            case EventCurrency.Gold when avatar.mGoldMoney >= price:
                player.PayGold((int)price);
                return true;
            case EventCurrency.Silver when avatar.mInventorySilverMoney >= price:
                player.PaySilver((int)price);
                return true;
            case EventCurrency.KillPoints when avatar.mKillPlayerPoint[1] >= price:
                avatar.mKillPlayerPoint[1] -= (int)price;
                // The player's body carries its own copy of the points, which must follow the
                // avatar's before the message goes out.
                player.Body.mKillPlayerPoint[1] = avatar.mKillPlayerPoint[1];
                player.Send(
                    Frame.Of(
                        R_OBJECT_KILL_PLAYER_POINT_INFO,
                        (int)ObjectSort.Player,
                        player.Index,
                        player.UniqueNumber,
                        avatar.mKillPlayerPoint[0],
                        avatar.mKillPlayerPoint[1]
                    )
                );
                return true;
            default:
                return false;
        }
    }

    /// <summary>Trades the event's own currency for one of its rewards, a number of lots at once.</summary>
    private void Exchange(Player player, WireReader request)
    {
        var (eventIndex, order, lots) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        player.Send(Frame.Of(R_EVENT_REWARD_TO_INVENTORY, Trade(player, eventIndex, order, lots)));
    }

    /// <summary>
    /// The currency is itself counted and taken by an item index, so paying draws on what the
    /// player carries and not on a purse.
    /// </summary>
    private int Trade(Player player, int eventIndex, int order, int lots)
    {
        if (Data["event_info"].Find(eventIndex) is not { } festival || order is < 0 or > 7)
            return ExchangeFailed;
        if (!IsRunning(festival))
            return ExchangeFailed;

        // The client counts offers from 0 and the table from 1: orders 0 to 7 are offer_1 to
        // offer_8.
        string offer = $"offer_{order + 1}";
        if (Data.Items.Find(festival[offer]) is not { } reward || lots < 1 || lots > MostUnits)
            return ExchangeFailed;

        // An offer holds the item, the units in a lot and the price of a lot. Three lots of 10
        // units at 25 make 30 units for 75.
        long units = (long)lots * festival[offer, 1];
        long price = (long)lots * festival[offer, 2];
        int currency = festival["currency"];
        // The price must fit an int, because it is cast to one when the currency is taken.
        if (units < 1 || units > LargestStack || (units > 1 && reward.IsEquipment()) || price > int.MaxValue)
            return ExchangeFailed;

        var goods = new ITEM_FACTOR { mIndex = reward.Index, mDuplication = (int)units };
        // This check has to come first, as the result of TryTake below is not looked at.
        if (player.Avatar.CountOf(currency) < price)
            return ExchangeFailed;
        // Judged before the currency is taken, so room that paying might free does not count.
        if (!player.HasRoomFor(Data, goods))
            return BagFull;

        player.TryTake((int)price, currency);
        player.Give(Data, goods);
        return Exchanged;
    }

    /// <summary>From the first moment of its first day to the last of its last, by the server's calendar.</summary>
    private bool IsRunning(Row festival)
    {
        DateTimeOffset now = World.Now.ToOffset(Attendance.ServerOffset);
        // Packs the date into one number whose order is the calendar's: year 2000, month 3, day 9
        // gives 20,000,309. The start and end columns are compared in the same form, with both
        // days included.
        int today = now.Year * 10_000 + now.Month * 100 + now.Day;
        return today >= festival["start"] && today <= festival["end"];
    }
}
