/*
 * Handles tribe votes, the appointment of sub-masters, the tribe safe and tribe points. Votes and
 * appointments are modal and answered on Waits.Result, while the safe uses Terms.Item and
 * Waits.Item. Some answers go through ReplyOnSuccess, others through Reply without a result.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public bool T_REGISTER_TRIBE_VOTE() => Send(RequestId.T_REGISTER_TRIBE_VOTE, Terms.Modal);

    public bool T_CANCEL_REGISTER_TRIBE_VOTE() => Send(RequestId.T_CANCEL_REGISTER_TRIBE_VOTE, Terms.Modal);

    public bool T_DO_TRIBE_VOTE(int tIndex) => Send(RequestId.T_DO_TRIBE_VOTE, Terms.Modal, tIndex);

    public bool T_SET_TRIBE_SUB_MASTER(string tAvatarName) =>
        Send(RequestId.T_SET_TRIBE_SUB_MASTER, Terms.Modal, Text(tAvatarName, WireText.LongName));

    public bool T_OFF_TRIBE_SUB_MASTER(string tAvatarName) =>
        Send(RequestId.T_OFF_TRIBE_SUB_MASTER, Terms.Modal, Text(tAvatarName, WireText.LongName));

    public bool T_DEMAND_TRIBE_SAFE_INFO() => Send(RequestId.T_DEMAND_TRIBE_SAFE_INFO, Terms.Item);

    public bool T_WITHDRAW_TRIBE_SAFE_INFO(int tIndex) =>
        Send(RequestId.T_WITHDRAW_TRIBE_SAFE_INFO, Terms.Item, tIndex);

    private void R_REGISTER_TRIBE_VOTE_OK() => ReplyOnSuccess(Waits.Result, VLMsgID.R_REGISTER_TRIBE_VOTE_OK);

    private void R_CANCEL_REGISTER_TRIBE_VOTE_OK() =>
        ReplyOnSuccess(Waits.Result, VLMsgID.R_CANCEL_REGISTER_TRIBE_VOTE_OK);

    private void R_DO_TRIBE_VOTE_OK()
    {
        var (result, voteDay) = (ReadInt(), ReadInt());
        EndWait(Waits.Result);
        // The vote day is stored only on success but announced in either case, so listeners must
        // check the result before using it.
        if (result == Success)
            VL_GLOBAL_DATA.SetCurAvatarTribeVoteDayInfo(voteDay);
        Announce(VLMsgID.R_DO_TRIBE_VOTE_OK, result, voteDay);
    }

    private void R_SET_TRIBE_SUB_MASTER_OK() => Reply(Waits.Result, VLMsgID.R_SET_TRIBE_SUB_MASTER_OK);

    private void R_OFF_TRIBE_SUB_MASTER_OK() => Reply(Waits.Result, VLMsgID.R_OFF_TRIBE_SUB_MASTER_OK);

    private void R_TRIBE_SAFE_INFO_OK()
    {
        var result = ReadInt();
        // The safe is parsed before the result is looked at, and the wait ends either way.
        PACKET_TO_G_TRIBE_SAFE_INFO(Position);
        EndWait(Waits.Item);
        // A failure is not broadcast. Success goes out as R_TRIBE_MONEY_INFO_OK, not under the
        // handler's own name.
        if (result == Success)
            VLRefMessenger1<G_TRIBE_SAFE_INFO>.Broadcast(
                VLMsgID.R_TRIBE_MONEY_INFO_OK,
                ref mG_TRIBE_SAFE_INFO_FOR_PACKET
            );
    }

    private void R_WITHDRAW_TRIBE_SAFE_INFO_OK() => ReplyOnSuccess(Waits.Item, VLMsgID.R_WITHDRAW_TRIBE_SAFE_INFO_OK);

    private void R_TRIBE_POINT_INFO()
    {
        VL_GLOBAL_DATA.SetTribePoint(ReadInt(), ReadInt(), ReadInt());
        // Comes after the points are stored, so buffs recalculated by a listener can use the new
        // values.
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
        Announce(VLMsgID.R_TRIBE_POINT_INFO);
    }
}
