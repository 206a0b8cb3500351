/*
 * Sends the qigong and five-element training requests and stores the progress that comes back. The
 * info handlers write straight to the current avatar and announce nothing, while the _OK handlers
 * answer Waits.Item and pass their ints to listeners. A view therefore has to refresh on an _OK
 * message or read the avatar itself.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>Sort 1 is an attempt; sort 2 clears the page.</summary>
    public bool T_TRY_QIGONG(int tSort, int tQigongInfoIndex, int tUseSpecialItem) =>
        Send(RequestId.T_TRY_QIGONG, Terms.QuietItem, tSort, tQigongInfoIndex, tUseSpecialItem);

    public bool T_TRY_FIVEELE(int tCategory) => Send(RequestId.T_TRY_FIVEELE, Terms.QuietItem, tCategory);

    public bool T_USE_FIVEELE_POINT(int tArrayIndex) =>
        Send(RequestId.T_USE_FIVEELE_POINT, Terms.QuietItem, tArrayIndex);

    public bool T_INIT_FIVEELE_POINT() => Send(RequestId.T_INIT_FIVEELE_POINT, Terms.QuietItem);

    private void R_QIGONG_INFO()
    {
        // The page comes first and is read against mQigongInfo; the two ints after it are then
        // passed in wire order.
        var page = ReadIndexInto(VL_GLOBAL_DATA.CUR_AVATAR.mQigongInfo);
        VL_GLOBAL_DATA.SetCurAvatarQigongInfo(page, ReadInt(), ReadInt());
    }

    private void R_TRY_QIGONG_OK() => Reply(Waits.Item, VLMsgID.R_TRY_QIGONG_OK, ReadInt(), ReadInt(), ReadInt());

    private void R_FIVEELE_STEP_INFO() => VL_GLOBAL_DATA.SetCurAvatarFiveEleStepInfo(ReadInt(), ReadInt(), ReadInt());

    private void R_FIVEELE_POINT_INFO() => VL_GLOBAL_DATA.SetCurAvatarFiveEleBonusPoint(ReadInt());

    private void R_FIVEELE_POINT_USE_INFO()
    {
        // The index is read against mA_BonusInfo before the value that belongs to it.
        var mastery = ReadIndexInto(VL_GLOBAL_DATA.CUR_AVATAR.mA_BonusInfo);
        VL_GLOBAL_DATA.SetCurAvatarFiveEleBonusInfo(mastery, ReadInt());
    }

    private void R_TRY_FIVEELE_OK() => Reply(Waits.Item, VLMsgID.R_TRY_FIVEELE_OK, ReadInt());

    private void R_USE_FIVEELE_POINT_OK() => Reply(Waits.Item, VLMsgID.R_USE_FIVEELE_POINT_OK, ReadInt());

    private void R_INIT_FIVEELE_POINT_OK() => Reply(Waits.Item, VLMsgID.R_INIT_FIVEELE_POINT_OK, ReadInt());
}
