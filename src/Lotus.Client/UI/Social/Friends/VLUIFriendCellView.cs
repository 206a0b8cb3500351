/*
 * Draws one row of the friend list and handles its two buttons. VLUIFriendDlg takes a cell from
 * its recycling list and calls SetFriendData, which may run many times on one cell with different
 * friends. The whisper button hands UserName to the chat window, and the delete button asks first
 * and then sends the removal by slot number.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One friend: level, place and guild, and the ways to whisper to them or to part.</summary>
public sealed class VLUIFriendCellView : ListCell
{
    private const int NowhereText = 11867;
    private const int NoGuildText = 10536;
    private const int RemoveTitle = 100156;
    private const int RemoveText = 100677;

    [Wired]
    private Label _LevelLabel = null!;

    [Wired]
    private Label _NameLabel = null!;

    [Wired]
    private Label _LocationLabel = null!;

    [Wired]
    private Label _GuildLabel = null!;

    [Wired]
    private VLUIButton _WhisperBtn = null!;

    [Wired]
    private VLUIButton _DeleteBtn = null!;

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    /// <summary>
    /// The plain name, without the RichText.Literal applied to the label, since it is compared with
    /// the friend record and passed to the chat.
    /// </summary>
    public string UserName { get; private set; } = "";

    public VLUIFriendDlg? Owner_ { get; private set; }

    public void SetFriendData(VLUIDT.FRIEND_DATA row, VLUIFriendDlg owner)
    {
        Owner_ = owner;
        // Hidden first, so that a row failing IsVaild leaves the cell out of sight instead of
        // showing the friend it held before.
        Owner.SetActive(false);
        if (!row.IsVaild())
            return;

        // Level 0 is drawn as "-" and also takes away the whisper button below.
        _LevelLabel.Text = row.Lv == 0 ? "-" : $"{row.Lv}";
        UserName = row.Name;
        _NameLabel.Text = RichText.Literal(row.Name);
        var place = VLZoneUtil.GetMapName(row.ZoneNumber);
        _LocationLabel.Text = place.Length > 0 ? place : VLStringTable.Get(NowhereText);
        var hasGuild = row.GuildName.Length > 0;
        _GuildLabel.Text = hasGuild ? RichText.Literal(row.GuildName) : VLStringTable.Get(NoGuildText);
        // Both branches set the icon, because a reused cell would otherwise keep the previous
        // friend's guild mark.
        if (hasGuild)
            _TribeIcon.SetImage(row.mTribe0, row.MarkSort, row.MarkColor, true);
        else
            _TribeIcon.SetImage(row.mTribe0, 0, 0, false);
        _WhisperBtn.SetActiveEx(row.Lv != 0);
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        _WhisperBtn.onClick = OnWhisperClick;
        _DeleteBtn.onClick = OnDeleteClick;
    }

    private void OnWhisperClick()
    {
        // The chat is opened before the friend dialog closes; without a HUD only the closing
        // happens.
        VLUIGame.Instance?.HUD?.ChatPopup.OpenForWhisper(UserName);
        Owner_?.Close();
    }

    /// <summary>The name is taken at the press: the row may show another friend by the time of the answer.</summary>
    private void OnDeleteClick()
    {
        var name = UserName;
        VLUIScene.Current?.OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(RemoveTitle),
            VLStringTable.Format(RemoveText, RichText.Literal(name)),
            onClose: (_, button) =>
            {
                if (button != VLUIMsgBox.BT_YES)
                    return;

                // The server is told a slot, not a name, so the slot is looked up at the answer,
                // when the record may have changed since the press. A name no longer there gives
                // -1 and nothing is sent.
                var slot = Array.IndexOf(VL_GLOBAL_DATA.CUR_AVATAR.mFriendInfo, name);
                // The refresh is broadcast only if the request went out; an open VLUIFriendDlg
                // answers it by rebuilding its rows in ActivateUI.
                if (slot >= 0 && VL_NETWORK_OBJECT.Instance.T_COMMUNITY((int)CommunitySort.RemoveFriend, slot, 0))
                    VLMessenger.Broadcast(VLMsgID.UI_FRIEND_REFRESH);
            }
        );
    }
}
