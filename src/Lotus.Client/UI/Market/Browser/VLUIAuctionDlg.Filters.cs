/*
 * Turns the player's choices into a filter and an order, and hands the rows that pass to the
 * scroller. OptionInit resets the choices and gives each drop-down its captions and callbacks; a
 * callback stores the choice, sets the label, closes the menu and calls EnrollItemList. Class,
 * kind, grade, tribe and search text live in Filter, while the order lives only in
 * _ItemOrderOption.OptionValue. Filtered reads both each time and works on _AuctionItemList, so
 * changing a choice sends nothing to the server.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

// The search, the four drop-downs and the tribe toggle. Every choice shows the list from its first page.
public sealed partial class VLUIAuctionDlg
{
    /// <summary>
    /// Indexed by the chosen kind: 0 is the all-kinds entry, 1 is JUNG_SWORD and 9 is
    /// MAKYO_MANDOLIN. The captions and the filter both read this table, so reordering it moves
    /// them together.
    /// </summary>
    private static readonly E_ITEM_SORT[] _WEAPON_SORT =
    [
        0,
        E_ITEM_SORT.JUNG_SWORD,
        E_ITEM_SORT.JUNG_KNIFE,
        E_ITEM_SORT.JUNG_MANDOLIN,
        E_ITEM_SORT.SAPA_KNIFE,
        E_ITEM_SORT.SAPA_SABER,
        E_ITEM_SORT.SAPA_MANDOLIN,
        E_ITEM_SORT.MAKYO_SABER,
        E_ITEM_SORT.MAKYO_KNIFE,
        E_ITEM_SORT.MAKYO_MANDOLIN,
    ];

    private static readonly E_ITEM_SORT[] _DEFENSE_SORT = [0, E_ITEM_SORT.CLOTH, E_ITEM_SORT.GLOVES, E_ITEM_SORT.BOOTS];
    private static readonly E_ITEM_SORT[] _ACCESSORY_SORT =
    [
        0,
        E_ITEM_SORT.RING,
        E_ITEM_SORT.NECKLACE,
        E_ITEM_SORT.CLOAK,
    ];
    /// <summary>
    /// These are item indexes, not sorts. Position 0 again means all, and the captions come from
    /// the item table's names.
    /// </summary>
    private static readonly int[] _ITEM_ENHANCE_INDEX = [0, 138, 139, 140, 141, 99251, 99148];

    [Wired]
    private VLUIButton _ItemSortBtn = null!;

    [Wired]
    private Label _ItemSortLabel = null!;

    [Wired]
    private VLUIAuctionOption _ItemSortOption = null!;

    [Wired]
    private VLUIButton _ItemCategoryBtn = null!;

    [Wired]
    private Label _ItemCategoryLabel = null!;

    [Wired]
    private VLUIAuctionOption _ItemCategoryOption = null!;

    [Wired]
    private VLUIButton _ItemGradeBtn = null!;

    [Wired]
    private Label _ItemGradeLabel = null!;

    [Wired]
    private VLUIAuctionOption _ItemGradeOption = null!;

    [Wired]
    private VLUIButton _ItemOrderBtn = null!;

    [Wired]
    private Label _ItemOrderLabel = null!;

    [Wired]
    private VLUIAuctionOption _ItemOrderOption = null!;

    [Wired]
    private VLUIButton _MyTribeBtn = null!;

    [Wired]
    private Image _MyTribeCheckImage = null!;

    [Wired]
    private Label _MyTribeLabel = null!;

    /// <summary>
    /// Working list that Configure empties and refills for each drop-down in turn.
    /// </summary>
    private readonly List<(string Label, Action Action)> _ButtonEventList = [];
    private ItemFilter? _ItemFilter;

    /// <summary>
    /// Made on first use, so it can be read before the dialog has been opened.
    /// </summary>
    public ItemFilter Filter => _ItemFilter ??= new ItemFilter();

    private void CreateFilters()
    {
        _SearchBtn.onClick = OnSearchBtnClick;
        _ResetFiliterButton.onClick = ResetFilterOption;
        _MyTribeBtn.onClick = OnMyTribeBtnClick;
        _ResetButton.onClick = RealResetWithNet;
        _ItemSortBtn.onClick = OnItemSortBtnClick;
        _ItemCategoryBtn.onClick = OnItemCategoryBtnClick;
        _ItemGradeBtn.onClick = OnItemGradeBtnClick;
        _ItemOrderBtn.onClick = OnItemOrderBtnClick;
    }

    /// <summary>
    /// The reset comes first because the kind captions depend on Filter.Classfiy: with the class
    /// back at None, the nine captions come out empty until a class is chosen.
    /// </summary>
    private void OptionInit()
    {
        _ItemFilter ??= new ItemFilter();
        ResetFilterOption();
        Configure(_ItemSortOption, BrowserText.Classes.Skip(1).Select(VLStringTable.Get), OnItemSortOption);
        Configure(_ItemCategoryOption, Enumerable.Range(1, 9).Select(CategoryText), OnItemCategoryOption);
        Configure(_ItemGradeOption, BrowserText.Grades.Skip(1).Select(VLStringTable.Get), OnItemGradeOption);
        Configure(_ItemOrderOption, BrowserText.Orders.Skip(1).Select(VLStringTable.Get), OnItemOrderOption);
    }

    /// <summary>
    /// Numbers the choices from 1, since 0 is kept for "all" and is picked by pressing the open
    /// drop-down's own button. That is why the callers skip the first entry of their text tables.
    /// </summary>
    private void Configure(VLUIAuctionOption option, IEnumerable<string> labels, Action<int> choose)
    {
        _ButtonEventList.Clear();
        var value = 1;
        foreach (var label in labels)
        {
            // A fresh variable for each pass: a callback that captured value itself would see its
            // final count, so all choices would report the same number.
            var chosen = value++;
            _ButtonEventList.Add((label, () => choose(chosen)));
        }
        option.EnrollButton();
        option.Close();
        option.IsInit = true;
        option.SetMenuLabelEvent(_ButtonEventList);
    }

    /// <summary>
    /// Puts the filter, the option values and the labels back to "all" without redrawing the rows.
    /// The order has to be zeroed separately because ClearFilter does not hold it.
    /// </summary>
    public void ResetFilterOption()
    {
        _SearchInputField.SetQuietly("");
        _ItemOrderOption.OptionValue = 0;
        _ItemCategoryOption.OptionValue = 0;
        _ItemSortOption.OptionValue = 0;
        Filter.ClearFilter();
        _ItemSortLabel.Text = VLStringTable.Get(BrowserText.AllClasses);
        _ItemCategoryLabel.Text = VLStringTable.Get(BrowserText.AllKinds);
        _ItemGradeLabel.Text = VLStringTable.Get(BrowserText.AllGrades);
        _MyTribeLabel.Text = VLStringTable.Get(BrowserText.MyTribe);
        _ItemOrderLabel.Text = VLStringTable.Get(BrowserText.NoOrder);
        foreach (
            var option in (VLUIAuctionOption[])
                [_ItemSortOption, _ItemCategoryOption, _ItemGradeOption, _ItemOrderOption]
        )
            option.Close();
        // Read after ClearFilter has set Tribe to false, so the check mark goes off with it.
        _MyTribeCheckImage.Enabled = Filter.Tribe;
    }

    /// <summary>
    /// The first press opens the list and a second press while it is open chooses 0, all classes.
    /// The kind list is closed first because its captions belong to the class about to change.
    /// </summary>
    private void OnItemSortBtnClick()
    {
        _ItemCategoryOption.Close();
        if (_ItemSortOption.IsActiveSelf())
        {
            OnItemSortOption(0);
            return;
        }
        _ItemSortLabel.Text = VLStringTable.Get(BrowserText.AllClasses);
        _ItemSortOption.Open();
    }

    /// <summary>
    /// The value is both the enum's number and the index into BrowserText.Classes, so the two must
    /// keep the same order: 2 is ARMOR and the third text.
    /// </summary>
    public void OnItemSortOption(int value)
    {
        var chosen = (E_AUCITION_CLASSFIY)value;
        // Choosing the same class again keeps the chosen kind; a different class drops it, since a
        // kind means nothing outside its own class.
        if (chosen != Filter.Classfiy)
        {
            _ItemCategoryOption.OptionValue = 0;
            _ItemCategoryLabel.Text = VLStringTable.Get(BrowserText.AllKinds);
            (Filter.WeaponSort, Filter.ArmorSort, Filter.DecoSort, Filter.EnhaceMaterialIndex) = (0, 0, 0, 0);
            _ItemCategoryOption.ResetLabel();
            // The new class is passed in because Filter.Classfiy still holds the old one here.
            // Captions past the end of the class's table are empty: ARMOR fills three and blanks
            // the rest.
            for (var k = 0; k < VLUIAuctionOption.MAX_MAIN_MENU; k++)
                _ItemCategoryOption.SetButtonLabel(k, CategoryText(chosen, k + 1));
        }
        Filter.Classfiy = chosen;
        _ItemSortOption.OptionValue = value;
        _ItemSortLabel.Text = VLStringTable.Get(BrowserText.Classes[value]);
        _ItemSortOption.Close();
        EnrollItemList();
    }

    /// <summary>
    /// None and MYSTIC leave the kind list shut. For other classes it works as the class button
    /// does, a second press choosing 0.
    /// </summary>
    private void OnItemCategoryBtnClick()
    {
        if (Filter.Classfiy is E_AUCITION_CLASSFIY.None or E_AUCITION_CLASSFIY.MYSTIC)
            return;
        if (_ItemCategoryOption.IsActiveSelf())
        {
            OnItemCategoryOption(0);
            return;
        }
        _ItemCategoryLabel.Text = CategoryText(0);
        _ItemCategoryOption.Open();
    }

    /// <summary>
    /// Looks the value up in the table of the current class: with ARMOR, 2 sets ArmorSort to
    /// GLOVES. A value beyond the table leaves the filter's kind as it was.
    /// </summary>
    public void OnItemCategoryOption(int value)
    {
        _ItemCategoryOption.OptionValue = value;
        switch (Filter.Classfiy)
        {
            case E_AUCITION_CLASSFIY.WEAPON when value < _WEAPON_SORT.Length:
                Filter.WeaponSort = _WEAPON_SORT[value];
                break;
            case E_AUCITION_CLASSFIY.ARMOR when value < _DEFENSE_SORT.Length:
                Filter.ArmorSort = _DEFENSE_SORT[value];
                break;
            case E_AUCITION_CLASSFIY.DECO when value < _ACCESSORY_SORT.Length:
                Filter.DecoSort = _ACCESSORY_SORT[value];
                break;
            case E_AUCITION_CLASSFIY.ENHANCE when value < _ITEM_ENHANCE_INDEX.Length:
                Filter.EnhaceMaterialIndex = _ITEM_ENHANCE_INDEX[value];
                break;
        }
        _ItemCategoryLabel.Text = CategoryText(value);
        _ItemCategoryOption.Close();
        // Opening the class list changes its label to "all classes" before anything is chosen. If
        // it was left open, this restores the label of the class still in force.
        _ItemSortLabel.Text = VLStringTable.Get(BrowserText.Classes[(int)Filter.Classfiy]);
        _ItemSortOption.Close();
        EnrollItemList();
    }

    private void OnItemGradeBtnClick()
    {
        if (_ItemGradeOption.IsActiveSelf())
        {
            OnItemGradeOption(0);
            return;
        }
        _ItemGradeLabel.Text = VLStringTable.Get(BrowserText.AllGrades);
        _ItemGradeOption.Open();
    }

    /// <summary>
    /// The value is cast straight to the grade and also indexes BrowserText.Grades, so both must
    /// share one numbering. 0 switches the grade test off.
    /// </summary>
    public void OnItemGradeOption(int value)
    {
        Filter.Grade = (E_ITEM_GRADE)value;
        _ItemGradeLabel.Text = VLStringTable.Get(BrowserText.Grades[value]);
        _ItemGradeOption.Close();
        EnrollItemList();
    }

    private void OnItemOrderBtnClick()
    {
        if (_ItemOrderOption.IsActiveSelf())
        {
            OnItemOrderOption(0);
            return;
        }
        _ItemOrderLabel.Text = VLStringTable.Get(BrowserText.NoOrder);
        _ItemOrderOption.Open();
    }

    /// <summary>
    /// OptionValue must be set before EnrollItemList, because Filtered reads the order from there.
    /// </summary>
    public void OnItemOrderOption(int value)
    {
        _ItemOrderOption.OptionValue = value;
        _ItemOrderLabel.Text = VLStringTable.Get(BrowserText.Orders[value]);
        _ItemOrderOption.Close();
        EnrollItemList();
    }

    private void OnMyTribeBtnClick()
    {
        Filter.Tribe = !Filter.Tribe;
        _MyTribeCheckImage.Enabled = Filter.Tribe;
        EnrollItemList();
    }

    /// <summary>
    /// A refused text leaves the previous search and the rows in place. An empty text that passes
    /// both checks removes the name test.
    /// </summary>
    public void OnSearchBtnClick()
    {
        var text = _SearchInputField.Text;
        if (VLStringUtil.CheckSpecialText(text))
        {
            Tell.Toast(PrivateShopText.SpecialCharacters);
            return;
        }
        if (VLStringUtil.CheckBanWord(text))
        {
            Tell.Toast(PrivateShopText.BannedWord);
            return;
        }
        // Longer texts are cut to MAX_PRIVATE_SHOP_NAME characters; one of exactly that length is
        // sliced too, but comes out whole.
        Filter.SearchStr =
            text.Length > VLGameDef.MAX_PRIVATE_SHOP_NAME - 1 ? text[..VLGameDef.MAX_PRIVATE_SHOP_NAME] : text;
        EnrollItemList();
    }

    private string CategoryText(int value) => CategoryText(Filter.Classfiy, value);

    /// <summary>
    /// Gives the caption for a kind without touching the filter. An empty result means there is no
    /// such choice, and a choice without a caption is not shown.
    /// </summary>
    private static string CategoryText(E_AUCITION_CLASSFIY classfiy, int value)
    {
        if (value == 0)
            return VLStringTable.Get(BrowserText.AllKinds);

        E_ITEM_SORT[]? sorts = classfiy switch
        {
            E_AUCITION_CLASSFIY.WEAPON => _WEAPON_SORT,
            E_AUCITION_CLASSFIY.ARMOR => _DEFENSE_SORT,
            E_AUCITION_CLASSFIY.DECO => _ACCESSORY_SORT,
            _ => null,
        };
        if (sorts is not null)
            return value < sorts.Length ? VLItemUtil.GetItemTypeName(sorts[value]) : "";
        if (classfiy == E_AUCITION_CLASSFIY.ENHANCE && value < _ITEM_ENHANCE_INDEX.Length)
        {
            return VLItemDataTable.TRY_GET_ITEM_DATA(_ITEM_ENHANCE_INDEX[value], out var item)
                ? VLStringTable.Get(item.mNameID)
                : "";
        }
        return "";
    }

    /// <summary>
    /// Shows the rows from page 1, for when the choices have changed.
    /// </summary>
    private void EnrollItemList() => _AuctionScroller.EnrollItemList(Filtered());

    /// <summary>
    /// Keeps the player's page as far as the new row count allows, for when only the stock has
    /// changed.
    /// </summary>
    private void RerollItemList() => _AuctionScroller.RerollItemList(Filtered());

    /// <summary>The rows that pass the filter and the order's test, ordered stably: equal prices keep their places.</summary>
    private List<VLDT.AUCTION_INFO> Filtered()
    {
        var order = (E_AUCTION_ORDER_TYPE)_ItemOrderOption.OptionValue;
        // Nothing is tested until the list is built in the switch below. That list is a new one,
        // so the scroller's rows stay intact when SetItemList later empties _AuctionItemList.
        var rows = _AuctionItemList.Where(row => PassesItem(row) && PassesOrder(row, order));
        return order switch
        {
            E_AUCTION_ORDER_TYPE.GOLD_UPPER => [.. rows.OrderByDescending(row => row.mShopGoldPrice)],
            E_AUCTION_ORDER_TYPE.GOLD_DONWNER => [.. rows.OrderBy(row => row.mShopGoldPrice)],
            E_AUCTION_ORDER_TYPE.SILVER_UPPER => [.. rows.OrderByDescending(row => row.mShopSilverPrice)],
            E_AUCTION_ORDER_TYPE.SILVER_DOWNER => [.. rows.OrderBy(row => row.mShopSilverPrice)],
            _ => [.. rows],
        };
    }

    /// <summary>
    /// A row whose item index is not in the item table is left out whatever the filter says.
    /// </summary>
    private bool PassesItem(VLDT.AUCTION_INFO row) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(row.mShopItem.mIndex, out var item) && Filter.IsFilterItem(item);

    /// <summary>
    /// Ordering by a currency also hides rows with no price in it: gold prices 300, 0 and 500 under
    /// GOLD_UPPER give 500, 300.
    /// </summary>
    private static bool PassesOrder(VLDT.AUCTION_INFO row, E_AUCTION_ORDER_TYPE order) =>
        order switch
        {
            E_AUCTION_ORDER_TYPE.NONE => true,
            E_AUCTION_ORDER_TYPE.GOLD_UPPER or E_AUCTION_ORDER_TYPE.GOLD_DONWNER => row.mShopGoldPrice > 0,
            E_AUCTION_ORDER_TYPE.SILVER_UPPER or E_AUCTION_ORDER_TYPE.SILVER_DOWNER => row.mShopSilverPrice > 0,
            _ => false,
        };
}
