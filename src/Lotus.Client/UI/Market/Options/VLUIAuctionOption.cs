using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>
/// A small drop-down of up to ten choices that share one highlight. Its owner says what each choice does, keeps the
/// current value and decides when it opens; whether it is open is whether its object is active.
/// </summary>
public sealed class VLUIAuctionOption : Component
{
    /// <summary>How many buttons take part in the group and get captions.</summary>
    public const int MAX_MAIN_MENU = 10;

    /// <summary>The height of one row of the background.</summary>
    public const int BUTTON_LENGTH = 50;

    [Wired]
    private VLUIAuctionButton[] _Buttons = [];

    [Wired(Optional = true)]
    private Widget? _BGRect = null;

    [Wired(Optional = true)]
    private Image? _BGImage = null;

    private VLUIEffectButtonGroup? _EffectButtonGroup;
    private bool _isInit;

    /// <summary>The owner's current value for this list; the list itself never changes it.</summary>
    public int OptionValue { get; set; }

    public bool IsInit
    {
        get => _isInit;
        set => _isInit = value;
    }

    public IReadOnlyList<VLUIAuctionButton> Buttons => _Buttons;

    public void EnrollButton()
    {
        _EffectButtonGroup ??= new VLUIEffectButtonGroup();
        foreach (var button in _Buttons.Take(MAX_MAIN_MENU))
            _EffectButtonGroup.RegisterButtonGroup(button);
    }

    public void Init()
    {
        EnrollButton();
        Close();
        _isInit = true;
    }

    /// <summary>Gives the first buttons these captions and actions, and empties the rest of the first ten.</summary>
    public void SetMenuLabelEvent(IReadOnlyList<(string Label, Action Action)> menu)
    {
        EnrollButton();
        for (var i = 0; i < Math.Min(_Buttons.Length, MAX_MAIN_MENU); i++)
        {
            if (i < menu.Count)
            {
                _Buttons[i].SetLabel(menu[i].Label);
                _Buttons[i].SetButton(_EffectButtonGroup!, menu[i].Action, VLUIEffectButton.KeepCaption);
            }
            else
            {
                _Buttons[i].SetLabel("");
            }
        }
    }

    public void Open()
    {
        if (!_isInit)
        {
            Close();
            return;
        }

        var shown = _Buttons.Count(button => button.Open());
        Owner.SetActive(true);
        _BGImage?.Enabled = true;
        _BGRect?.Height = BUTTON_LENGTH * (shown + 1);
    }

    public void Close()
    {
        foreach (var button in _Buttons)
            button.Close();
        _BGImage?.Enabled = false;
        Owner.SetActive(false);
    }

    public void ResetLabel()
    {
        foreach (var button in _Buttons)
            button.SetLabel("");
    }

    /// <summary>Changes one caption and keeps the action bound to that button.</summary>
    public void SetButtonLabel(int idx, string text)
    {
        if (idx >= 0 && idx < _Buttons.Length)
            _Buttons[idx].SetLabel(text);
    }
}
