/*
 * Shows and hides the grade buttons together with their background and the object that holds them.
 * The buttons must be enrolled and the menu marked ready before Open has any effect, either by
 * Init or by a caller that takes the same steps itself.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>The drop-down of grades under the auction search's grade button.</summary>
public sealed class VLUISoloAuctionWOption : Component
{
    public const int MAX_MAIN_MENU = 10;

    [Wired]
    private VLUIAuctionWButton[] _Buttons = [];

    [Wired(Optional = true)]
    private Image? _BGImage = null;

    private VLUIEffectButtonGroup? _EffectButtonGroup;
    private bool _isInit;

    /// <summary>
    /// Settable from outside because the search enrolls and closes the drop-down itself, then marks
    /// it ready here.
    /// </summary>
    public bool IsInitialised
    {
        get => _isInit;
        set => _isInit = value;
    }

    public void Init()
    {
        EnrollButton();
        Close();
        _isInit = true;
    }

    public void EnrollButton()
    {
        // A repeated call keeps the existing group instead of starting another.
        _EffectButtonGroup ??= new VLUIEffectButtonGroup();
        foreach (var button in _Buttons.Take(MAX_MAIN_MENU))
            _EffectButtonGroup.RegisterButtonGroup(button);
    }

    public void SetMenuLabelEvent(List<(string Text, Action Action, Auction_UI_Key Key)> entries) =>
        AuctionMenus.Fill(_Buttons, MAX_MAIN_MENU, _EffectButtonGroup, entries);

    public void Open()
    {
        if (!_isInit)
        {
            Close();
            return;
        }

        foreach (var button in _Buttons)
            button.Open();
        // The search reads this object's active state to tell whether the drop-down is open, so
        // Open and Close must both switch it.
        Owner.SetActive(true);
        _BGImage?.Enabled = true;
    }

    public void Close()
    {
        foreach (var button in _Buttons)
            button.Close();
        _BGImage?.Enabled = false;
        Owner.SetActive(false);
    }
}
