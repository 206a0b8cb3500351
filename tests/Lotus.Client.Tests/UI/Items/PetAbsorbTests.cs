/*
 * Checks the panel that feeds pets to the worn one: the growth preview, the price, and how a
 * choice is made, taken back or kept. Each test puts the worn pet in the avatar's first equipment
 * slot, shows the panel from a template and chooses pets by bag slot through SetOnObjectItem.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Items;

public sealed class PetAbsorbTests : InterfaceTest
{
    private const int SpringSwallow = 431;

    private const string Panel = """
        <Column script="VLUIPetAbsorb">
          <Stack size="96"><ItemIcon bind="_CurEquipPet"/></Stack>
          <Button bind="_AbsorbBtn"/>
          <Label bind="_AbsorbCostLabel"/>
          <Label bind="_NextExpLabel"/>
          <Stack bind="_Effect"/>
        </Column>
        """;

    /// <summary>The worn pet holds 400,000 of 1,000,000: a fed pet gives half its experience, or half a percent.</summary>
    [Theory]
    [InlineData(new[] { 100_000 }, "45.00%", "1,000,000")]
    [InlineData(new[] { 5_000 }, "40.50%", "1,000,000")]
    [InlineData(new[] { 100_000, 100_000, 100_000 }, "50.00%", "3,000,000")]
    public void ThePreviewAddsWhatEachChosenPetGivesUpToHalfTheGrowth(int[] fed, string growth, string price)
    {
        VL_GLOBAL_DATA.CUR_AVATAR.mEquipInfo[0] = Pet(400_000);
        var panel = Show<VLUIPetAbsorb>(Panel);
        // The position in the array serves as the bag slot, so equal pets still count as different
        // choices.
        foreach (var (slot, experience) in fed.Index())
            Assert.True(panel.SetOnObjectItem(slot, Pet(experience)));

        // Half of 100,000 lifts 400,000 to 450,000, or 45%. Half of 5,000 is only 2,500, so the
        // half percent of 5,000 counts instead and gives 40.5%. Three pets would reach 55% but
        // stop at 50%, while the price still rises by 1,000,000 for each.
        Assert.Equal($"Growth after feeding: {growth}", panel.Preview);
        Assert.Contains(price, Driver.Texts);
    }

    [Fact]
    public void APetChosenTwiceIsTakenBack()
    {
        VL_GLOBAL_DATA.CUR_AVATAR.mEquipInfo[0] = Pet(400_000);
        var panel = Show<VLUIPetAbsorb>(Panel);
        Assert.True(panel.SetOnObjectItem(4, Pet(100_000)));
        Assert.False(panel.SetOnObjectItem(4, Pet(100_000)));
        Assert.Empty(panel.Chosen);
        Assert.Equal("", panel.Preview);
    }

    [Fact]
    public void AnAnswerToAnotherUseOfAnItemFeedsNothingAndKeepsTheChoice()
    {
        VL_GLOBAL_DATA.CUR_AVATAR.mEquipInfo[0] = Pet(400_000);
        var panel = Show<VLUIPetAbsorb>(Panel);
        Assert.True(panel.SetOnObjectItem(4, Pet(100_000)));

        // A potion drunk from a quick slot is answered while the pet waits to be confirmed.
        VLMessenger<int, int, int, int>.Broadcast(VLMsgID.R_USE_INVENTORY_ITEM_OK, 0, 9, -1, -1);
        // None of the values in the message is the chosen slot 4, so the choice must outlast it.
        Assert.Equal([4], panel.Chosen.Select(entry => entry.Slot));
    }

    private static ITEM_FACTOR Pet(int experience) =>
        new()
        {
            mIndex = SpringSwallow,
            mDuplication = 1,
            mExperience = experience,
        };
}
