/*
 * Shows one options tab at a time, pairing the tab buttons with the content panels by their place
 * in two arrays. OnCreate registers the buttons with their group, and OnOpen then picks the
 * starting tab from the dialog's value, or 0 if that is no int. A tab has two halves, the panels
 * set by OnlyOneActive and the buttons refreshed by the group, so both need the same index.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.World;

namespace Lotus.Client.UI.Character;

/// <summary>The options, by tab: this computer, play, and the account.</summary>
public sealed class VLUIOptionDlg : VLUIDlgBox
{
    private VLUIEffectButtonGroup? _ButtonGroup;

    [Wired]
    private VLUIOptionButton[] _OptionButtons = [];

    [Wired]
    private SceneObject[] _MenuContents = [];

    [Wired]
    private VLUIButton _PowerSavingBtn = null!;

    public override bool IsPage => true;

    protected override void OnCreate()
    {
        EnrollButton();
        _PowerSavingBtn.onClick = OnClickPowerSaving;
    }

    protected override void OnOpen()
    {
        var index = DlgValue as int? ?? 0;
        OnlyOneActive(index);
        _ButtonGroup?.RefreshGroupUI(index);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(OptionText.OptionsTitle));
    }

    private void EnrollButton()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        for (var i = 0; i < _OptionButtons.Length; i++)
        {
            // The copy gives each handler its own index; a captured i would equal the array's
            // length by the time of a click.
            var index = i;
            _ButtonGroup.RegisterButtonGroup(_OptionButtons[i]);
            _OptionButtons[i].SetButton(_ButtonGroup, () => OnlyOneActive(index));
        }
        _ButtonGroup.RefreshGroupUI(0);
    }

    private void OnlyOneActive(int index)
    {
        for (var i = 0; i < _MenuContents.Length; i++)
            _MenuContents[i].SetActive(i == index);
    }

    private void OnClickPowerSaving()
    {
        if (VL_GLOBAL_DATA.PowerSaveMode)
            return;

        VLUIScene.Current?.OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(OptionText.PowerSaveTitle),
            VLStringTable.Get(OptionText.PowerSaveQuestion),
            onClose: (_, button) =>
            {
                if (button != VLUIMsgBox.BT_YES)
                    return;
                // The dialog closes before power saving begins, and an answer other than yes
                // leaves it open.
                Close(0);
                VLGame.Instance?.EnterPowerSaveMode();
            }
        );
    }
}
