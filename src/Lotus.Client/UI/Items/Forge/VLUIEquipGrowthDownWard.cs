namespace Lotus.Client.UI.Items;

/// <summary>Lowers a superb or peerless piece to the highest rung that its owner can wear.</summary>
public sealed class VLUIEquipGrowthDownWard : LadderPanel
{
    private const int NotPossible = 12822;

    protected override int MaterialPrompt => 12847;

    protected override int PriceTitle => 11380;

    protected override VLMsgID ReplyId => VLMsgID.R_ITEM_DOWNGRADE_OK;

    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) =>
        VLItemDownwardDataTable.IsMaterialItem(item.mIndex);

    public override void OnRightButtonClick()
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row))
            return;

        if (!VLDownWardUtil.ISDownWardOK(row))
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(NotPossible));
            return;
        }

        // A piece that its owner can already wear stays as it is, without a word.
        if (VL_GLOBAL_DATA.CUR_AVATAR.mLevel < row.mLevel)
        {
            var (equip, bag, material) = Slots;
            AfterSend(VL_NETWORK_OBJECT.Instance.T_ITEM_DOWNGRADE(equip, bag, material));
        }
    }

    protected override bool IsPossible(int itemIndex) => VLDownWardUtil.ISDownWardOK(itemIndex);

    protected override int PriceOf(int itemIndex) => VLDownWardUtil.DownWardPrice(itemIndex);

    protected override bool IsFailure(int result) => result == 0;
}
