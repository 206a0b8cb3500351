/*
 * Handles the field auction, attendance, event rewards, advertisements, coupons and the battle
 * pass. The requests go out under item terms, and their replies end Waits.Item. Some replies only
 * end the wait, some pass on a result, and attendance also updates the account record. The
 * remaining messages store or forward numbers without ending a wait, apart from the battle pass,
 * which ends it too.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// The field width passed to Text for the coupon number.
    /// </summary>
    private const int CouponWidth = 256;
    private const int DailyAttendance = 1;
    private const int EventAttendance = 2;

    /// <summary>Bids in the field auction, whose progress comes as news.</summary>
    public bool T_AUCTION(int tGoldMoneySize) => Send(RequestId.T_AUCTION, Terms.QuietItem, tGoldMoneySize);

    /// <summary>
    /// The type is 1 for daily and 2 for event attendance, judging by how R_ATTENDANCE_OK files the
    /// answer.
    /// </summary>
    public bool T_ATTENDANCE(int tOrder, int tType) => Send(RequestId.T_ATTENDANCE, Terms.QuietItem, tOrder, tType);

    public bool T_EVENT_REWARD_TO_INVENTORY(
        int tEventInfoIndex,
        int tRewardItemIndex,
        int tDuplication,
        int tInventoryInfoIndex
    ) =>
        Send(
            RequestId.T_EVENT_REWARD_TO_INVENTORY,
            Terms.QuietItem,
            tEventInfoIndex,
            tRewardItemIndex,
            tDuplication,
            tInventoryInfoIndex
        );

    public bool T_AD_START(int tNIndex) => Send(RequestId.T_AD_START, Terms.Item, tNIndex);

    public bool T_AD_END(int tNIndex) => Send(RequestId.T_AD_END, Terms.Item, tNIndex);

    public bool T_USE_COUPON(string tCouponNumber) =>
        Send(RequestId.T_USE_COUPON, Terms.Item, Text(tCouponNumber, CouponWidth));

    private void R_AUCTION_OK() => EndWait(Waits.Item);

    private void R_ATTENDANCE_OK()
    {
        var (result, date, count, type) = (ReadInt(), ReadInt(), ReadInt(), ReadInt());
        // The wait ends before the result is examined, so a refusal releases it too. A refusal
        // then stops below, with nothing stored or announced.
        EndWait(Waits.Item);
        if (result != Success)
            return;
        var account = mG_MEMBER_INFO_FOR_PACKET;
        // Each type has its own date and count, and the other pair is left untouched. A type other
        // than 1 or 2 stores nothing, though the announcements below still go out.
        if (type == DailyAttendance)
            (account.mAttendanceDate, account.mAttendanceCount) = (date, count);
        else if (type == EventAttendance)
            (account.mEventAttendanceDate, account.mEventAttendanceCount) = (date, count);
        Announce(VLMsgID.UI_ATTENDACNE_CHECK);
        Announce(VLMsgID.UPDATE_NEW_MARKS);
    }

    private void R_EVENT_REWARD_TO_INVENTORY_OK() =>
        Reply(Waits.Item, VLMsgID.R_EVENT_REWARD_TO_INVENTORY_OK, ReadInt());

    /// <summary>
    /// Passes on two numbers in wire order; they aren't stored here, so listeners must keep what
    /// they need.
    /// </summary>
    private void R_AD_TIME_INFO() => Announce(VLMsgID.R_AD_TIME_INFO, ReadInt(), ReadInt());

    private void R_AD_START_OK() => EndWait(Waits.Item);

    private void R_AD_END_OK() => EndWait(Waits.Item);

    /// <summary>
    /// The four values go into VL_GLOBAL_DATA in wire order. Nothing is announced, so a view has to
    /// read them from there.
    /// </summary>
    private void R_BATTLEPASS_INFO_1()
    {
        EndWait(Waits.Item);
        VL_GLOBAL_DATA.SetCurAvatarBattlePassInfo(ReadInt(), ReadInt(), ReadInt(), ReadInt());
    }

    private void R_BOSS_DAMAGE_INFO() => Game.R_BOSS_DAMAGE_INFO(ReadInt(), ReadInt());

    /// <summary>
    /// Only stores its four values, with no wait ended and no listener told.
    /// </summary>
    private void R_GOLD_EVENT_INFO() =>
        VL_GLOBAL_DATA.SetCurAvatarCumulativeInfo(ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_USE_COUPON_OK() => Reply(Waits.Item, VLMsgID.R_USE_COUPON_OK, ReadInt());
}
