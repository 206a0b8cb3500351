/*
 * Exercises the composing dialog tab by tab, and the pets dialog once, with a veteran's and a
 * newcomer's belongings. A journey picks items by clicking bag cells, may read the odds, presses
 * the tab's Go button and waits for the product. It then compares the bag with counts noted
 * beforehand, which is why slots and amounts are read before each Go. The journeys that expect
 * certain products set journey.Chance before the character arrives. SlotsOf and CountOf read the
 * client's avatar data, so an assertion on them must follow a wait that shows the client was
 * updated.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class ComposeJourneys
{
    private const int SpringSwallow = 431;
    private const int StormSwallow = 90321;
    private const int NineTailedFox = 434;
    private const int IronWhetstone = 138;
    private const int CopperWhetstone = 139;
    private const int RoughRuby = 201;
    private const int CutRuby = 202;
    private const int SealedManual = 99327;
    private const int PlainGloves = 71011;
    private const int PlainBoots = 72011;
    private const int SuperbGloves = 71213;
    /// <summary>
    /// The first of four verses with consecutive numbers, 191 to 194, which the tests reach with
    /// Enumerable.Range.
    /// </summary>
    private const int FirstVerse = 191;
    private const int JackpotPrize = 173;
    private const int RedDragon = 90185;
    private const int BlueDragon = 90186;
    private const int VerdantLotusSword = 61214;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Looked up on each use and valid only while the dialog is on the stage.
    /// </summary>
    private static VLUIComposeDlg Compose => Stage.Find<VLUIComposeDlg>()!;

    [Fact]
    public void TheVeteranCombinesPetsWithAJackpotAndTakesAPetBack() =>
        Journey.Run(journey =>
        {
            // Set before the character arrives, as the product and the jackpot expected below are
            // fixed ones.
            journey.Chance = new Lucky();
            OpenCompose(journey, asVeteran: true);
            var driver = journey.Driver;
            var tab = Stage.Find<VLUIPetCombine>()!;
            Assert.Equal(VLEnum.E_UI_COMBINE_TYPE.Pet_Combine, Compose.CurUIType);
            journey.Shoot("compose-pets");

            // Slots in ascending order, counted as one family of three item numbers. The family
            // must fill at least four slots for a combine.
            var pets = SlotsOf(index => index is SpringSwallow or 432 or 433);
            Assert.True(pets.Length >= 4);
            foreach (var slot in pets.Take(4))
                driver.Click(Compose.Bag.Cells[slot]);
            Assert.Equal(4, tab.Chosen.Count);
            // The pet clicked first sits in the last cell, which lets the test below tell that the
            // others did not move up.
            Assert.Equal(pets[0], tab.Cells[3].SlotIndex);
            Assert.True(driver.Sees("50,000"));

            driver.Click("PetOdds");
            driver.WaitUntil(() => Stage.Find<VLUICombineProbability>() is { IsShown: true }, "the odds");
            Assert.Equal(["30.00%", "30.00%", "30.00%", "10.00%"], OddsShown());
            journey.Shoot("compose-odds");
            driver.Click("CloseOdds");

            // A cell gives its pet back; the others keep their places.
            driver.Click("PetCell3");
            // PetCell3 is the third cell, so it is Cells[2] that empties, while the first pet
            // remains in Cells[3].
            Assert.Equal(3, tab.Chosen.Count);
            Assert.False(tab.Cells[2].IsValid);
            Assert.Equal(pets[0], tab.Cells[3].SlotIndex);

            // A pet of another grade spoils the choice, and nothing leaves the bag.
            driver.Click(Compose.Bag.Cells[SlotsOf(index => index == StormSwallow)[0]]);
            driver.WaitFor("The pets must all be of one grade. Choose again.");
            // The wrong grade clears the whole choice and not just the last pick, so the four pets
            // are chosen again below.
            Assert.Empty(tab.Chosen);
            Assert.Equal(pets.Length, SlotsOf(index => index is SpringSwallow or 432 or 433).Length);

            foreach (var slot in pets.Take(4))
                driver.Click(Compose.Bag.Cells[slot]);
            var prizes = CountOf(JackpotPrize);
            driver.Click("PetGo");
            driver.WaitUntil(() => Stage.Find<VLUIGachaResultPage>() is { IsShown: true }, "the new pet");
            // Four pets go and one of the same family comes back, a net loss of three: from six,
            // three remain.
            Assert.Equal(pets.Length - 3, SlotsOf(index => index is SpringSwallow or 432 or 433).Length);
            Assert.Equal(SpringSwallow, Stage.Find<VLUIGachaResultPage>()!.Collected.Single().mIndex);
            journey.Shoot("compose-product");

            driver.Click("CloseResults");
            // The jackpot appears only after the result page is closed, though its prize is
            // already in the bag by then.
            driver.WaitUntil(() => tab.IsJackpotShown, "the jackpot");
            Assert.True(CountOf(JackpotPrize) > prizes);
            driver.Wait(1);
            journey.Shoot("compose-jackpot");
            driver.WaitUntil(() => Stage.Find<VLUIInventoryJackPot>() is { IsRolling: false }, "the roll");
            driver.Click("CloseJackpot");

            // Four red dragons always give a blue one, which the whole zone hears of.
            foreach (var slot in SlotsOf(index => index == RedDragon))
                driver.Click(Compose.Bag.Cells[slot]);
            driver.Click("PetOdds");
            // Single also asserts that the odds list no other outcome.
            Assert.Equal(BlueDragon, Stage.Find<VLUICombineProbability>()!.Shown.Single().MyItem.mIndex);
            driver.Click("CloseOdds");
            driver.Click("PetGo");
            driver.WaitFor("OldPine has raised a Blue Dragon!");
            // Exact equality: every red dragon is used up, and one blue dragon is all that is left
            // of either kind.
            Assert.Equal(
                [BlueDragon],
                SlotsOf(index => index is RedDragon or BlueDragon).Select(slot => Avatar.mInventoryInfo[slot].mIndex)
            );
        });

    [Fact]
    public void TheVeteranCombinesEquipmentJewelsAndBooksAndMergesAStack() =>
        Journey.Run(journey =>
        {
            journey.Chance = new Lucky();
            OpenCompose(journey, asVeteran: true);
            var driver = journey.Driver;

            driver.Click("EquipmentTab");
            // Index pairs each cell with its position, which in this bag is also the slot number.
            // The array fixes the four pieces before clicking begins, and their positions are used
            // again after the combine.
            var pieces = Compose
                .Bag.Cells.Index()
                .Where(cell => cell.Item.Owner.IsActiveSelf && cell.Item.MyItem.mIndex == SuperbGloves)
                .Take(4)
                .ToArray();
            Assert.Equal(4, pieces.Length);
            foreach (var (_, cell) in pieces)
                driver.Click(cell);
            driver.Click("EquipmentOdds");
            var chosen = Stage.Find<VLUIEquipCombine>()!.Chosen;
            // Two outcomes are expected. The second argument lists the chosen items with their
            // improvement, to explain a failure.
            Assert.True(
                Stage.Find<VLUICombineProbability>()!.Shown.Count() == 2,
                string.Join(" ", chosen.Select(entry => $"{entry.Item.mIndex}/{entry.Item.mImprove}"))
            );
            journey.Shoot("compose-equipment-odds");
            driver.Click("CloseOdds");
            journey.Shoot("compose-equipment");
            var swords = CountOf(VerdantLotusSword);
            driver.Click("EquipmentGo");
            AwaitProduct(journey);
            // Four pieces go in and one sword comes out into a freed slot, so three of the four
            // slots are empty, not four.
            Assert.Equal(3, pieces.Count(piece => Avatar.mInventoryInfo[piece.Index].mIndex == 0));
            Assert.Equal(swords + 1, CountOf(VerdantLotusSword));

            // Four units of one stack: the bag cell counts them down, and the request names the slot four times.
            driver.Click("JewelTab");
            var rubies = SlotsOf(index => index == RoughRuby)[0];
            // The avatar's own count, noted before the taps. Tapping lowers only the number on the
            // bag cell: 10 held show as 6 there, and the avatar's count is compared again after
            // the combine.
            var held = Avatar.mInventoryInfo[rubies].mDuplication;
            for (var tap = 0; tap < 4; tap++)
                driver.Click(Compose.Bag.Cells[rubies]);
            Assert.Equal(4, Stage.Find<VLUIJewelCombine>()!.Chosen.Count);
            Assert.Equal(held - 4, Compose.Bag.Cells[rubies].MyItem.mDuplication);
            driver.Click("JewelOdds");
            Assert.Equal("100.00%", OddsShown().Single());
            driver.Click("CloseOdds");
            journey.Shoot("compose-jewels");
            var cut = CountOf(CutRuby);
            driver.Click("JewelGo");
            AwaitProduct(journey);
            Assert.Equal(held - 4, Avatar.mInventoryInfo[rubies].mDuplication);
            Assert.Equal(cut + 1, CountOf(CutRuby));

            driver.Click("BookTab");
            // Any item from 40 to 57, both included, counts as a book here.
            var books = SlotsOf(index => index is >= 40 and <= 57);
            foreach (var slot in books.Take(4))
                driver.Click(Compose.Bag.Cells[slot]);
            journey.Shoot("compose-books");
            driver.Click("BookGo");
            AwaitProduct(journey);
            // The manual's number lies outside the book range, so the full four are missing,
            // unlike the pets, where the product counts again.
            Assert.Equal(books.Length - 4, SlotsOf(index => index is >= 40 and <= 57).Length);
            Assert.True(CountOf(SealedManual) > 0);

            driver.Click("FestivalTab");
            // One of each verse, found by its own number, since four different items make up this
            // recipe.
            foreach (var verse in Enumerable.Range(FirstVerse, 4))
                driver.Click(Compose.Bag.Cells[SlotsOf(index => index == verse)[0]]);
            driver.Click("FestivalOdds");
            Assert.Equal(["50.00%", "30.00%", "15.00%", "5.00%"], OddsShown());
            driver.Click("CloseOdds");
            journey.Shoot("compose-festival");
            driver.Click("FestivalGo");
            AwaitProduct(journey);

            driver.Click("MaterialTab");
            var stones = SlotsOf(index => index == IronWhetstone)[0];
            // Iron is counted in the chosen slot alone, copper over the whole bag.
            var (iron, copper) = (Avatar.mInventoryInfo[stones].mDuplication, CountOf(CopperWhetstone));
            driver.Click(Compose.Bag.Cells[stones]);
            Assert.Equal(CopperWhetstone, Stage.Find<VLUIMaterialCombine>()!.Next.MyItem.mIndex);
            journey.Shoot("compose-materials");
            driver.Click("MaterialGo");
            // A merge is followed through the copper count and not through AwaitProduct, and no
            // result page is closed here.
            driver.WaitUntil(() => CountOf(CopperWhetstone) == copper + 1, "the merge");
            Assert.Equal(iron - 4, Avatar.mInventoryInfo[stones].mDuplication);
            // Each merge takes four: from 20 iron, 16 remain, and the stack stays chosen with its
            // new amount.
            Assert.Equal(iron - 4, Stage.Find<VLUIMaterialCombine>()!.Chosen.Single().Item.mDuplication);
        });

    [Fact]
    public void ANewcomerCombinesTwiceAndIsRefusedAThirdTimeWithoutLosingAnything() =>
        Journey.Run(journey =>
        {
            OpenCompose(journey, asVeteran: false);
            var driver = journey.Driver;
            // Two combines then take nearly all that is left in the purse.
            journey.KeepSilver(2_000);
            driver.Click("EquipmentTab");
            // One combine for each kind. All the slots that hold the kind are clicked, and the
            // check after the loop allows none to be left over.
            foreach (var piece in (int[])[PlainGloves, PlainBoots])
            {
                foreach (var slot in SlotsOf(index => index == piece))
                    driver.Click(Compose.Bag.Cells[slot]);
                driver.Click("EquipmentGo");
                AwaitProduct(journey);
            }
            Assert.Empty(SlotsOf(index => index is PlainGloves or PlainBoots));

            // The combines took all the silver: the festival's recipe is refused, and its verses stay chosen.
            Assert.True(Avatar.mInventorySilverMoney < 1000);
            driver.Click("FestivalTab");
            // Kept for the rest of the journey: the same slots are chosen twice and compared in
            // the order they were clicked.
            var verses = Enumerable.Range(FirstVerse, 4).Select(verse => SlotsOf(index => index == verse)[0]).ToArray();
            foreach (var slot in verses)
                driver.Click(Compose.Bag.Cells[slot]);
            driver.Click("FestivalGo");
            driver.WaitFor("You do not have enough silver.");
            Assert.Equal(verses, Stage.Find<VLUIEventCombine>()!.Chosen.Select(entry => entry.Slot));
            // Two of each verse were held before, and the refusal must leave both.
            Assert.All(verses, slot => Assert.Equal(2, Avatar.mInventoryInfo[slot].mDuplication));

            // Ten whetstones merge twice; the two that are left can no longer be chosen.
            driver.Click("MaterialTab");
            var stones = SlotsOf(index => index == IronWhetstone)[0];
            driver.Click(Compose.Bag.Cells[stones]);
            driver.Click("MaterialGo");
            // Ten less four is six, and the next merge leaves two. That is too few for another, so
            // the stack drops out of the choice by itself.
            driver.WaitUntil(() => Avatar.mInventoryInfo[stones].mDuplication == 6, "the first merge");
            driver.Click("MaterialGo");
            driver.WaitUntil(() => Avatar.mInventoryInfo[stones].mDuplication == 2, "the second merge");
            driver.WaitUntil(() => Stage.Find<VLUIMaterialCombine>()!.Chosen.Count == 0, "the stack to drop");
            driver.Click(Compose.Bag.Cells[stones]);
            driver.WaitFor("You do not have enough materials.");
            // Two merges gave two, so the newcomer must have started with none.
            Assert.Equal(2, CountOf(CopperWhetstone));

            // A full bag is named before the purse, and the verses stay where they were.
            driver.Click("FestivalTab");
            // The verses are chosen afresh after the visit to the materials tab.
            foreach (var slot in verses)
                driver.Click(Compose.Bag.Cells[slot]);
            var (data, spare) = (journey.Realm.World.Data, new ITEM_FACTOR { mIndex = PlainGloves, mDuplication = 1 });
            // Fills the realm's bag until it has no room for another pair of gloves. The wait
            // below lets the client learn of it before Go is pressed.
            while (journey.Me.HasRoomFor(data, spare))
                journey.Me.Give(data, spare);
            driver.WaitUntil(() => VLInvenUtil.GetEmptySlotCountInInven() == 0, "the bag to fill");
            driver.Click("FestivalGo");
            // Both grounds for refusal hold at this point, a full bag and too little silver, so
            // the text shows which is checked first.
            driver.WaitFor("Your bag is full.");
            Assert.Equal(verses, Stage.Find<VLUIEventCombine>()!.Chosen.Select(entry => entry.Slot));
            Assert.All(verses, slot => Assert.Equal(2, Avatar.mInventoryInfo[slot].mDuplication));
        });

    [Fact]
    public void ANewcomerFeedsItsPetAStepAndCombinesPetsBooksAndJewelsWithWhatItCarries() =>
        Journey.Run(journey =>
        {
            journey.Chance = new Lucky();
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var driver = journey.Driver;

            // The kit's first pet goes on, and the pets dialog opens from it.
            driver.Click("Bag");
            var worn = SlotsOf(index => index == SpringSwallow)[0];
            driver.Click("Accessories");
            // The bag dialog's cells are searched by SlotIndex, whereas the composing and pets
            // dialogs are indexed by slot directly.
            driver.Click(Stage.Find<VLUIInventoryDlg>()!.Bag.Cells.First(cell => cell.SlotIndex == worn));
            driver.Click("Equip");
            // Worn slot 0 holds the pet; PetModel reads the same slot.
            driver.WaitUntil(() => Avatar.mEquipInfo[0].mIndex == SpringSwallow, "the pet to be worn");
            driver.Click("Pet");
            driver.Click("Feed to pet");
            driver.WaitUntil(() => Stage.Find<VLUIPetDlg>() is { IsShown: true }, "the pet dialog");
            var dialog = Stage.Find<VLUIPetDlg>()!;
            // The one to feed is a pet that already has experience. First throws if the bag holds
            // none.
            var grown = SlotsOf(index => index is SpringSwallow or 432 or 433)
                .First(slot => Avatar.mInventoryInfo[slot].mExperience > 0);
            driver.Click(dialog.Bag.Cells[grown]);
            Assert.Equal("Growth after feeding: 25.00%", dialog.Absorb.Preview);
            journey.Shoot("pet-newcomer-preview");
            // The preview alone must not change the worn pet: its model is still 1, and becomes 2
            // only after feeding.
            Assert.Equal(1, PetModel());
            driver.Click("FeedPets");
            driver.WaitUntil(() => dialog.Absorb.IsEffectShown, "the pet to be fed");
            Assert.Equal(2, PetModel());
            Assert.Equal(0, Avatar.mInventoryInfo[grown].mIndex);
            driver.Click("Back");

            driver.Click("Craft");
            driver.WaitUntil(() => Stage.Find<VLUIComposeDlg>() is { IsShown: true }, "composing");
            // Read again after feeding, because that pet has left the bag and would spoil the
            // count below.
            var pets = SlotsOf(index => index is SpringSwallow or 432 or 433);
            // Only pets without experience are combined.
            foreach (var slot in pets.Where(slot => Avatar.mInventoryInfo[slot].mExperience == 0).Take(4))
                driver.Click(Compose.Bag.Cells[slot]);
            driver.Click("PetOdds");
            Assert.Equal(4, OddsShown().Length);
            driver.Click("CloseOdds");
            driver.Click("PetGo");
            AwaitProduct(journey);
            // Requires the jackpot to be shown as well as still, since one that has not appeared
            // yet must not pass for a finished roll.
            driver.WaitUntil(
                () => Stage.Find<VLUIInventoryJackPot>() is { IsShown: true, IsRolling: false },
                "the roll"
            );
            driver.Click("CloseJackpot");
            // Four in and one of the family out, so three fewer than before.
            Assert.Equal(pets.Length - 3, SlotsOf(index => index is SpringSwallow or 432 or 433).Length);

            driver.Click("BookTab");
            foreach (var slot in SlotsOf(index => index is >= 40 and <= 57).Take(4))
                driver.Click(Compose.Bag.Cells[slot]);
            driver.Click("BookGo");
            AwaitProduct(journey);
            Assert.Equal(1, CountOf(SealedManual));

            // A unit taken back from its cell returns to its stack, and the tab takes it again.
            driver.Click("JewelTab");
            var tab = Stage.Find<VLUIJewelCombine>()!;
            var rubies = SlotsOf(index => index == RoughRuby)[0];
            // The newcomer holds just four rough rubies, so the taps empty the stack's cell.
            // Taking one back shows 1 there, and tapping it again completes the four.
            for (var tap = 0; tap < 4; tap++)
                driver.Click(Compose.Bag.Cells[rubies]);
            driver.Click(tab.Cells[0]);
            Assert.Equal(3, tab.Chosen.Count);
            Assert.Equal(1, Compose.Bag.Cells[rubies].MyItem.mDuplication);
            driver.Click(Compose.Bag.Cells[rubies]);
            journey.Shoot("compose-newcomer-jewels");
            driver.Click("JewelOdds");
            Assert.Equal("100.00%", OddsShown().Single());
            driver.Click("CloseOdds");
            driver.Click("JewelGo");
            AwaitProduct(journey);
            // All four rubies are gone and exactly one cut ruby has come of them.
            Assert.Equal((0, 1), (CountOf(RoughRuby), CountOf(CutRuby)));
        });

    /// <summary>
    /// Brings in a veteran or a newcomer and opens the dialog with its window shown. The short
    /// pause lets it settle before the first click or picture.
    /// </summary>
    private static void OpenCompose(Journey journey, bool asVeteran)
    {
        journey.ArriveAlone(asVeteran);
        journey.Driver.Click("Craft");
        journey.Driver.WaitUntil(() => Stage.Find<VLUIComposeDlg>() is { IsShown: true }, "composing");
        journey.Driver.Wait(0.5f);
    }

    /// <summary>Waits for the effect and the result page, and closes the page.</summary>
    private static void AwaitProduct(Journey journey)
    {
        // Both conditions are needed, so that the page is not closed while the tab still plays its
        // effect. The pattern matches only tabs built on VLUIFourItemCombine; on any other tab the
        // wait would run out.
        journey.Driver.WaitUntil(
            () =>
                Stage.Find<VLUIGachaResultPage>() is { IsShown: true }
                && Compose.CurrentTab is VLUIFourItemCombine { IsPlayingResult: false },
            "the product"
        );
        journey.Driver.Click("CloseResults");
    }

    /// <summary>
    /// The chances as displayed, in the order of the cells. The odds dialog must be on the stage.
    /// </summary>
    private static string[] OddsShown() => [.. Stage.Find<VLUICombineProbability>()!.Shown.Select(cell => cell.Chance)];

    /// <summary>
    /// Gives the matching slots in ascending order as a finished array, so callers may click and
    /// change the bag while looping over it. Each slot appears once, whatever the size of its
    /// stack.
    /// </summary>
    private static int[] SlotsOf(Func<int, bool> holds) =>
        [.. Avatar.mInventoryInfo.Index().Where(entry => holds(entry.Item.mIndex)).Select(entry => entry.Index)];

    /// <summary>
    /// Derives the worn pet's growth from its item number and experience, then the model number
    /// from that growth, so feeding can change the model while the item stays the same.
    /// </summary>
    private static int PetModel() =>
        VLPetUtil.GetMysticModelNo(
            VLPetUtil.GetPetGrowth(Avatar.mEquipInfo[0].mIndex, Avatar.mEquipInfo[0].mExperience)
        );

    /// <summary>
    /// Sums the stacks of the item in the bag and gives 0 when there is none. A worn item is not
    /// included.
    /// </summary>
    private static int CountOf(int itemIndex) =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);
}
