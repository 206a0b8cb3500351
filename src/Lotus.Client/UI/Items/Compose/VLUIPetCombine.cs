/*
 * Turns four chosen pets of one grade into a single request and shows the answer, with a jackpot
 * roll that may follow it. The slot-combine base keeps the choice and its cells, and asks this
 * class whether a pet is accepted and whether it fits the others. CheckCombineItem notes the
 * jackpot range while the choice is still known. A jackpot message is only stored when it arrives;
 * closing the result page calls ShowJackPot, which plays it and clears it. Reset drops a stored
 * jackpot and enrols that close event.
 */
namespace Lotus.Client.UI.Items;

/// <summary>
/// Four pets of one grade become a new pet. A jackpot that the server announces for this player rolls once the result
/// page closes; a dragon that comes out of it is reported to the news.
/// </summary>
public sealed class VLUIPetCombine : VLUISlotCombine
{
    private const int TooFewText = 95717;
    private const int GradeMismatchText = 95710;
    private const int NoRecipeText = 96556;
    private const int PetScoreText = 95715;
    private const int PetWork = 11;
    private const int PetNewsSort = 1;

    [Wired(Optional = true)]
    private VLUIButton? _Grade3Btn = null;

    [Wired(Optional = true)]
    private VLUIButton? _Grade4Btn = null;

    [Wired]
    private VLUIButton _PetConfirmAbilityBtn = null!;

    [Wired]
    private VLUICombineProbability _PetProbability = null!;

    [Wired]
    private VLUIInventoryJackPot _JackPotResultPage = null!;

    /// <summary>
    /// Message, item and count come from the jackpot message, while the range comes from the last
    /// choice that passed its check. Empty text and -1 mean that no jackpot is waiting.
    /// </summary>
    private string _JackPotMsg = "";
    private int _JackPotItemIndex = -1;
    private int _JackPotItemCount = -1;
    private int _JackPotMinNum = -1;
    private int _JackPotMaxNum = -1;

    public bool IsJackpotShown => _JackPotResultPage.Owner.IsActiveSelf;

    protected override VLMsgID ReplyId => VLMsgID.R_PET_COMPOSE_OK;

    protected override int ProductWork => PetWork;

    protected override VLUICombineProbability Probability => _PetProbability;

    protected override VLUIButton ProbabilityButton => _PetConfirmAbilityBtn;

    protected override int MismatchText => GradeMismatchText;

    public override void OnClickCombineBtn()
    {
        var price = VLComposeUtil.GetPetComposePrice(_CurCombineList);
        // The first check that fails gives the one toast. With three pets and a full bag, the
        // player hears about the missing pet and not about the bag.
        if (_CurCombineList.Count < GroupSize)
            Tell.Toast(TooFewText);
        else if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Tell.Toast(BagFullText);
        else if (VLComposeUtil.GetPetIndex(_CurCombineList) == -1)
            Tell.Toast(NoRecipeText);
        else if (!VLInvenUtil.HaveEnoughSilverMoney(price))
            Tell.Toast(NotEnoughSilverText);
        else
            OnCombine();
    }

    public override void OnProabilityBtn() =>
        ShowOdds(TooFewText, (probability, chosen) => probability.OpenPet(chosen));

    public void OnClickGrade3() => ChooseGrade(3);

    public void OnClickGrade4() => ChooseGrade(4);

    public void ShowJackPot()
    {
        // Closing the page after a combine without a jackpot ends here, because the cleared values
        // are still in place.
        if (_JackPotMsg.Length == 0 || _JackPotItemIndex == -1 || _JackPotItemCount <= 0)
            return;

        _JackPotResultPage.Owner.SetActive(true);
        _JackPotResultPage.ShowJackPot(
            _JackPotMsg,
            _JackPotItemIndex,
            _JackPotItemCount,
            _JackPotMinNum,
            _JackPotMaxNum
        );
        // Cleared after use, so that the next close of the result page does not replay the same
        // jackpot.
        ClearJackPotInfo();
    }

