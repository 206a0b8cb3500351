/*
 * Raises or lowers a piece by swapping its item number for that of the same kind and form at
 * another level. Upgrade and Downgrade read three slots, and their Try methods check every
 * condition before anything is spent, then take the stone and silver, write the piece back through
 * Put and return the code that is sent last. Both find the new number through CounterpartAt;
 * upgrading rolls a chance, lowering does not.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Moving a superb or peerless piece to its counterpart on another rung of the equipment ladder. What was done to
/// the piece goes with it.
/// </summary>
internal sealed partial class Forge
{
    /// <summary>A piece's number is its kind's, then its rung's in tens, then its grade or form.</summary>
    private const int KindSpan = 1000;

    private const int RungSpan = 10;
    private const int HighestRung = 99;

    /// <summary>Below this level a character cannot lower a piece of the second appearance class.</summary>
    private const int LevelToLowerHighestAppearance = 148;

    private void Upgrade(Player player, WireReader request)
    {
        var (equipSlot, bagSlot, stoneSlot) = ReadSlots(request);
        player.Send(Frame.Of(R_ITEM_UPGRADE_OK, TryUpgrade(player, equipSlot, bagSlot, stoneSlot)));
    }

    private void Downgrade(Player player, WireReader request)
    {
        var (equipSlot, bagSlot, stoneSlot) = ReadSlots(request);
        player.Send(Frame.Of(R_ITEM_DOWNGRADE_OK, TryDowngrade(player, equipSlot, bagSlot, stoneSlot)));
    }

    /// <summary>
    /// The recipe is matched on tier, 0 for superb and 1 for peerless, and on the piece's present
    /// level. Its first result cell serves twice, as the new level and as the level the character
    /// must have reached.
    /// </summary>
    private int TryUpgrade(Player player, int equipSlot, int bagSlot, int stoneSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (
            PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || Data.Items[piece.mIndex] is var row && row["grade"] is not (Superb or Peerless)
            || Data["item_upward_info"]
                .Rows.FirstOrDefault(recipe =>
                    recipe["tier"] == row["grade"] - Superb && recipe["item_level"] == row["level"]
                )
                is not { } recipe
            || recipe["open"] != 1
            || avatar.mLevel < recipe["result", 0]
            || BagItemAt(avatar, stoneSlot)?.mIndex != recipe["material", 0]
            || avatar.mInventorySilverMoney < recipe["result", 1]
            || CounterpartAt(piece.mIndex, recipe["result", 0]) is not { } counterpart
        )
            return Refused;

        TakeOne(player, stoneSlot);
        player.PaySilver(recipe["result", 1]);
        int result = Failed;
        // Next gives 0 to 999,999, so a chance of 250,000 succeeds one time in four. The stone and
        // silver are gone either way.
        if (Random.Next(Millionths) < recipe["material", 1])
        {
            piece.mIndex = counterpart;
            result = Rose;
        }

        Put(player, equipSlot, bagSlot, piece);
        return result;
    }

    private int TryDowngrade(Player player, int equipSlot, int bagSlot, int stoneSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (
            PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || Data.Items[piece.mIndex] is var row && row["grade"] is not (Superb or Peerless)
            || Data["item_downward_info"]
                .Rows.FirstOrDefault(band => band["levels", 0] <= avatar.mLevel && avatar.mLevel <= band["levels", 1])
                is not { } band
        )
            return Refused;

        // The grade picks the column, grade_3 or grade_4, in the band whose range, both ends
        // included, holds the character's level.
        string terms = $"grade_{row["grade"]}";
        (int target, int price) = (band[terms, 0], band[terms, 1]);
        int stone = BagItemAt(avatar, stoneSlot)?.mIndex ?? 0;
        // Only a piece above the character's level can be lowered, and only to a lower level. The
        // test for stone 0 keeps an empty slot from matching a cell of the band that holds 0.
        if (
            (row["grade"] == Peerless && target == 0)
            || (row["appear", 0] == 2 && avatar.mLevel < LevelToLowerHighestAppearance)
            || target >= row["level"]
            || avatar.mLevel >= row["level"]
            || stone == 0
            || (stone != band[terms, 3] && stone != band[terms, 4])
            || avatar.mInventorySilverMoney < price
            || CounterpartAt(piece.mIndex, target) is not { } counterpart
        )
            return Refused;

        TakeOne(player, stoneSlot);
        player.PaySilver(price);
        piece.mIndex = counterpart;
        Put(player, equipSlot, bagSlot, piece);
        return Rose;
    }

    /// <summary>The same kind of piece in the same grade or form, on the rung of that level.</summary>
    private int? CounterpartAt(int pieceIndex, int level)
    {
        // Piece 12345 has kind 12000 and form 5, so the loop tries 12015, 12025 and so on to
        // 12995, passing over 12345 itself. The lowest rung of the wanted level wins, and null
        // makes the caller refuse.
        int kind = pieceIndex / KindSpan * KindSpan;
        int form = pieceIndex % RungSpan;
        for (int rung = 1; rung <= HighestRung; rung++)
        {
            int index = kind + rung * RungSpan + form;
            if (index != pieceIndex && Data.Items.Find(index) is { } row && row["level"] == level)
                return index;
        }
        return null;
    }
}
