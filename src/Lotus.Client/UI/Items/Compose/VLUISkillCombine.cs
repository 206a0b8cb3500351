/*
 * Combines four skill books, which may be units of one stack, at a fixed price. The unit-combine
 * base collects the units and checks before sending that their stacks still hold them; this class
 * adds the click checks, the request and the labels. It also listens for bag changes, so that a
 * choice does not outlive the books it was made from.
 */
namespace Lotus.Client.UI.Items;

/// <summary>Four skill books become a sealed manual, which holds a rarer one. The price is always the same.</summary>
public sealed class VLUISkillCombine : VLUIUnitCombine
{
    private const int TooFewText = 96562;
    private const int TooFewForOddsText = 95722;
    private const int ResultText = 96561;
    private const int BookChangedText = 99721;
    private const int BookWork = 13;

    protected override VLMsgID ReplyId => VLMsgID.R_BOOK_COMPOSE_OK;

    protected override int ProductWork => BookWork;

    public override void OnClickCombineBtn()
    {
        // The first failing check decides the toast, so a missing book is reported before a full
        // bag or too little silver.
        if (_CurCombineList.Count < GroupSize)
            Tell.Toast(TooFewText);
        else if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Tell.Toast(BagFullText);
        else if (!VLInvenUtil.HaveEnoughSilverMoney(VLComposeUtil.SkillCombineCost))
            Tell.Toast(NotEnoughSilverText);
        else
            OnCombine();
    }

    /// <summary>The books have no odds to show: four always give a sealed manual.</summary>
    public override void OnProabilityBtn()
    {
        if (_CurCombineList.Count < GroupSize)
            Tell.Toast(TooFewForOddsText);
    }

    protected override bool Send(int slot1, int slot2, int slot3, int slot4) =>
        VL_NETWORK_OBJECT.Instance.T_BOOK_COMPOSE(slot1, slot2, slot3, slot4);

    protected override bool Accepts(VL_ITEM_DATA row) => VLComposeUtil.IsSkillCombineItem(row);

    protected override void RefreshLabel()
    {
        // An unknown manual leaves the name blank instead of failing.
        var manual = VLItemUtil.Find(VLComposeUtil.SkillMaterialResultItem);
        _CombinResultLabel.Text = VLStringTable.Format(
            ResultText,
            manual is null ? "" : VLStringTable.Get(manual.mNameID)
        );
        _CombineCostLabel.Text = _CurCombineList.Count > 0 ? Amount(VLComposeUtil.SkillCombineCost) : "";
    }

    protected override void RegisterMsgListeners(VLMsnLRT mode)
    {
        base.RegisterMsgListeners(mode);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.COMBINE_REFRESH, COMBINE_REFRESH);
    }

    private void COMBINE_REFRESH(int slot)
    {
        // One changed stack voids the whole choice: with units from slots 4, 4 and 9, a refresh of
        // 9 drops all three, while a refresh of 7 changes nothing.
        if (!_CurCombineList.Any(entry => entry.Slot == slot))
            return;

        ResetData();
        Tell.Toast(BookChangedText);
    }
}
