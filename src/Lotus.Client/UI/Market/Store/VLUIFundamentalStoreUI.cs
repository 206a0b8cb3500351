/*
 * Draws whichever store tab is open: its strip of shelf buttons and its list of articles. The tab
 * calls Open with its menus and later EnrollItemList with the articles of one shelf. The scroller
 * then asks back through the IListSource methods, where the kind of the first article picks the
 * cell template for the whole list. A list must therefore hold articles of a single kind.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>The part of the store that every tab shares: a strip of up to ten shelves, and the list two to a row.</summary>
public sealed class VLUIFundamentalStoreUI : Component, IListSource
{
    public const int MAX_MAIN_MENU = 10;

    [Wired]
    private SceneObject _ButtonRoot = null!;

    [Wired]
    private VLUIStoreEffectButton[] _MainTypeButtons = [];

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIStoreCellView _IAPCellView = null!;

    [Wired]
    private VLUIStoreCellView _GoldCellView = null!;

    [Wired]
    private VLUIStoreCellView _PointCellView = null!;

    [Wired]
    private VLUIStoreCellView _SilverCellView = null!;

    [Wired]
    private VLUIStoreCellView _EventCellView = null!;

    [Authored]
    private float _CellSize = 200;

    [Authored]
    private int _NumberOfCellsPerRow = 2;

    private readonly VLUIEffectButtonGroup _MainTypeButtonGroup = new();
    private List<VLUIDT.SHOP_ITEM_INFO> _ShopItemList = [];
    private VLUIStore? _Owner;
    /// <summary>
    /// Guards EnrollButton, so that opening another tab does not register the same buttons with the
    /// group a second time.
    /// </summary>
    private bool _isInit;

    public IReadOnlyList<VLUIDT.SHOP_ITEM_INFO> ShopItemList => _ShopItemList;

    public VLUIStore? Store => _Owner;

    public void Open(VLUIStore owner, IReadOnlyList<(int TextId, Action Action)> menus)
    {
        // The object stays inactive while the strip is relabelled and its first button lit, and is
        // shown only when that is done.
        Owner.SetActive(false);
        if (!_isInit)
            EnrollButton();
        _Owner = owner;
        SetMenuLabelEvent(menus);
        _MainTypeButtonGroup.RefreshGroupUI(0);
        Owner.SetActive(true);
    }

    public void SetMenuLabelEvent(IReadOnlyList<(int TextId, Action Action)> menus)
    {
        for (var index = 0; index < _MainTypeButtons.Length; index++)
        {
            var button = _MainTypeButtons[index];
            // Five menus on a strip of ten label buttons 0 to 4 and blank 5 to 9. A menu beyond
            // the last button is not shown.
            if (index < menus.Count)
            {
                button.SetLabel(VLStringTable.Get(menus[index].TextId));
                button.SetButton(_MainTypeButtonGroup, menus[index].Action);
            }
            else
            {
                button.SetLabel("");
            }
        }
    }

    public void EnrollItemList(List<VLUIDT.SHOP_ITEM_INFO> list)
    {
        // The list is kept, not copied, so a change its owner makes shows up in rows fetched
        // afterwards.
        _ShopItemList = list;
        // Event stock arrives again every few seconds while the player is browsing, so it alone is
        // reloaded in place.
        if (list.Count > 0 && list[0].ShopClassType == VLEnum.E_SHOP_CLASS_TYPE.EVENT_SHOP)
            _Scroller.ReloadInPlace();
        else
            _Scroller.Reload();
    }

    public void SetStoreUI(bool on)
    {
        _ButtonRoot.SetActive(on);
        _Scroller.Owner.SetActive(on);
    }

    public void EnrollButton()
    {
        _isInit = true;
        foreach (var button in _MainTypeButtons.Take(MAX_MAIN_MENU))
            _MainTypeButtonGroup.RegisterButtonGroup(button);
    }

    /// <summary>
    /// Rounds up so that an odd last article gets its own row: 5 articles at two a row give 6 / 2 =
    /// 3, 4 give 5 / 2 = 2, and none give 0. Max keeps a row size of 0 from dividing by zero.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (_ShopItemList.Count + _NumberOfCellsPerRow - 1) / Math.Max(1, _NumberOfCellsPerRow);

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var kind = _ShopItemList.Count > 0 ? _ShopItemList[0].ShopClassType : VLEnum.E_SHOP_CLASS_TYPE.IAP_SHOP;
        var template = kind switch
        {
            VLEnum.E_SHOP_CLASS_TYPE.IAP_SHOP => _IAPCellView,
            VLEnum.E_SHOP_CLASS_TYPE.GOLD_SHOP => _GoldCellView,
            VLEnum.E_SHOP_CLASS_TYPE.KILL_POINT_SHOP => _PointCellView,
            VLEnum.E_SHOP_CLASS_TYPE.EVENT_SHOP => _EventCellView,
            _ => _SilverCellView,
        };
        var cell = list.TakeCell(template);
        // Row 2 starts at article 4 with two to a row. With an empty list the cell is returned
        // unfilled.
        if (_ShopItemList.Count > 0)
            cell.SetData(_ShopItemList, dataIndex * _NumberOfCellsPerRow);
        return cell;
    }

    protected override void OnCreate() => _Scroller.Source = this;
}
