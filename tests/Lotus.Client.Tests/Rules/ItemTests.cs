/*
 * Checks the rules about single items: names, reward lists, stat potions, bonus figures,
 * collections, equality, bag space and event days. The constructor loads the demo texts first and
 * then fills item and pet rows whose name numbers point into those texts. Tests put items,
 * collections or counters on the shared `Me` avatar and add any further table they need before
 * they call a rule.
 */
using Lotus.Client.Core;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using static Lotus.Client.Core.VLEnum.E_ITEM_ABITITY;

namespace Lotus.Client.Tests.Rules;

public sealed class ItemTests : RuleTest
{
    private const int Potion = 23;
    private const int Sword = 100;
    private const int OtherSword = 101;
    private const int BoundSword = 102;
    private const int Cape = 103;
    private const int Earring = 104;
    private const int Costume = 105;
    private const int Pet = 106;

    public ItemTests()
    {
        // Comes before the fills, because the demo tables are mounted here and the rows below have
        // to replace them.
        LoadTexts();
        TestTables.Fill(
            "item_info",
            "index,sort,name,grade,stacking,bound_state,strength,attack_power,defense_power,element_attack",
            "1,GAME_MONEY",
            $"{Potion},POTION,11315,1,1",
            $"{Sword},JUNG_SWORD,10070,3,0,0,5,200",
            $"{OtherSword},JUNG_SWORD,10070,3",
            $"{BoundSword},JUNG_SWORD,10070,3,0,2",
            $"{Cape},CLOAK,,3,0,0,0,0,200",
            $"{Earring},EARRING,,3,0,0,0,0,0,200",
            $"{Costume},COSTUME,,3,0,0,5,200",
            $"{Pet},MYSTIC,,3"
        );
        TestTables.Fill(
            "pet_info",
            "item,max_experience,abilities,attack,critical",
            $"{Pet},1001,1 0 0 0 0 0 1,0 9,0 4"
        );
    }

    /// <summary>
    /// Improve alone is written as +5, melt alone as (3), and both together as +5(2). The bound
    /// mark follows from bound_state 2 in the item's row, and an item without a row has an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData(Sword, 0, 0, "Sword")]
    [InlineData(Sword, 5, 0, "+5 Sword")]
    [InlineData(Sword, 0, 3, "(3) Sword")]
    [InlineData(BoundSword, 5, 2, "+5(2) [Bound] Sword")]
    [InlineData(999, 0, 0, "")]
    public void ANameShowsGrowthAndBinding(int item, int improve, int melt, string name) =>
        Assert.Equal(name, Item(item, 1, improve, melt).GetReinforcedName());

    /// <summary>
    /// Each reward is a triple of item, a second number and a count. An unknown item such as 999 is
    /// passed over and the list goes on, but a count of 0 ends it, so the last potion entry of the
    /// second case is not listed. A selection starting with 1 needs one slot; "0 3" needs three.
    /// </summary>
    [Theory]
    [InlineData("1 3", "100 1 1  999 1 1  23 1 5", "Holds one of these:\nSword\nPotionx5", 1)]
    [InlineData("0 3", "100 1 1  23 1 0  23 1 5", "Holds several of these:\nSword", 3)]
    public void ABoxListsItsRewards(string selection, string rewards, string description, int slotsNeeded)
    {
        TestTables.Fill("gacha_info", "box,select_count,rewards", $"{Potion},{selection},{rewards}");

        Assert.Equal(description, VLItemUtil.GetGachaBoxItemDescList(Row(Potion)));
        Assert.Equal(slotsNeeded, VLGachaTableUtil.GetGachaRewardAmount(VLGachaDataTable.GachaDataTable[1]));
    }

    /// <summary>
    /// Verdict 0 is the one given inside a series' range. Series one runs to 99 drunk and answers 1
    /// at 100; 99605 answers 2 until 100 have been drunk; 99611 still gets 0 at 199 and 3 at 200.
    /// Potion 137 ignores the life count, and an item that is no stat potion gets 1.
    /// </summary>
    [Theory]
    [InlineData(136, 99, 0)]
    [InlineData(99348, 100, 1)]
    [InlineData(99605, 99, 2)]
    [InlineData(99605, 100, 0)]
    [InlineData(99611, 199, 0)]
    [InlineData(99611, 200, 3)]
    [InlineData(137, 100, 0)]
    [InlineData(Potion, 0, 1)]
    public void AStatTakesAHundredPotionsOfEachSeries(int potion, int lifePotionsDrunk, int verdict)
    {
        Me.mLifePotion = lifePotionsDrunk;

        Assert.Equal(verdict, VLItemUtil.IsPossibleToUseStatPotion(potion));
    }

