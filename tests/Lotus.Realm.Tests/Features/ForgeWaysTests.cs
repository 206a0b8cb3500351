/*
 * Melts, upgrades, downgrades, awakens and transcends swords put straight into the bag, then
 * checks the piece, the materials and the money. These requests go through Answer, which sends the
 * slots, finds the reply and returns its result, and also insists on a bag change before a
 * positive one. Where the outcome is a matter of chance, a test repeats the request up to a fixed
 * number of tries until it has seen what it needs. The last test sends nothing and reads the
 * attack from the worn weapon directly.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

/// <summary>The forge's ways besides enhancing: each changes the piece only as its tables say, and pays for it.</summary>
public sealed class ForgeWaysTests : ZoneTest
{
    /// <summary>
    /// Each request number is followed by the number of its reply, and Answer is given the two as a
    /// pair.
    /// </summary>
    private const int Melt = 49;
    private const int Melted = 84;
    private const int Upgrade = 203;
    private const int Upgraded = 302;
    private const int Downgrade = 214;
    private const int Downgraded = 320;
    private const int Awaken = 419;
    private const int Awakened = 472;
    private const int Transcend = 425;
    private const int Transcended = 487;
    private const int BagChange = 39;

    // Swords of the first tribe: a kind's number, its rung in tens, then its grade or form.
    private const int SuperbNoviceSword = 61013;
    /// <summary>
    /// Upgrading and downgrading keep the last digit, as in 61203 to 61213 and 61033 to 61013.
    /// Awakening and transcendence change only that digit, 61214 to 61216 and then to 61217.
    /// </summary>
    private const int SuperbRiverstoneSword = 61033;
    private const int SuperbPrimordialSword = 61203;
    private const int SuperbVerdantSword = 61213;
    private const int PeerlessVerdantSword = 61214;
    private const int AwakenedVerdantSword = 61216;
    private const int TranscendentVerdantSword = 61217;
    private const int PeerlessNoviceSword = 61014;
    private const int LadderStone = 142;
    private const int DawnEmber = 144;
    private const int DragonEmber = 145;
    private const int HeavenlyIron = 99642;

    [Fact]
    public void MeltingUsesUpTheMaterialAndRaisesTheBracketsOnSuccess()
    {
        Me.Avatar.mInventorySilverMoney = 1_000_000;
        var seen = new HashSet<int>();
        for (var attempt = 0; attempt < 100 && seen.Count < 2; attempt++)
        {
            Array.Clear(Me.Avatar.mInventoryInfo);
            int piece = Me.Avatar.Put(SuperbNoviceSword);
            Me.Avatar.mInventoryInfo[piece].mMelt = 3;
            int material = Me.Avatar.Put(SuperbRiverstoneSword);
            int result = Answer(Melt, Melted, -1, piece, material);
            seen.Add(result);
            Assert.Equal(0, Me.Avatar.mInventoryInfo[material].mIndex);
            // Starting at 3, a success must give exactly 4, while a failure may leave 3 or take
            // one step off.
            Assert.Contains(Me.Avatar.mInventoryInfo[piece].mMelt, (int[])(result == 1 ? [4] : [2, 3]));
        }
        Assert.Equal([0, 1], seen.Order());
    }

    [Theory]
    [InlineData(PeerlessNoviceSword, false)]
    [InlineData(SuperbRiverstoneSword, true)]
    [InlineData(0, false)]
    public void MeltingRefusesTheWrongMaterialAndThePieceItself(int materialIndex, bool itself)
    {
        int piece = Me.Avatar.Put(SuperbNoviceSword);
        // The row with index 0 puts no material down and names slot 140, which this test leaves
        // untouched. In the row with itself set, a fitting sword does lie in the bag, so the
        // refusal comes from naming the piece twice.
        int material = materialIndex == 0 ? 140 : Me.Avatar.Put(materialIndex);
        int silver = Me.Avatar.mInventorySilverMoney;
        Assert.Equal(-1, Answer(Melt, Melted, -1, piece, itself ? piece : material));
        Assert.Equal(silver, Me.Avatar.mInventorySilverMoney);
        Assert.Equal(SuperbNoviceSword, Me.Avatar.mInventoryInfo[piece].mIndex);
    }

    [Fact]
    public void AnUpgradeKeepsTheGrowthAndFailsWithoutLoss()
    {
        Me.Avatar.mLevel = 154;
        Me.Avatar.mInventorySilverMoney = 10_000_000;
        int piece = Me.Avatar.Put(SuperbPrimordialSword);
        Me.Avatar.mInventoryInfo[piece] = Me.Avatar.mInventoryInfo[piece] with { mImprove = 7, mMelt = 2 };
        int stones = Me.Avatar.Put(LadderStone, 40);
        int result = -1;
        for (var attempt = 0; attempt < 40 && result != 1; attempt++)
        {
            result = Answer(Upgrade, Upgraded, -1, piece, stones);
            // One stone goes on each try, the successful one included: the third try, attempt 2,
            // leaves 37 of 40.
            Assert.Equal(39 - attempt, Me.Avatar.mInventoryInfo[stones].mDuplication);
        }

        ITEM_FACTOR after = Me.Avatar.mInventoryInfo[piece];
        Assert.Equal((SuperbVerdantSword, 7, 2), (after.mIndex, after.mImprove, after.mMelt));
        Assert.Equal(-1, Answer(Upgrade, Upgraded, -1, piece, stones));
    }

    [Fact]
    public void ADowngradeBringsAPieceWithinReach()
    {
        int piece = Me.Avatar.Put(SuperbRiverstoneSword);
        int stone = Me.Avatar.Put(LadderStone, 2);
        int silver = Me.Avatar.mInventorySilverMoney;
        Assert.Equal(1, Answer(Downgrade, Downgraded, -1, piece, stone));
        Assert.Equal(SuperbNoviceSword, Me.Avatar.mInventoryInfo[piece].mIndex);
        Assert.Equal(1, Me.Avatar.mInventoryInfo[stone].mDuplication);
        Assert.True(Me.Avatar.mInventorySilverMoney < silver);
        // One stone is still left, so this refusal is not for want of material.
        Assert.Equal(-1, Answer(Downgrade, Downgraded, -1, piece, stone));
    }

    [Theory]
    [InlineData(DawnEmber, false)]
    [InlineData(DragonEmber, true)]
    public void AwakeningPaysInTheEmbersCurrencyAndHappensOnce(int ember, bool inGold)
    {
        (Me.Avatar.mInventorySilverMoney, Me.Avatar.mGoldMoney) = (1_000_000, 1_000);
        int piece = Me.Avatar.Put(PeerlessVerdantSword);
        int embers = Me.Avatar.Put(ember, 3);
        Assert.Equal(1, Answer(Awaken, Awakened, -1, piece, embers));
        Assert.Equal(AwakenedVerdantSword, Me.Avatar.mInventoryInfo[piece].mIndex);
        // Comparing with the flag checks both purses in each row: the ember's currency must fall
        // and the other must stay whole.
        Assert.Equal(inGold, Me.Avatar.mGoldMoney < 1_000);
        Assert.Equal(!inGold, Me.Avatar.mInventorySilverMoney < 1_000_000);

        // A piece already awakened answers 0, and the embers stay at the 2 left by the first
        // request.
        Assert.Equal(0, Answer(Awaken, Awakened, -1, piece, embers));
        Assert.Equal(2, Me.Avatar.mInventoryInfo[embers].mDuplication);
    }

    [Fact]
    public void TranscendenceSpendsItsIronWhetherOrNotItTakes()
    {
        Me.Avatar.mInventorySilverMoney = 100_000_000;
        int piece = Me.Avatar.Put(AwakenedVerdantSword);
        int irons = Me.Avatar.Put(HeavenlyIron, 60);
        var seen = new HashSet<int>();
        for (var attempt = 0; attempt < 60 && seen.Count < 2; attempt++)
        {
            // A success turns the sword into its transcendent form, so it is set back before the
            // next try.
            Me.Avatar.mInventoryInfo[piece].mIndex = AwakenedVerdantSword;
            int result = Answer(Transcend, Transcended, -1, piece, irons);
            // Failure is 2 here and not 0, so Answer demands the bag change for both outcomes,
            // since the iron is spent either way.
            seen.Add(result);
            Assert.Equal(59 - attempt, Me.Avatar.mInventoryInfo[irons].mDuplication);
            Assert.Equal(
                result == 1 ? TranscendentVerdantSword : AwakenedVerdantSword,
                Me.Avatar.mInventoryInfo[piece].mIndex
            );
        }
        Assert.Equal([1, 2], seen.Order());
        // The loop may have ended on a failure, so the form is set by hand before checking that it
        // cannot transcend again.
        Me.Avatar.mInventoryInfo[piece].mIndex = TranscendentVerdantSword;
        Assert.Equal(-1, Answer(Transcend, Transcended, -1, piece, irons));
    }

    [Fact]
    public void TheWornWeaponsGrowthRaisesTheAttack()
    {
        float attack = Stat.Attack.Of(World.Data, Me.Avatar);
        // The ref makes the write below reach the worn weapon; a plain local would be a copy and
        // leave the attack unchanged.
        ref ITEM_FACTOR weapon = ref Me.Avatar.mEquipInfo[EquipSlot.Weapon];
        int own = World.Data.Items[weapon.mIndex]["attack_power"];
        // Ten steps of a fifth make twice the weapon's own attack, so a weapon of 50 would add
        // 100.
        weapon.mImprove = 10;

        // Each step adds a fifth of the weapon's own attack.
        Assert.Equal(attack + own * 2f, Stat.Attack.Of(World.Data, Me.Avatar), 3);
    }

    /// <summary>Sends a request and returns its answer, which must come after the bag has been told of any change.</summary>
    private int Answer(int request, int reply, params object[] slots)
    {
        Client.Send([request, .. slots]);
        List<WireFrame> frames = Pass(0.2f);
        // Without a reply this is -1, and the indexing below throws and fails the test.
        int answer = frames.FindIndex(frame => frame.Id == reply);
        int result = frames[answer][8];
        // Results of 0 and -1 skip this check, so a caller that expects a loss on failure must
        // look at the bag itself.
        if (result > 0)
            Assert.Contains(frames.Take(answer), frame => frame.Id == BagChange);
        return result;
    }
}
