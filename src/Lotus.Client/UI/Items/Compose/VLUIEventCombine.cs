/*
 * Checks and sends four festival materials and shows what they cost, yield and score. RefreshLabel
 * redraws the labels from _CurCombineList, while a press goes through OnClickCombineBtn to
 * OnCombine, which calls Send. The recipe isn't kept in a field: VLComposeUtil is asked anew with
 * the current list each time, so labels and checks follow the same choice.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Four festival materials of one recipe become one of its rewards, drawn by weight. A recipe is paid in gold or in
/// silver.
/// </summary>
public class VLUIEventCombine : VLUISlotCombine
{
    private const int TooFewText = 95722;
    private const int NoRecipeText = 96557;
    private const int NotARecipeText = 99901;
    private const int FestivalWork = 15;
    private const int GoldSprite = 600001;
    private const int SilverSprite = 600002;

    [Wired]
    private Image _CombineCostImage = null!;

    protected override VLMsgID ReplyId => VLMsgID.R_EVENT_COMPOSE_OK;

    protected override int ProductWork => FestivalWork;

    protected override bool CanMiss => true;

    protected override int MismatchText => NotARecipeText;

    /// <summary>
    /// The first check that fails gives its toast and nothing is sent. Both currencies are checked,
    /// since the price may be in either.
    /// </summary>
    public override void OnClickCombineBtn()
    {
        if (_CurCombineList.Count < GroupSize)
            Tell.Toast(TooFewText);
        else if (VLComposeUtil.GetEventComposeIndex(_CurCombineList) == -1)
            Tell.Toast(NoRecipeText);
        else if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Tell.Toast(BagFullText);
        else if (!VLInvenUtil.HaveEnoughSilverMoney(VLComposeUtil.GetEventSilverComposePrice(_CurCombineList)))
            Tell.Toast(NotEnoughSilverText);
        else if (!VLInvenUtil.HaveEnoughGoldMoney(VLComposeUtil.GetEventGoldComposePrice(_CurCombineList)))
            Tell.Toast(NotEnoughGoldText);
        else
            OnCombine();
    }

    public override void OnProabilityBtn() =>
        ShowOdds(TooFewText, (probability, chosen) => probability.OpenEvent(chosen));

    protected override bool Send(int slot1, int slot2, int slot3, int slot4) =>
        VL_NETWORK_OBJECT.Instance.T_EVENT_COMPOSE(slot1, slot2, slot3, slot4);

    protected override bool Accepts(VL_ITEM_DATA row, ITEM_FACTOR item) => VLComposeUtil.IsEventComposeItem(row.mIndex);

    protected override bool BelongsTogether() => VLComposeUtil.IsEventComposeOk(_CurCombineList);

    protected override void RefreshLabel()
    {
        SetCostLabel();
        _CombinResultLabel.Text =
            _CurCombineList.Count > 0 ? VLStringTable.Format(ResultCountText, _CurCombineList.Count / GroupSize) : "";
        _CombineScoreLabel?.Text =
            _CurCombineList.Count > 0
                ? VLStringTable.Format(ScoreText, Amount(VLComposeUtil.GetEventComposeScore(_CurCombineList)))
                : "";
    }

    /// <summary>
    /// Shows a price for exactly four chosen; with three or eight, both label and icon stay blank.
    /// </summary>
    private void SetCostLabel()
    {
        // Blanked first, so that the early returns below can't leave the price of an earlier
        // choice on screen.
        _CombineCostImage.SetActiveEx(false);
        _CombineCostLabel.Text = "";
        if (_CurCombineList.Count != GroupSize)
            return;

        var (gold, silver) = (
            VLComposeUtil.GetEventGoldComposePrice(_CurCombineList),
            VLComposeUtil.GetEventSilverComposePrice(_CurCombineList)
        );
        if (gold <= 0 && silver <= 0)
            return;

        // Gold goes first when both prices are above zero: gold 0 and silver 500 show 500 with the
        // silver sprite, gold 3 and silver 500 show 3 with the gold one.
        _CombineCostLabel.Text = Amount(gold > 0 ? gold : silver);
        VLUIUtil.SetImageSprite(_CombineCostImage, gold > 0 ? GoldSprite : SilverSprite);
        _CombineCostImage.SetActiveEx(true);
    }
}
