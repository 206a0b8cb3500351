/*
 * Uses items from the bag and checks the answer, the bag changes and the news that go with it.
 * Each test puts one item down, sends its slot and reads the result at offset 8 of frame 41, where
 * 0 is success and 1 a refusal.
 */
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class ItemUseTests : ZoneTest
{
    private const int UseItem = 18;
    private const int Used = 41;
    private const int BagChange = 39;
    private const int News = 25;
    private const int TravellersChest = 195;
    private const int LuckySlip = 177;
    private const int PurseOfSilver = 176;

    [Fact]
    public void AChestGivesItsRewardsAsGainsBeforeTheAnswerAndNeverIntoItsOwnSlot()
    {
        int slot = Me.Avatar.Put(TravellersChest);
        Client.Send(UseItem, slot, -1, -1, 1);
        List<WireFrame> frames = Pass(0.5f);

        int answer = frames.FindIndex(frame => frame.Id == Used);
        Assert.Equal([0, slot, -1, -1], frames[answer].Numbers(8, 4));
        WireFrame[] changes = [.. frames.Take(answer).Where(frame => frame.Id == BagChange)];
        Assert.Equal([6, slot], changes[0].Numbers(8, 2));
        // The first change, 6, is for the chest's own slot; those after it must be gains, 9, in
        // other slots.
        Assert.All(changes.Skip(1), change => Assert.True(change[8] == 9 && change[12] != slot));
        Assert.Equal(0, Me.Avatar.mInventoryInfo[slot].mIndex);
    }

    [Fact]
    public void APurseThatWouldOverfillThePurseStaysShut()
    {
        int slot = Me.Avatar.Put(PurseOfSilver);
        // This leaves room for 9,999 silver below 2,000,000,000, less than the item would add, so
        // it is refused and kept.
        Me.Avatar.mInventorySilverMoney = 2_000_000_000 - 9_999;
        Client.Send(UseItem, slot, -1, -1, 1);
        List<WireFrame> frames = Pass(0.5f);

        Assert.Equal(1, frames.Single(frame => frame.Id == Used)[8]);
        Assert.Equal(PurseOfSilver, Me.Avatar.mInventoryInfo[slot].mIndex);
        Assert.Equal(2_000_000_000 - 9_999, Me.Avatar.mInventorySilverMoney);
    }

    [Fact]
    public void ALuckySlipWinsPotionsAndTheZoneHearsOfIt()
    {
        int slot = Me.Avatar.Put(LuckySlip);
        Client.Send(UseItem, slot, -1, -1, 1);
        List<WireFrame> frames = Pass(0.5f);

        Assert.Equal(0, frames.Single(frame => frame.Id == Used)[8]);
        Assert.Equal(19, frames.Single(frame => frame.Id == News)[8]);
        // The count is summed over the bag because the potions may lie in more than one stack.
        Assert.InRange(
            Me.Avatar.mInventoryInfo.Where(item => item.mIndex == ItemIds.LargeLifePotion)
                .Sum(item => item.mDuplication),
            50,
            100
        );
    }
}
