/*
 * Spends a second piece of equipment for a chance to raise mMelt on the first by one. Melt reads
 * the slots and answers with TryMelt's result; TryMelt makes its checks before touching anything,
 * then clears the material, takes the silver, rolls, and hands the piece to Put.
 */
namespace Lotus.Realm.Features;

/// <summary>Melting another superb or peerless piece into one, to raise the number in its brackets.</summary>
internal sealed partial class Forge
{
    private const int Superb = 3;
    private const int Peerless = 4;

    /// <summary>Where a superb piece stops melting, and from where a peerless one takes only peerless material.</summary>
    private const int HighestSuperbMelt = 12;

    private void Melt(Player player, WireReader request)
    {
        var (equipSlot, bagSlot, materialSlot) = ReadSlots(request);
        player.Send(Frame.Of(R_ITEM_MELT_OK, TryMelt(player, equipSlot, bagSlot, materialSlot)));
    }

    private int TryMelt(Player player, int equipSlot, int bagSlot, int materialSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // A peerless piece takes superb material up to mMelt 11 and peerless from 12. The step row
        // is that of the level being tried, so a piece at 4 reads row 5. Comparing the slots stops
        // a carried piece from being its own material.
        if (
            PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || GradeOf(piece) is var grade && grade is not (Superb or Peerless)
            || materialSlot == bagSlot
            || BagItemAt(avatar, materialSlot) is not { } material
            || Data.Items.Find(material.mIndex) is not { } stuff
            || !stuff.IsEquipment()
            || stuff.IsBound()
            || stuff["grade"] != (grade == Peerless && piece.mMelt >= HighestSuperbMelt ? Peerless : Superb)
            || (grade == Superb && piece.mMelt >= HighestSuperbMelt)
            || Data["item_refine_info"].Find(piece.mMelt + 1) is not { } step
            || step["open"] != 1
        )
            return Refused;

        string terms = $"grade_{grade}";
        (int chance, int price, int loss) = (step[terms, 0], step[terms, 1], step[terms, 3]);
        if (avatar.mInventorySilverMoney < price)
            return Refused;

        avatar.mInventoryInfo[materialSlot] = default;
        player.SendSlot(materialSlot);
        player.PaySilver(price);

        // With chance 400,000 and loss 500,000, 40% rise, 30% drop by one and 30% stay. A drop
        // also answers Failed, and a piece at zero cannot drop.
        int result = Failed;
        if (Random.Next(Millionths) < chance)
        {
            piece.mMelt++;
            result = Rose;
        }
        else if (piece.mMelt > 0 && Random.Next(Millionths) < loss)
            piece.mMelt--;

        Put(player, equipSlot, bagSlot, piece);
        return result;
    }

    private int GradeOf(ITEM_FACTOR piece) => Data.Items.Find(piece.mIndex)?["grade"] ?? 0;
}
