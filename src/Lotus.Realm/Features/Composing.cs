namespace Lotus.Realm.Features;

/// <summary>
/// Four items become one: pets, equipment, skill books, jewels and festival materials. The client is told of each
/// unit taken, then of the product, then of the outcome, and reads the product from the bag as it arrives. Chances,
/// prices and products are the compose tables'. Merging a stack of materials and feeding pets to the worn one are uses
/// of an item, which <see cref="ItemUse"/> hands over.
/// </summary>
internal sealed class Composing(World world) : Feature(world)
{
    public const int Done = 0;
    public const int Refused = 1;
    public const int BagFull = 2;

    /// <summary>An equipment combine that missed its chance, and gave the lesser piece.</summary>
    public const int Missed = 3;

    private const int GroupSize = 4;
    private const int Millionths = 1_000_000;
    private const int PetSort = 22;
    private const int JewelSort = 85;
    private const int SkillBookSort = 5;
    private const int FirstEquipmentSort = 7;
    private const int LastEquipmentSort = 21;
    private const int TopGrade = 4;
    private const int BoundState = 2;
    private const int SealedManual = 99327;
    private const int BookPrice = 500_000;
    private const int DistinctMaterials = 2;
    private const int PaidInGold = 0;
    private const int ExperiencePerPoint = 10_000;

    /// <summary>What a jackpot of a pet combine pays, so many as its roll says.</summary>
    private const int JackpotPrize = 173;

    private const int RedDragon = 90185;
    private const int BlueDragon = 90186;
    private const int FireDragon = 90358;
    private const int MergeSize = 4;
    private const int AbsorbPrice = 1_000_000;

    private static readonly (int From, int To)[] BookRanges = [(40, 57), (546, 551), (600, 605), (654, 659)];

    /// <summary>What four of a material merge into. The bound twins merge into the same.</summary>
    private static readonly Dictionary<int, int> MergesInto = new()
    {
        [138] = 139,
        [139] = 140,
        [140] = 141,
        [141] = 99631,
        [99334] = 99335,
        [99335] = 99336,
        [99336] = 99337,
        [99337] = 99631,
        [99323] = 99618,
        [99325] = 99618,
        [90033] = 99326,
        [90034] = 99326,
        [90035] = 99326,
        [99339] = 99326,
        [99340] = 99326,
        [99341] = 99326,
        [132] = 99616,
        [133] = 99616,
        [134] = 99616,
        [135] = 99616,
        [136] = 99616,
        [137] = 99616,
        [99344] = 99616,
        [99345] = 99616,
        [99346] = 99616,
        [99347] = 99616,
        [99348] = 99616,
        [99349] = 99616,
    };

