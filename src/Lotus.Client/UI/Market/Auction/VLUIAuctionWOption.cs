/*
 * Shows and hides the buttons of one menu as a set. Init registers them in a group, hides them and
 * marks the menu ready; until then Open only closes. SetMenuLabelEvent follows Init, because it
 * hands on the group made there.
 */
namespace Lotus.Client.UI.Market;

/// <summary>The entries below one category button of the auction's search, shown while the category is open.</summary>
public sealed class VLUIAuctionWOption : Component
{
    public const int MAX_MAIN_MENU = 16;

    [Wired]
    private VLUIAuctionWButton[] _Buttons = [];

    [Wired(Optional = true)]
    private SceneObject? _EffectOnImage = null;

    private VLUIEffectButtonGroup? _EffectButtonGroup;
    private bool _isInit;

    public void Init()
    {
        EnrollButton();
        Close();
        _isInit = true;
        // The object itself stays active; only the buttons and the optional image are switched,
        // which is why IsOpend looks at the buttons.
        Owner.SetActive(true);
    }

    public void EnrollButton()
    {
        _EffectButtonGroup ??= new VLUIEffectButtonGroup();
        foreach (var button in _Buttons.Take(MAX_MAIN_MENU))
            _EffectButtonGroup.RegisterButtonGroup(button);
    }

    public void SetMenuLabelEvent(List<(string Text, Action Action, Auction_UI_Key Key)> entries) =>
        AuctionMenus.Fill(_Buttons, MAX_MAIN_MENU, _EffectButtonGroup, entries);

    /// <param name="key">Not read: every entry opens.</param>
    public void Open(Auction_UI_Key key)
    {
        if (!_isInit)
        {
            Close();
            return;
        }

        foreach (var button in _Buttons)
            button.Open();
        _EffectOnImage?.SetActive(true);
    }

    public void Close()
    {
        foreach (var button in _Buttons)
            button.Close();
        _EffectOnImage?.SetActive(false);
        // The search closes its menus once before it initialises them, when there is no group yet,
        // hence the null check.
        _EffectButtonGroup?.ResetGroupUI();
    }

    /// <summary>
    /// One active button is enough to count as open; a menu without buttons counts as closed.
    /// </summary>
    public bool IsOpend() => _Buttons.Any(button => button.Owner.IsActiveSelf);
}
