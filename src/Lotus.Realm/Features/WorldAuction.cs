using Lotus.Realm.Network;
using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>
/// The world auction: items listed for a price in gold, which anyone may buy whole until the listing ends. The realm
/// holds each item while it is listed. A sale takes the buyer's gold and hands over the item in one step, and the
/// seller's gold goes out by mail; a withdrawn or ended listing goes back to its seller. Scripted traders keep every
/// kind of goods on offer, and now and then one of them buys what a player has listed.
/// </summary>
internal sealed class WorldAuction : Feature
{
    public const int ListingLimit = 10;

    private const int OwnListings = 0;
    private const int HighestPrice = 999_999;
    private const int Done = 0;
    private const int CannotList = 1;
    private const int TooMany = 2;
    private const int Refused = 3;
    private const int Gold = 0;
    private const int LowestTradedGrade = 3;
    private const string Sender = "World Auction";
    private const string ProceedsTitle = "Sold at the world auction";
    private const string BoughtTitle = "MARKET_BUY_ITEM";
    private const string WithdrawnTitle = "MARKET_CANCEL_ITEM";
    private const string EndedTitle = "MARKET_TIME_LIMIT";

    /// <summary>Weapons, armour, decorations, other goods and potions: the kinds that may be listed.</summary>
    private static readonly int[] ListedSorts =
    [
        13,
        14,
        15,
        17,
        16,
        18,
        19,
        20,
        21,
        9,
        10,
        12,
        8,
        7,
        11,
        2,
        5,
        85,
        95,
        98,
        93,
        88,
        86,
        82,
        79,
        99,
        22,
        96,
        3,
    ];

    private static readonly string[] Traders = ["WillowTea", "RiverStone", "AmberKite", "JadeHeron", "PlumRain"];

    private readonly List<Listing> listings = [];
    private int lastId;
    private float untilBuyer;

    public WorldAuction(World world)
        : base(world)
    {
        foreach (MarketListing saved in world.Saves.LoadMarket())
            listings.Add(new Listing(saved, IsScripted: false, Listed: world.UnixNow));
        lastId = listings.Select(listing => listing.Saved.Id).DefaultIfEmpty(0).Max();
        foreach (int sort in ListedSorts)
        {
            foreach (Row item in Stock(sort))
                ListForTrader(item);
        }
        untilBuyer = world.Market.BuyerInterval;
    }

