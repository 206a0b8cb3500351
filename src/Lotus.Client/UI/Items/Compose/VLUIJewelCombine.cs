/*
 * Looks up the recipe that the chosen jewels lead to, shows its reward and price beside the
 * jewels' score, and sends four of them once the button's checks pass. Recipe() is the common
 * source: the reward label, the price label and the button ask it anew for the current
 * _CurCombineList, so none of them holds a recipe that could go stale. A press that passes goes on
 * to OnCombine, which calls Send.
 */
namespace Lotus.Client.UI.Items;

/// <summary>Four jewels become the item of the recipe that their grades add up to.</summary>
public sealed class VLUIJewelCombine : VLUIUnitCombine
{
    private const int TooFewText = 96025;
    private const int JewelScoreText = 99720;
    private const int JewelWork = 14;
    private const int NoPrice = -1;

    protected override VLMsgID ReplyId => VLMsgID.R_GEM_COMPOSE_OK;

    protected override int ProductWork => JewelWork;

    public override void OnClickCombineBtn()
    {
        if (_CurCombineList.Count < GroupSize)
        {
            Tell.Toast(TooFewText);
            return;
        }
        // No recipe, or one priced at -1, ends the press without a toast, before the bag and the
        // silver are looked at.
        if (Recipe() is not { } recipe || recipe.mPrice == NoPrice)
            return;

        if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Tell.Toast(BagFullText);
        else if (!VLInvenUtil.HaveEnoughSilverMoney(recipe.mPrice))
            Tell.Toast(NotEnoughSilverText);
        else
            OnCombine();
    }

    public override void OnProabilityBtn() =>
        ShowOdds(TooFewText, (probability, chosen) => probability.OpenJewel(chosen));

    protected override bool Send(int slot1, int slot2, int slot3, int slot4) =>
        VL_NETWORK_OBJECT.Instance.T_GEM_COMPOSE(slot1, slot2, slot3, slot4);

    protected override bool Accepts(VL_ITEM_DATA row) => VLComposeUtil.IsJewelCombineItem(row);

    protected override void RefreshLabel()
    {
        SetContentLabel();
        SetCostLabel();
        SetScoreLabel();
    }

    private void SetContentLabel() =>
        _CombinResultLabel.Text =
            Recipe() is { } recipe && VLItemUtil.Find(recipe.mReward) is { } reward
                ? VLStringTable.Get(reward.mNameID)
                : "";

    /// <summary>Without a recipe the label is empty; a recipe that the table lacks leaves it as it was.</summary>
    private void SetCostLabel()
    {
        if (!VLComposeUtil.GetGemIndex(_CurCombineList, out _))
            _CombineCostLabel.Text = "";
        else if (Recipe() is { } recipe)
            _CombineCostLabel.Text = Amount(recipe.mPrice);
    }

    private void SetScoreLabel()
    {
        if (_CombineScoreLabel is null)
            return;

        var score = 0;
        // A jewel without a score adds 0, so scores of 2, 3, none and 1 give 6; a total below 1
        // leaves the label empty.
        foreach (var (_, item) in _CurCombineList)
            score += VLComposeUtil.GetMyGemScore(item.mIndex, out var points) ? points : 0;
        _CombineScoreLabel.Text = score < 1 ? "" : VLStringTable.Format(JewelScoreText, score);
    }

    /// <summary>
    /// Null in two cases: the choice gives no index, or the table has no row for that index.
    /// </summary>
    private VL_GEM_COMPOSE_DATA? Recipe() =>
        VLComposeUtil.GetGemIndex(_CurCombineList, out var index)
        && VLGemComposeDataTable.TRY_GET_GEM_COMPOSE_DATA(index, out var recipe)
            ? recipe
            : null;
}
