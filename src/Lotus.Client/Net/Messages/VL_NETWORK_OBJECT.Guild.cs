/*
 * Sends the player's guild requests and turns the server's answers into messages for the rest of
 * the client. A T_ method packs its arguments in wire order, passes strings through Text with a
 * WireText length, and returns what Send returns. An R_ handler reads the integers of an answer
 * and hands them to Reply with the wait to end and the message to announce. The two sides must
 * stay paired: a request sent on Terms.Modal is answered with Waits.Result, and the one on
 * Terms.Item with Waits.Item.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// The values go out in the order they are passed to Send, so the name must stay ahead of the
    /// two mark numbers.
    /// </summary>
    public bool T_GUILD_CREATE(string tGuildName, int tMarkSort, int tMarkColor) =>
        Send(RequestId.T_GUILD_CREATE, Terms.Modal, Text(tGuildName, WireText.LongName), tMarkSort, tMarkColor);

    public bool T_GUILD_SEARCH(string tGuildName) =>
        Send(RequestId.T_GUILD_SEARCH, Terms.Modal, Text(tGuildName, WireText.LongName));

    public bool T_GUILD_PERMIT(string tGuildName) =>
        Send(RequestId.T_GUILD_PERMIT, Terms.Modal, Text(tGuildName, WireText.LongName));

    public bool T_GUILD_PERMIT_CANCEL() => Send(RequestId.T_GUILD_PERMIT_CANCEL, Terms.Modal);

    /// <summary>Answer 1 accepts the applicant; 2 refuses.</summary>
    public bool T_GUILD_PERMIT_ANSWER(string tAvatarName, int tAnswer) =>
        Send(RequestId.T_GUILD_PERMIT_ANSWER, Terms.Modal, Text(tAvatarName, WireText.LongName), tAnswer);

    public bool T_GUILD_LEAVE() => Send(RequestId.T_GUILD_LEAVE, Terms.Modal);

    public bool T_GUILD_BANISH(string tAvatarName) =>
        Send(RequestId.T_GUILD_BANISH, Terms.Modal, Text(tAvatarName, WireText.LongName));

    public bool T_GUILD_EXPAND() => Send(RequestId.T_GUILD_EXPAND, Terms.Modal);

    public bool T_GUILD_MEMBER() => Send(RequestId.T_GUILD_MEMBER, Terms.Modal);

    /// <summary>
    /// R_GUILD_NOTICE_INFO reads a notice with this same WireText.Notice, so the length must change
    /// for both directions together.
    /// </summary>
    public bool T_GUILD_NOTICE(string tNotice) =>
        Send(RequestId.T_GUILD_NOTICE, Terms.Modal, Text(tNotice, WireText.Notice));

    public bool T_GUILD_MEMBER_ROLE(string tAvatarName, int tRole) =>
        Send(RequestId.T_GUILD_MEMBER_ROLE, Terms.Modal, Text(tAvatarName, WireText.LongName), tRole);

    /// <summary>
    /// Both strings have the same type and length, so a swap would still compile; the member comes
    /// first, then the new call name.
    /// </summary>
    public bool T_GUILD_MEMBER_CALLNAME(string tAvatarName, string tCallName) =>
        Send(
            RequestId.T_GUILD_MEMBER_CALLNAME,
            Terms.Modal,
            Text(tAvatarName, WireText.LongName),
            Text(tCallName, WireText.LongName)
        );

    /// <summary>Hands the mastership over, or withdraws a handover that is pending.</summary>
    public bool T_GUILD_DELEGATION(string tAvatarName) =>
        Send(RequestId.T_GUILD_DELEGATION, Terms.Modal, Text(tAvatarName, WireText.LongName));

    /// <summary>
    /// Goes out on Terms.Report, as T_NEWS does, and not on the Terms.Modal of its neighbours.
    /// </summary>
    public bool T_GUILD_MASTER_CHANGE() => Send(RequestId.T_GUILD_MASTER_CHANGE, Terms.Report);

    public bool T_GUILD_MARK_CHANGE(int tMarkSort, int tMarkColor) =>
        Send(RequestId.T_GUILD_MARK_CHANGE, Terms.Modal, tMarkSort, tMarkColor);

    public bool T_GUILD_WITHDRAW_MONEY() => Send(RequestId.T_GUILD_WITHDRAW_MONEY, Terms.Item);

    /// <summary>
    /// C# evaluates the arguments first, so the result is read before Reply ends the wait.
    /// </summary>
    private void R_GUILD_CREATE_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_CREATE_OK, ReadInt());

    /// <summary>
    /// Two integers are passed on here, in wire order, where the other guild answers have one.
    /// </summary>
    private void R_GUILD_SEARCH_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_SEARCH_OK, ReadInt(), ReadInt());

    private void R_GUILD_PERMIT_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_PERMIT_OK, ReadInt());

    private void R_GUILD_PERMIT_CANCEL_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_PERMIT_CANCEL_OK, ReadInt());

    private void R_GUILD_PERMIT_ANSWER_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_PERMIT_ANSWER_OK, ReadInt());

    private void R_GUILD_LEAVE_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_LEAVE_OK, ReadInt());

    private void R_GUILD_BANISH_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_BANISH_OK, ReadInt());

    private void R_GUILD_EXPAND_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_EXPAND_OK, ReadInt());

    private void R_GUILD_MEMBER_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_MEMBER_OK, ReadInt());

    private void R_GUILD_NOTICE_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_NOTICE_OK, ReadInt());

    private void R_GUILD_MEMBER_ROLE_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_MEMBER_ROLE_OK, ReadInt());

    private void R_GUILD_MEMBER_CALLNAME_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_MEMBER_CALLNAME_OK, ReadInt());

    private void R_GUILD_DELEGATION_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_DELEGATION_OK, ReadInt());

    private void R_GUILD_MARK_CHANGE_OK() => Reply(Waits.Result, VLMsgID.R_GUILD_MARK_CHANGE_OK, ReadInt());

    /// <summary>
    /// Ends Waits.Item because the request was sent on Terms.Item; Waits.Result would leave that
    /// wait standing.
    /// </summary>
    private void R_GUILD_WITHDRAW_MONEY_OK() => Reply(Waits.Item, VLMsgID.R_GUILD_WITHDRAW_MONEY_OK, ReadInt());
}
