namespace Lotus.Realm.Features;

/// <summary>
/// Now and then a village holds an auction of a few lots for gold. Two villagers bid against whoever is there; each
/// new highest bid restarts the lot's countdown, and the winner's lot comes by mail.
/// </summary>
internal sealed class FieldAuctions(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    private const int LotCount = 3;
    private const int Step = 100;
    private const int FirstState = (int)NewsSort.FieldAuctionFirstState;
    private const int Auctioneer = 2;
    private static readonly string[] Rivals = ["Granny Wu", "Pedlar Hu"];

    private float _untilNext = float.NaN;
    private Sale? _sale;
    private bool _wasEmpty = true;

    /// <summary>The auction now running, if any.</summary>
    public Sale? Running => _sale;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_AUCTION, Bid);

    public override void Tick(float elapsed)
    {
        if (float.IsNaN(_untilNext))
            _untilNext = World.Events.FirstFieldAuction;

        if (_sale is { } sale)
        {
            Advance(sale, elapsed);
            return;
        }

        // The timetable runs only while someone is in a village, and a village that has stood empty waits its first
        // while again, so that nobody meets an auction the moment they arrive.
        if (VillageWithVisitors() is not { } zone)
        {
            _wasEmpty = true;
            return;
        }
        if (_wasEmpty)
            _untilNext = Math.Max(_untilNext, World.Events.FirstFieldAuction);
        _wasEmpty = false;
        if ((_untilNext -= elapsed) <= 0)
            Open(zone);
    }

    /// <summary>Starts an auction in a zone at once, whatever the timetable says.</summary>
    public void Open(Zone zone)
    {
        ITEM_FACTOR[] lots = [.. Candidates().OrderBy(_ => Random.Next()).Take(LotCount).Select(Lot)];
        _sale = new Sale(zone, lots, World.Events.LotSeconds);
        zone.Broadcast(News(NewsSort.FieldAuctionOpened));
        foreach ((int index, ITEM_FACTOR lot) in lots.Index())
            zone.Broadcast(LotNews(index, lot));
        zone.Broadcast(News(NewsSort.FieldAuctionNoItem));
        StartLot(_sale);
    }

    private Zone? VillageWithVisitors() =>
        World
            .Players.Where(player => !player.IsScripted)
            .Select(player => player.Zone)
            .FirstOrDefault(zone =>
                Enumerable.Range(1, G_TRIBE_INFO.TribeCount).Any(tribe => Data.Home(tribe).Zone == zone.Number)
            );

    private IEnumerable<Row> Candidates() =>
        Data.Items.Rows.Where(item =>
            item.IsEquipment() && item["grade"] >= 3 && item["bound_state"] == 0 && item["sell_cost"] > 0
        );

    private static ITEM_FACTOR Lot(Row item) => new() { mIndex = item.Index, mDuplication = 1 };

    private void StartLot(Sale sale)
    {
        sale.BeginLot(World.Events.LotSeconds, StartingPrice(sale.Lot));
        sale.Zone.Broadcast(BidNews(sale, state: 0));
    }

    private int StartingPrice(ITEM_FACTOR lot) =>
        Math.Max(Step, Data.Items[lot.mIndex]["sell_cost"] / 100 / Step * Step);

    private void Advance(Sale sale, float elapsed)
    {
        sale.TimeLeft -= elapsed;
        sale.UntilRivalThinks -= elapsed;
        if (sale.UntilRivalThinks <= 0)
        {
            sale.UntilRivalThinks = 2 + Random.NextSingle() * 4;
            ConsiderRivalBid(sale);
        }
        if (sale.TimeLeft > 0)
            return;

        Knock(sale);
        if (sale.Next())
        {
            StartLot(sale);
            return;
        }

        sale.Zone.Broadcast(News(NewsSort.FieldAuctionClosed));
        _sale = null;
        _untilNext = World.Events.FieldAuctionInterval;
    }

    /// <summary>A villager outbids whoever leads the lot on sale now.</summary>
    public void Outbid(string rival)
    {
        if (_sale is not { IsOpen: true } sale)
            return;

        sale.Take(rival, null, sale.Price + Step, World.Events.LotSeconds);
        sale.Zone.Broadcast(BidNews(sale, state: 2));
    }

    /// <summary>A rival raises a bid now and then, up to what the lot is worth to it.</summary>
    private void ConsiderRivalBid(Sale sale)
    {
        int worth = StartingPrice(sale.Lot) * 4;
        string rival = Rivals[Random.Next(Rivals.Length)];
        if (sale.Price + Step > worth || sale.Bidder == rival || Random.Next(3) != 0)
            return;

        sale.Take(rival, null, sale.Price + Step * (1 + Random.Next(3)), World.Events.LotSeconds);
        sale.Zone.Broadcast(BidNews(sale, state: 2));
    }

    /// <summary>
    /// Sells the lot to the highest bidder who can still pay and has room in the mailbox for it, or lets it pass: the
    /// gold is taken only once the lot is on its way.
    /// </summary>
    private void Knock(Sale sale)
    {
        Player? buyer = sale.Buyer;
        bool isSold = sale.Bidder is not null && (buyer is null || buyer.Avatar.mGoldMoney >= sale.Price);
        if (buyer is not null && isSold)
        {
            isSold = World
                .Get<Mailbox>()
                .Post(
                    buyer.Account,
                    "Auctioneer",
                    "Your lot from the field auction",
                    buyer.Avatar.mAvatarName,
                    sale.Lot
                );
            if (isSold)
                buyer.PayGold(sale.Price);
        }
        sale.Zone.Broadcast(BidNews(sale, state: isSold ? 5 : 3));
    }

    private void Bid(Player player, WireReader request)
    {
        int gold = request.ReadInt32();
        bool isTaken =
            _sale is { IsOpen: true } sale
            && sale.Zone == player.Zone
            && gold >= sale.Price + Step
            && player.Avatar.mGoldMoney >= gold;
        if (isTaken)
        {
            _sale!.Take(player.Avatar.mAvatarName, player, gold, World.Events.LotSeconds);
            _sale.Zone.Broadcast(BidNews(_sale, state: 2));
        }
        player.Send(Frame.Of(R_AUCTION_OK, isTaken ? Done : Refused));
    }

    private static Frame News(NewsSort sort) => Frame.Of(R_NEWS_INFO, (int)sort);

    private static Frame LotNews(int index, ITEM_FACTOR lot) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + sizeof(int) + ITEM_FACTOR.Size,
            body => body.Int32s((int)NewsSort.FieldAuctionItem, index).Value(lot)
        );

    private static Frame BidNews(Sale sale, int state) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + ITEM_FACTOR.Size + WireText.Name + 2 * sizeof(int),
            body =>
                body.Int32(FirstState + state)
                    .Value(sale.Lot)
                    .Text(sale.Bidder ?? "", WireText.Name)
                    .Int32s(sale.Price, (int)MathF.Ceiling(Math.Max(sale.TimeLeft, 0)))
        );

    /// <summary>One auction: its lots, and the state of the lot on sale.</summary>
    internal sealed class Sale(Zone zone, ITEM_FACTOR[] lots, float lotSeconds)
    {
        private int _lot;

        public Zone Zone => zone;

        public ITEM_FACTOR Lot => lots[_lot];

        public int LotIndex => _lot;

        public bool IsOpen => TimeLeft > 0;

        public int Price { get; private set; }

        public string? Bidder { get; private set; }

        /// <summary>The highest bidder, unless that is a villager whom the realm plays.</summary>
        public Player? Buyer { get; private set; }

        public float TimeLeft { get; set; } = lotSeconds;

        public float UntilRivalThinks { get; set; } = Auctioneer;

        public void BeginLot(float seconds, int startingPrice) =>
            (TimeLeft, Price, Bidder, Buyer, UntilRivalThinks) = (seconds, startingPrice, null, null, Auctioneer);

        public void Take(string bidder, Player? buyer, int price, float seconds) =>
            (Bidder, Buyer, Price, TimeLeft) = (bidder, buyer, price, seconds);

        /// <returns>Whether another lot follows.</returns>
        public bool Next() => ++_lot < lots.Length;
    }
}
