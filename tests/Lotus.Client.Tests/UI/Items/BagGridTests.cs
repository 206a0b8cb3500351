/*
 * Checks how the inventory bag sorts, filters and lays out items. Put writes items straight into
 * the avatar's inventory array, and the bag then reads them when it is initialised or its tab
 * changes. The first test runs the bag alone on a small template, the second inside the real
 * inventory dialog. Results are read from the active cells, in the order in which the bag shows
 * them.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Client.UI.Items;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Items;

public sealed class BagGridTests : InterfaceTest
{
    /// <summary>
    /// The bind names connect these widgets to the bag's fields, so they must match them. The item
    /// cell is inactive because it serves as the pattern for the cells.
    /// </summary>
    private const string BagXml = """
        <Column script="VLUIInventoryBag">
          <Tabs manual="true">
            <Tab bind="_InventoryMenuBtns" text="1"/><Tab bind="_InventoryMenuBtns" text="2"/>
            <Tab bind="_InventoryMenuBtns" text="3"/><Tab bind="_InventoryMenuBtns" text="4"/>
          </Tabs>
          <Grid columns="6" cell="96 96"><ItemCell bind="_ItemObj" size="" active="false"/></Grid>
          <Label bind="_ItemCountTxt"/>
        </Column>
        """;

    /// <summary>
    /// Scans the index range and drops the numbers without an item, so tests can pick items by
    /// property instead of by fixed index.
    /// </summary>
    private static readonly VL_ITEM_DATA[] Items =
    [
        .. Enumerable
            .Range(1, 100_000)
            .Select(index => VLItemDataTable.TRY_GET_ITEM_DATA(index, out var item) ? item : null)
            .OfType<VL_ITEM_DATA>(),
    ];

    private static ITEM_FACTOR[] Bag => VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;

    [Fact]
    public void EachTabListsItsKindByGradeAndKeepsTheBagsOrderWithinAGrade()
    {
        // Grouping by grade yields two weapons of equal grade, and "better" is one of a higher
        // grade.
        var weapons = Items.Where(item => VLItemUtil.IsWeaponItem(item.mSort)).GroupBy(item => item.mType).First();
        var (first, second) = (weapons.First(), weapons.Skip(1).First());
        var better = Items.First(item => VLItemUtil.IsWeaponItem(item.mSort) && item.mType > first.mType);
        var potion = Items.First(item => item is { mSort: E_ITEM_SORT.POTION, mType: E_ITEM_GRADE.GRADE_4 });
        var jewel = Items.First(item => item is { mSort: E_ITEM_SORT.JEWEL, mType: E_ITEM_GRADE.GRADE_4 });
        Put(0, second);
        Put(3, first);
        Put(5, better);
        Put(6, potion);
        Put(9, jewel);

        var bag = Show<VLUIInventoryBag>(BagXml);
        bag.InitializeOrReset(null, E_DLG_ID.INVENTORY);
        // Jewel and potion share a grade, yet the jewel comes first from the later slot, so the
        // kind counts here before the slot.
        Assert.Equal([9, 6], ShownSlots(bag));
        // The count covers the whole bag, including the three weapons this tab hides.
        Assert.True(Driver.Sees("5 / 100"));

        bag.OnBagMenuBtnClick((int)VLUIInventoryBag.E_BAG_TYPE.WEAPON, isByEquip: false);
        // The higher grade in slot 5 leads; the equal ones follow in slot order, 0 before 3.
        Assert.Equal([5, 0, 3], ShownSlots(bag));

        bag.NotifyItemListener(0, Bag[0], false);
        Put(1, potion);
        bag.InitializeOrReset(null, E_DLG_ID.INVENTORY);
        Assert.Equal(VLUIInventoryBag.E_BAG_TYPE.WEAPON, bag.CurrentTab);
        // Tab and selection survive a reset: slot 0 was picked and is still in the second cell,
        // since the new potion does not belong to this tab.
        Assert.True(bag.Cells[1].Owner.GetInChildren<VLUIItem>()!.Owner.Find("Selection")!.IsActiveSelf);
    }

    [Fact]
    public void AKindThatScrollsStartsAtTheSameEdgeAsOneThatFits()
    {
        var weapon = Items.First(item => VLItemUtil.IsWeaponItem(item.mSort));
        var potion = Items.First(item => item.mSort == E_ITEM_SORT.POTION);
        Put(0, weapon);
        // Fills 59 slots so that the potions' tab has to scroll, while the single weapon fits.
        for (var slot = 1; slot < 60; slot++)
            Put(slot, potion);
        var inventory = (VLUIInventoryDlg)Ui.OpenDlgBox(E_DLG_ID.INVENTORY, 0)!;
        RunFrames(2);

        inventory.Bag.OnBagMenuBtnClick((int)VLUIInventoryBag.E_BAG_TYPE.WEAPON, isByEquip: false);
        RunFrames(2);
        var weapons = FirstShownLeft(inventory.Bag);
        inventory.Bag.OnBagMenuBtnClick((int)VLUIInventoryBag.E_BAG_TYPE.ETC, isByEquip: false);
        RunFrames(2);

        // Half a unit of tolerance absorbs rounding in the layout.
        Assert.Equal(weapons, FirstShownLeft(inventory.Bag), 0.5f);
    }

    private static float FirstShownLeft(VLUIInventoryBag bag) =>
        bag.Cells.First(cell => cell.Owner.IsActiveSelf).Owner.Get<Lotus.Engine.UI.Widget>()!.ScreenArea.X;

    private static void Put(int slot, VL_ITEM_DATA item) =>
        Bag[slot] = new ITEM_FACTOR { mIndex = item.mIndex, mDuplication = 1 };

    /// <summary>
    /// Cells that are not in use stay in the list inactive, so they are filtered out.
    /// </summary>
    private static int[] ShownSlots(VLUIInventoryBag bag) =>
        [.. bag.Cells.Where(cell => cell.Owner.IsActiveSelf).Select(cell => cell.SlotIndex)];
}
