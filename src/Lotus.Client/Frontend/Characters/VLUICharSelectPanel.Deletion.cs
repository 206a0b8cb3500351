/*
 * Handles the request to delete the selected character, its withdrawal and the countdown in
 * between. The delete button checks for ties and asks for confirmation; the cancel button checks
 * that time is left; both then send T_DELETE_AVATAR. The answer selects the slot again, and
 * SelectCharSlot calls ShowDeletionTime, which restarts the one countdown kept in
 * _CharDeleteTimeUpdateRoutine.
 */
using System.Collections;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

// A deletion takes effect after a delay, during which the same request takes it back.
public sealed partial class VLUICharSelectPanel
{
    /// <summary>
    /// The countdown shows nothing finer than minutes, so one refresh a minute is enough.
    /// </summary>
    private const float TimeRefreshSeconds = 60;

    [Wired]
    private VLUIButton _CharDeleteBtn = null!;

    [Wired]
    private VLUIButton _CharDeletCancelBtn = null!;

    [Wired]
    private Label _CharDeletCancelBtnLbl = null!;

    [Wired]
    private Label[] _CharDeleteTimeLbls = [];

    private Routine? _CharDeleteTimeUpdateRoutine;

    public static bool T_DELETE_AVATAR(int slotIndex) => VL_NETWORK_OBJECT.Instance.T_DELETE_AVATAR(slotIndex + 1);

    /// <summary>The text about the first tie that must be cut before the character can go, if any.</summary>
    private static int? TieOf(G_AVATAR_INFO avatar) =>
        avatar switch
        {
            _ when avatar.mFriendInfo.Any(friend => friend != "") => DeletionText.HasFriends,
            { mPartyName: not "" } => DeletionText.InParty,
            { mGuildName: not "" } => DeletionText.InGuild,
            { mGuildNameForPermit: not "" } => DeletionText.AppliedToGuild,
            _ when VLTribeUtil.IsTribeSubMaster()
                    || VLTribeUtil.IsTribeMaster()
                    || VLTribeUtil.IsTribeMasterCandidate() => DeletionText.HoldsOffice,
            _ => null,
        };

    private static TimeSpan TimeLeftOf(G_AVATAR_INFO avatar) => VLTimeUtil.GetRemainTime(avatar.mDeleteTime);

    private void WireDeletion()
    {
        _CharDeleteBtn.onClick = OnCharDeleteBtnClick;
        _CharDeletCancelBtn.onClick = OnCharDeleteCancelBtnClick;
    }

    private void OnCharDeleteBtnClick()
    {
        if (Selected is not { } avatar)
            return;

        // A tie blocks the question, and the player is told of one at a time in the order of
        // TieOf.
        if (TieOf(avatar) is { } textId)
            Tell.Error(textId);
        else
            VLUIScene.Current?.OpenYesNoMsgBox(VLStringTable.Get(DeletionText.Question), onClose: OnDeleteAnswered);
    }

    private void OnDeleteAnswered(VLUIMsgBox box, int answer)
    {
        if (answer != VLUIMsgBox.BT_YES)
            return;

        // The view works by row and is told only if the character's page is showing; the request
        // goes by slot either way.
        if (SelectedRow is { } row)
            _CharSelectView.OnDeleteChar(row);
        T_DELETE_AVATAR(_SelectedCharSlotIndex);
    }

    private void OnCharDeleteCancelBtnClick()
    {
        if (Selected is not { } avatar)
            return;

        // Checked here because the countdown wakes once a minute, so the button can stay enabled
        // for up to a minute after the time has run out.
        if (TimeLeftOf(avatar) <= TimeSpan.Zero)
        {
            Tell.Error(DeletionText.TooLate);
            DisableCharDeleteCancelBtn();
            return;
        }

        if (SelectedRow is { } row)
            _CharSelectView.OnDeleteCharCancel(row);
        T_DELETE_AVATAR(_SelectedCharSlotIndex);
    }

    /// <summary>
    /// The time received is not read; selecting again rebuilds the buttons and countdown from the
    /// avatar.
    /// </summary>
    private void R_DELETE_AVATAR_OK(int deleteTime) => SelectCharSlot(_SelectedCharSlotIndex);

    private void ShowDeletionTime(G_AVATAR_INFO avatar)
    {
        // A countdown left running would go on writing to its label and could disable the button
        // for the wrong character.
        this.SafeStopRoutine(ref _CharDeleteTimeUpdateRoutine);
        foreach (var (index, label) in _CharDeleteTimeLbls.Index())
            label.SetActiveEx(avatar.IsAwaitingDeletion() && index == SelectedRow);

        // Enabled before the countdown starts, which may find the time already up and disable it.
        EnableCharDeleteCancelBtn();
        if (avatar.IsAwaitingDeletion() && SelectedRow is { } row)
            _CharDeleteTimeUpdateRoutine = StartRoutine(CountDown(avatar, _CharDeleteTimeLbls[row]));
    }

    private IEnumerator CountDown(G_AVATAR_INFO avatar, Label label)
    {
        // With 1 day, 2 hours, 3 minutes and 40 seconds left, the label gets 1, 2 and 3; under a
        // minute it gets three zeros.
        while (TimeLeftOf(avatar) is { Ticks: > 0 } left)
        {
            label.Text = VLStringTable.Format(DeletionText.TimeLeft, left.Days, left.Hours, left.Minutes);
            yield return Wait.Seconds(TimeRefreshSeconds);
        }
        DisableCharDeleteCancelBtn();
    }

    private void EnableCharDeleteCancelBtn()
    {
        _CharDeletCancelBtn.SetInteractable(true);
        _CharDeletCancelBtnLbl.Text = VLStringTable.Get(DeletionText.Cancel);
    }

    private void DisableCharDeleteCancelBtn()
    {
        _CharDeletCancelBtn.SetInteractable(false);
        _CharDeletCancelBtnLbl.Text = VLStringTable.Get(DeletionText.Deleted);
        // No label is written while the character is on another page.
        if (SelectedRow is { } row)
            _CharDeleteTimeLbls[row].Text = VLStringTable.Get(DeletionText.TimeIsUp);
    }

    private static class DeletionText
    {
        public const int HasFriends = 100528;
        public const int InParty = 100529;
        public const int InGuild = 100530;
        public const int AppliedToGuild = 10366;
        public const int HoldsOffice = 12898;
        public const int Question = 100543;
        public const int TooLate = 10367;
        public const int Deleted = 10368;
        public const int TimeLeft = 10370;
        public const int TimeIsUp = 10371;
        public const int Cancel = 10372;
    }
}
