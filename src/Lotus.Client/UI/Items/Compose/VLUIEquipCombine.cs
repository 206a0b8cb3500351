/*
 * Supplies what the shared round of four needs for equipment: the checks behind the button, the
 * request, the message numbers and the label texts. A press that passes the checks calls
 * OnCombine, which sends the first four slots through Send. On a success reply with no sent slot
 * still owed, OnReply calls OnCombine again, so a longer choice goes out in rounds without the
 * checks here being repeated.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Four pieces of equipment of one grade become one piece: the better one if the chance holds, the lesser one if not.
/// </summary>
public sealed class VLUIEquipCombine : VLUISlotCombine
{
    private const int TooFewText = 95722;
    private const int GradeMismatchText = 95723;
    private const int NoRecipeText = 96557;
    private const int EquipmentWork = 12;

    protected override VLMsgID ReplyId => VLMsgID.R_WEAPON_COMPOSE_OK;

    protected override int ProductWork => EquipmentWork;

    /// <summary>
    /// Lets reply 3 count as a miss, with its own sound, effect and toast; without this it would
    /// fall to the default branch, which resets the choice and ends the round without a word.
    /// </summary>
    protected override bool CanMiss => true;

    protected override int MismatchText => GradeMismatchText;

    public override void OnClickCombineBtn()
    {
        var price = VLComposeUtil.GetWeaponComposePrice(_CurCombineList);
        if (_CurCombineList.Count < GroupSize)
            Tell.Toast(TooFewText);
        else if (VLComposeUtil.GetWeaponIndex(_CurCombineList) == -1)
            Tell.Toast(NoRecipeText);
        else if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Tell.Toast(BagFullText);
        else if (!VLInvenUtil.HaveEnoughSilverMoney(price))
            Tell.Toast(NotEnoughSilverText);
        else
            OnCombine();
    }

    public override void OnProabilityBtn() =>
        ShowOdds(TooFewText, (probability, chosen) => probability.OpenWeapon(chosen));

    protected override bool Send(int slot1, int slot2, int slot3, int slot4) =>
        VL_NETWORK_OBJECT.Instance.T_WEAPON_COMPOSE(slot1, slot2, slot3, slot4);

    protected override bool Accepts(VL_ITEM_DATA row, ITEM_FACTOR item) => VLComposeUtil.IsEquipCombineItem(row);

    protected override bool BelongsTogether() => CheckItemGrade();

    protected override void RefreshLabel()
    {
        var price = VLComposeUtil.GetWeaponComposePrice(_CurCombineList);
        _CombineCostLabel.Text = _CurCombineList.Count > 0 && price > 0 ? Amount(price) : "";
        // Whole groups of four count, so seven chosen show 1 and three show 0.
        _CombinResultLabel.Text =
            _CurCombineList.Count > 0 ? VLStringTable.Format(ResultCountText, _CurCombineList.Count / GroupSize) : "";
        _CombineScoreLabel?.Text =
            _CurCombineList.Count > 0
                ? VLStringTable.Format(ScoreText, Amount(VLComposeUtil.GetWeaponScore(_CurCombineList)))
                : "";
    }
}
