/*
 * Checks the requests that turn items into others: combining four jewels or pets, merging a stack,
 * and feeding a pet to the worn one. A test stocks the bag and purse directly, sends the request,
 * and collects all the frames of the next half second. Since the client is told of each change
 * before the answer, tests find the answer first and look for changes ahead of it. A refusal has
 * to leave bag and purse as they were.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class ComposingTests : ZoneTest
{
    private const int PetCompose = 404;
    private const int GemCompose = 414;
    private const int PetComposed = 454;
    private const int GemComposed = 465;
    private const int UseItem = 18;
    private const int Used = 41;
    private const int BagChange = 39;
    private const int WornChange = 50;
    /// <summary>
    /// Stands at offset 8 of a bag change and tells that items were used up; the slot follows at
    /// 12, the item at 16 and the count left at 20.
    /// </summary>
    private const int Consumed = 6;
    private const int RoughRuby = 201;
    private const int CutRuby = 202;
    private const int SpringSwallow = 431;
    private const int IronWhetstone = 138;
    private const int CopperWhetstone = 139;
    /// <summary>
    /// A pet takes food only up to half of this, 500,000.
    /// </summary>
    private const int PetGrowth = 1_000_000;

    [Fact]
    public void FourJewelsOfOneStackAreTakenOneFrameEachThenTheProductThenTheAnswer()
    {
        Me.Avatar.mInventorySilverMoney = 10_000;
        // One more than is needed, so the slot stays in use and its count can be followed from 5
        // down to 1.
        int slot = Me.Avatar.Put(RoughRuby, 5);
        Client.Send(GemCompose, slot, slot, slot, slot);
        List<WireFrame> frames = Pass(0.5f);

        int answer = frames.FindIndex(frame => frame.Id == GemComposed);
        Assert.Equal(0, frames[answer].Result);
        // Changes marked 2 at offset 8 are left out, as they are not part of the combining. The
        // first four that remain are the jewels, and the fifth is the product.
        WireFrame[] changes = [.. frames.Take(answer).Where(frame => frame.Id == BagChange && frame[8] != 2)];
        Assert.Equal([4, 3, 2, 1], changes.Take(4).Select(change => change[20]));
        Assert.All(changes.Take(4), change => Assert.Equal([Consumed, slot], change.Numbers(8, 2)));
        Assert.Equal([14, CutRuby], [changes[4][8], changes[4][16]]);
        Assert.Equal(1, Me.Avatar.mInventoryInfo[slot].mDuplication);
        // The purse falls from 10,000 to 5,000, so one combination costs 5,000.
        Assert.Equal(5_000, Me.Avatar.mInventorySilverMoney);
    }

    /// <summary>Each refusal answers, and leaves the bag and the purse as they were.</summary>
    [Theory]
    [InlineData(5, 10_000, true, 2)]
    [InlineData(5, 100, false, 1)]
    [InlineData(3, 10_000, false, 1)]
    public void ARefusedCombineTakesNothing(int rubies, int silver, bool fillsBag, int result)
    {
        Me.Avatar.mInventorySilverMoney = silver;
        // The bag is emptied so that only this test's items decide whether there is room.
        Array.Clear(Me.Avatar.mInventoryInfo);
        int slot = Me.Avatar.Put(RoughRuby, rubies);
        // Put returns a negative number once nothing more fits. Taking four of five rubies would
        // not free their slot, so the product would have no place and the answer is 2. Too little
        // silver or too few rubies answer 1.
        while (fillsBag && Me.Avatar.Put(LifePotion) >= 0) { }
        Client.Send(GemCompose, slot, slot, slot, slot);
        List<WireFrame> frames = Pass(0.5f);

        Assert.Equal(result, frames.Single(frame => frame.Id == GemComposed).Result);
        Assert.DoesNotContain(frames, frame => frame.Id == BagChange);
        Assert.Equal(rubies, Me.Avatar.mInventoryInfo[slot].mDuplication);
        Assert.Equal(silver, Me.Avatar.mInventorySilverMoney);
    }

    [Fact]
    public void PetsOfTwoGradesAreRefused()
    {
        // Silver is ample, so that the one pet of another grade is the only reason for the
        // refusal.
        Me.Avatar.mInventorySilverMoney = 1_000_000;
        int[] slots = [.. new[] { SpringSwallow, SpringSwallow, SpringSwallow, 434 }.Select(pet => Me.Avatar.Put(pet))];
        Client.Send(PetCompose, slots[0], slots[1], slots[2], slots[3]);

        Assert.Equal(1, Pass(0.5f).Single(frame => frame.Id == PetComposed).Result);
        Assert.All(slots, slot => Assert.NotEqual(0, Me.Avatar.mInventoryInfo[slot].mIndex));
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(4, 0)]
    public void AMergeTurnsFourOfAStackIntoOneOfTheNext(int held, int left)
    {
        int slot = Me.Avatar.Put(IronWhetstone, held);
        // The last number picks what is done with the item: 2 merges the stack, while the feeding
        // tests send 1.
        Client.Send(UseItem, slot, -1, -1, 2);
        List<WireFrame> frames = Pass(0.5f);

        int answer = frames.FindIndex(frame => frame.Id == Used);
        Assert.Equal(0, frames[answer].Result);
        WireFrame change = frames.First(frame => frame.Id == BagChange && frame[12] == slot);
        // Four are taken at once in one change, not one frame each as in combining. When 4 of 4
        // go, the slot is told as item 0 with count 0.
        Assert.Equal([Consumed, slot, left == 0 ? 0 : IronWhetstone, left], change.Numbers(8, 4));
        Assert.Equal(1, Me.Avatar.CountOf(CopperWhetstone));
    }

    [Fact]
    public void AStackOfThreeDoesNotMerge()
    {
        int slot = Me.Avatar.Put(IronWhetstone, 3);
        Client.Send(UseItem, slot, -1, -1, 2);

        Assert.Equal(1, Pass(0.5f).Single(frame => frame.Id == Used).Result);
        Assert.Equal(3, Me.Avatar.mInventoryInfo[slot].mDuplication);
    }

    /// <summary>Half of a grown pet's experience, half a percent from a new one, and never past half the growth.</summary>
    [Theory]
    [InlineData(400_000, 100_000, 450_000)]
    [InlineData(400_000, 5_000, 405_000)]
    [InlineData(400_000, 900_000, 500_000)]
    public void FeedingAPetGrowsTheWornOneAndTellsItBeforeTheAnswer(int worn, int food, int grown)
    {
        // Food of 100,000 gives half, 50,000. Food of 5,000 would give 2,500, so the least gain of
        // 5,000 applies, half a percent of the full growth. Food of 900,000 would bring the pet to
        // 850,000, and it stops at 500,000. The feeding costs the whole 1,000,000 silver.
        Me.Avatar.mInventorySilverMoney = 1_000_000;
        Me.Avatar.mEquipInfo[EquipSlot.Pet] = new ITEM_FACTOR
        {
            mIndex = SpringSwallow,
            mDuplication = 1,
            mExperience = worn,
        };
        int slot = Me.Avatar.Put(SpringSwallow);
        Me.Avatar.mInventoryInfo[slot].mExperience = food;
        Client.Send(UseItem, slot, 0, 0, 1);
        List<WireFrame> frames = Pass(0.5f);

        int answer = frames.FindIndex(frame => frame.Id == Used);
        Assert.Equal(0, frames[answer].Result);
        WireFrame told = frames.Take(answer).Single(frame => frame.Id == WornChange);
        // The item record starts at 16 in this frame, and its experience lies 64 bytes into it.
        Assert.Equal(grown, told[16 + 64]);
        Assert.Equal(grown, Me.Avatar.mEquipInfo[EquipSlot.Pet].mExperience);
        Assert.Equal(0, Me.Avatar.mInventoryInfo[slot].mIndex);
        Assert.Equal(0, Me.Avatar.mInventorySilverMoney);
        Assert.True(grown <= PetGrowth / 2);
    }

    [Fact]
    public void AHalfGrownPetEatsNothing()
    {
        Me.Avatar.mInventorySilverMoney = 1_000_000;
        Me.Avatar.mEquipInfo[EquipSlot.Pet] = new ITEM_FACTOR
        {
            mIndex = SpringSwallow,
            mDuplication = 1,
            mExperience = PetGrowth / 2,
        };
        int slot = Me.Avatar.Put(SpringSwallow);
        Client.Send(UseItem, slot, 0, 0, 1);

        Assert.Equal(1, Pass(0.5f).Single(frame => frame.Id == Used).Result);
        Assert.Equal(SpringSwallow, Me.Avatar.mInventoryInfo[slot].mIndex);
        Assert.Equal(1_000_000, Me.Avatar.mInventorySilverMoney);
    }
}
