/*
 * Plays one feeding of pets through the real interface and checks the numbers behind it. The
 * single journey opens the pet dialog from the bag, picks two grown pets, confirms, and compares
 * the worn pet's experience and model with values read before the feeding. Its helpers read the
 * client's current avatar afresh on each call, so the same expression gives the old state before
 * the feeding and the new one after it.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;

namespace Lotus.Journeys.Items;

public sealed class PetJourneys
{
    private const int GrownExperience = 800_000;

    private static readonly int[] GrownPets = [90340, 90341, 90342];

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    private static ref ITEM_FACTOR WornPet => ref Avatar.mEquipInfo[0];

    [Fact]
    public void TheVeteranFeedsTwoGrownPetsToTheWornOneWhichGrowsAStep() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            journey.ClearStage();
            journey.AwaitCamera();
            var driver = journey.Driver;
            driver.Click("Bag");
            driver.Click("Pet");
            driver.Click("Feed to pet");
            driver.WaitUntil(() => Stage.Find<VLUIPetDlg>() is { IsShown: true }, "the pet dialog");
            var dialog = Stage.Find<VLUIPetDlg>()!;
            // Experience and model are copied out here because WornPet refers to the live slot,
            // which the feeding changes.
            var before = WornPet.mExperience;
            var model = Model();
            journey.Shoot("pet-dialog");

            // ToArray fixes the slots before the feeding empties two of them. The journey needs
            // exactly three grown pets in the bag: two are fed, and one must be left at the end.
            var slots = Avatar.mInventoryInfo.Index().Where(entry => IsGrown(entry.Item)).ToArray();
            foreach (var (slot, _) in slots)
                driver.Click(dialog.Bag.Cells[slot]);
            // A third pet is one too many: the click must neither add to the two chosen nor mark
            // the cell.
            driver.Click(dialog.Bag.Cells[slots[2].Index]);
            Assert.Equal(2, dialog.Absorb.Chosen.Count);
            Assert.False(dialog.Bag.Cells[slots[2].Index].IsClicked);
            Assert.True(driver.Sees("2,000,000"));
            Assert.StartsWith("Growth after feeding:", dialog.Absorb.Preview);
            journey.Shoot("pet-absorb-preview");

            // The pets are peerless, which the player must confirm.
            driver.Click("FeedPets");
            driver.Click("Yes");
            driver.WaitUntil(() => dialog.Absorb.IsEffectShown, "the pets to be fed");
            // Each fed pet gives half its experience, halved on its own and rounded down: two pets
            // of 800,000 would add 800,000.
            Assert.Equal(before + slots.Take(2).Sum(entry => entry.Item.mExperience / 2), WornPet.mExperience);
            Assert.True(Model() > model);
            Assert.Equal(1, Avatar.mInventoryInfo.Count(IsGrown));
            Assert.Empty(dialog.Absorb.Chosen);
            journey.Shoot("pet-absorbed");
        });

    private static bool IsGrown(ITEM_FACTOR pet) =>
        GrownPets.Contains(pet.mIndex) && pet.mExperience >= GrownExperience;

    /// <summary>
    /// Experience gives a growth, and growth gives the model number, so a larger number shows that
    /// the pet passed a step and did not merely gain experience.
    /// </summary>
    private static int Model() =>
        VLPetUtil.GetMysticModelNo(VLPetUtil.GetPetGrowth(WornPet.mIndex, WornPet.mExperience));
}
