/*
 * Mounts the combine tab from a small template and checks how it treats materials chosen from the
 * bag. A choice is made through SetOnObjectItem, whose result tells whether the stack was added,
 * and the chosen list and the filled cells must agree afterwards.
 */
using Lotus.Client.UI.Items;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Items;

public sealed class IndividualEventCombineTests : InterfaceTest
{
    private const int SpringVerse = 191;
    private const int SummerVerse = 192;

    private const string Tab = """
        <Column script="VLUIIndividualEventCombine">
          <ComposeCell script="VLUIIndividualEventManipulateShowingItem" bind="_CombineObjectItems"/>
          <ComposeCell script="VLUIIndividualEventManipulateShowingItem" bind="_CombineObjectItems"/>
          <ComposeCell script="VLUIIndividualEventManipulateShowingItem" bind="_CombineObjectItems"/>
          <ComposeCell script="VLUIIndividualEventManipulateShowingItem" bind="_CombineObjectItems"/>
          <Button bind="_CombinebBtn"/>
          <Image bind="_CombineCostImage"/>
          <Label bind="_CombineCostLabel"/>
          <Label bind="_CombinResultLabel"/>
          <Stack bind="_WholeEffect"/>
          <Stack bind="_ItemEffects"/>
          <GachaResultPage bind="_GachaResultPage"/>
        </Column>
        """;

    [Fact]
    public void ASecondStackOfAChosenMaterialTakesTheFirstBackAndAddsNeither()
    {
        var tab = Show<VLUIIndividualEventCombine>(Tab);
        Assert.True(tab.SetOnObjectItem(3, Verse(SpringVerse)));
        Assert.True(tab.SetOnObjectItem(5, Verse(SummerVerse)));

        // Slot 8 holds the same item index as slot 3. The call takes slot 3 back, does not put
        // slot 8 in its place and returns false, so only slot 5 remains.
        Assert.False(tab.SetOnObjectItem(8, Verse(SpringVerse)));
        Assert.Equal([5], tab.Chosen.Select(entry => entry.Slot));
        // The cells are checked apart from the list, since a cell still showing slot 3 would
        // mislead the player.
        Assert.Equal([5], tab.Cells.Where(cell => cell.IsValid).Select(cell => cell.SlotIndex));

        // The same stack again is taken back as in any combine.
        Assert.False(tab.SetOnObjectItem(5, Verse(SummerVerse)));
        Assert.Empty(tab.Chosen);
    }

    private static ITEM_FACTOR Verse(int index) => new() { mIndex = index, mDuplication = 2 };
}
