/*
 * Lets players sell from a shelf of their own and runs the realm's stalls by the same rules.
 * Whether a shop is open lies in the player's Body, its goods and prices in three Avatar arrays
 * that share a slot index and are written through SetSlot. Shelve and TakeBack change a closed
 * shop, SetState opens or closes it, and Show and Buy serve other players in the same zone. Every
 * sale, whether asked for by a client, made through Sell or by a keeper on its round, ends in
 * TrySell. OnOpened sets up the keepers of a market, and restocks remembers their goods so that
 * Restock can bring them back.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Private shops: a player stocks up to 25 slots from the bag, each at a unit price in silver or in gold, and opens
/// the shop, sitting under its sign until it closes. A sale moves the buyer's money and the seller's goods in one
/// step, once everything has been checked, so neither is ever lost or copied.
/// </summary>
internal sealed class PrivateShops(World world) : Feature(world)
{
    public const int Closed = 0;
    public const int Open = 1;

    /// <summary>
    /// The most that one piece may cost, in silver or in gold.
    /// </summary>
    private const int LargestPrice = 999_999_999;
    /// <summary>
    /// The most silver, and the most gold, that a sale may leave the seller with. It fits an int,
    /// which the casts in TrySell rely on.
    /// </summary>
    private const int LargestPurse = 2_000_000_000;
    private const int SitDown = 42;
    private const int Seated = 43;
    private const int StandUp = 44;
    private const float SittingSeconds = 2;
    private const float RestockSeconds = 20;
    private const int KeeperLevel = 12;
    private const int IronWhetstone = 138;
    private const int KeeperPurse = 50_000;
    private const int TradeField = 13;
    private const float KeeperDistance = 9;

    private const int Done = 0;
    private const int Refused = 1;

    /// <summary>By tribe.</summary>
    private static readonly string[][] KeeperNames =
    [
        ["TeaHouseLiu", "OldPeddler"],
        ["SilkMerchant", "BrassBell"],
        ["CinderTrader", "IronKettle"],
    ];

    /// <summary>
    /// The full goods of each keeper. Being in here also tells a keeper from other scripted
    /// players, such as the fighters of a battle.
    /// </summary>
    private readonly Dictionary<Player, Stock[]> restocks = [];

    /// <summary>What a purchase came to, as the buyer's client reads it.</summary>
    public enum Sale
    {
        /// <summary>
        /// These numbers go out as they are in the reply to a purchase, so they cannot be
        /// renumbered here alone.
        /// </summary>
        Sold = 0,
        ShopGone = 1,
        CannotPay = 2,
        SoldOut = 3,
        NoRoom = 4,
    }

    /// <summary>No character may take a shopkeeper's name.</summary>
    public static bool IsKeeper(string name) =>
        KeeperNames.Any(tribe => tribe.Any(other => CharacterNames.AreSame(other, name)));

    public static bool IsOpen(Player player) => player.Body.mShopState != Closed;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_INVENTORY_TO_SHOP_INVEN, Shelve);
        requests.FromPlayer(T_SHOP_INVEN_TO_INVENTORY, TakeBack);
        requests.FromPlayer(T_SHOP_INVEN_STATE, SetState);
        requests.FromPlayer(
            T_GET_SHOP_INVEN_INFO,
            (player, request) => Show(player, request.ReadText(WireText.LongName))
        );
        requests.FromPlayer(T_BUY_SHOP_INVEN_ITEM, Buy);
    }

    /// <summary>Shops open only in a market, where the realm keeps a few stalls of its own.</summary>
    public static bool IsMarket(Zone zone) => zone.Row["type"] == TradeField;

    public override void OnOpened(Zone zone)
    {
        if (!IsMarket(zone))
            return;

        AddKeepers(zone);
        // The round goes on for the zone as a whole and looks for a keeper each time, so it is not
        // tied to one of them.
        Time.Every(World.Events.StallCustomerInterval, () => VisitStalls(zone));
    }

    /// <summary>Whoever was buying from a stall whose keeper has gone hears that it has closed.</summary>
    public override void OnLeft(Player player)
    {
        // Runs for whoever leaves; for a player who is no keeper there is nothing to remove.
        restocks.Remove(player);
        if (IsOpen(player))
            player.Zone.Broadcast(StateOf(player, Closed, ""));
    }

    /// <summary>Stocks a slot of a player's shop from nothing, as a shopkeeper's goods come.</summary>
    public void Put(Player player, ITEM_FACTOR item, int silver, int gold)
    {
        // An item index of 0 marks an empty slot. With no slot free the goods are dropped without
        // a word, so a caller that must know has to check first.
        int slot = Array.FindIndex(player.Avatar.mShopInvenInfo, held => held.mIndex == 0);
        if (slot < 0)
            return;

        SetSlot(player, slot, item, silver, gold);
    }

    /// <summary>Opens a player's shop under a name, or closes it with an empty one.</summary>
    public void SetOpen(Player player, bool isOpen, string name)
    {
        // Nothing is checked here: SetState tests the name, stock and zone for players, while
        // keepers come straight in. The state and name are set first because the broadcast reads
        // them back.
        player.Body.mShopState = isOpen ? Open : Closed;
        player.Body.mShopName = isOpen ? name : "";
        player.Zone.Broadcast(StateOf(player, player.Body.mShopState, player.Body.mShopName));
        player.Act(player.Standing(isOpen ? SitDown : StandUp));
        if (!isOpen)
            return;

        // Whoever comes into view later sees the keeper seated, not sitting down again.
        Time.After(
            SittingSeconds,
            () =>
            {
                // In the two seconds the player may have left, closed the shop or begun another
                // action, and none of those may be overwritten.
                if (player.IsPresent && IsOpen(player) && player.Action.mIndex == SitDown)
                    player.Action = player.Standing(Seated);
            }
        );
    }

    /// <summary>Sells from a shop as a purchase request would, for a buyer that the realm plays.</summary>
    public Sale Sell(Player seller, Player buyer, int slot, int count) =>
        IsOpen(seller) ? TrySell(seller, buyer, slot, count) : Sale.ShopGone;

    /// <summary>Adds a shopkeeper that the realm plays, its shop open where it stands.</summary>
    public Player AddKeeper(string name, int tribe, Place place)
    {
        Player keeper = World.Get<ScriptedPlayers>().Add(name, tribe, KeeperLevel, place);
        // Spending money for the rounds on which a keeper buys from players' stalls; its own sales
        // add to it.
        keeper.Avatar.mInventorySilverMoney = KeeperPurse;
        var outfitter = new Outfitter(Data, keeper.Avatar);
        int weapon = outfitter.BestPiece(EquipSlot.Weapon, grade: 2, weaponKind: keeper.Avatar.mWeapon);
        // Each entry has one price above 0, first silver and then gold, as TryStock demands of
        // players: the shoes cost 5 gold, the rest silver.
        Stock[] goods =
        [
            new(new ITEM_FACTOR { mIndex = ItemIds.LargeLifePotion, mDuplication = 20 }, 30, 0),
            new(new ITEM_FACTOR { mIndex = ItemIds.LargeManaPotion, mDuplication = 20 }, 30, 0),
            new(new ITEM_FACTOR { mIndex = IronWhetstone, mDuplication = 5 }, 120, 0),
            new(
                new ITEM_FACTOR { mIndex = outfitter.BestPiece(EquipSlot.Clothes, grade: 2), mDuplication = 1 },
                900,
                0
            ),
            new(new ITEM_FACTOR { mIndex = outfitter.BestPiece(EquipSlot.Shoes, grade: 3), mDuplication = 1 }, 0, 5),
            new(new ITEM_FACTOR { mIndex = weapon, mDuplication = 1 }, 1200, 0),
        ];
        // The shelf is filled before the shop opens, in the order of the goods, since Put takes
        // the first free slot.
        foreach (Stock stock in goods)
            Put(keeper, stock.Item, stock.Silver, stock.Gold);
        restocks[keeper] = goods;
        SetOpen(keeper, isOpen: true, name: $"{name}'s Stall");
        return keeper;
    }

    /// <summary>In a ring about the square, so that each stall can be seen from where one arrives.</summary>
    /// <summary>A shopkeeper buys one piece of the cheapest thing that each player's stall sells for silver.</summary>
    private void VisitStalls(Zone zone)
    {
        // One keeper buys for the whole zone; with none present the round does nothing.
        if (zone.Players.FirstOrDefault(player => player.IsScripted && restocks.ContainsKey(player)) is not { } keeper)
            return;

        // The list is copied first, so the loop does not depend on the zone's players staying as
        // they are.
        foreach (Player seller in zone.Players.Where(player => !player.IsScripted && IsOpen(player)).ToList())
        {
            // Slots priced in gold have a silver price of 0 and are passed over. With silver
            // prices 0, 300 and 120 the choice is slot 2; equal prices go to the lower slot, and a
            // stall with nothing for silver gives -1.
            int[] prices = seller.Avatar.mShopInvenSilverMoneyInfo;
            int slot = Enumerable
                .Range(0, prices.Length)
                .Where(slot => seller.Avatar.mShopInvenInfo[slot].mIndex != 0 && prices[slot] > 0)
                .OrderBy(slot => prices[slot])
                .DefaultIfEmpty(-1)
                .First();
            // The outcome is ignored: a keeper short of money or room simply buys nothing this
            // time.
            if (slot >= 0)
                TrySell(seller, keeper, slot, count: 1);
        }
    }

    private void AddKeepers(Zone zone)
    {
        Place square = zone.Land.Arrival(1);
        string[] names = [.. KeeperNames.SelectMany(tribe => tribe)];
        // Six names stand 30 degrees apart, from 75 to one side of the square's facing to 75 to
        // the other: -75, -45, -15, 15, 45, 75. Dividing by 2 gives tribes 1, 1, 2, 2, 3, 3, which
        // holds only while each tribe has two names.
        for (var i = 0; i < names.Length; i++)
        {
            float bearing = square.Facing - 75 + 30 * i;
            AddKeeper(names[i], tribe: i / 2 + 1, zone.Near(square, bearing, KeeperDistance));
        }
    }

    /// <summary>
    /// The fields are read from left to right, so their order here is their order in the request
    /// and must not change.
    /// </summary>
    private void Shelve(Player player, WireReader request)
    {
        (int bagSlot, int count, int shopSlot, int silver, int gold) = (
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32()
        );
        player.Send(Frame.Of(R_INVENTORY_TO_SHOP_INVEN_OK, TryStock(player, bagSlot, count, shopSlot, silver, gold)));
    }

    private int TryStock(Player player, int bagSlot, int count, int shopSlot, int silver, int gold)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // Exactly one of the prices must be above 0. The ranges still matter: silver 100 with gold
        // -5 passes the first test and fails on the gold.
        bool isPriced =
            (silver > 0) != (gold > 0) && silver is >= 0 and <= LargestPrice && gold is >= 0 and <= LargestPrice;
        // An open shop cannot be restocked, so what buyers were shown changes only through sales.
        if (IsOpen(player) || bagSlot < 0 || bagSlot >= avatar.mInventoryInfo.Length || count <= 0 || !isPriced)
            return Refused;

        ITEM_FACTOR held = avatar.mInventoryInfo[bagSlot];
        // The index must be tested before the count and the lookup, because an empty slot has no
        // item to speak of. Bound items cannot be sold.
        if (
            held.mIndex == 0
            || count > held.mDuplication
            || Data.Items.Find(held.mIndex) is not { } row
            || row.IsBound()
        )
            return Refused;

        ITEM_FACTOR[] shelf = avatar.mShopInvenInfo;
        // Goods other than equipment may take one slot per kind, while pieces of equipment may
        // repeat. Without this a kind could lie on the shelf at two prices.
        if (!row.IsEquipment() && shelf.Any(item => item.mIndex == held.mIndex))
            return Refused;

        // A negative slot asks for the first free one. If there is none the search gives -1 again,
        // and the next test refuses it.
        if (shopSlot < 0)
            shopSlot = Array.FindIndex(shelf, item => item.mIndex == 0);
        if (shopSlot < 0 || shopSlot >= shelf.Length || shelf[shopSlot].mIndex != 0)
            return Refused;

        // Of 20 pieces with 5 put up, 15 stay in the bag and 5 go to the shelf; if all go, the bag
        // slot is emptied. No check may follow this line, or the goods could be gone from one side
        // without reaching the other.
        avatar.mInventoryInfo[bagSlot] =
            held.mDuplication > count ? held with { mDuplication = held.mDuplication - count } : default;
        player.SendSlot(bagSlot);
        SetSlot(player, shopSlot, held with { mDuplication = count }, silver, gold);
        return Done;
    }

    /// <summary>
    /// The third number is read and not used.
    /// </summary>
    private void TakeBack(Player player, WireReader request)
    {
        (int shopSlot, int count, _) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        player.Send(Frame.Of(R_SHOP_INVEN_TO_INVENTORY_OK, TryTakeBack(player, shopSlot, count)));
    }

    private int TryTakeBack(Player player, int shopSlot, int count)
    {
        ITEM_FACTOR[] shelf = player.Avatar.mShopInvenInfo;
        // As with stocking, the shop has to be closed first.
        if (IsOpen(player) || shopSlot < 0 || shopSlot >= shelf.Length || shelf[shopSlot].mIndex == 0)
            return Refused;

        ITEM_FACTOR held = shelf[shopSlot];
        // Room is checked for the pieces taken, not for the whole stack, and before anything
        // moves.
        if (count <= 0 || count > held.mDuplication || !player.HasRoomFor(Data, held with { mDuplication = count }))
            return Refused;

        player.Give(Data, held with { mDuplication = count });
        // What is left keeps its slot and its price; once the slot is empty the prices go back to
        // 0 with it.
        ITEM_FACTOR left = held.mDuplication > count ? held with { mDuplication = held.mDuplication - count } : default;
        bool isEmpty = left.mIndex == 0;
        SetSlot(
            player,
            shopSlot,
            left,
            isEmpty ? 0 : player.Avatar.mShopInvenSilverMoneyInfo[shopSlot],
            isEmpty ? 0 : player.Avatar.mShopInvenGoldMoneyInfo[shopSlot]
        );
        return Done;
    }

    private void SetState(Player player, WireReader request)
    {
        int state = request.ReadInt32();
        string name = request.ReadText(WireText.LongName).Trim();
        bool isOpening = state != Closed;
        bool isStocked = player.Avatar.mShopInvenInfo.Any(item => item.mIndex != 0);
        bool isNamed = name.Length > 0 && !name.Any(char.IsControl) && Frame.Fits(name, WireText.LongName);
        // Asking for the state the shop is already in is refused. Opening needs stock, a usable
        // name, a player free to act and a market; closing needs none of these.
        if (
            isOpening == IsOpen(player)
            || (isOpening && (!isStocked || !isNamed || !player.CanAct || !IsMarket(player.Zone)))
        )
        {
            player.Send(Frame.Of(R_SHOP_INVEN_STATE_OK, Refused));
            return;
        }

        SetOpen(player, isOpening, name);
        player.Send(Frame.Of(R_SHOP_INVEN_STATE_OK, Done));
    }

    private static void Show(Player asker, string sellerName)
    {
        // A missing, closed or own shop, or one in another zone, gets the same refusal.
        if (FindShop(asker, sellerName) is not { } seller)
        {
            asker.Send(Frame.Of(R_GET_SHOP_INVEN_INFO_OK, Refused));
            return;
        }

        // The goods go before the reply, so the client has them by the time it hears of success.
        asker.Send(StockOf(seller));
        asker.Send(Frame.Of(R_GET_SHOP_INVEN_INFO_OK, Done));
    }

    private void Buy(Player buyer, WireReader request)
    {
        (string sellerName, int slot, int count) = (
            request.ReadText(WireText.LongName),
            request.ReadInt32(),
            request.ReadInt32()
        );
        Player? seller = FindShop(buyer, sellerName);
        Sale sale = seller is null ? Sale.ShopGone : TrySell(seller, buyer, slot, count);
        // Sent after a failed purchase too, so a buyer who came too late for a slot sees what it
        // holds now.
        if (seller is not null)
            buyer.Send(StockOf(seller));
        buyer.Send(Frame.Of(R_BUY_SHOP_INVEN_ITEM_OK, (int)sale));
    }

    /// <summary>Checks all that can fail first; then the goods and the money change hands together.</summary>
    private Sale TrySell(Player seller, Player buyer, int slot, int count)
    {
        // Does not look at whether the shop is open; the callers do, through FindShop, Sell or the
        // filter in VisitStalls.
        G_AVATAR_INFO shop = seller.Avatar;
        if (slot < 0 || slot >= shop.mShopInvenInfo.Length || shop.mShopInvenInfo[slot].mIndex == 0)
            return Sale.SoldOut;

        ITEM_FACTOR held = shop.mShopInvenInfo[slot];
        if (count <= 0 || count > held.mDuplication)
            return Sale.SoldOut;

        // Multiplied as long because the product can pass the range of int: 3 pieces at
        // 999,999,999 come to 2,999,999,997.
        long silver = (long)count * shop.mShopInvenSilverMoneyInfo[slot];
        long gold = (long)count * shop.mShopInvenGoldMoneyInfo[slot];
        if (silver > buyer.Avatar.mInventorySilverMoney || gold > buyer.Avatar.mGoldMoney)
            return Sale.CannotPay;

        ITEM_FACTOR bought = held with { mDuplication = count };
        // NoRoom covers the seller's purse as well as the buyer's bag: a seller with 1,999,999,950
        // silver cannot take 100 more, as that would pass the limit by 50.
        bool sellerHasRoom =
            shop.mInventorySilverMoney <= LargestPurse - silver && shop.mGoldMoney <= LargestPurse - gold;
        if (!buyer.HasRoomFor(Data, bought) || !sellerHasRoom)
            return Sale.NoRoom;

        // Both sides change in the request of one: should it fail, both are put back.
        World.Server.Undo.Involve(seller.Character);
        // Both must be registered before the first change below, or a failure could put back just
        // one side.
        World.Server.Undo.Involve(buyer.Character);
        if (silver > 0)
            buyer.PaySilver((int)silver);
        if (gold > 0)
            buyer.PayGold((int)gold);
        buyer.Give(Data, bought);

        bool isEmpty = held.mDuplication == count;
        // The rest is counted from the copy in held, taken before the sale. An emptied slot loses
        // its prices too.
        SetSlot(
            seller,
            slot,
            isEmpty ? default : held with { mDuplication = held.mDuplication - count },
            isEmpty ? 0 : shop.mShopInvenSilverMoneyInfo[slot],
            isEmpty ? 0 : shop.mShopInvenGoldMoneyInfo[slot]
        );
        // Silver reaches the seller as an item given to the bag, while gold is added to the purse
        // directly and so has to be sent separately.
        if (silver > 0)
            seller.Give(Data, new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = (int)silver });
        if (gold > 0)
        {
            shop.mGoldMoney += (int)gold;
            seller.SendGold();
        }
        // Keepers refill only when a slot sells out, not after each sale; players' shops are left
        // empty.
        if (isEmpty && seller.IsScripted)
            Restock(seller, bought.mIndex);
        return Sale.Sold;
    }

    /// <summary>A shopkeeper's sold-out goods come back a little later.</summary>
    private void Restock(Player keeper, int itemIndex)
    {
        // A scripted seller without an entry in restocks, or an item that is not among its goods,
        // gets no refill.
        if (
            !restocks.TryGetValue(keeper, out Stock[]? goods)
            || goods.FirstOrDefault(stock => stock.Item.mIndex == itemIndex) is not { } stock
        )
            return;

        Time.After(
            RestockSeconds,
            () =>
            {
                // Checked again when the time is up: the keeper may have gone, or the kind may be
                // back on the shelf already, and would then lie there twice. The full first amount
                // returns, 20 potions for instance.
                if (keeper.IsPresent && keeper.Avatar.mShopInvenInfo.All(item => item.mIndex != itemIndex))
                    Put(keeper, stock.Item, stock.Silver, stock.Gold);
            }
        );
    }

    /// <summary>
    /// The name must match exactly, and leaving out the asker means that nobody can buy from their
    /// own shop.
    /// </summary>
    private static Player? FindShop(Player asker, string name) =>
        asker.Zone.Players.FirstOrDefault(player =>
            player != asker && IsOpen(player) && player.Avatar.mAvatarName == name
        );

    /// <summary>
    /// Item and prices are written together so that the three arrays stay in step, and the owner is
    /// told at once. Writing an array directly would leave a slot with the price of other goods.
    /// </summary>
    private static void SetSlot(Player player, int slot, ITEM_FACTOR item, int silver, int gold)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        avatar.mShopInvenInfo[slot] = item;
        avatar.mShopInvenSilverMoneyInfo[slot] = silver;
        avatar.mShopInvenGoldMoneyInfo[slot] = gold;
        player.Send(Frame.Of(R_SHOP_INVEN_INFO, body => body.Int32s(0, slot).Value(item).Int32s(silver, gold)));
    }

    /// <summary>
    /// State and name are passed in and not read from the Body, so that OnLeft can announce a
    /// closed shop for someone who goes while it is open.
    /// </summary>
    private static Frame StateOf(Player player, int state, string name) =>
        Frame.Of(
            R_OBJECT_SHOP_STATE_INFO,
            body =>
                body.Int32s((int)player.Sort, player.Index, player.UniqueNumber, state).Text(name, WireText.LongName)
        );

    /// <summary>
    /// Sends whole arrays, empty slots included, so a position in the frame is the slot number that
    /// a purchase names.
    /// </summary>
    private static Frame StockOf(Player seller)
    {
        G_AVATAR_INFO shop = seller.Avatar;
        return Frame.Of(
            R_OBJECT_SHOP_INVEN_INFO,
            body =>
                body.Int32s((int)seller.Sort, seller.Index, seller.UniqueNumber)
                    .Values<ITEM_FACTOR>(shop.mShopInvenInfo)
                    .Int32s(shop.mShopInvenSilverMoneyInfo)
                    .Int32s(shop.mShopInvenGoldMoneyInfo)
        );
    }

    /// <summary>
    /// A record class, so that a search without a match gives null, which Restock tests for.
    /// </summary>
    private sealed record Stock(ITEM_FACTOR Item, int Silver, int Gold);
}
