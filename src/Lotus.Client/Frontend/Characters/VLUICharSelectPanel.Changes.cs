/*
 * Offers renaming and restyling for the selected character. Selecting a slot calls
 * RefreshChangeBtnInfo, which decides on the buttons; a renaming is typed and sent here, while a
 * restyling moves on to the creation panel. The answer comes back to
 * R_CHANGE_AVATAR_NAME_OR_SHAPE_OK.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

// A new name and a new look each cost an item. A renaming must also have been begun in the game.
public sealed partial class VLUICharSelectPanel
{
    [Wired]
    private VLUIButton _CharNameChangeBtn = null!;

    [Wired]
    private VLUIButton _CharAvatarChangeBtn = null!;

    [Wired]
    private SceneObject _CharReNameRoot = null!;

    [Wired]
    private VLUIButton _ReNameConfirmBtn = null!;

    [Wired]
    private VLUIButton _ReNameCancelBtn = null!;

    [Wired]
    private TextField _ReNameInputField = null!;

    private void WireChanges()
    {
        _CharNameChangeBtn.onClick = OnNameChangeBtnClick;
        _CharAvatarChangeBtn.onClick = () =>
            VLUICharSelect.Instance?.ActivateCharCreateView_ForReAvatar(_SelectedCharSlotIndex);
        _ReNameConfirmBtn.onClick = OnReNameConfirmBtnClick;
        _ReNameCancelBtn.onClick = () => _CharReNameRoot.SetActive(false);
    }

    /// <summary>
    /// Reads _SelectedCharSlotIndex, so the selection must be stored before this is called.
    /// </summary>
    private void RefreshChangeBtnInfo(G_AVATAR_INFO avatar)
    {
        var mayChange = !avatar.IsAwaitingDeletion();
        var isRenaming =
            VL_GLOBAL_DATA.IS_CHANGEING_NAME_STATE
            && VL_GLOBAL_DATA.CHANGEING_AVATAR_NAME_INDEX == _SelectedCharSlotIndex;

        _CharNameChangeBtn.SetActiveEx(mayChange && isRenaming && VLInvenUtil.HasEnoughItem(VLItemUtil.ReNameItem, 1));
        _CharAvatarChangeBtn.SetActiveEx(mayChange && VLInvenUtil.HasEnoughItem(VLItemUtil.ReAvatarItem, 1));
        // Closes a box left open for the slot selected before.
        _CharReNameRoot.SetActive(false);
    }

    private void OnNameChangeBtnClick()
    {
        if (Selected is not { } avatar || !VLPCUtil.IsOkReAvatarTribeOrName(avatar, rename: true))
            return;

        _CharReNameRoot.SetActive(true);
        _ReNameInputField.Text = "";
        _ReNameInputField.TakeFocus();
    }

    private void OnReNameConfirmBtnClick()
    {
        var name = _ReNameInputField.Text;
        // A refused name leaves the box open for another try.
        if (!CharacterSlots.CheckName(name))
            return;

        var slotNumber = _SelectedCharSlotIndex + 1;
        // Gender, head and face go out as 0, since a renaming sets none of them.
        VL_NETWORK_OBJECT.Instance.T_CHANGE_AVATAR_NAME(CharacterSlots.RenameSort, slotNumber, name, 0, 0, 0);
        _CharReNameRoot.SetActive(false);
    }

    /// <summary>
    /// On success OnChanged reactivates the selection, which redraws the page; the block is lifted
    /// after a failure too.
    /// </summary>
    private void R_CHANGE_AVATAR_NAME_OR_SHAPE_OK(int result)
    {
        CharacterSlots.OnChanged(result);
        ResetBlockImage();
    }
}
