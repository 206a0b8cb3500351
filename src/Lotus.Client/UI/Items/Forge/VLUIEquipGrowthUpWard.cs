/*
 * Checks the chosen piece against the character's level and the upgrade rules, then sends the
 * upgrade request, leaning on LadderPanel for the slots and for what follows a sent request.
 */
namespace Lotus.Client.UI.Items;

/// <summary>Raises a superb or peerless piece to its counterpart on the next rung of the ladder.</summary>
public sealed class VLUIEquipGrowthUpWard : LadderPanel
{
    private const int TooLowLevel = 12825;
    private const int NotPossible = 12821;

    protected override int MaterialPrompt => 12846;

    protected override int PriceTitle => 11774;

    protected override VLMsgID ReplyId => VLMsgID.R_ITEM_UPGRADE_OK;

    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) =>
        VLItemUpwardDataTable.IsMaterialItem(item.mIndex);

    public override void OnRightButtonClick()
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row))
            return;

        var next = VLUpWardUtil.GetUpWardNextLevel(row);
        // The level test comes first and lets -1 through, since no ordinary level is below it. The
        // next branch then ends the click without a message when the piece has no next level.
        if (VL_GLOBAL_DATA.CUR_AVATAR.mLevel < next)
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(TooLowLevel));
        else if (next == -1)
            return;
        else if (VLUpWardUtil.ISUpWardOK(row))
        {
            var (equip, bag, material) = Slots;
            AfterSend(VL_NETWORK_OBJECT.Instance.T_ITEM_UPGRADE(equip, bag, material));
        }
        else
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(NotPossible));
    }

    protected override bool IsPossible(int itemIndex) => VLUpWardUtil.ISUpWardOK(itemIndex);

    protected override int PriceOf(int itemIndex) => VLUpWardUtil.UpWardPrice(itemIndex);

    /// <summary>
    /// Results 0 and 2 count as failures; every other code does not.
    /// </summary>
    protected override bool IsFailure(int result) => result is 0 or 2;
}
