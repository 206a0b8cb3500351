/*
 * Takes up to three numbers, a count, silver and gold, one tab at a time, and hands them to a
 * callback once they pass the checks. Initialize keeps the callback and the host's kind, clears
 * the values and picks the visible tabs. Digits, Backspace and the maximum go through Store, which
 * keeps _CurrCount, the current tab's entry in _CountTabDic and its label in step. OnOkBtnClick
 * reads the dictionary, asks RefusalOf, and then invokes the one-value or the three-value callback
 * by _IsFrom before hiding the keypad.
 */
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>
/// A keypad for a count and, for a sale, a price in silver or gold. Its host says what it asks for, which decides
/// the tabs, the checks on OK and what the callback receives. The number keys type too.
/// </summary>
public sealed class VLUICalculater : Component
{
    /// <summary>
    /// Held as a long because OnDigit multiplies before it caps: 999,999,999 followed by 9 gives
    /// 9,999,999,999, which an int cannot hold.
    /// </summary>
    public const long MAX_MONEY = 999_999_999;
    private const long HighestAuctionPrice = 999_999;

    /// <summary>The object of each tab, which holds its button and its value.</summary>
    [Wired]
    private SceneObject[] _CountObj = [];

    /// <summary>
    /// Button i selects the tab whose E_TAB value is i, and the labels and objects follow the same
    /// order.
    /// </summary>
    [Wired]
    private Tab[] _CountBtns = [];

    [Wired]
    private Label[] _CountTxt = [];

    /// <summary>The keys 1 to 9 and then 0, in the order in which a keypad shows them.</summary>
    [Wired]
    private VLUIButton[] _CalculateBtns = [];

    [Wired]
    private VLUIButton _MaxBtn = null!;

    [Wired]
    private VLUIButton _BackBtn = null!;

    [Wired]
    private VLUIButton _CancleBtn = null!;

    [Wired]
    private VLUIButton _OkBtn = null!;

    private readonly Dictionary<E_TAB, long> _CountTabDic = [];
    private Action<int>? _OnCalcActionOne;
    private Action<int, int, int>? _OnCalcActionThree;
    private E_CALCULATER_FROM _IsFrom;
    private E_TAB _CurTab;
    /// <summary>
    /// The size of the stack: OnMaxBtnClick fills it in, and RefusalOf holds some counts to it.
    /// </summary>
    private int _ItemDuplication;
    /// <summary>
    /// The value of the tab being typed into, also held in _CountTabDic so that OK sees it without
    /// a change of tab.
    /// </summary>
    private long _CurrCount;

    public enum E_TAB
    {
        ITEM = 0,
        SILVER = 1,
        GOLD = 2,
    }

    public enum E_CALCULATER_FROM
    {
        DISPOSE = 0,
        STORAGE = 1,
        PRIVATE_SHOP = 2,
        PRIVATE_SHOP_BUY = 3,
        STORE = 4,
        TRADE = 5,
        FIELD_AUCTION = 6,
        AUCTION_SALE = 7,
    }

    /// <summary>
    /// Initialize assigns the callback outright, so a handler must be added after it, or it is
    /// dropped.
    /// </summary>
    public event Action<int>? OnCalcActionOne
    {
        add => _OnCalcActionOne += value;
        remove => _OnCalcActionOne -= value;
    }

    public event Action<int, int, int>? OnCalcActionThree
    {
        add => _OnCalcActionThree += value;
        remove => _OnCalcActionThree -= value;
    }

    public E_TAB CurTab => _CurTab;

    public long ValueOf(E_TAB tab) => _CountTabDic.GetValueOrDefault(tab);

    /// <summary>Asks for one value. The host shows the keypad first; it hides itself when done.</summary>
    public void Initialize(int itemDulication, E_CALCULATER_FROM isFrom, Action<int>? onComplete)
    {
        _OnCalcActionOne = onComplete;
        InitCommon(itemDulication, isFrom);
    }

    /// <summary>Asks for a count with a price in silver and gold.</summary>
    public void Initialize(int itemDulication, E_CALCULATER_FROM isFrom, Action<int, int, int>? onComplete)
    {
        _OnCalcActionThree = onComplete;
        InitCommon(itemDulication, isFrom);
    }

