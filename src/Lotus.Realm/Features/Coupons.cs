/*
 * Answers a typed coupon code with a verdict and, if it is accepted, a gift of potions and silver.
 * Use trims the text and sends back the verdict that Redeem reaches.
 */
namespace Lotus.Realm.Features;

/// <summary>Coupon codes that the realm's settings name. Each gives its gift once to each character.</summary>
internal sealed class Coupons(World world) : Feature(world)
{
    private const int CodeWidth = 256;
    private const int GiftSilver = 5000;
    private const int GiftPotions = 5;

    /// <summary>
    /// These numbers go to the client as they stand.
    /// </summary>
    private enum Verdict
    {
        Redeemed = 0,
        Unknown = 1,
        AlreadyUsed = 2,
        BagFull = 3,
    }

    public override void Register(RequestTable requests) =>
        requests.FromPlayer(T_USE_COUPON, (player, request) => Use(player, request.ReadText(CodeWidth)));

    private void Use(Player player, string typed)
    {
        Verdict verdict = Redeem(player, typed.Trim());
        player.Send(Frame.Of(R_USE_COUPON_OK, (int)verdict));
    }

    private Verdict Redeem(Player player, string typed)
    {
        // Case is ignored, but the settings' own spelling is kept, so a code typed in another case
        // still meets the same record of use.
        string? code = World.Coupons.FirstOrDefault(known =>
            string.Equals(known, typed, StringComparison.OrdinalIgnoreCase)
        );
        if (code is null)
            return Verdict.Unknown;
        if (World.Saves.HasUsedCoupon(player.Avatar.mAvatarName, code))
            return Verdict.AlreadyUsed;

        ITEM_FACTOR potions = new() { mIndex = ItemIds.SmallLifePotion, mDuplication = GiftPotions };
        ITEM_FACTOR silver = new() { mIndex = ItemIds.Silver, mDuplication = GiftSilver };
        if (!player.HasRoomFor(Data, potions) || !player.HasRoomFor(Data, silver))
            return Verdict.BagFull;

        // Recorded only once the room checks have passed, so a player turned away with a full bag
        // can try the code again.
        World.Saves.AddCoupon(player.Avatar.mAvatarName, code);
        player.Give(Data, potions);
        player.Give(Data, silver);
        return Verdict.Redeemed;
    }
}
