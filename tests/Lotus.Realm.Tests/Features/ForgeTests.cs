/*
 * Enhances clothes through wire requests and checks each answer against the bag and the purse
 * behind it. A request names an equip slot, a bag slot, a stone and a ward, with -1 for what is
 * not used, and the outcome is the number at offset 8 of the answer. CarriedClothes sets up the
 * piece, and Pass lets the realm run and returns the frames that came meanwhile.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class ForgeTests : ZoneTest
{
    private const int Enhance = 48;
    private const int Enhanced = 83;
    private const int BagChange = 39;
    private const int IronWhetstone = 138;
    private const int PremiumWhetstone = 99251;
    private const int Ward = 99148;

    [Fact]
    public void ThePremiumStoneNeverFailsAndTheBagIsToldBeforeTheAnswer()
    {
        int piece = CarriedClothes(improve: 0);
        int stone = Me.Avatar.Put(PremiumWhetstone, 2);
        int silver = Me.Avatar.mInventorySilverMoney;
        Client.Send(Enhance, -1, piece, stone, -1);
        List<WireFrame> frames = Pass(0.5f);

        int answer = frames.FindIndex(frame => frame.Id == Enhanced);
        Assert.Equal(1, frames[answer][8]);
        Assert.Contains(frames.Take(answer), frame => frame.Id == BagChange && frame[12] == piece);
        Assert.Equal(1, Me.Avatar.mInventoryInfo[piece].mImprove);
        Assert.Equal(1, Me.Avatar.mInventoryInfo[stone].mDuplication);
        Assert.True(Me.Avatar.mInventorySilverMoney < silver);
    }

    /// <summary>Many tries at a risky level: every outcome keeps the bag and the purse honest.</summary>
    [Fact]
    public void FailuresBreakagesAndWardsEachCostWhatTheyShould()
    {
        Me.Avatar.mInventorySilverMoney = 10_000_000;
        var seen = new HashSet<int>();
        for (var attempt = 0; attempt < 200 && seen.Count < 4; attempt++)
        {
            bool warded = attempt % 2 == 0;
            // The bag is emptied on each try so that leftover pieces and stones neither fill it
            // nor blur the counts below.
            Array.Clear(Me.Avatar.mInventoryInfo);
            int piece = CarriedClothes(improve: 30);
            int stone = Me.Avatar.Put(IronWhetstone, 5);
            int ward = warded ? Me.Avatar.Put(Ward, 2) : -1;
            Client.Send(Enhance, -1, piece, stone, ward);
            List<WireFrame> frames = Pass(0.2f);
            // From level 30, result 1 gives 31 and 0 gives 29; 2 also gives 29 but takes one of
            // the two wards, and 3 destroys the piece, leaving index 0.
            int result = frames.Single(frame => frame.Id == Enhanced)[8];
            seen.Add(result);

            ITEM_FACTOR after = Me.Avatar.mInventoryInfo[piece];
            Assert.Equal(4, Me.Avatar.mInventoryInfo[stone].mDuplication);
            (int improve, int wards) = result switch
            {
                1 => (31, 2),
                0 => (29, 2),
                2 => (29, 1),
                _ => (0, 2),
            };
            Assert.Equal(improve, after.mImprove);
            Assert.Equal(result == 3, after.mIndex == 0);
            if (warded)
                Assert.Equal(wards, Me.Avatar.mInventoryInfo[ward].mDuplication);
            // Result 2 needs a ward and 3 needs its absence, so the loop must alternate the two to
            // gather four outcomes.
            Assert.False(result == 2 && !warded);
            Assert.False(result == 3 && warded);
        }
        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(2, 0)]
    [InlineData(-1, 500)]
    public void APieceThatIsNotThereIsRefused(int equipSlot, int bagSlot)
    {
        int stone = Me.Avatar.Put(IronWhetstone, 5);
        Client.Send(Enhance, equipSlot, bagSlot, stone, -1);
        Assert.Equal(-1, Pass(0.5f).Single(frame => frame.Id == Enhanced)[8]);
        Assert.Equal(5, Me.Avatar.mInventoryInfo[stone].mDuplication);
    }

    private int CarriedClothes(int improve)
    {
        ITEM_FACTOR clothes = Me.Avatar.mEquipInfo[EquipSlot.Clothes];
        int slot = Me.Avatar.Put(clothes.mIndex);
        // The whole record is a copy of the worn clothes, so only the level can differ and the
        // worn piece stays as it is.
        Me.Avatar.mInventoryInfo[slot] = clothes with { mImprove = improve };
        return slot;
    }
}
