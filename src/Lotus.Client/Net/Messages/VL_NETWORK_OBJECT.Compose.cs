/*
 * Sends requests that combine inventory items, or register a weapon in the collection, and hands
 * the results to listeners. The compose requests have one shape, four inventory indices, and
 * differ in their request id and terms. Their replies end the item wait and pass on a single
 * number, without changing the inventory here. The collection itself is updated by a separate
 * message, R_WEAPON_COLLECTION.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// The four indices are sent in the order given and aren't checked here for range or
    /// duplicates, so the caller has to choose valid slots.
    /// </summary>
    public bool T_PET_COMPOSE(
        int tInventoryInfoIndex_1,
        int tInventoryInfoIndex_2,
        int tInventoryInfoIndex_3,
        int tInventoryInfoIndex_4
    ) =>
        Send(
            RequestId.T_PET_COMPOSE,
            Terms.QuietItem,
            tInventoryInfoIndex_1,
            tInventoryInfoIndex_2,
            tInventoryInfoIndex_3,
            tInventoryInfoIndex_4
        );

    public bool T_WEAPON_COMPOSE(
        int tInventoryInfoIndex_1,
        int tInventoryInfoIndex_2,
        int tInventoryInfoIndex_3,
        int tInventoryInfoIndex_4
    ) =>
        Send(
            RequestId.T_WEAPON_COMPOSE,
            Terms.QuietItem,
            tInventoryInfoIndex_1,
            tInventoryInfoIndex_2,
            tInventoryInfoIndex_3,
            tInventoryInfoIndex_4
        );

    public bool T_BOOK_COMPOSE(
        int tInventoryInfoIndex_1,
        int tInventoryInfoIndex_2,
        int tInventoryInfoIndex_3,
        int tInventoryInfoIndex_4
    ) =>
        Send(
            RequestId.T_BOOK_COMPOSE,
            Terms.QuietItem,
            tInventoryInfoIndex_1,
            tInventoryInfoIndex_2,
            tInventoryInfoIndex_3,
            tInventoryInfoIndex_4
        );

    /// <summary>
    /// Uses Terms.Item, while the other four compose requests use Terms.QuietItem. Keep that
    /// difference when merging these look-alike methods.
    /// </summary>
    public bool T_GEM_COMPOSE(
        int tInventoryInfoIndex_1,
        int tInventoryInfoIndex_2,
        int tInventoryInfoIndex_3,
        int tInventoryInfoIndex_4
    ) =>
        Send(
            RequestId.T_GEM_COMPOSE,
            Terms.Item,
            tInventoryInfoIndex_1,
            tInventoryInfoIndex_2,
            tInventoryInfoIndex_3,
            tInventoryInfoIndex_4
        );

    public bool T_EVENT_COMPOSE(
        int tInventoryInfoIndex_1,
        int tInventoryInfoIndex_2,
        int tInventoryInfoIndex_3,
        int tInventoryInfoIndex_4
    ) =>
        Send(
            RequestId.T_EVENT_COMPOSE,
            Terms.QuietItem,
            tInventoryInfoIndex_1,
            tInventoryInfoIndex_2,
            tInventoryInfoIndex_3,
            tInventoryInfoIndex_4
        );

    /// <summary>
    /// Names an entry of the collection table, the inventory slot of the weapon and a socket.
    /// R_REGISTER_WEAFON_COLLECTION_OK answers it with a result only.
    /// </summary>
    public bool T_REGISTER_WEAFON_COLLECTION(int tTableIndex, int tInventoryInfoIndex_1, int tSocket) =>
        Send(RequestId.T_REGISTER_WEAFON_COLLECTION, Terms.Item, tTableIndex, tInventoryInfoIndex_1, tSocket);

    /// <summary>
    /// ReadInt runs before Reply is entered, since it is an argument, so the result has been taken
    /// from the message by the time the wait ends. The compose replies below work alike.
    /// </summary>
    private void R_PET_COMPOSE_OK() => Reply(Waits.Item, VLMsgID.R_PET_COMPOSE_OK, ReadInt());

    private void R_WEAPON_COMPOSE_OK() => Reply(Waits.Item, VLMsgID.R_WEAPON_COMPOSE_OK, ReadInt());

    private void R_BOOK_COMPOSE_OK() => Reply(Waits.Item, VLMsgID.R_BOOK_COMPOSE_OK, ReadInt());

    private void R_GEM_COMPOSE_OK() => Reply(Waits.Item, VLMsgID.R_GEM_COMPOSE_OK, ReadInt());

    private void R_EVENT_COMPOSE_OK() => Reply(Waits.Item, VLMsgID.R_EVENT_COMPOSE_OK, ReadInt());

    private void R_REGISTER_WEAFON_COLLECTION_OK() =>
        Reply(Waits.Item, VLMsgID.R_REGISTER_WEAFON_COLLECTION_OK, ReadInt());

    /// <summary>
    /// Ends no wait, so it can arrive without a request. The entry is stored before the
    /// announcement, which repeats the same three values so that listeners can update just that
    /// entry.
    /// </summary>
    private void R_WEAPON_COLLECTION()
    {
        var (entry, tableIndex, socket) = (ReadInt(), ReadInt(), ReadInt());
        VL_GLOBAL_DATA.SetCurAvatarWeaponCollectionInfo(entry, tableIndex, socket);
        Announce(VLMsgID.R_WEAPON_COLLECTION, entry, tableIndex, socket);
    }
}