    protected override bool Send(int slot1, int slot2, int slot3, int slot4) =>
        VL_NETWORK_OBJECT.Instance.T_PET_COMPOSE(slot1, slot2, slot3, slot4);

    protected override bool Accepts(VL_ITEM_DATA row, ITEM_FACTOR item) => VLComposeUtil.IsPetCombineItem(row);

    /// <summary>
    /// Asked once the new pet is already in the list. A false answer makes SetOnObjectItem drop the
    /// whole choice, not just the newcomer.
    /// </summary>
    protected override bool BelongsTogether() => CheckItemGrade();

    /// <summary>The roll of a jackpot shows the range of the recipe that was sent.</summary>
    protected override bool CheckCombineItem()
    {
        if (!base.CheckCombineItem())
            return false;

        // Both ends of the range are read now because the roll comes later, when the list may hold
        // other pets or none.
        _JackPotMaxNum = VLComposeUtil.GetPetComPoseJackPotMax(_CurCombineList);
        _JackPotMinNum = VLComposeUtil.GetPetComPoseJackPotMin(_CurCombineList);
        return true;
    }

    protected override void Reset()
    {
        ClearJackPotInfo();
        base.Reset();
        _GachaResultPage.EnrollCloseEvent(ShowJackPot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Either button may be missing from the layout, so a handler is attached only where one
        // exists.
        _Grade3Btn?.onClick = OnClickGrade3;
        _Grade4Btn?.onClick = OnClickGrade4;
        _Grade3Btn.SetActiveEx(false);
        _Grade4Btn.SetActiveEx(false);
    }

    protected override void OnProduct(ITEM_FACTOR item)
    {
        _GachaResultPage.SetItem(PetWork, item, item.mDuplication);
        // Three dragons go on to the news; for any other pet, showing the result was all there was
        // to do.
        if (item.mIndex is not (VLComposeUtil.RedDragon or VLComposeUtil.BlueDragon or VLComposeUtil.FireDragon))
            return;

        var sockets = item.mSocketInfo;
        VL_NETWORK_OBJECT.Instance.T_NEWS(
            PetNewsSort,
            item.mIndex,
            item.mImprove,
            item.mMelt,
            item.mSocketCount,
            sockets[0],
            sockets[1],
            sockets[2],
            sockets[3],
            sockets[4],
            0,
            0,
            0,
            0,
            0,
            0
        );
    }

    protected override void RegisterMsgListeners(VLMsnLRT mode)
    {
        base.RegisterMsgListeners(mode);
        VLMessenger<string, int, int>.RegisterListener(mode, VLMsgID.UI_R_JACKPOT_INFO, UI_R_JACKPOT_INFO);
    }

    protected override void RefreshLabel()
    {
        var count = _CurCombineList.Count;
        var price = VLComposeUtil.GetPetComposePrice(_CurCombineList);
        _CombineCostLabel.Text = count > 0 && price > 0 ? Amount(price) : "";
        // Integer division counts whole groups: three pets give 3 / 4 = 0 results, and the fourth
        // makes it 1.
        _CombinResultLabel.Text = count > 0 ? VLStringTable.Format(ResultCountText, count / GroupSize) : "";
        _CombineScoreLabel?.Text =
            count > 0
                ? VLStringTable.Format(PetScoreText, Amount(VLComposeUtil.GetPetComposeScore(_CurCombineList)))
                : "";
    }

    private void ChooseGrade(int grade)
    {
        // Cells and list are emptied together, as a pet left in one would no longer match the
        // other.
        EmptyCells();
        _CurCombineList.Clear();
        VLMessenger<int>.Broadcast(VLMsgID.UI_PET_BAG_GRADE, grade);
    }

    private void UI_R_JACKPOT_INFO(string winner, int itemIndex, int itemCount) =>
        (_JackPotMsg, _JackPotItemIndex, _JackPotItemCount) = (winner, itemIndex, itemCount);

    /// <summary>
    /// The range keeps its old numbers; ShowJackPot returns before reading them while these three
    /// are cleared.
    /// </summary>
    private void ClearJackPotInfo() => (_JackPotMsg, _JackPotItemIndex, _JackPotItemCount) = ("", -1, -1);
}
