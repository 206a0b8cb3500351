/*
 * Creates, deletes, renames, reshapes and selects the account's characters. The wire counts slots
 * from 1 while G_AVATAR_INFO counts from 0, and ReadCharacterSlot converts every slot that comes
 * in. Replies that carry a whole character go through StoreCharacterSlot, which copies it into its
 * slot. The store is updated before listeners are told, so they can read the slot at once.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>The slot and every choice are counted from 1.</summary>
    public bool T_CREATE_AVATAR(
        int tSlotNumber,
        string tAvatarName,
        int tTribe,
        int tGender,
        int tHead,
        int tFace,
        int tWeapon
    ) =>
        Send(
            RequestId.T_CREATE_AVATAR,
            Terms.Modal,
            tSlotNumber,
            Text(tAvatarName, WireText.LongName),
            tTribe,
            tGender,
            tHead,
            tFace,
            tWeapon
        );

    /// <summary>
    /// The slot is counted from 1 here too and is sent unchanged; only incoming slots are
    /// converted.
    /// </summary>
    public bool T_DELETE_AVATAR(int tSlotNumber) => Send(RequestId.T_DELETE_AVATAR, Terms.Modal, tSlotNumber);

    /// <summary>Sort 1 gives the character a new name, sort 2 a new look.</summary>
    public bool T_CHANGE_AVATAR_NAME(
        int tSort,
        int tSlotNumber,
        string tAvatarName,
        int tGender,
        int tHead,
        int tFace
    ) =>
        Send(
            RequestId.T_CHANGE_AVATAR_NAME,
            Terms.Modal,
            tSort,
            tSlotNumber,
            Text(tAvatarName, WireText.LongName),
            tGender,
            tHead,
            tFace
        );

    public bool T_SET_AVATAR_STATE(int tSlotNumber) => Send(RequestId.T_SET_AVATAR_STATE, Terms.Modal, tSlotNumber);

    /// <summary>
    /// Reads the result first, then the slot and its record through StoreCharacterSlot, since that
    /// is their order in the message. The slot becomes the current one whatever the result says;
    /// listeners get the result to tell success from refusal.
    /// </summary>
    private void R_CREATE_AVATAR_OK()
    {
        var result = ReadInt();
        VL_GLOBAL_DATA.SetCurrAvatarSlotIndex(StoreCharacterSlot());
        EndWait(Waits.Result);
        Announce(VLMsgID.R_CREATE_AVATAR_OK, result);
    }

    /// <summary>
    /// The message has no result code. The character stays in its slot and only gets the delete
    /// time, which is also what listeners receive.
    /// </summary>
    private void R_DELETE_AVATAR_OK()
    {
        var (slotIndex, deleteTime) = (ReadCharacterSlot(), ReadInt());
        EndWait(Waits.Result);
        VL_GLOBAL_DATA.G_AVATAR_INFO[slotIndex].mDeleteTime = deleteTime;
        Announce(VLMsgID.R_DELETE_AVATAR_OK, deleteTime);
    }

    /// <summary>
    /// One reply serves both sorts of T_CHANGE_AVATAR_NAME. The returned slot index is ignored, so
    /// the current slot doesn't change.
    /// </summary>
    private void R_CHANGE_AVATAR_NAME_OR_SHAPE_OK()
    {
        var result = ReadInt();
        StoreCharacterSlot();
        EndWait(Waits.Result);
        Announce(VLMsgID.R_CHANGE_AVATAR_NAME_OR_SHAPE_OK, result);
    }

    private void R_SET_AVATAR_STATE_OK() => EndWait(Waits.Result);

    /// <summary>A refusal too carries the slot's true record, so it is stored whatever the result.</summary>
    private int StoreCharacterSlot()
    {
        var slotIndex = ReadCharacterSlot();
        // The record starts where the slot number ended, so the slot must be read first. It is
        // decoded into entry 0 of the packet buffer, and the next line assigns it from there to
        // the real slot.
        PACKET_TO_G_AVATAR_INFO(Position, 0);
        VL_GLOBAL_DATA.G_AVATAR_INFO[slotIndex].Assign(mG_AVATAR_INFO_FOR_PACKET[0]);
        return slotIndex;
    }

    /// <summary>
    /// Slot 1 on the wire becomes index 0. The result is checked against the array's length,
    /// because 0 on the wire would give -1.
    /// </summary>
    private int ReadCharacterSlot() => WireReader.CheckIndex(ReadInt() - 1, VL_GLOBAL_DATA.G_AVATAR_INFO.Length);
}
