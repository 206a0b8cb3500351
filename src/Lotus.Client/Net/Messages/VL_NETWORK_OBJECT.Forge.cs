/*
 * Sends the requests that change a single item: improving, melting, upgrading, downgrading,
 * awakening, and making, filling or emptying its holes. The item is named by an equipment index
 * and an inventory index, followed by the stones or hole involved. Each request has a reply
 * handler that ends the item wait and announces the result under the reply's own message id.
 * Nothing here alters the item or the inventory, so listeners must not take a result as proof that
 * the stored item has already changed.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>The first stone is the growth material; the second protects the item from destruction.</summary>
    public bool T_ITEM_IMPROVE(
        int tObjectEquipInfoIndex,
        int tObjectInventoryInfoIndex,
        int tStoneInventoryInfoIndex_1,
        int tStoneInventoryInfoIndex_2
    ) =>
        Send(
            RequestId.T_ITEM_IMPROVE,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tStoneInventoryInfoIndex_1,
            tStoneInventoryInfoIndex_2
        );

    /// <summary>
    /// Takes one stone, where T_ITEM_IMPROVE takes two. The upgrade, downgrade and wakeup requests
    /// share this shape, so only the request id tells the server which of them is meant.
    /// </summary>
    public bool T_ITEM_MELT(int tObjectEquipInfoIndex, int tObjectInventoryInfoIndex, int tStoneInventoryInfoIndex) =>
        Send(
            RequestId.T_ITEM_MELT,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tStoneInventoryInfoIndex
        );

    public bool T_ITEM_UPGRADE(
        int tObjectEquipInfoIndex,
        int tObjectInventoryInfoIndex,
        int tStoneInventoryInfoIndex
    ) =>
        Send(
            RequestId.T_ITEM_UPGRADE,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tStoneInventoryInfoIndex
        );

    public bool T_ITEM_DOWNGRADE(
        int tObjectEquipInfoIndex,
        int tObjectInventoryInfoIndex,
        int tStoneInventoryInfoIndex
    ) =>
        Send(
            RequestId.T_ITEM_DOWNGRADE,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tStoneInventoryInfoIndex
        );

    public bool T_ITEM_WAKEUP(int tObjectEquipInfoIndex, int tObjectInventoryInfoIndex, int tStoneInventoryInfoIndex) =>
        Send(
            RequestId.T_ITEM_WAKEUP,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tStoneInventoryInfoIndex
        );

    /// <summary>
    /// The only request in this group sent under Terms.QuietItem; the others use Terms.Item. Its
    /// reply still ends the same item wait.
    /// </summary>
    public bool T_ITEM_SIN_UPGRADE(
        int tObjectEquipInfoIndex,
        int tObjectInventoryInfoIndex,
        int tStoneInventoryInfoIndex
    ) =>
        Send(
            RequestId.T_ITEM_SIN_UPGRADE,
            Terms.QuietItem,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tStoneInventoryInfoIndex
        );

    /// <summary>
    /// Needs no stone: only the item itself is named.
    /// </summary>
    public bool T_ITEM_HOLE(int tObjectEquipInfoIndex, int tObjectInventoryInfoIndex) =>
        Send(RequestId.T_ITEM_HOLE, Terms.Item, tObjectEquipInfoIndex, tObjectInventoryInfoIndex);

    /// <summary>
    /// The hole index comes before the stone's inventory index. Both are int, so swapping them
    /// compiles but names the wrong hole and stone.
    /// </summary>
    public bool T_ITEM_HOLE_PLUS(
        int tObjectEquipInfoIndex,
        int tObjectInventoryInfoIndex,
        int tHoleIndex,
        int tStoneInventoryInfoIndex
    ) =>
        Send(
            RequestId.T_ITEM_HOLE_PLUS,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tHoleIndex,
            tStoneInventoryInfoIndex
        );

    /// <summary>Money sort 1 removes the jewel for silver; sort 2 unequips it for gold.</summary>
    public bool T_ITEM_HOLE_MINUS(
        int tObjectEquipInfoIndex,
        int tObjectInventoryInfoIndex,
        int tHoleIndex,
        int tMoneySort
    ) =>
        Send(
            RequestId.T_ITEM_HOLE_MINUS,
            Terms.Item,
            tObjectEquipInfoIndex,
            tObjectInventoryInfoIndex,
            tHoleIndex,
            tMoneySort
        );

    /// <summary>
    /// Passes on one number, which is the whole content read here. The replies up to
    /// R_ITEM_SIN_UPGRADE_OK do the same and differ only in their message id.
    /// </summary>
    private void R_ITEM_IMPROVE_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_IMPROVE_OK, ReadInt());

    private void R_ITEM_MELT_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_MELT_OK, ReadInt());

    private void R_ITEM_UPGRADE_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_UPGRADE_OK, ReadInt());

    private void R_ITEM_DOWNGRADE_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_DOWNGRADE_OK, ReadInt());

    private void R_ITEM_WAKEUP_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_WAKEUP_OK, ReadInt());

    private void R_ITEM_SIN_UPGRADE_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_SIN_UPGRADE_OK, ReadInt());

    /// <summary>
    /// Carries a second number besides the first. Arguments are evaluated from left to right, so
    /// listeners get the two in wire order.
    /// </summary>
    private void R_ITEM_HOLE_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_HOLE_OK, ReadInt(), ReadInt());

    /// <summary>
    /// Reads three numbers, one more than the replies for making or emptying a hole. A listener
    /// must therefore be registered for the right count of values.
    /// </summary>
    private void R_ITEM_HOLE_PLUS_OK() =>
        Reply(Waits.Item, VLMsgID.R_ITEM_HOLE_PLUS_OK, ReadInt(), ReadInt(), ReadInt());

    /// <summary>
    /// Answers both money sorts of T_ITEM_HOLE_MINUS with the same message id. The handler doesn't
    /// add which sort was asked for, so a listener that needs to know must remember it from the
    /// request.
    /// </summary>
    private void R_ITEM_HOLE_MINUS_OK() => Reply(Waits.Item, VLMsgID.R_ITEM_HOLE_MINUS_OK, ReadInt(), ReadInt());
}