    /// <summary>
    /// The value being left is stored before the next tab's is loaded, so each tab keeps its
    /// digits.
    /// </summary>
    public void OnCountTabClick(int index)
    {
        _CountTabDic[_CurTab] = _CurrCount;
        _CurTab = (E_TAB)index;
        _CurrCount = _CountTabDic.GetValueOrDefault(_CurTab);
        ShowSelection();
    }

    /// <summary>
    /// A digit is added at the right, so 12 and then 5 gives 125; past the cap the value becomes
    /// the cap.
    /// </summary>
    public void OnDigit(int digit) => Store(Math.Min(_CurrCount * 10 + digit, MAX_MONEY));

    public void OnMaxBtnClick() => Store(_CurTab == E_TAB.ITEM ? _ItemDuplication : MAX_MONEY);

    /// <summary>
    /// Whole division drops the last digit: 125 becomes 12, and 5 becomes 0.
    /// </summary>
    public void OnBackBtnClick() => Store(_CurrCount / 10);

    public void OnCancleBtnClick()
    {
        if (_IsFrom == E_CALCULATER_FROM.PRIVATE_SHOP)
            _OnCalcActionThree?.Invoke(0, 0, 0);
        else
            _OnCalcActionOne?.Invoke(0);
        Owner.SetActive(false);
    }

