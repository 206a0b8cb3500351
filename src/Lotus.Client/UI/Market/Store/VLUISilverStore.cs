/*
 * Sorts the silver stock onto eight shelves and redraws the chosen one when new stock arrives.
 * Open stores the character's tribe and names the shelves; the reply goes through UpdateStore,
 * which rebuilds the row list and calls SetScrollData. Each shelf is a filter over that one list,
 * by ShopCategory and, for equipment, by the item's sort or tribe. The tribe is numbered in two
 * ways: as the character has it, and one higher in the item table.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>Goods for silver: supplies, the three weapons of the player's tribe, armour, and tribe-war goods.</summary>
public sealed class VLUISilverStore : VLUIStore
{
    /// <summary>
    /// The equip tribe of goods that every tribe may use. A tribe's own goods carry its number plus
    /// one, so tribes 1 to 3 have 2 to 4.
    /// </summary>
    private const int AnyTribe = 1;

    /// <summary>The weapon sorts of each tribe, in the order of the three weapon shelves.</summary>
    private static readonly E_ITEM_SORT[][] WeaponSorts =
    [
        [E_ITEM_SORT.JUNG_SWORD, E_ITEM_SORT.JUNG_KNIFE, E_ITEM_SORT.JUNG_MANDOLIN],
        [E_ITEM_SORT.SAPA_KNIFE, E_ITEM_SORT.SAPA_SABER, E_ITEM_SORT.SAPA_MANDOLIN],
        [E_ITEM_SORT.MAKYO_SABER, E_ITEM_SORT.MAKYO_KNIFE, E_ITEM_SORT.MAKYO_MANDOLIN],
    ];

    /// <summary>
    /// Menu text ids that match WeaponSorts row for row and column for column; reorder one and the
    /// other must follow, or a shelf is named for the wrong weapon.
    /// </summary>
    private static readonly int[][] WeaponTexts =
    [
        [10070, 10071, 10072],
        [10074, 10073, 10075],
        [10076, 10077, 10078],
    ];

    private int _myTribe;

    /// <summary>
    /// Values of ShopCategory, not menu positions: three weapon menus share Weapons and three
    /// armour menus share Armour.
    /// </summary>
    private enum Shelf
    {
        Consume = 0,
        Weapons = 1,
        Armour = 2,
        TribeWar = 3,
    }

    public override void Open(VLUIStoreDlg owner)
    {
        base.Open(owner);
        _ShopType = E_SHOP_CLASS_TYPE.SILVER_SHOP;
        // A refused request has already closed the dialog, so no shelf is named.
        if (!DemandStock())
            return;

        _myTribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        var weapons = WeaponTexts[TribeRow(_myTribe)];
        // The order of these calls must stay in step with the number that each shelf passes to
        // Show and with the switch in SetScrollData: the first is 0, the last 7.
        owner.AddMenuIdx(StoreText.All, SET_SILVER_CONSUME);
        owner.AddMenuIdx(weapons[0], SET_SILVER_WEAPON_1);
        owner.AddMenuIdx(weapons[1], SET_SILVER_WEAPON_2);
        owner.AddMenuIdx(weapons[2], SET_SILVER_WEAPON_3);
        owner.AddMenuIdx(10084, SET_SILVER_CLOTH);
        owner.AddMenuIdx(10066, SET_SILVER_GLOVES);
        owner.AddMenuIdx(10068, SET_SILVER_BOOTS);
        owner.AddMenuIdx(12887, SET_SILVER_TRIBE_WAR);
    }

    public void R_SHOP_SILVER_INFO_OK(ref G_SHOP_SILVER_INFO stock) => UpdateStore(stock);

    public void UpdateStore(G_SHOP_SILVER_INFO stock)
    {
        _ShopListInfo.Clear();
        _IsUpdated = true;
        foreach (var entry in stock.mSHOP_SILVER_FACTOR)
        {
            VLShopSilverDataTable.TRY_GET_SHOP_SILVER_DATA(entry.sIndex, out var row);
            if (!IsOnSale(entry.sIndex, row?.mServerInfo, entry.sItemIndex, out var item))
                continue;

            // Level, picture and price come from the item table; the stock entry gives only the
            // indexes and the category.
            _ShopListInfo.Add(
                new VLUIDT.SHOP_ITEM_INFO
                {
                    ShopIndex = entry.sIndex,
                    ShopCategory = entry.sCategory,
                    ItemIndex = entry.sItemIndex,
                    ItemLv = item.mLevel,
                    DataNumber2D = item.mDataNumber2D,
                    ItemDuplication = 1,
                    Price = item.mBuyCost,
                    ItemName = VLItemUtil.GetItemName(item),
                    Description = item.mDescribe == 0 ? "" : DescribeItem(item),
                    ShopClassType = E_SHOP_CLASS_TYPE.SILVER_SHOP,
                    CostType = E_SHOP_ITEM_COST_TYPE.SILVER_ITEM,
                }
            );
        }
        SetScrollData();
    }

    public void SetScrollData()
    {
        // Redraws the shelf that the player is on, so late stock does not move him to another.
        // Close resets the index to 0, so a reopened tab starts on the first shelf; a number
        // outside 0 to 7 draws nothing.
        Action? show = _LastSelectMenuIdx switch
        {
            0 => SET_SILVER_CONSUME,
            1 => SET_SILVER_WEAPON_1,
            2 => SET_SILVER_WEAPON_2,
            3 => SET_SILVER_WEAPON_3,
            4 => SET_SILVER_CLOTH,
            5 => SET_SILVER_GLOVES,
            6 => SET_SILVER_BOOTS,
            7 => SET_SILVER_TRIBE_WAR,
            _ => null,
        };
        show?.Invoke();
    }

    public void SET_SILVER_CONSUME() => Show(0, row => row.ShopCategory == (int)Shelf.Consume);

    public void SET_SILVER_WEAPON_1() => ShowWeapons(1);

    public void SET_SILVER_WEAPON_2() => ShowWeapons(2);

    public void SET_SILVER_WEAPON_3() => ShowWeapons(3);

    public void SET_SILVER_CLOTH() => SET_ARMOR_WITH_TRIBE(_myTribe, E_ITEM_SORT.CLOTH, menu: 4);

    public void SET_SILVER_GLOVES() => SET_ARMOR_WITH_TRIBE(_myTribe, E_ITEM_SORT.GLOVES, menu: 5);

    public void SET_SILVER_BOOTS() => SET_ARMOR_WITH_TRIBE(_myTribe, E_ITEM_SORT.BOOTS, menu: 6);

    /// <summary>Goods for the current character's tribe or for every tribe.</summary>
    public void SET_SILVER_TRIBE_WAR()
    {
        // Read afresh, while the weapon and armour shelves use the tribe that Open stored. For
        // tribe 2 the filter keeps equip tribes 3 and 1.
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        Show(
            7,
            row =>
                row.ShopCategory == (int)Shelf.TribeWar
                && GET_EQUIP_TRIBE(row.ItemIndex) is var equip
                && (equip == tribe + 1 || equip == AnyTribe)
        );
    }

    /// <summary>Armour of the tribe alone: what every tribe may wear is on none of these shelves.</summary>
    public void SET_ARMOR_WITH_TRIBE(int tribe, E_ITEM_SORT sort, int menu)
    {
        // Tribes 1, 2 and 3 give 2, 3 and 4. Any other number gives 2, the same fallback to the
        // first tribe that TribeRow makes.
        var equipTribe = tribe is 1 or 2 or 3 ? tribe + 1 : 2;
        Show(
            menu,
            row =>
                row.ShopCategory == (int)Shelf.Armour
                && GetItemSort(row.ItemIndex) == (int)sort
                && GET_EQUIP_TRIBE(row.ItemIndex) == equipTribe
        );
    }

    /// <summary>
    /// Rows do not carry the sort, so the filters look it up by item index; an unknown item gives
    /// 0.
    /// </summary>
    public static int GetItemSort(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? (int)item.mSort : 0;

    public static int GET_EQUIP_TRIBE(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? item.mEquipTribe : 0;

    protected override void RegisterOwnListeners(VLMsnLRT mode) =>
        VLRefMessenger1<G_SHOP_SILVER_INFO>.RegisterListener(
            mode,
            VLMsgID.R_SHOP_SILVER_INFO_OK,
            R_SHOP_SILVER_INFO_OK
        );

    /// <summary>
    /// Tribe 2 gives row 1, tribe 3 row 2 and everything else row 0, so the result fits both weapon
    /// tables whatever the tribe.
    /// </summary>
    private static int TribeRow(int tribe) => tribe is 2 or 3 ? tribe - 1 : 0;

    private void ShowWeapons(int shelf)
    {
        // Menus 1 to 3 become columns 0 to 2: tribe 3 on menu 2 reads row 2, column 1, which is
        // MAKYO_KNIFE.
        var sort = (int)WeaponSorts[TribeRow(_myTribe)][shelf - 1];
        Show(shelf, row => row.ShopCategory == (int)Shelf.Weapons && GetItemSort(row.ItemIndex) == sort);
    }
}
