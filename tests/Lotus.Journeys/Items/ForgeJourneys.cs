/*
 * Plays the forge's ways of growing a piece through the client's own dialog and checks the result
 * in the client's avatar. Each test arrives through Arrive, which gives back the Fate to which the
 * helpers deal the coming rolls before they click. A helper picks a piece and a material with
 * CellOf, presses the forge's button and, for most results, lets Catch wait for the animation and
 * picture it. The helpers share one account within a test, so their order matters: later ones find
 * the pieces and stones that earlier ones left.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Rules;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Items;

/// <summary>
/// A newcomer and the veteran grow pieces in every way of the forge, with the realm's luck dealt in advance so that
/// each outcome is seen, and pictured while its animation plays.
/// </summary>
public sealed class ForgeJourneys
{
    /// <summary>
    /// These are item indexes, by which materials are found in the bag and counted by Held.
    /// </summary>
    private const int IronWhetstone = 138;
    private const int SmithsWard = 99148;
    private const int LadderStone = 142;
    private const int DawnEmber = 144;
    private const int HeavenlyIron = 99642;
    /// <summary>
    /// Compared with Grade, which reads mType from the item's row; the veteran's pieces for
    /// transcending and awakening are of grade 4 instead.
    /// </summary>
    private const int Superb = 3;

    /// <summary>Into the animation, before it has ended.</summary>
    private const float MidPlay = 0.35f;

    /// <summary>A war's call would lie over the forge's tabs.</summary>
    private static readonly WarTimetable QuietWars = new(FirstCall: 3600);

    /// <summary>
    /// The client's copy, so an assertion on it also shows that the realm's answer arrived. To
    /// change the avatar, write to journey.Me.Avatar and send the change.
    /// </summary>
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Looked up anew at each use, because the dialog is closed and reopened within a test. It may
    /// be used only once the forge has been opened.
    /// </summary>
    private static VLUIEquipGrowthDlg Forge => Stage.Find<VLUIEquipGrowthDlg>()!;

    /// <summary>
    /// Brings a newcomer or the veteran into the first field at that size, alone, with no war to call and the luck in
    /// the fate that it returns.
    /// </summary>
    private static Fate Arrive(Journey journey, int width, int height, bool asVeteran)
    {
        // Luck, timetable and screen size are set before the arrival, so that they hold from the
        // first moment in the field.
        var fate = new Fate();
        journey.Chance = fate;
        journey.Wars = QuietWars;
        journey.Host.ScreenSize = new(width, height);
        journey.ArriveAlone(asVeteran);
        return fate;
    }

    private static void OpenForge(Driver driver)
    {
        driver.Click("Menu");
        driver.Click("Forge");
        // The pattern fails both for a missing dialog and for a hidden one, so the wait covers a
        // first opening and a later one alike.
        driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is { IsShown: true }, "the forge");
    }

    /// <summary>
    /// The three helpers leave an enhanced robe, a melted sword and lowered pieces, which the
    /// restart must preserve. The width is part of each picture's name, so the two sizes keep
    /// separate pictures.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerEnhancesMeltsAndLowersPiecesAndFindsThemSoAfterARestart(int width, int height) =>
        Journey.Run(journey =>
        {
            var fate = Arrive(journey, width, height, asVeteran: false);
            var driver = journey.Driver;
            OpenForge(driver);
            driver.Wait(0.5f);
            journey.Shoot($"forge-{width}");

            Enhance(journey, fate, $"forge-{width}");
            Melt(journey, fate, $"forge-{width}");
            LowerAndTryToRaise(journey, $"forge-{width}");

            // The snapshot is taken before the realm stops. Arrays are compared element by
            // element, so after signing in again the pieces must be the same and also stand in the
            // same order.
            var grown = Grown();
            driver.Press(Key.Escape);
            journey.RestartRealm();
            driver.Click(driver.WaitFor("OK"));
            journey.SignInAgain("MeiLan");
            journey.EnterGame();
            Assert.Equal(grown, Grown());
        });

    /// <summary>
    /// Transcending comes first because the button used here opens the forge at that way, and
    /// Transcend itself chooses no tab. Raising follows after the forge has been closed and opened
    /// again from the menu.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheVeteranTranscendsAwakensAndRaisesPieces(int width, int height) =>
        Journey.Run(journey =>
        {
            var fate = Arrive(journey, width, height, asVeteran: true);
            var driver = journey.Driver;

            // The button of the menu at the right is named for the forge's highest ways, which it opens.
            driver.Click(
                driver.FindAll("Transcend").First(button => button.Owner.GetInParents<VLUIRightMenu>() is not null)
            );
            driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is { IsShown: true }, "the forge");
            Assert.Equal(E_FORGE_TYPE.TRANSCENDENCE, Forge.CurForgeType);

            Transcend(journey, fate, $"forge-{width}");
            Awaken(journey, $"forge-{width}");

            driver.Press(Key.Escape);
            // Without this wait, OpenForge could take the dialog that is still closing for the
            // newly opened one and go on too early.
            driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is not { IsShown: true }, "the forge to close");
            OpenForge(driver);
            Raise(journey, fate, $"forge-{width}");
        });

    /// <summary>
    /// Takes the worn weapon and then the worn clothes from +0 to +3. Before each step it compares
    /// the values shown for now with those shown for after, and at the end it clears the panel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EachEnhancementThatTheForgePreviewsGivesMoreAndAClearedPanelShowsNoPrice(int width, int height) =>
        Journey.Run(journey =>
        {
            var fate = Arrive(journey, width, height, asVeteran: false);
            var driver = journey.Driver;
            OpenForge(driver);
            var panel = Forge.Enhance;

            foreach (var (tab, slot) in new[] { ("Weapons", EquipSlot.Weapon), ("Armour", EquipSlot.Clothes) })
            {
                driver.Click(tab);
                driver.Click(CellOf(item => item.mIndex == Avatar.mEquipInfo[slot].mIndex, worn: true));
                driver.Click("Goods");
                driver.Click(CellOf(item => item.mIndex == IronWhetstone, worn: false));
                for (var level = 0; level < 3; level++)
                {
                    // The rows after the level: the level's own row, then each value that it raises.
                    var rows = panel
                        .ObjectSlot.Shown(after: false)
                        .Zip(panel.ObjectSlot.Shown(after: true))
                        .Skip(1)
                        .Where(pair => pair.First.Length > 0)
                        .ToList();
                    // An empty list would let the next assertion pass without comparing anything,
                    // so at least one value must be shown.
                    Assert.NotEmpty(rows);
                    Assert.All(rows, pair => Assert.NotEqual(pair.First, pair.Second));
                    if (level == 0)
                        journey.Shoot($"forge-{width}-preview-{tab}");

                    // A lucky try uses one roll, so one is dealt for each level. The piece and the
                    // whetstone stay chosen between tries and are not picked again.
                    fate.Deal(Fate.Lucky);
                    driver.Click("ForgeEnhance");
                    // Both conditions are needed: the avatar may have the new level while the
                    // animation still plays, and the next round must read the rows of the settled
                    // panel.
                    driver.WaitUntil(
                        () => Avatar.mEquipInfo[slot].mImprove == level + 1 && !panel.IsPlayingResult,
                        "the next level"
                    );
                }

                driver.Click("ForgeReset");
                Assert.False(panel.ObjectSlot.IsValidItem);
                // Three successes leave the piece at +3, so the price of a try from +3 is the one
                // that a panel not fully cleared would still show.
                Assert.False(driver.Sees(VLEnhanceUtil.EnhancePrice(3, IronWhetstone).ToString("N0")));
                Assert.True(driver.Sees("Enhance 5 times"));
                journey.Shoot($"forge-{width}-cleared-{tab}");
            }
        });

    /// <summary>Once, as a chain, with a ward that saves the piece, and without one, when it breaks.</summary>
    private static void Enhance(Journey journey, Fate fate, string shot)
    {
        // No tab is clicked here, so the forge must have just been opened and be standing at its
        // enhancement panel.
        var driver = journey.Driver;
        var panel = Forge.Enhance;
        driver.Click("Armour");
        driver.Click(CellOf(item => item.mIndex == Avatar.mEquipInfo[EquipSlot.Clothes].mIndex, worn: true));
        driver.Click("Goods");
        driver.Click(CellOf(item => item.mIndex == IronWhetstone, worn: false));
        journey.Shoot($"{shot}-enhance");

        // Counted before the first try; the later checks subtract from this number, one stone for
        // the single try and five for the chain.
        var stones = Held(IronWhetstone);
        fate.Deal(Fate.Lucky);
        driver.Click("ForgeEnhance");
        Catch(journey, panel, "success", $"{shot}-enhance-success");
        Assert.Equal((stones - 1, 1), (Held(IronWhetstone), Avatar.mEquipInfo[EquipSlot.Clothes].mImprove));

        // A chain of five that fails twice; at these levels nothing breaks or falls back.
        fate.Deal(Fate.Lucky, Fate.Unlucky, Fate.Lucky, Fate.Unlucky, Fate.Lucky);
        driver.Click("ForgeChain");
        // The chain's first failure is pictured here. The trigger's name does not tell the
        // outcome: "fail_broken" plays though the clothes keep their level, while the gloves that
        // do break further down play "fail".
        Catch(journey, panel, "fail_broken", $"{shot}-enhance-fail");
        // Asks for three things at once: all stones spent, no animation running and no tries left
        // in the chain. A pause between two tries therefore does not count as the end.
        driver.WaitUntil(
            () => Held(IronWhetstone) == stones - 6 && !panel.IsPlayingResult && panel.ImproveCount == 0,
            "the chain to end",
            30
        );
        // The single try gave +1, and three of the chain's five rolls were lucky, so 1 + 3 = 4.
        // Failures cost a stone too, hence 1 + 5 = 6.
        Assert.Equal((stones - 6, 4), (Held(IronWhetstone), Avatar.mEquipInfo[EquipSlot.Clothes].mImprove));

        // High enough to break, the gloves keep their ward's promise and then, without it, break.
        var gloves = journey.Me.Avatar.SlotOf(
            Array.Find(Avatar.mInventoryInfo, item => IsSuperb(item) && Slot(item) == EquipSlot.Gloves).mIndex
        );
        // The level is written on the realm's side and then sent. The same slot number is used for
        // the client's bag, where the wait below looks for the +12 before a cell is picked by it.
        journey.Me.Avatar.mInventoryInfo[gloves].mImprove = 12;
        journey.Me.SendSlot(gloves);
        driver.Click("ForgeReset");
        driver.Click("Armour");
        driver.WaitUntil(() => Avatar.mInventoryInfo[gloves].mImprove == 12, "the gloves at +12");
        driver.Click(CellOf(item => item.mImprove == 12, worn: false));
        driver.Click("Goods");
        driver.Click(CellOf(item => item.mIndex == IronWhetstone, worn: false));
        driver.Click(CellOf(item => item.mIndex == SmithsWard, worn: false));
        var wards = Held(SmithsWard);
        // The first roll fails the try and the second, being lucky, lets the penalty strike. The
        // same pair is dealt again without the ward, so the ward alone makes the difference: 12
        // falls to 11 here, and there the piece is lost.
        fate.Deal(Fate.Unlucky, Fate.Lucky);
        driver.Click("ForgeEnhance");
        // This picture is taken later than the others, 0.7 + 0.35 = 1.05 seconds after the trigger
        // is seen.
        Catch(journey, panel, "fail_shield", $"{shot}-enhance-shield", 0.7f + MidPlay);
        Assert.Equal((wards - 1, 11), (Held(SmithsWard), Avatar.mInventoryInfo[gloves].mImprove));

        // Takes the ward out again, after which the forge asks for a confirmation before it tries.
        driver.Click("ForgeWard");
        fate.Deal(Fate.Unlucky, Fate.Lucky);
        driver.Click("ForgeEnhance");
        driver.Click(driver.WaitFor("Yes"));
        Catch(journey, panel, "fail", $"{shot}-enhance-broken");
        // An item index of 0 marks an empty slot: the gloves are gone from the bag, and the panel
        // holds no piece either.
        Assert.Equal(0, Avatar.mInventoryInfo[gloves].mIndex);
        Assert.False(panel.ObjectSlot.IsValidItem);
    }

    /// <summary>Melts superb pieces into the sword, once with luck and once without.</summary>
    private static void Melt(Journey journey, Fate fate, string shot)
    {
        var driver = journey.Driver;
        driver.Click("MeltTab");
        var panel = Forge.PanelOf(E_FORGE_TYPE.MELT)!;
        driver.Click("Weapons");
        driver.Click(CellOf(item => IsSuperb(item) && Level(item) == 1, worn: false));
        // The slot is kept because the sword stays in it through both tries, while each try picks
        // a new piece of armour as material.
        var sword = panel.ObjectSlot.InvenIdx;
        journey.Shoot($"{shot}-melt");

        // A failure rolls twice: for the try, and for whether it costs a step.
        foreach (
            var (luck, trigger) in new[] { (new[] { Fate.Lucky }, "success"), ([Fate.Unlucky, Fate.Unlucky], "fail") }
        )
        {
            driver.Click("Armour");
            driver.Click(CellOf(item => IsSuperb(item) && Level(item) == 1, worn: false));
            Assert.True(panel.MaterialSlot!.IsValidItem);
            fate.Deal(luck);
            driver.Click("ForgeMelt");
            Catch(journey, panel, trigger, $"{shot}-melt-{trigger}");
            // The expected value is 1 in both rounds. The lucky one lifts it from 0 to 1, and in
            // the other the second unlucky roll spares the step, so it stays at 1.
            Assert.Equal(1, Avatar.mInventoryInfo[sword].mMelt);
        }
    }

    /// <summary>
    /// A piece above the newcomer's level comes within reach. Raising one is refused, for the newcomer could not wear
    /// what it became, and once the stones are gone, for the want of one.
    /// </summary>
    private static void LowerAndTryToRaise(Journey journey, string shot)
    {
        var driver = journey.Driver;
        driver.Click("UpgradeTab");
        driver.Click("Weapons");
        driver.Click(CellOf(item => IsSuperb(item) && Level(item) == 1, worn: false));
        driver.Click("Goods");
        driver.Click(CellOf(item => item.mIndex == LadderStone, worn: false));
        journey.Shoot($"{shot}-upgrade");
        var stones = Held(LadderStone);
        driver.Click("ForgeUpgrade");
        // A refusal starts no animation that could be awaited, so a fixed pause gives a wrongly
        // accepted try time to show in the stone count.
        driver.Wait(0.5f);
        Assert.Equal(stones, Held(LadderStone));

        driver.Click("DowngradeTab");
        var panel = Forge.PanelOf(E_FORGE_TYPE.DownWard)!;
        // Each lowering uses one stone, so the count falls to zero with the bag's supply. The bag
        // must hold at least as many superb pieces above level 1 as there are stones.
        for (; stones > 0; stones--)
        {
            driver.Click("Weapons");
            // Lowered weapons reach level 1 and stop matching, so once no listed one is above it
            // the search moves to the armour.
            if (!Forge.Bag.Cells.Any(cell => cell.Owner.IsActiveSelf && !cell.IsEquip && Level(cell.ItemFactor) > 1))
                driver.Click("Armour");
            var piece = CellOf(item => IsSuperb(item) && Level(item) > 1, worn: false);
            // The level comes from the row of the item's index, so a change of level means a new
            // index. The slot, noted beforehand, is what still finds the piece afterwards.
            var slot = piece.SlotIndex;
            driver.Click(piece);
            driver.Click("Goods");
            driver.Click(CellOf(item => item.mIndex == LadderStone, worn: false));
            driver.Click("ForgeDowngrade");
            Catch(journey, panel, "success", $"{shot}-downgrade-success");
            Assert.Equal(1, Level(Avatar.mInventoryInfo[slot]));
        }

        driver.Click("UpgradeTab");
        driver.Click("Weapons");
        driver.Click(CellOf(item => IsSuperb(item), worn: false));
        var raising = Forge.PanelOf(E_FORGE_TYPE.UpWard)!;
        // The bag has no ladder stone left to choose, so the material slot stays empty while the
        // piece itself is in place.
        Assert.False(raising.MaterialSlot!.IsValidItem);
        driver.Click("ForgeUpgrade");
        driver.Wait(0.5f);
        // LastTrigger is still null, which shows that no result was played, and the piece has not
        // been taken from its slot.
        Assert.True(raising.ObjectSlot.IsValidItem && raising.LastTrigger is null);
    }

    /// <summary>A chain of ten that stops at its first success, the third try.</summary>
    private static void Transcend(Journey journey, Fate fate, string shot)
    {
        var driver = journey.Driver;
        // The cast gives access to TranscendenceCount, which tells below when the chain has no
        // tries left.
        var panel = (VLUIEquipTranscendence)Forge.PanelOf(E_FORGE_TYPE.TRANSCENDENCE)!;
        driver.Click("Weapons");
        var piece = CellOf(item => Grade(item) == 4 && Level(item) == 154, worn: false);
        var slot = piece.SlotIndex;
        driver.Click(piece);
        driver.Click("Goods");
        driver.Click(CellOf(item => item.mIndex == HeavenlyIron, worn: false));
        journey.Shoot($"{shot}-transcend");

        var irons = Held(HeavenlyIron);
        // Each try here takes a single roll, even when it fails. The third succeeds and ends the
        // chain, so three of a possible ten irons are spent.
        fate.Deal(Fate.Unlucky, Fate.Unlucky, Fate.Lucky);
        driver.Click("ForgeTranscendChain");
        Catch(journey, panel, "fail", $"{shot}-transcend-fail");
        driver.WaitUntil(() => panel.LastTrigger == "success", "the third try", 20);
        driver.Wait(MidPlay);
        journey.Shoot($"{shot}-transcend-success");
        // The success was pictured 0.35 seconds in, so waiting the remaining 1.25 puts the glow's
        // picture at 1.6 seconds.
        driver.Wait(1.6f - MidPlay);
        journey.Shoot($"{shot}-transcend-glow");
        driver.WaitUntil(() => !panel.IsPlayingResult && panel.TranscendenceCount == 0, "the chain to end");
        journey.Shoot($"{shot}-transcend-done");
        Assert.Equal(irons - 3, Held(HeavenlyIron));
        Assert.Equal(2, VLItemUtil.Find(Avatar.mInventoryInfo[slot].mIndex)!.mAppear[0]);
    }

    /// <summary>
    /// Turns a grade 4 piece whose first appearance value is 0 into one where it is 1. No luck is
    /// dealt, since success is the one outcome looked for.
    /// </summary>
    private static void Awaken(Journey journey, string shot)
    {
        var driver = journey.Driver;
        driver.Click("AwakenTab");
        var panel = (VLUIEquipGrowthWakeUp)Forge.PanelOf(E_FORGE_TYPE.WAKEUP)!;
        driver.Click("Weapons");
        // The piece transcended just before now has the value 2, so this search cannot pick it
        // again.
        var piece = CellOf(item => Grade(item) == 4 && Appearance(item) == 0, worn: false);
        var slot = piece.SlotIndex;
        driver.Click(piece);
        driver.Click("Goods");
        driver.Click(CellOf(item => item.mIndex == DawnEmber, worn: false));
        journey.Shoot($"{shot}-awaken");
        Assert.False(panel.IsGold);

        driver.Click("ForgeAwaken");
        // Catch would wait straight through to the end, so its steps are written out here to fit
        // in a picture of the glow.
        driver.WaitUntil(() => panel.LastTrigger == "success", "the awakening");
        driver.Wait(MidPlay);
        journey.Shoot($"{shot}-awaken-success");
        driver.WaitUntil(() => panel.IsEffectShown, "the awakening's glow");
        journey.Shoot($"{shot}-awaken-glow");
        driver.WaitUntil(() => !panel.IsPlayingResult, "the awakening to end");
        journey.Shoot($"{shot}-awaken-done");
        Assert.Equal(1, Appearance(Avatar.mInventoryInfo[slot]));
    }

    /// <summary>
    /// Tries the same piece twice, failing and then succeeding. Level 149 must survive the failure
    /// and become 154 with the success; the piece and the stone are picked once and stay chosen.
    /// </summary>
    private static void Raise(Journey journey, Fate fate, string shot)
    {
        var driver = journey.Driver;
        driver.Click("UpgradeTab");
        var panel = Forge.PanelOf(E_FORGE_TYPE.UpWard)!;
        driver.Click("Weapons");
        var piece = CellOf(item => IsSuperb(item) && Level(item) == 149, worn: false);
        var slot = piece.SlotIndex;
        driver.Click(piece);
        driver.Click("Goods");
        driver.Click(CellOf(item => item.mIndex == LadderStone, worn: false));
        fate.Deal(Fate.Unlucky);
        driver.Click("ForgeUpgrade");
        Catch(journey, panel, "fail", $"{shot}-upgrade-fail");
        Assert.Equal(149, Level(Avatar.mInventoryInfo[slot]));

        fate.Deal(Fate.Lucky);
        driver.Click("ForgeUpgrade");
        Catch(journey, panel, "success", $"{shot}-upgrade-success");
        Assert.Equal(154, Level(Avatar.mInventoryInfo[slot]));
    }

    /// <summary>Waits for a result's animation, pictures it part way, and waits for it to end.</summary>
    private static void Catch(
        Journey journey,
        VLUIEquipGrowthFundamentalUI panel,
        string trigger,
        string shot,
        float into = MidPlay
    )
    {
        journey.Driver.WaitUntil(() => panel.LastTrigger == trigger, $"the \"{trigger}\" animation", 20);
        // The time counts from when the trigger is seen and must be shorter than the animation, or
        // the picture shows the panel at rest.
        journey.Driver.Wait(into);
        journey.Shoot(shot);
        journey.Driver.WaitUntil(() => !panel.IsPlayingResult, "the result to end");
    }

    /// <summary>
    /// Adds up the stacks, since one kind of item may fill several slots, and gives 0 when there is
    /// none.
    /// </summary>
    private static int Held(int itemIndex) =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>
    /// Takes in superb pieces even without enhancement or melting, so that lowered ones are
    /// compared too: their new level shows in mIndex.
    /// </summary>
    private static (int, int, int)[] Grown() =>
        [
            .. Avatar
                .mInventoryInfo.Concat(Avatar.mEquipInfo)
                .Where(item => item.mImprove > 0 || item.mMelt > 0 || IsSuperb(item))
                .Select(item => (item.mIndex, item.mImprove, item.mMelt)),
        ];

    private static bool IsSuperb(ITEM_FACTOR item) => Grade(item) == Superb;

    /// <summary>
    /// An index without a row, as for an empty slot, gives 0 and so never passes for superb.
    /// </summary>
    private static int Grade(ITEM_FACTOR item) => (int)(VLItemUtil.Find(item.mIndex)?.mType ?? 0);

    /// <summary>
    /// Gives 0 without a row, which fails both the searches for level 1 and those for levels above
    /// it.
    /// </summary>
    private static int Level(ITEM_FACTOR item) => VLItemUtil.Find(item.mIndex)?.mLevel ?? 0;

    private static int Slot(ITEM_FACTOR item) =>
        VLItemUtil.Find(item.mIndex) is { } row ? VLItemUtil.GetItemEquipmentSlotIndex(row.mSort) : -1;

    /// <summary>
    /// The fallback is -1 and not 0, because 0 is a real value that Awaken searches for.
    /// </summary>
    private static int Appearance(ITEM_FACTOR item) => VLItemUtil.Find(item.mIndex)?.mAppear[0] ?? -1;

    /// <summary>
    /// Sees only the cells active under the chosen tab, so the right tab must be clicked first.
    /// First throws when nothing matches, which ends the test at that point.
    /// </summary>
    private static VLUIInventoryItem CellOf(Func<ITEM_FACTOR, bool> holds, bool worn) =>
        Forge.Bag.Cells.First(cell => cell.Owner.IsActiveSelf && cell.IsEquip == worn && holds(cell.ItemFactor));
}
