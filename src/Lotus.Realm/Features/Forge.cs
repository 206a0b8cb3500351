namespace Lotus.Realm.Features;

/// <summary>
/// The forge's ways of growing a piece. The chances and prices are the demo tables'; the client hears the piece, the
/// materials and the purse before the answer, so that its panel can read the outcome back from the bag. Its answers
/// take 1 for success and -1 for a request that names nothing it could work on.
/// </summary>
internal sealed partial class Forge(World world) : Feature(world)
{
    private const int Failed = 0;
    private const int Rose = 1;
    private const int Warded = 2;
    private const int Destroyed = 3;
    private const int Refused = -1;

    /// <summary>Up to this level a failure costs nothing but the stone and the silver.</summary>
    private const int HighestSafeLevel = 5;

    private const int PremiumStone = 99251;
    private const int WornChange = 0;
    private const int Millionths = 1_000_000;

    private static readonly int[] Wards = [99148, 99306];

    /// <summary>The bound stones, which the table knows by their free twins.</summary>
    private static readonly Dictionary<int, int> TwinOf = new()
    {
        [99334] = 138,
        [99335] = 139,
        [99336] = 140,
        [99337] = 141,
        [99338] = PremiumStone,
    };

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_ITEM_IMPROVE, Enhance);
        requests.FromPlayer(T_ITEM_MELT, Melt);
        requests.FromPlayer(T_ITEM_UPGRADE, Upgrade);
        requests.FromPlayer(T_ITEM_DOWNGRADE, Downgrade);
        requests.FromPlayer(T_ITEM_WAKEUP, Awaken);
        requests.FromPlayer(T_ITEM_SIN_UPGRADE, Transcend);
    }

    private void Enhance(Player player, WireReader request)
    {
        (int equipSlot, int bagSlot, int stoneSlot, int wardSlot) = (
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32()
        );
        int result = TryEnhance(player, equipSlot, bagSlot, stoneSlot, wardSlot);
        if (result != Refused)
            World.Get<BattlePass>().Enhanced(player);
        player.Send(Frame.Of(R_ITEM_IMPROVE_OK, result));
    }

    private int TryEnhance(Player player, int equipSlot, int bagSlot, int stoneSlot, int wardSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (PieceAt(avatar, equipSlot, bagSlot) is not { } piece || !IsIndex(stoneSlot, avatar.mInventoryInfo.Length))
            return Refused;

        ITEM_FACTOR stone = avatar.mInventoryInfo[stoneSlot];
        int real = TwinOf.GetValueOrDefault(stone.mIndex, stone.mIndex);
        if (
            Data["item_enhance_info"].Find(piece.mImprove + 1) is not { } step
            || step["open"] != 1
            || stone.mIndex == 0
            || TermsOf(step, real) is not var (chance, price)
            || avatar.mInventorySilverMoney < price
        )
            return Refused;

        bool hasWard =
            IsIndex(wardSlot, avatar.mInventoryInfo.Length) && Wards.Contains(avatar.mInventoryInfo[wardSlot].mIndex);
        TakeOne(player, stoneSlot);
        player.PaySilver(price);

        int result;
        if (Random.Next(Millionths) < chance)
        {
            piece.mImprove++;
            result = Rose;
        }
        else if (piece.mImprove <= HighestSafeLevel || real == PremiumStone)
            result = Failed;
        else if (Random.Next(Millionths) < step["destroy_chance"])
        {
            if (hasWard)
            {
                // The panel knows the ward was spent only by a frame that still names it.
                player.SendSlot(wardSlot);
                TakeOne(player, wardSlot);
                piece.mImprove--;
                result = Warded;
            }
            else if (equipSlot == EquipSlot.Weapon)
            {
                // The hands are never empty, so a worn weapon that breaks keeps its hilt and loses a level.
                piece.mImprove--;
                result = Failed;
            }
            else
            {
                piece = default;
                result = Destroyed;
            }
        }
        else
        {
            piece.mImprove--;
            result = Failed;
        }

        Put(player, equipSlot, bagSlot, piece);
        return result;
    }

    private static (int Chance, int Price)? TermsOf(Row step, int stone)
    {
        for (var option = 1; option <= 5; option++)
        {
            if (step[$"material_{option}", 0] == stone)
                return (step[$"material_{option}", 1], step[$"material_{option}", 2]);
        }
        return null;
    }

    /// <summary>The piece to grow, worn or carried: exactly one of the two places names it.</summary>
    internal ITEM_FACTOR? PieceAt(G_AVATAR_INFO avatar, int equipSlot, int bagSlot)
    {
        ITEM_FACTOR piece;
        if (IsIndex(equipSlot, avatar.mEquipInfo.Length) && bagSlot == -1)
            piece = avatar.mEquipInfo[equipSlot];
        else if (IsIndex(bagSlot, avatar.mInventoryInfo.Length) && equipSlot == -1)
            piece = avatar.mInventoryInfo[bagSlot];
        else
            return null;

        return Data.Items.Find(piece.mIndex) is { } row && row.IsEquipment() && row["slot"] != EquipSlot.Pet
            ? piece
            : null;
    }

    internal void Put(Player player, int equipSlot, int bagSlot, ITEM_FACTOR piece)
    {
        if (bagSlot >= 0)
        {
            player.Avatar.mInventoryInfo[bagSlot] = piece;
            player.SendSlot(bagSlot);
            return;
        }

        player.Avatar.mEquipInfo[equipSlot] = piece;
        player.Send(Frame.Of(R_EQUIP_INFO, body => body.Int32s(WornChange, equipSlot).Value(piece)));
        player.Zone.Broadcast(
            Frame.Of(
                R_OBJECT_EQUIP_INFO,
                body => body.Int32s((int)ObjectSort.Player, player.Index, player.UniqueNumber, equipSlot).Value(piece)
            )
        );
        World.Get<Recovery>().Reckon(player);
    }

    private static bool IsIndex(int index, int length) => index >= 0 && index < length;

    /// <summary>The bag item at a slot, for a material: null for an empty or a missing slot.</summary>
    private static ITEM_FACTOR? BagItemAt(G_AVATAR_INFO avatar, int slot) =>
        IsIndex(slot, avatar.mInventoryInfo.Length) && avatar.mInventoryInfo[slot].mIndex != 0
            ? avatar.mInventoryInfo[slot]
            : null;

    /// <summary>Uses up one of the stack that the player chose, rather than the first of its kind.</summary>
    private static void TakeOne(Player player, int slot)
    {
        ref ITEM_FACTOR stack = ref player.Avatar.mInventoryInfo[slot];
        stack = stack.mDuplication > 1 ? stack with { mDuplication = stack.mDuplication - 1 } : default;
        player.SendSlot(slot);
    }

    /// <summary>The three slots that every way but enhancing names: the piece, worn or carried, and its material.</summary>
    private static (int Equip, int Bag, int Material) ReadSlots(WireReader request) =>
        (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
}
