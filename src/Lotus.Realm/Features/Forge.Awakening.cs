namespace Lotus.Realm.Features;

/// <summary>
/// The growth of the highest pieces: awakening, which always takes, and transcendence, which may fail. Each gives the
/// piece another form of itself, and keeps what was done to it.
/// </summary>
internal sealed partial class Forge
{
    private const int LowestAwakeningLevel = 113;
    private const int LowestSuperbTranscendence = 105;
    private const int LowestPeerlessTranscendence = 149;
    private const int TranscendencePrice = 1_000_000;
    private const int TranscendenceFailed = 2;
    private const int PaidInGold = 0;

    /// <summary>The demo tables give transcendence no chance of its own, so it is this.</summary>
    private const int TranscendenceChance = 300_000;

    /// <summary>The content whose data is the appearance class from which nothing transcends.</summary>
    private const int TranscendenceLimitContent = 11;

    private static readonly int[] HeavenlyIrons = [99642, 99643];

    /// <summary>The number of a grade, or of a form, beside the form that each way turns it into.</summary>
    private static readonly Dictionary<int, int> AwakenedForm = new() { [3] = 5, [4] = 6 };

    private static readonly Dictionary<int, int> TranscendentForm = new()
    {
        [3] = 4,
        [5] = 6,
        [4] = 7,
        [6] = 7,
    };

    private static readonly int[] Unwakeable = [8, 22, 90];

    private void Awaken(Player player, WireReader request)
    {
        var (equipSlot, bagSlot, emberSlot) = ReadSlots(request);
        player.Send(Frame.Of(R_ITEM_WAKEUP_OK, TryAwaken(player, equipSlot, bagSlot, emberSlot)));
    }

    private void Transcend(Player player, WireReader request)
    {
        var (equipSlot, bagSlot, ironSlot) = ReadSlots(request);
        player.Send(Frame.Of(R_ITEM_SIN_UPGRADE_OK, TryTranscend(player, equipSlot, bagSlot, ironSlot)));
    }

    private int TryAwaken(Player player, int equipSlot, int bagSlot, int emberSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (
            PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || Data.Items[piece.mIndex] is var row && row["grade"] is not (Superb or Peerless)
            || row["level"] < LowestAwakeningLevel
            || Unwakeable.Contains(row["sort"])
            || BagItemAt(avatar, emberSlot) is not { } ember
            || Data["item_wakeup_info"].Rows.FirstOrDefault(means => means["means", 0] == ember.mIndex) is not { } means
        )
            return Refused;

        // Only a piece in its first form awakens; the forge takes nothing for one that has.
        if (!AwakenedForm.TryGetValue(piece.mIndex % RungSpan, out int form) || FormOf(piece, form) is not { } awakened)
            return Failed;

        (bool inGold, int price) = (means["means", 1] == PaidInGold, means["means", 2]);
        if ((inGold ? avatar.mGoldMoney : avatar.mInventorySilverMoney) < price)
            return Refused;

        TakeOne(player, emberSlot);
        if (inGold)
            player.PayGold(price);
        else
            player.PaySilver(price);
        piece.mIndex = awakened;
        Put(player, equipSlot, bagSlot, piece);
        return Rose;
    }

    private int TryTranscend(Player player, int equipSlot, int bagSlot, int ironSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (
            PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || Data.Items[piece.mIndex] is var row && !CanTranscend(row)
            || Unwakeable.Contains(row["sort"])
            || !TranscendentForm.TryGetValue(piece.mIndex % RungSpan, out int form)
            || FormOf(piece, form) is not { } transcendent
            || BagItemAt(avatar, ironSlot) is not { } iron
            || !HeavenlyIrons.Contains(iron.mIndex)
            || avatar.mInventorySilverMoney < TranscendencePrice
        )
            return Refused;

        TakeOne(player, ironSlot);
        player.PaySilver(TranscendencePrice);
        bool rose = Random.Next(Millionths) < TranscendenceChance;
        if (rose)
            piece.mIndex = transcendent;
        Put(player, equipSlot, bagSlot, piece);
        return rose ? Rose : TranscendenceFailed;
    }

    /// <summary>The number of the piece in another form, if the item table has it.</summary>
    private int? FormOf(ITEM_FACTOR piece, int form)
    {
        int index = piece.mIndex - piece.mIndex % RungSpan + form;
        return Data.Items.Find(index) is null ? null : index;
    }

    private bool CanTranscend(Row row) =>
        row["grade"] switch
        {
            Peerless => row["level"] >= LowestPeerlessTranscendence
                && row["appear", 0] < (Data["content_active_info"].Find(TranscendenceLimitContent)?["data"] ?? -1),
            Superb => row["level"] >= LowestSuperbTranscendence,
            _ => false,
        };
}
