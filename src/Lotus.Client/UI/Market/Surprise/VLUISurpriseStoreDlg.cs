/*
 * Shows the events running today as tabs and the chosen event's rewards as a recycled list.
 * OnCreate makes this window the list's source and builds the tab group; OnOpen prepares the
 * pop-up and calls Init, which collects the events and opens the first tab through ChangeMenu.
 * _CurEventIndex holds the chosen event's table index, and the list callbacks and the currency
 * label look the event up from it each time. Inventory messages refresh the currency label while
 * the window is shown.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The counter of the running events: a tab for each, up to ten, its rewards two to a row, the day it ends and the
/// event's currency that the player holds.
/// </summary>
public sealed class VLUISurpriseStoreDlg : VLUIDlgBox, IListSource
{
    public const int MAX_MAIN_MENU = 10;

    [Wired(Optional = true)]
    private SceneObject? _CurrencyGo = null;

    [Wired]
    private Image _CurrencyImage = null!;

    [Wired]
    private Label _CurrencyLabel = null!;

    [Wired]
    private Label _EventDataLabel = null!;

    [Wired]
    private SceneObject _ButtonRoot = null!;

    [Wired]
    private VLUIStoreEffectButton[] _MainTypeButtons = [];

    [Wired]
    private VLUISurpriseStoreBuyPopup _BuyPopup = null!;

    [Wired]
    private SceneObject _EmptyLabel = null!;

    [Wired]
    private Widget _TopMenuRect = null!;

    [Authored]
    private float _CellSize = 200;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUISurpriseStoreCellView _EventCellView = null!;

    /// <summary>
    /// Sets where each row starts, so it has to equal the number of cells wired in _EventCellView;
    /// otherwise rewards would be repeated or left out.
    /// </summary>
    [Authored]
    private int _NumberOfCellsPerRow = 2;

    private readonly List<VL_EVENT_DATA> _EventData = [];
    private VLUIEffectButtonGroup? _MainTypeButtonGroup;
    /// <summary>
    /// A key of the event table, not a position in _EventData; ChangeMenu turns the tab's position
    /// into it.
    /// </summary>
    private int _CurEventIndex = -1;

    public int CurEventIndex => _CurEventIndex;

    public IReadOnlyList<VL_EVENT_DATA> EventData => _EventData;

    private VL_EVENT_DATA? CurrentEvent =>
        VLEventDataTable.TRY_GET_EVENT_DATA(_CurEventIndex, out var current) ? current : null;

    /// <summary>
    /// Rebuilds the list of events and the tabs. It runs on opening, and again from ChangeMenu when
    /// the chosen event turns out to have ended. EnrollButton must have made the tab group before.
    /// </summary>
    public bool Init()
    {
        _EventData.Clear();
        _EventData.AddRange(VLEventDataTable.EventDataTable.Values.Where(VLEventUtil.CheckIsEventDay));
        if (_EventData.Count > 0)
        {
            // Bounded by both the constant and the wired buttons; events beyond that get no tab.
            for (var tab = 0; tab < MAX_MAIN_MENU && tab < _MainTypeButtons.Length; tab++)
            {
                var button = _MainTypeButtons[tab];
                if (tab < _EventData.Count)
                {
                    // The handler needs its own copy. A for loop has one variable for all its
                    // rounds, so every tab would otherwise pass the value tab has after the loop.
                    var chosen = tab;
                    button.SetButton(_MainTypeButtonGroup!, () => ChangeMenu(chosen));
                    button.SetLabel(VLStringTable.Get(_EventData[tab].mNameID));
                }
                else
                {
                    // An empty caption hides the button, which removes tabs left over from a
                    // longer list.
                    button.SetLabel("");
                }
            }
            ChangeMenu(0);
        }

        SetUI(_EventData.Count > 0);
        RefreshTopLabel();
        CheckEmptyLabel();
        return true;
    }

    /// <summary>
    /// Selects a tab and redraws what depends on it. An index past the list keeps the current
    /// event. If the event or its currency cannot be found, the window closes.
    /// </summary>
    public void ChangeMenu(int index)
    {
        if (index < _EventData.Count)
            _CurEventIndex = _EventData[index].mIndex;
        _MainTypeButtonGroup?.RefreshGroupUI(index);

        if (CurrentEvent is { } current)
        {
            // An event may end while the window is open. Init then filters it out and opens the
            // first of those still running, so the rest of this call must be skipped.
            if (!VLEventUtil.CheckIsEventDay(current))
            {
                Init();
                return;
            }
            if (VLItemDataTable.TRY_GET_ITEM_DATA(current.mEventItemIndex, out _))
            {
                var end = VLEventUtil.GetEventEndTime(current.mEndDate);
                _EventDataLabel.Text = VLStringTable.Format(
                    SurpriseText.Ends,
                    end.Year,
                    end.Month,
                    end.Day,
                    end.Hour,
                    end.Minute
                );
                _Scroller.ReloadInPlace();
                RefreshTopLabel();
                CheckEmptyLabel();
                return;
            }
        }

        Close();
        RefreshTopLabel();
        CheckEmptyLabel();
    }

    public void EnrollButton()
    {
        _MainTypeButtonGroup ??= new VLUIEffectButtonGroup();
        foreach (var button in _MainTypeButtons.Take(MAX_MAIN_MENU))
            _MainTypeButtonGroup.RegisterButtonGroup(button);
    }

    public void SetUI(bool ison)
    {
        _ButtonRoot.SetActive(ison);
        _Scroller.Owner.SetActive(ison);
    }

    public void RefreshTopLabel()
    {
        if (_CurrencyGo is null)
            return;
        // Without a current event the whole currency panel is hidden, so no earlier amount stays
        // on screen.
        if (CurrentEvent is not { } current)
        {
            _CurrencyGo.SetActive(false);
            return;
        }

        _CurrencyGo.SetActive(true);
        if (VLItemDataTable.TRY_GET_ITEM_DATA(current.mEventItemIndex, out var currency))
        {
            VLUIUtil.SetImageSprite(_CurrencyImage, currency.mDataNumber2D);
            _CurrencyLabel.SetText($"{VLInvenUtil.GetItemTotalAmountInInven(currency.mIndex):N0}");
        }
    }

    public void CheckEmptyLabel() => _EmptyLabel.SetActive(_EventData.Count == 0);

    public void R_INVENTORY_INFO(int inventoryInfoIndex, int workSort, ref ITEM_FACTOR itemFactor) => RefreshTopLabel();

    /// <summary>
    /// Rounds up to whole rows: five rewards at two per row give (5 + 2 - 1) / 2 = 3. Math.Max
    /// keeps a row size of zero from dividing by zero.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        CurrentEvent is { } current
            ? (current.mEventRewardItemIndex.Length + _NumberOfCellsPerRow - 1) / Math.Max(1, _NumberOfCellsPerRow)
            : 0;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_EventCellView);
        // Row 2 at two per row starts at reward 4.
        if (CurrentEvent is { } current)
            cell.SetData(current, dataIndex * _NumberOfCellsPerRow);
        return cell;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _Scroller.Source = this;
        // Has to come before Init, which uses the tab group without a null check.
        EnrollButton();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        SetUI(false);
        // Gives the pop-up this window, which it closes when the event is over, and makes sure it
        // starts hidden.
        _BuyPopup.Init(this);
        Init();
        VLUIGame.Instance?.OpenTopMenuBar(
            this,
            VLStringTable.Get(SurpriseText.Title),
            VLUITopMenuBar.E_BAR_TYPE.TYPE1,
            _TopMenuRect
        );
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    private void RegisterListeners(VLMsnLRT mode) =>
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
}