    /// <summary>
    /// The sword's growth is 200 × 0.150 = 30 and its collection share 200 × 0.05 = 10, which the
    /// store adds up to 40. The costume takes its growth from the mastery, 200 × 0.1 = 20, and its
    /// collection share from the last bonus, 200 × 0.4 = 80. The earring shows nothing in store, 30
    /// when split and 90 at the forge. Strength gets no bonus.
    /// </summary>
    [Theory]
    [InlineData(Sword, E5_ATTACK_POWER, 40, 30, 10, 40f)]
    [InlineData(Cape, E6_DEFENCE, 30, 30, 0, 30f)]
    [InlineData(Earring, E9_ELEMENTAL_POWER, 0, 30, 0, 90f)]
    [InlineData(Costume, E5_ATTACK_POWER, 0, 20, 80, null)]
    [InlineData(Costume, E3_POWER, 0, 0, 0, null)]
    public void EachPanelShowsItsShareOfTheBonus(
        int item,
        VLEnum.E_ITEM_ABITITY ability,
        float inStore,
        float growth,
        float collection,
        float? atForge
    )
    {
        TestTables.Fill("item_enhance_info", "rise", "0", "150");
        TestTables.Fill("mastery_info", "abilities", "12 100");
        TestTables.Fill("weapon_collection_info", "items,bonuses", "1 2,300 900 0 0 0 3000 4000", "1,200", "1,7000");
        Collect(1, items: 2);
        Collect(2, items: 1);
        // Registers six items where the row lists one. Its 7000 must not count: the sword's 5 per
        // cent is 300 + 200 ten-thousandths from the first two collections.
        Collect(3, items: 6);
        Me.mA_BonusInfo[0] = 1;
        var (factor, row) = (Item(item, improve: 1), Row(item));

        var plain = VLItemUtil.GetItemAbilityList(factor, row).Single(line => line.Ability == ability);
        var split = VLItemUtil.GetItemAbilityList_DevideImprove(factor, row).Single(line => line.Ability == ability);
        // The cast to a nullable float makes a missing line null, which a plain float would turn
        // into 0 and hide.
        var forged = VLItemUtil.GetItemImproveAbilityList(factor, row).Select(line => (float?)Round(line.Bonus));

        Assert.Equal((inStore, growth, collection), (Round(plain.Bonus), Round(split.Growth), Round(split.Collection)));
        Assert.Equal(atForge, forged.SingleOrDefault());

        static float Round(float value) => MathF.Round(value, 3);
    }

    /// <summary>
    /// The pet has its full experience, so both abilities are at their full base. The plain list
    /// gives only the attack of 9, the split list also the critical of 4.
    /// </summary>
    [Fact]
    public void OnlyAPetsOwnPopUpListsAllOfItsAbilities()
    {
        var pet = Item(Pet, experience: 1001);

        Assert.Equal([9], VLItemUtil.GetItemAbilityList(pet, Row(Pet)).Select(line => line.Base));
        Assert.Equal([9, 4], VLItemUtil.GetItemAbilityList_DevideImprove(pet, Row(Pet)).Select(line => line.Base));
    }

    /// <summary>
    /// Growth asks for improve, melt and, for a pet, a percentage. Another sword of the same name
    /// counts as the one listed, but a bound one does not. Improve 4 of 5 may still get there,
    /// whereas melt 1 where 0 is asked is too far. When no growth is asked, a 9/9 sword fails now
    /// yet counts for later. Of 1001 experience, 500 is just under half and 501 just over.
    /// </summary>
    [Theory]
    [InlineData("100,5 2", OtherSword, 5, 2, 0, true, true)]
    [InlineData("100,5 2", Sword, 4, 0, 0, false, true)]
    [InlineData("100,5 0", Sword, 5, 1, 0, false, false)]
    [InlineData("100,0 0", Sword, 9, 9, 0, false, true)]
    [InlineData("100,0 0", BoundSword, 0, 0, 0, false, false)]
    [InlineData("106,0 0 50", Pet, 0, 0, 500, false, true)]
    [InlineData("106,0 0 50", Pet, 0, 0, 501, true, true)]
    public void AnItemFillsACollectionNowOrAfterGrowing(
        string set,
        int item,
        int improve,
        int melt,
        int exp,
        bool now,
        bool later
    )
    {
        TestTables.Fill("weapon_collection_info", "items,growth", set);
        var entry = VLWeaponCollectionUtil.GetItemFactor(0, VLWeaponCollectionDataTable.WeaponCollectionDic[1]);
        Me.mInventoryInfo[7] = Item(item, 1, improve, melt, exp);

        Assert.Equal(
            (now, now ? 7 : -1),
            (VLWeaponCollectionUtil.IsRealExistCollectionItem(entry, out var slot), slot)
        );
        Assert.Equal(later, VLWeaponCollectionUtil.IsHasMaterialExistCollectionItem(entry, out _));
    }