    public IReadOnlyList<MarketListing> Listings => [.. listings.Select(listing => listing.Saved)];

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_MARKET_REGISTER, Register);
        requests.FromPlayer(T_MARKET_SEARCH, Search);
        requests.FromPlayer(T_MARKET_CANCEL, Withdraw);
        requests.FromPlayer(T_MARKET_BUY, Buy);
    }

    /// <summary>A scripted buyer takes a listing, as if another player had been quicker.</summary>
    public bool BuyForTrader(int id)
    {
        if (listings.Find(listing => listing.Saved.Id == id) is not { } listing)
            return false;

        Sell(listing);
        return true;
    }

    public override void Tick(float elapsed)
    {
        // A shorter interval set meanwhile takes effect at once.
        untilBuyer = Math.Min(untilBuyer, World.Market.BuyerInterval);
        if ((untilBuyer -= elapsed) > 0)
            return;

        untilBuyer = World.Market.BuyerInterval;
        int patience = World.UnixNow - (int)World.Market.BuyerPatience;
        Listing? wanted = listings.FirstOrDefault(listing => !listing.IsScripted && listing.Listed <= patience);
        if (wanted is not null && Random.NextDouble() < World.Market.BuyerChance)
            Sell(wanted);
    }

    /// <summary>An ended listing goes back to its seller, or, for a trader, makes way for a new one.</summary>
    public override void EachSecond()
    {
        foreach (Listing listing in listings.Where(listing => listing.Saved.Ends <= World.UnixNow).ToArray())
        {
            if (listing.IsScripted)
            {
                listings.Remove(listing);
                ListForTrader(Data.Items[listing.Saved.Item.mIndex]);
            }
            else if (Deliver(listing.Saved.AccountId, listing.Saved.Seller, listing.Saved.Item, EndedTitle))
            {
                listings.Remove(listing);
                Changed();
            }
        }
    }

    private void Register(Player player, WireReader request)
    {
        (int slot, int count, int gold) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        player.Send(Frame.Of(R_MARKET_REGISTER_OK, TryRegister(player, slot, count, gold)));
    }

    private int TryRegister(Player player, int slot, int count, int gold)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (slot < 0 || slot >= avatar.mInventoryInfo.Length || gold is < 1 or > HighestPrice || count < 1)
            return Refused;

        ITEM_FACTOR held = avatar.mInventoryInfo[slot];
        if (held.mIndex == 0 || count > held.mDuplication || Data.Items.Find(held.mIndex) is not { } item)
            return Refused;
        if (!MayBeListed(item))
            return CannotList;
        if (listings.Count(listing => IsSellersOwn(listing, player)) >= ListingLimit)
            return TooMany;

        avatar.mInventoryInfo[slot] =
            count < held.mDuplication ? held with { mDuplication = held.mDuplication - count } : default;
        player.SendSlot(slot);
        int ends = World.UnixNow + (int)(World.Market.ListingHours * 3600);
        var listed = new MarketListing(
            ++lastId,
            player.Account.Id,
            avatar.mAvatarName,
            held with
            {
                mDuplication = count,
            },
            gold,
            ends
        );
        listings.Add(new Listing(listed, IsScripted: false, World.UnixNow));
        Changed();
        return Done;
    }

    /// <summary>
    /// Sort 0 asks for the player's own listings; any other sort for everyone else's of that sort, cheapest piece
    /// first, as the client's list opens ordered.
    /// </summary>
    private void Search(Player player, WireReader request)
    {
        int sort = request.ReadInt32();
        player.Send(Frame.Of(R_MARKET_SEARCH_START));
        IEnumerable<Listing> found =
            sort == OwnListings
                ? listings.Where(listing => IsSellersOwn(listing, player))
                : listings
                    .Where(listing =>
                        !IsSellersOwn(listing, player) && Data.Items.Find(listing.Saved.Item.mIndex)?["sort"] == sort
                    )
                    .OrderBy(listing => UnitPrice(listing.Saved));
        foreach (MarketListing listing in found.Select(listing => listing.Saved))
            player.Send(
                Frame.Of(
                    R_MARKET_SEARCH_ITEM,
                    body =>
                        body.Int32(listing.Id)
                            .Text(listing.Seller, WireText.Name)
                            .Value(listing.Item)
                            .Int32s(listing.Gold, listing.Ends)
                )
            );
        player.Send(Frame.Of(R_MARKET_SEARCH_END));
    }

    private void Withdraw(Player player, WireReader request)
    {
        int id = request.ReadInt32();
        Listing? listing = listings.Find(listing => listing.Saved.Id == id && IsSellersOwn(listing, player));
        bool isWithdrawn =
            listing is not null
            && listing.Saved.Ends > World.UnixNow
            && Deliver(player.Account.Id, player.Avatar.mAvatarName, listing.Saved.Item, WithdrawnTitle);
        if (isWithdrawn)
        {
            listings.Remove(listing!);
            Changed();
        }
        player.Send(Frame.Of(R_MARKET_CANCEL_OK, isWithdrawn ? Done : Refused, id));
    }

    /// <summary>The end time must be the one that the buyer saw, so that a relisted item is not bought unseen.</summary>
    private void Buy(Player player, WireReader request)
    {
        (int id, int ends) = (request.ReadInt32(), request.ReadInt32());
        Listing? listing = listings.Find(listing => listing.Saved.Id == id);
        bool isBought =
            listing is { Saved: var saved }
            && saved.Ends == ends
            && saved.Ends > World.UnixNow
            && !IsSellersOwn(listing, player)
            && player.Avatar.mGoldMoney >= saved.Gold
            && CanDeliver(player, saved.Item);
        if (isBought)
        {
            KeepForUndo(listing!);
            player.PayGold(listing!.Saved.Gold);
            PurchaseStep?.Invoke(PurchaseSteps.Paid);
            if (!Deliver(player.Account.Id, player.Avatar.mAvatarName, listing.Saved.Item, BoughtTitle))
                throw new InvalidOperationException("A bought item found neither room in the bag nor in the mailbox.");
            PurchaseStep?.Invoke(PurchaseSteps.Delivered);
            Sell(listing);
        }
        player.Send(Frame.Of(R_MARKET_BUY_OK, isBought ? Done : Refused, id));
    }

    /// <summary>Sees each step of a purchase as it is made, so that a test can fail it there.</summary>
    internal Action<PurchaseSteps>? PurchaseStep { get; set; }

    internal enum PurchaseSteps
    {
        Paid,
        Delivered,
        Taken,
        SellerPaid,
    }

    /// <summary>
    /// Should the purchase fail part way, the listings are put back as they stood, and with them the item, and so are
    /// the seller's mail and purse, so that nothing is lost or paid twice.
    /// </summary>
    private void KeepForUndo(Listing bought)
    {
        Listing[] before = [.. listings];
        int lastIdBefore = lastId;
        RequestUndo undo = World.Server.Undo;
        undo.OnUndo(() =>
        {
            listings.Clear();
            listings.AddRange(before);
            lastId = lastIdBefore;
            Changed();
        });
        if (bought.IsScripted || World.Accounts.Find(bought.Saved.AccountId) is not { } seller)
            return;

        if (
            seller.Characters.FirstOrDefault(character => character.Avatar.mAvatarName == bought.Saved.Seller) is
            { } sold
        )
            undo.Involve(sold);
        undo.Involve(seller);
    }

    /// <summary>Ends a listing that has been paid for, and pays its seller.</summary>
    private void Sell(Listing listing)
    {
        listings.Remove(listing);
        PurchaseStep?.Invoke(PurchaseSteps.Taken);
        if (listing.IsScripted)
        {
            ListForTrader(Data.Items[listing.Saved.Item.mIndex]);
            return;
        }

        MarketListing sold = listing.Saved;
        var proceeds = new ITEM_FACTOR { mIndex = Gold, mDuplication = sold.Gold };
        if (
            World.Accounts.Find(sold.AccountId) is { } account
            && !World.Get<Mailbox>().Post(account, Sender, ProceedsTitle, sold.Seller, proceeds)
        )
            Credit(account, sold.Seller, sold.Gold);
        PurchaseStep?.Invoke(PurchaseSteps.SellerPaid);
        Changed();
    }

    /// <summary>For a seller whose mailbox is full: the gold goes straight to the character.</summary>
    private void Credit(Account account, string seller, int gold)
    {
        if (account.Characters.FirstOrDefault(character => character.Avatar.mAvatarName == seller) is not { } character)
            return;

        character.Avatar.mGoldMoney = (int)Math.Min(int.MaxValue, (long)character.Avatar.mGoldMoney + gold);
        World.Accounts.Touch(account);
        OnlineAs(account.Id, seller)?.SendGold();
    }

    private bool CanDeliver(Player player, ITEM_FACTOR item) =>
        player.HasRoomFor(Data, item) || player.Account.Member.mMailboxInfo.Any(mail => mail.mSender.Length == 0);

    /// <summary>Into the bag of a seller or buyer who is here and has room, or else by mail.</summary>
    private bool Deliver(string accountId, string character, ITEM_FACTOR item, string title)
    {
        if (OnlineAs(accountId, character) is { } player && player.HasRoomFor(Data, item))
        {
            player.Give(Data, item);
            return true;
        }
        return World.Accounts.Find(accountId) is { } account
            && World.Get<Mailbox>().Post(account, Sender, title, character, item);
    }

    private Player? OnlineAs(string accountId, string character) =>
        World.Players.FirstOrDefault(player =>
            !player.IsScripted && player.Account.Id == accountId && player.Avatar.mAvatarName == character
        );

    private static int UnitPrice(MarketListing listing) => listing.Gold / Math.Max(1, listing.Item.mDuplication);

    private static bool IsSellersOwn(Listing listing, Player player) =>
        !listing.IsScripted
        && listing.Saved.AccountId == player.Account.Id
        && listing.Saved.Seller == player.Avatar.mAvatarName;

    /// <summary>Neither a bound item nor plain equipment of the two lowest grades.</summary>
    private static bool MayBeListed(Row item)
    {
        int sort = item["sort"];
        bool isPlainGear = sort is >= 13 and <= 21 or 8 or 9 or 10 or 12 && item["grade"] < LowestTradedGrade;
        return !item.IsBound() && ListedSorts.Contains(sort) && !isPlainGear;
    }

    /// <summary>What the traders keep on offer of one sort: enough of the weapons to fill more than a page.</summary>
    private IEnumerable<Row> Stock(int sort)
    {
        Row[] offered = [.. Data.Items.Rows.Where(item => item["sort"] == sort && MayBeListed(item))];
        int wanted = sort is >= 13 and <= 21 ? 14 : 6;
        return offered.Length == 0 ? [] : Enumerable.Range(0, wanted).Select(_ => offered[Random.Next(offered.Length)]);
    }

    private void ListForTrader(Row item)
    {
        bool isGear = item.IsEquipment();
        int count = isGear || item["stacking"] != 1 ? 1 : 5 * Random.Next(1, 11);
        int unit = isGear ? (item["level"] + 5) * item["grade"] * Random.Next(8, 13) : Random.Next(1, 6);
        int gold = Math.Clamp(unit * count, 1, HighestPrice);
        int ends = World.UnixNow + Random.Next(2 * 3600, 72 * 3600);
        var listed = new MarketListing(
            ++lastId,
            "",
            Traders[Random.Next(Traders.Length)],
            new ITEM_FACTOR { mIndex = item.Index, mDuplication = count },
            gold,
            ends
        );
        listings.Add(new Listing(listed, IsScripted: true, World.UnixNow));
    }

    /// <summary>The players' listings go into the next save, with the accounts that the change touched.</summary>
    private void Changed() =>
        World.Saves.StageMarket(listings.Where(listing => !listing.IsScripted).Select(listing => listing.Saved));

    /// <param name="Listed">When it was put up, or, after a restart, when the realm came up.</param>
    private sealed record Listing(MarketListing Saved, bool IsScripted, int Listed);
}
