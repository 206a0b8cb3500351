/*
 * Fills in the dialog's account of the death. ShowDeath runs at each opening and leaves the
 * experience loss blank, since that comes in a message of its own. The charms are counted at the
 * opening and again on each inventory message.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIReviveDlg
{
    /// <summary>
    /// A share of the level's need, so the percentage stops at 10.00%; the amount beside it is not
    /// capped.
    /// </summary>
    private const float GreatestShownLoss = 0.1f;

    [Wired]
    public Label KillerLbl { get; private set; } = null!;

    [Wired]
    public Label DeadTimeLbl { get; private set; } = null!;

    [Wired]
    public Label ExpLossLbl { get; private set; } = null!;

    [Wired]
    public Label SuhobuCountLbl { get; private set; } = null!;

    private void ShowDeath()
    {
        var now = Clock.Now;
        KillerLbl.Text = RichText.Literal(VL_GLOBAL_DATA.KILLER.AvatarName);
        DeadTimeLbl.Text = $"{now.Hour:00} : {now.Minute:00} : {now.Second:00}";
        ExpLossLbl.Text = "";
        ShowGuardCharms();
    }

    private void ShowGuardCharms()
    {
        var charms = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo.Where(item => VLItemUtil.IsSuhobu(item.mIndex));
        // Adds up the stacks, not the slots: stacks of 3 and 5 give 8.
        SuhobuCountLbl.Text = VLStringTable.Format(HudText.GuardCharms, charms.Sum(item => item.mDuplication));
    }

    /// <param name="monsterIndex">0 when no monster was the killer, which costs nothing.</param>
    private void R_EXPERIENCE_INFO(float expPenalty, int monsterIndex)
    {
        if (!VLLevelDataTable.TRY_GET_LEVEL_DATA(VL_GLOBAL_DATA.CUR_AVATAR.mLevel, out var level))
            return;

        var loss = monsterIndex == 0 ? 0 : expPenalty;
        var need = level.mRangeInfo[0];
        // A need below 1 gives 0 and avoids dividing by zero. A loss of 250 from a need of 10000
        // gives 0.025, shown as 250(2.50%).
        var ratio = need < 1 ? 0 : Math.Min(loss / need, GreatestShownLoss);
        ExpLossLbl.Text = $"{(long)loss:n0}({ratio * 100:F2}%)";
    }

    // Counted on every change, because the slot that has lost its last charm no longer says what it held.
    private void R_INVENTORY_INFO(int tInventoryInfoIndex, int tWorkSort, ref ITEM_FACTOR tItemFactor) =>
        ShowGuardCharms();
}