    [Fact]
    public void AJewelMakesItAnotherItem()
    {
        var (plain, jewelled) = (Item(Sword), Item(Sword));
        (plain.mSocketCount, jewelled.mSocketCount, jewelled.mSocketInfo[4]) = (5, 5, 600);

        // Experience and stack size do not take part in the auction's comparison.
        Assert.True(plain.IsAuctionEqualItem(plain with { mExperience = 9, mDuplication = 2 }));
        Assert.False(plain.IsAuctionEqualItem(jewelled));
        Assert.Equal((true, false), (plain.IsDownWardItem(), jewelled.IsDownWardItem()));
        Assert.False(jewelled.IsCollectionEqualItem_With_Melt_Improve(Item(Sword)));
    }

    /// <summary>
    /// Silver goes to the purse and needs no slot, hence -1 even when it fits; the limit is
    /// 2,000,000,000, so 10 more fit and 11 do not. int.MaxValue guards against a sum that
    /// overflows and looks small. The potion stack of 999,990 takes 9 more, up to 999,999.
    /// </summary>
    [Theory]
    [InlineData(1, 10, true, -1)]
    [InlineData(1, 11, false, -1)]
    [InlineData(1, int.MaxValue, false, -1)]
    [InlineData(Potion, 9, true, 40)]
    [InlineData(Potion, 10, false, -1)]
    [InlineData(Sword, 1, false, -1)]
    public void AFullBagTakesOnlyWhatStacks(int item, int count, bool fits, int slot)
    {
        Array.Fill(Me.mInventoryInfo, Item(Sword));
        // Set after the bag is filled, since Array.Fill would overwrite it.
        Me.mInventoryInfo[40] = Item(Potion, 999_990);
        Me.mInventorySilverMoney = 1_999_999_990;

        Assert.Equal(fits, VLInvenUtil.CheckInvenSpace(Item(item, count)));
        Assert.Equal(slot, VLInvenUtil.GetAvailableSlotIndexInInven(item, count));
    }

    /// <summary>The server's days may begin hours before or after the player's: the event keeps the server's.</summary>
    [Theory]
    [InlineData(0, "2026-03-01 23:59:59Z", false)]
    [InlineData(0, "2026-03-02 00:00:01Z", true)]
    [InlineData(0, "2026-03-04 23:59:58Z", true)]
    [InlineData(0, "2026-03-04 23:59:59Z", false)]
    [InlineData(8, "2026-03-01 15:59:59Z", false)]
    [InlineData(8, "2026-03-01 16:00:01Z", true)]
    [InlineData(8, "2026-03-04 15:59:58Z", true)]
    [InlineData(8, "2026-03-04 15:59:59Z", false)]
    [InlineData(-2, "2026-03-05 01:59:58Z", true)]
    [InlineData(-2, "2026-03-05 01:59:59Z", false)]
    public void AnEventLastsToTheEndOfItsLastDay(int serverAheadHours, string now, bool isOn)
    {
        TestTables.Fill("event_info", "start,end", "20260302,20260304");
        // A positive difference means the server's clock runs ahead: at 8 hours its 2 March begins
        // at 16:00 UTC on 1 March.
        VLApp.TIME_DIFF_WITH_SVR = TimeSpan.FromHours(serverAheadHours);
        Host.SetDate(DateTimeOffset.Parse(now));
        var festival = VLEventDataTable.EventDataTable[1];
        try
        {
            // The end is exclusive: the event is on at 23:59:58 of the server's last day and over
            // at 23:59:59.
            Assert.Equal(isOn, VLEventUtil.CheckIsEventDay(festival));
            Assert.Equal(
                new DateTime(2026, 3, 4, 23, 59, 59).AddHours(-serverAheadHours),
                VLEventUtil.GetEventEndTime(festival.mEndDate)
            );
        }
        finally
        {
            // The difference is static and would otherwise shift the clock for later tests.
            VLApp.TIME_DIFF_WITH_SVR = TimeSpan.Zero;
        }
    }
}
