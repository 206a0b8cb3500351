/*
 * Sends the party requests and handles the party packets that come in. A request passes its id,
 * Terms.Modal and its arguments to Send and returns Send's bool. A handler reads its fields from
 * the current packet in wire order, so the order of the reads is the format. The _OK handlers name
 * Waits.Result as the wait they answer, while the info handlers touch no wait and only store or
 * broadcast.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public bool T_PARTY_CREATE(int tMemberNum, int tSerachRule) =>
        Send(RequestId.T_PARTY_CREATE, Terms.Modal, tMemberNum, tSerachRule);

    public bool T_PARTY_OPTION(int tMemberNum, int tSerachRule) =>
        Send(RequestId.T_PARTY_OPTION, Terms.Modal, tMemberNum, tSerachRule);

    public bool T_PARTY_GATHER() => Send(RequestId.T_PARTY_GATHER, Terms.Modal);

    public bool T_PARTY_SEARCH() => Send(RequestId.T_PARTY_SEARCH, Terms.Modal);

    public bool T_PARTY_ENTER(string tPartyName) =>
        Send(RequestId.T_PARTY_ENTER, Terms.Modal, Text(tPartyName, WireText.LongName));

    public bool T_PARTY_LEAVE() => Send(RequestId.T_PARTY_LEAVE, Terms.Modal);

    public bool T_PARTY_BANISH(string tAvatarName) =>
        Send(RequestId.T_PARTY_BANISH, Terms.Modal, Text(tAvatarName, WireText.LongName));

    private void R_OBJECT_PARTY_INFO()
    {
        // Tuple elements are read left to right, so the work sort is last on the wire although the
        // calls below take it first.
        var (objectIndex, uniqueNumber, workSort) = (ReadInt(), ReadInt(), ReadInt());
        // Parses on from the reader's position, so the three ints above must already have been
        // read.
        PACKET_TO_G_PARTY_INFO(Position);
        Game.R_OBJECT_PARTY_INFO(workSort, objectIndex, uniqueNumber, mG_PARTY_INFO_FOR_PACKET);
        VLRefMessenger1<int, int, int, G_PARTY_INFO>.Broadcast(
            VLMsgID.R_OBJECT_PARTY_INFO,
            workSort,
            objectIndex,
            uniqueNumber,
            ref mG_PARTY_INFO_FOR_PACKET
        );
    }

    private void R_PARTY_MEMBER_INFO()
    {
        // Object initialisers run in written order, so moving a member here would misread the
        // packet.
        var member = new C_PartyMemberInfo
        {
            tPartyName = ReadName(),
            tMemberName = ReadName(),
            tTribe_1 = ReadInt(),
            tTribe_2 = ReadInt(),
            tLevel = ReadInt(),
            tZoneNumber = ReadInt(),
            Pos = Reader.Read<Vector3>(),
            tLifeInfo_1 = ReadInt(),
            tLifeInfo_2 = ReadInt(),
        };
        VLRefMessenger1<C_PartyMemberInfo>.Broadcast(VLMsgID.R_PARTY_MEMBER_INFO, ref member);
    }

    private void R_PARTY_CREATE_OK() => Reply(Waits.Result, VLMsgID.R_PARTY_CREATE_OK, ReadInt());

    private void R_PARTY_OPTION_OK() => Reply(Waits.Result, VLMsgID.R_PARTY_OPTION_OK, ReadInt());

    private void R_GATHER_TIME_INFO()
    {
        var time = ReadInt();
        // Stored before it is announced, so a listener that looks it up finds the new time.
        VL_GLOBAL_DATA.SetCurAvatarPartyGatherTime(time);
        Announce(VLMsgID.R_GATHER_TIME_INFO, time);
    }

    private void R_PARTY_GATHER_OK() => Reply(Waits.Result, VLMsgID.R_PARTY_GATHER_OK);

    private void R_PARTY_SEARCH_OK() => Reply(Waits.Result, VLMsgID.R_PARTY_SEARCH_OK, ReadInt());

    private void R_PARTY_ENTER_OK() => Reply(Waits.Result, VLMsgID.R_PARTY_ENTER_OK, ReadInt());

    private void R_PARTY_LEAVE_OK()
    {
        var result = ReadInt();
        // The wait ends whatever the result, so a refused leave does not keep it open.
        EndWait(Waits.Result);
        // Only a successful leave clears the party, and does so before listeners are told. A
        // failed one is still announced.
        if (result == Success)
            VL_GLOBAL_DATA.InitPartyInfo();
        Announce(VLMsgID.R_PARTY_LEAVE_OK, result);
    }

    private void R_PARTY_BANISH_OK() => Reply(Waits.Result, VLMsgID.R_PARTY_BANISH_OK, ReadInt());
}
