/*
 * Fetches shop catalogues and carries out buying from and selling to them. T_DEMAND_SHOP_INFO asks
 * for a catalogue, and the silver, gold, point and event handlers each parse one into a shared
 * field and broadcast that field by reference. No catalogue handler ends a wait; only the two
 * trade answers do, on Waits.Item.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>Asks for the catalogue of a class of store. It may be asked again before the answer has come.</summary>
    public bool T_DEMAND_SHOP_INFO(int tSort) => Send(RequestId.T_DEMAND_SHOP_INFO, Terms.Poll, tSort);

    public bool T_INVENTORY_TO_SHOP(int tInventoryInfoIndex, int tDuplication) =>
        Send(RequestId.T_INVENTORY_TO_SHOP, Terms.Item, tInventoryInfoIndex, tDuplication);

    public bool T_SHOP_TO_INVENTORY(int tShopType, int tShopIndex, int tDuplication, int tInventoryInfoIndex) =>
        Send(RequestId.T_SHOP_TO_INVENTORY, Terms.Item, tShopType, tShopIndex, tDuplication, tInventoryInfoIndex);

    private void R_SHOP_INFO_OK() => Announce(VLMsgID.R_SHOP_INFO_OK, ReadInt());

    private void R_SHOP_SILVER_INFO()
    {
        PACKET_TO_G_SHOP_SILVER_INFO(Position);
        // The message id ends in _OK although the handler's name does not, and the same holds for
        // the three catalogues below. Listeners must subscribe to the _OK id.
        VLRefMessenger1<G_SHOP_SILVER_INFO>.Broadcast(
            VLMsgID.R_SHOP_SILVER_INFO_OK,
            ref mG_SHOP_SILVER_INFO_FOR_PACKET
        );
    }

    private void R_SHOP_GOLD_INFO()
    {
        PACKET_TO_G_SHOP_GOLD_INFO(Position);
        VLRefMessenger1<G_SHOP_GOLD_INFO>.Broadcast(VLMsgID.R_SHOP_GOLD_INFO_OK, ref mG_SHOP_GOLD_INFO_FOR_PACKET);
    }

    private void R_SHOP_POINT_INFO()
    {
        PACKET_TO_G_SHOP_POINT_INFO(Position);
        VLRefMessenger1<G_SHOP_POINT_INFO>.Broadcast(VLMsgID.R_SHOP_POINT_INFO_OK, ref mG_SHOP_POINT_INFO_FOR_PACKET);
    }

    private void R_SHOP_EVENT_INFO()
    {
        PACKET_TO_G_SHOP_EVENT_INFO(Position);
        VLRefMessenger1<G_SHOP_EVENT_INFO>.Broadcast(VLMsgID.R_SHOP_EVENT_INFO_OK, ref mG_SHOP_EVENT_INFO_FOR_PACKET);
    }

    private void R_INVENTORY_TO_SHOP_OK() => Reply(Waits.Item, VLMsgID.R_INVENTORY_TO_SHOP_OK, ReadInt());

    private void R_SHOP_TO_INVENTORY_OK()
    {
        // The middle int is unused but must be read, or the item index would take its value.
        var (result, _, itemIndex) = (ReadInt(), ReadInt(), ReadInt());
        // Ends the wait before announcing, and on failure too.
        EndWait(Waits.Item);
        Announce(VLMsgID.R_SHOP_TO_INVENTORY_OK, result, itemIndex);
    }
}