    /// <summary>The work of the frame that hands over each kind of product, by which its client tells them apart.</summary>
    private enum Product
    {
        Pet = 11,
        Equipment = 12,
        Book = 13,
        Jewel = 14,
        Festival = 15,
    }

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_PET_COMPOSE, (player, request) => Compose(player, request, R_PET_COMPOSE_OK, Pets));
        requests.FromPlayer(
            T_WEAPON_COMPOSE,
            (player, request) => Compose(player, request, R_WEAPON_COMPOSE_OK, Equipment)
        );
        requests.FromPlayer(T_BOOK_COMPOSE, (player, request) => Compose(player, request, R_BOOK_COMPOSE_OK, Books));
        requests.FromPlayer(T_GEM_COMPOSE, (player, request) => Compose(player, request, R_GEM_COMPOSE_OK, Jewels));
        requests.FromPlayer(
            T_EVENT_COMPOSE,
            (player, request) => Compose(player, request, R_EVENT_COMPOSE_OK, Festival)
        );
        requests.FromPlayer(T_NEWS, Report);
    }

    /// <summary>Four of a stack of materials become one of the next; the client hears of the stack, then the gain.</summary>
    public bool TryMerge(Player player, int slot)
    {
        ITEM_FACTOR[] bag = player.Avatar.mInventoryInfo;
        ITEM_FACTOR stack = bag[slot];
        if (
            stack.mDuplication < MergeSize
            || !MergesInto.TryGetValue(stack.mIndex, out int next)
            || Data.Items.Find(next) is null
        )
            return false;

        var gain = new ITEM_FACTOR { mIndex = next, mDuplication = 1 };
        if (!Fits(player.Avatar, [(slot, MergeSize)], gain))
            return false;

        bag[slot] =
            stack.mDuplication == MergeSize ? default : stack with { mDuplication = stack.mDuplication - MergeSize };
        player.SendSlot(slot, BagWork.Used);
        player.Give(Data, gain);
        return true;
    }

    /// <summary>
    /// Feeds a pet from the bag to the worn one, which gains half of the pet's experience, or half a percent of its own
    /// growth from a pet that has hardly grown. Feeding raises a pet to half its growth at most.
    /// </summary>
    public bool TryAbsorb(Player player, int slot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        ref ITEM_FACTOR worn = ref avatar.mEquipInfo[EquipSlot.Pet];
        ITEM_FACTOR food = avatar.mInventoryInfo[slot];
        if (
            Rules.Pets.RowOf(Data, worn) is not { } wornRow
            || Rules.Pets.RowOf(Data, food) is not { } foodRow
            || avatar.mInventorySilverMoney < AbsorbPrice
        )
            return false;

        int most = wornRow["max_experience"] / 2;
        if (worn.mExperience >= most)
            return false;

        int growth = foodRow["max_experience"];
        int gained = food.mExperience >= growth / 100 ? food.mExperience / 2 : growth / 200;
        avatar.mInventoryInfo[slot] = default;
        player.SendSlot(slot, BagWork.Used);
        player.PaySilver(AbsorbPrice);
        worn.mExperience = (int)Math.Min(most, (long)worn.mExperience + gained);
        ITEM_FACTOR grown = worn;
        player.Send(Frame.Of(R_EQUIP_INFO, body => body.Int32s(0, EquipSlot.Pet).Value(grown)));
        player.Zone.Broadcast(player.About(R_OBJECT_PET_EXPERIENCE_INFO, grown.mExperience));
        World.Get<Recovery>().Reckon(player);
        return true;
    }

    private void Compose(Player player, WireReader request, VLPacketID reply, Func<Offer, Outcome?> recipe)
    {
        int[] slots = [request.ReadInt32(), request.ReadInt32(), request.ReadInt32(), request.ReadInt32()];
        player.Send(Frame.Of(reply, TryCompose(player, slots, recipe)));
    }

    private int TryCompose(Player player, int[] slots, Func<Offer, Outcome?> recipe)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (OfferOf(avatar, slots) is not { } offer || recipe(offer) is not { } outcome)
            return Refused;
        if (avatar.mInventorySilverMoney < outcome.Silver || avatar.mGoldMoney < outcome.Gold)
            return Refused;

        (int Slot, int Count)[] taken = [.. slots.GroupBy(slot => slot).Select(group => (group.Key, group.Count()))];
        if (!Fits(avatar, taken, outcome.Item))
            return BagFull;

        foreach (int slot in slots)
        {
            ref ITEM_FACTOR stack = ref avatar.mInventoryInfo[slot];
            stack = stack.mDuplication > 1 ? stack with { mDuplication = stack.mDuplication - 1 } : default;
            player.SendSlot(slot, BagWork.Used);
        }
        if (outcome.Silver > 0)
            player.PaySilver(outcome.Silver);
        if (outcome.Gold > 0)
            player.PayGold(outcome.Gold);
        Hand(player, outcome.Item, outcome.Work);
        if (outcome.Jackpot is { } jackpot)
            Celebrate(player, jackpot);
        return outcome.Result;
    }

    /// <summary>The four units, if the slots hold them: a stack may give several.</summary>
    private Offer? OfferOf(G_AVATAR_INFO avatar, int[] slots)
    {
        ITEM_FACTOR[] bag = avatar.mInventoryInfo;
        if (slots.Any(slot => slot < 0 || slot >= bag.Length || bag[slot].mIndex == 0))
            return null;
        if (slots.GroupBy(slot => slot).Any(group => bag[group.Key].mDuplication < group.Count()))
            return null;

        var units = new List<(ITEM_FACTOR Item, Row Row)>(GroupSize);
        foreach (int slot in slots)
        {
            if (Data.Items.Find(bag[slot].mIndex) is not { } row)
                return null;
            units.Add((bag[slot], row));
        }
        return new Offer(units);
    }

    private Outcome? Pets(Offer offer)
    {
        if (!offer.All(row => row["sort"] == PetSort) || offer.SharedGrade is not { } grade)
            return null;

        int tier = grade == 3 ? 0 : 1;
        int score = offer.Units.Sum(unit => unit.Item.mExperience / ExperiencePerPoint);
        if (
            Data["pet_compose_info"].Rows.FirstOrDefault(row => row["tier"] == tier && Holds(row, "scores", score))
            is not { } recipe
        )
            return null;

        // Four dragons of one kind always give the next kind, which inherits half of their experience.
        int first = offer.Units[0].Item.mIndex;
        if (first is RedDragon or BlueDragon && offer.Units.All(unit => unit.Item.mIndex == first))
        {
            int next = first == RedDragon ? BlueDragon : FireDragon;
            int inherited = offer.Units.Sum(unit => unit.Item.mExperience / 2);
            int growth = Data["pet_info"].Rows.First(row => row["item"] == next)["max_experience"];
            var dragon = new ITEM_FACTOR
            {
                mIndex = next,
                mDuplication = 1,
                mExperience = Math.Min(inherited, growth),
            };
            return new Outcome(dragon, Product.Pet, recipe["price"]);
        }

        var pet = new ITEM_FACTOR { mIndex = Draw(recipe.List("rewards")), mDuplication = 1 };
        int least = recipe["jackpot", 1];
        int most = recipe["jackpot", 2];
        ITEM_FACTOR? jackpot =
            most > 0 && Random.Next(2) == 0
                ? new ITEM_FACTOR { mIndex = JackpotPrize, mDuplication = Random.Next(least, most + 1) }
                : null;
        return new Outcome(pet, Product.Pet, recipe["price"]) { Jackpot = jackpot };
    }

    private Outcome? Equipment(Offer offer)
    {
        bool combinable(Row row) =>
            row["sort"] is >= FirstEquipmentSort and <= LastEquipmentSort
            && row["grade"] != TopGrade
            && row["bound_state"] != BoundState;
        if (!offer.All(combinable) || offer.SharedGrade is not { } grade)
            return null;

        int score = offer.Units.Sum(unit => unit.Row["grade"] == 3 ? unit.Item.mImprove : 0);
        if (
            Data["weapon_compose_info"]
                .Rows.FirstOrDefault(row => row["tier"] == grade - 1 && Holds(row, "scores_and_chance", score))
            is not { } recipe
        )
            return null;

        int chance =
            recipe["scores_and_chance", 2]
            + offer.Units.Sum(unit => Math.Max(unit.Item.mMelt, 0) / 4) * (Millionths / 100);
        bool isWon = Random.Next(Millionths) < chance;
        var piece = new ITEM_FACTOR { mIndex = recipe["rewards", isWon ? 0 : 1], mDuplication = 1 };
        return new Outcome(piece, Product.Equipment, recipe["price"]) { Result = isWon ? Done : Missed };
    }

    private Outcome? Books(Offer offer)
    {
        bool isBook(Row row) =>
            row["sort"] == SkillBookSort && BookRanges.Any(range => row.Index >= range.From && row.Index <= range.To);
        return offer.All(isBook)
            ? new Outcome(new ITEM_FACTOR { mIndex = SealedManual, mDuplication = 1 }, Product.Book, BookPrice)
            : null;
    }

    private Outcome? Jewels(Offer offer)
    {
        if (!offer.All(row => row["sort"] == JewelSort))
            return null;

        int score = offer.Units.Sum(unit => GradeScore(unit.Row["grade"]));
        return Data["gem_compose_info"].Rows.FirstOrDefault(row => Holds(row, "scores", score)) is { } recipe
            ? new Outcome(
                new ITEM_FACTOR { mIndex = recipe["reward"], mDuplication = 1 },
                Product.Jewel,
                recipe["price"]
            )
            : null;
    }

    private Outcome? Festival(Offer offer)
    {
        int score = offer.Units.Sum(unit => GradeScore(unit.Row["grade"]));
        var indexes = offer.Units.Select(unit => unit.Item.mIndex).ToArray();
        bool takes(Row recipe) =>
            indexes.All(recipe.List("materials").Contains)
            && (recipe["type"] != DistinctMaterials || indexes.Distinct().Count() == indexes.Length)
            && Holds(recipe, "scores", score);
        if (Data["event_compose_info"].Rows.FirstOrDefault(takes) is not { } recipe)
            return null;

        var reward = new ITEM_FACTOR { mIndex = Draw(recipe.List("rewards")), mDuplication = 1 };
        bool inGold = recipe["price", 0] == PaidInGold;
        int price = recipe["price", 1];
        return new Outcome(reward, Product.Festival, inGold ? 0 : price) { Gold = inGold ? price : 0 };
    }

    /// <summary>Whether the bag would have room for the product once the units are taken.</summary>
    private bool Fits(G_AVATAR_INFO avatar, (int Slot, int Count)[] taken, ITEM_FACTOR product)
    {
        var trial = new G_AVATAR_INFO();
        avatar.mInventoryInfo.CopyTo(trial.mInventoryInfo, 0);
        foreach ((int slot, int count) in taken)
        {
            ref ITEM_FACTOR stack = ref trial.mInventoryInfo[slot];
            stack = stack.mDuplication > count ? stack with { mDuplication = stack.mDuplication - count } : default;
        }
        return trial.TryStow(Data, product);
    }

    /// <summary>Puts the product where <see cref="Belongings.Give"/> would, naming its kind in the frame.</summary>
    private void Hand(Player player, ITEM_FACTOR item, Product work)
    {
        ITEM_FACTOR[] bag = player.Avatar.mInventoryInfo;
        bool stacks = Data.Items[item.mIndex]["stacking"] == 1;
        int slot = stacks ? Array.FindIndex(bag, held => held.mIndex == item.mIndex) : -1;
        if (slot < 0)
            slot = player.Avatar.SlotOf(0);

        bag[slot] = bag[slot].mIndex == 0 ? item : bag[slot] with { mDuplication = bag[slot].mDuplication + 1 };
        player.Send(Frame.Of(R_INVENTORY_INFO, body => body.Int32s((int)work, slot).Value(bag[slot])));
    }

    /// <summary>Pays the jackpot, and tells the zone who won it.</summary>
    private void Celebrate(Player player, ITEM_FACTOR prize)
    {
        if (!player.HasRoomFor(Data, prize))
            return;

        player.Give(Data, prize);
        player.AnnounceJackpot(prize);
    }

    /// <summary>
    /// A client tells of a dragon that came out of a combine, which the zone then hears of. Only a dragon that the bag
    /// holds is told of; other news from clients is not passed on.
    /// </summary>
    private void Report(Player player, WireReader request)
    {
        (int sort, int index) = (request.ReadInt32(), request.ReadInt32());
        if (sort != (int)NewsSort.PetComposed || index is not (RedDragon or BlueDragon or FireDragon))
            return;
        if (player.Avatar.mInventoryInfo.FirstOrDefault(item => item.mIndex == index) is not { mIndex: not 0 } dragon)
            return;

        G_AVATAR_INFO avatar = player.Avatar;
        int length = FrameLayout.SizeOf(R_NEWS_INFO) + 2 * sizeof(int) + 2 * WireText.Name + ITEM_FACTOR.Size;
        player.Zone.Broadcast(
            Frame.Of(
                R_NEWS_INFO,
                length,
                body =>
                    body.Int32s((int)NewsSort.PetComposed, avatar.RealTribe, 0)
                        .Text(avatar.mGuildName, WireText.Name)
                        .Text(avatar.mAvatarName, WireText.Name)
                        .Value(dragon)
            )
        );
    }

    /// <summary>One reward of a list of item and weight, by weight.</summary>
    private int Draw(int[] rewards)
    {
        var choices = rewards.Chunk(2).Where(pair => pair[0] != 0 && pair[1] > 0).ToArray();
        int roll = Random.Next(choices.Sum(pair => pair[1]));
        foreach (int[] pair in choices)
        {
            if ((roll -= pair[1]) < 0)
                return pair[0];
        }
        return choices[^1][0];
    }

    private static bool Holds(Row row, string column, int score) => score >= row[column, 0] && score <= row[column, 1];

    private static int GradeScore(int grade) => grade is >= 1 and <= TopGrade ? 1 << (grade - 1) : 0;

    private sealed record Offer(List<(ITEM_FACTOR Item, Row Row)> Units)
    {
        public int? SharedGrade =>
            Units.Select(unit => unit.Row["grade"]).Distinct().Count() == 1 ? Units[0].Row["grade"] : null;

        public bool All(Func<Row, bool> test) => Units.All(unit => test(unit.Row));
    }

    private sealed record Outcome(ITEM_FACTOR Item, Product Work, int Silver)
    {
        public int Gold { get; init; }

        public int Result { get; init; } = Done;

        public ITEM_FACTOR? Jackpot { get; init; }
    }
}