    public void OnOkBtnClick()
    {
        var (count, silver, gold) = (ValueOf(E_TAB.ITEM), ValueOf(E_TAB.SILVER), ValueOf(E_TAB.GOLD));
        // A refusal leaves the keypad open with its values, so the player can correct them.
        if (RefusalOf(count, silver, gold) is { } refusal)
        {
            if (refusal.IsPlain)
                Tell.Toast(refusal.TextId);
            else
                Tell.Error(refusal.TextId);
            return;
        }

        // Every value is at most the cap, which an int holds; an auction's total is at most its own cap.
        switch (_IsFrom)
        {
            case E_CALCULATER_FROM.PRIVATE_SHOP:
                _OnCalcActionThree?.Invoke((int)count, (int)silver, (int)gold);
                break;
            // The gold typed is the price of one piece, and the callback receives the total: 3
            // pieces at 200 give 600. RefusalOf has already held that total to 999,999, so the
            // cast loses nothing.
            case E_CALCULATER_FROM.AUCTION_SALE:
                _OnCalcActionThree?.Invoke((int)count, (int)silver, (int)(gold * count));
                break;
            case E_CALCULATER_FROM.FIELD_AUCTION:
                _OnCalcActionOne?.Invoke((int)gold);
                break;
            default:
                _OnCalcActionOne?.Invoke((int)count);
                break;
        }
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in _CountBtns.Index())
            tab.Clicked += () => OnCountTabClick(index);
        foreach (var (index, button) in _CalculateBtns.Index())
        {
            // Positions 0 to 8 give 1 to 9, and position 9 gives 10 % 10, which is 0.
            var digit = (index + 1) % 10;
            button.onClick = () => OnDigit(digit);
        }
        _MaxBtn.onClick = OnMaxBtnClick;
        _BackBtn.onClick = OnBackBtnClick;
        _CancleBtn.onClick = OnCancleBtnClick;
        _OkBtn.onClick = OnOkBtnClick;
    }

    /// <summary>The number keys type, Backspace takes a digit back, Enter confirms.</summary>
    protected override void OnFrame()
    {
        // While a text field has the focus, its keys must not also change the count.
        if (Focus.IsTyping)
            return;

        for (var digit = 0; digit <= 9; digit++)
        {
            if (Keyboard.WasPressed(Key.Digit0 + digit))
                OnDigit(digit);
        }
        if (Keyboard.WasPressed(Key.Backspace))
            OnBackBtnClick();
        else if (Keyboard.WasPressed(Key.Enter))
            OnOkBtnClick();
    }

    /// <summary>
    /// The arms are tried from the top, so a count of zero is refused before the price is looked
    /// at. PRIVATE_SHOP needs exactly one of silver and gold; AUCTION_SALE allows 999 pieces at
    /// 1,000, which is 999,000, and refuses 1,000 pieces, which is 1,000,000. A kind without a
    /// matching arm passes.
    /// </summary>
    private (int TextId, bool IsPlain)? RefusalOf(long count, long silver, long gold) =>
        _IsFrom switch
        {
            E_CALCULATER_FROM.DISPOSE or E_CALCULATER_FROM.STORAGE when count <= 0 => (100347, false),
            E_CALCULATER_FROM.DISPOSE or E_CALCULATER_FROM.STORAGE when count > _ItemDuplication => (100370, false),
            E_CALCULATER_FROM.PRIVATE_SHOP_BUY when count <= 0 => (10901, false),
            E_CALCULATER_FROM.STORE or E_CALCULATER_FROM.TRADE when count <= 0 => (100347, false),
            E_CALCULATER_FROM.PRIVATE_SHOP when count <= 0 => (10901, false),
            E_CALCULATER_FROM.PRIVATE_SHOP when count > _ItemDuplication => (100370, false),
            E_CALCULATER_FROM.PRIVATE_SHOP when silver <= 0 && gold <= 0 => (10903, false),
            E_CALCULATER_FROM.PRIVATE_SHOP when silver > 0 && gold > 0 => (12652, false),
            E_CALCULATER_FROM.AUCTION_SALE when count <= 0 => (10901, false),
            E_CALCULATER_FROM.AUCTION_SALE when count > _ItemDuplication => (100370, false),
            E_CALCULATER_FROM.AUCTION_SALE when gold == 0 => (10903, false),
            E_CALCULATER_FROM.AUCTION_SALE when gold * count > HighestAuctionPrice => (2503, true),
            _ => null,
        };

    private void InitCommon(int itemDulication, E_CALCULATER_FROM isFrom)
    {
        (_CurrCount, _CurTab, _ItemDuplication, _IsFrom) = (0, E_TAB.ITEM, itemDulication, isFrom);
        foreach (var tab in Enum.GetValues<E_TAB>())
        {
            _CountTabDic[tab] = 0;
            if ((int)tab < _CountTxt.Length)
                _CountTxt[(int)tab].Text = "0";
            ShowTab(tab, tab == E_TAB.ITEM);
        }
        ShowSelection();

        if (itemDulication == 1)
        {
            // A stack of one leaves no count to choose. Field and dictionary are set together, as
            // Store does.
            _CurrCount = _CountTabDic[E_TAB.ITEM] = 1;
            _CountTxt[(int)E_TAB.ITEM].Text = "1";
        }

        switch (isFrom)
        {
            case E_CALCULATER_FROM.PRIVATE_SHOP:
                ShowTab(E_TAB.SILVER, true);
                ShowTab(E_TAB.GOLD, true);
                break;
            case E_CALCULATER_FROM.AUCTION_SALE:
                ShowTab(E_TAB.GOLD, true);
                break;
            // The count is cleared again, since a stack of one has just set it to 1; typing 5
            // would otherwise give 15 gold.
            case E_CALCULATER_FROM.FIELD_AUCTION:
                (_CurrCount, _CurTab) = (0, E_TAB.GOLD);
                ShowTab(E_TAB.ITEM, false);
                ShowTab(E_TAB.GOLD, true);
                ShowSelection();
                break;
        }

        // A stack of one has its count: the price comes next, on a tab that this keypad shows.
        if (itemDulication == 1 && isFrom is E_CALCULATER_FROM.PRIVATE_SHOP or E_CALCULATER_FROM.AUCTION_SALE)
            OnCountTabClick((int)(isFrom == E_CALCULATER_FROM.PRIVATE_SHOP ? E_TAB.SILVER : E_TAB.GOLD));
    }

    private void ShowTab(E_TAB tab, bool isShown)
    {
        if ((int)tab < _CountObj.Length)
            _CountObj[(int)tab].SetActive(isShown);
    }

    private void ShowSelection()
    {
        foreach (var (index, tab) in _CountBtns.Index())
            tab.IsSelected = index == (int)_CurTab;

        // The values share one well, which shows the tab being typed into.
        foreach (var (index, value) in _CountTxt.Index())
            value.SetActiveEx(index == (int)_CurTab);
    }

    private void Store(long value)
    {
        _CurrCount = value;
        _CountTabDic[_CurTab] = value;
        if ((int)_CurTab < _CountTxt.Length)
            _CountTxt[(int)_CurTab].Text = $"{value:N0}";
    }
}
