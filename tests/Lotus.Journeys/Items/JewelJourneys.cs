/*
 * Takes one piece of clothing through the forge's socket panel, from locked sockets to a re-roll
 * that leaves fewer open. The test deals its rolls to a Fate before each opening, clicks as a
 * player would, and waits on the panel's effects before reading the avatar. SetRuby is used twice,
 * so that a jewel can be lost once and recovered once, and it relies on ChooseFromBag to find the
 * ruby. Each step starts from the sockets and the ruby count that the previous one left.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Engine.Hosting;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class JewelJourneys
{
    /// <summary>
    /// Both numbers are item indexes; a filled socket holds the index of its jewel, so the ruby's
    /// is also what SetRuby expects there.
    /// </summary>
    private const int RoughRuby = 201;
    private const int FestivalRobes = 401;
    private const string NoJewelChosen = "Choose a jewel from the bag first.";

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    private static VLUIEquipGrowthDlg Forge => Stage.Find<VLUIEquipGrowthDlg>()!;

    /// <summary>
    /// Belongs to the forge's dialog, so it is used only after that has been opened.
    /// </summary>
    private static VLUIEquipJewel Panel => Stage.Find<VLUIEquipJewel>()!;

    /// <summary>
    /// A newcomer opens the sockets of the festival robes, is told to choose a jewel first, sets a ruby, discards it for silver,
    /// then sets another, keeps it for gold, and re-rolls three sockets into two.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerOpensSocketsAndSetsAndTakesOutAJewel(int width, int height) =>
        Journey.Run(journey =>
        {
            var folder = $"sockets-{width}";
            var fate = new Fate();
            journey.Chance = fate;
            journey.Host.ScreenSize = new(width, height);
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var driver = journey.Driver;

            driver.Click("Menu");
            driver.Click("Forge");
            driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is { IsShown: true }, "the forge");
            driver.Click("SocketTab");
            driver.WaitUntil(() => Panel.Owner.IsActiveSelf, "the socket panel");

            // Whatever its name suggests, this is the bag slot of the festival robes. It is kept
            // to read their sockets from the avatar after each step.
            var sword = Array.FindIndex(Avatar.mInventoryInfo, item => item.mIndex == FestivalRobes);
            ChooseFromBag(driver, FestivalRobes);
            Assert.All(Panel.Sockets, socket => Assert.True(socket.IsLocked));
            journey.Shoot($"{folder}/forge-sockets");

            driver.Click("Socket1");
            Assert.True(Panel.UnlockSocket.FirstButton.IsAvailable);
            var silver = Avatar.mInventorySilverMoney;
            // The number of sockets is one more than the lucky rolls before the first unlucky one:
            // two lucky rolls give 1 + 2 = 3.
            fate.Deal(Fate.Lucky, Fate.Lucky, Fate.Unlucky);
            driver.Click("OpenSockets");
            driver.Click("Yes");
            driver.WaitUntil(() => Panel.IsWholeEffectOn, "the sockets to open");
            // Lets the effect run on for a moment, so that the picture shows the sockets while
            // they open.
            driver.Wait(0.6f);
            journey.Shoot($"{folder}/forge-sockets-opening");
            driver.WaitUntil(() => !Panel.IsPlayingEffect, "the opening to end");
            Assert.Equal(3, Avatar.mInventoryInfo[sword].mSocketCount);
            Assert.True(Avatar.mInventorySilverMoney < silver);
            Assert.Equal(3, Panel.Sockets.Count(socket => !socket.IsLocked));

            driver.Click("Socket1");
            // A socket is chosen but nothing from the bag, so the button must answer with the
            // message and leave the socket empty for SetRuby.
            driver.Click("SetJewel");
            driver.WaitFor(NoJewelChosen);

            SetRuby(journey, sword, $"{folder}/forge-jewel-set");
            journey.Shoot($"{folder}/forge-jewel-in-socket");
            // Counted with the first ruby already in its socket, so an unchanged count after
            // discarding shows that the ruby did not come back to the bag.
            var rubies = Rubies();
            driver.Click("DiscardJewel");
            driver.Click("Yes");
            driver.WaitUntil(() => Panel.Sockets[0].PlayingEffect == "unequip", "the jewel to come out");
            journey.Shoot($"{folder}/forge-jewel-discarded");
            driver.WaitUntil(() => !Panel.IsPlayingEffect, "the removal to end");
            Assert.Equal(0, Avatar.mInventoryInfo[sword].mSocketInfo[0]);
            Assert.Equal(rubies, Rubies());

            // Recovering is paid in gold, so the realm's avatar is given some and the client is
            // told before the button is used.
            journey.Me.Avatar.mGoldMoney = 50;
            journey.Me.SendGold();
            SetRuby(journey, sword, $"{folder}/forge-jewel-set-again");
            driver.Click("RecoverJewel");
            driver.Click("Yes");
            driver.WaitUntil(() => Panel.Sockets[0].PlayingEffect == "destroy", "the jewel to be recovered");
            journey.Shoot($"{folder}/forge-jewel-recovered");
            driver.WaitUntil(() => !Panel.IsPlayingEffect, "the recovery to end");
            Assert.Equal(0, Avatar.mInventoryInfo[sword].mSocketInfo[0]);
            // Starting with 5 rubies, the first setting leaves 4, which is the number noted.
            // Discarding keeps 4, the second setting leaves 3, and recovery brings it back to 4.
            Assert.Equal(rubies, Rubies());

            driver.Click("Socket5");
            // One lucky roll before the unlucky one gives 1 + 1 = 2 sockets, one fewer than
            // before. It is therefore the third, Sockets[2], that plays the closing effect.
            fate.Deal(Fate.Lucky, Fate.Unlucky);
            driver.Click("RerollSockets");
            driver.Click("Yes");
            driver.WaitUntil(() => Panel.Sockets[2].PlayingEffect == "close", "the sockets to close");
            journey.Shoot($"{folder}/forge-sockets-rerolling");
            driver.WaitUntil(() => !Panel.IsPlayingEffect, "the re-roll to end");
            Assert.Equal(2, Avatar.mInventoryInfo[sword].mSocketCount);
            Assert.Equal(2, Panel.Sockets.Count(socket => !socket.IsLocked));
        });

    /// <summary>Chooses a ruby for the first socket, which must be open and empty, and sets it.</summary>
    private static void SetRuby(Journey journey, int sword, string shot)
    {
        var driver = journey.Driver;
        driver.Click("Socket1");
        ChooseFromBag(driver, RoughRuby);
        Assert.True(Panel.MaterialSlot!.IsValidItem);
        // Counted before the setting, so that the check below sees exactly one ruby leave the bag.
        var rubies = Rubies();
        driver.Click("SetJewel");
        driver.Click("Yes");
        driver.WaitUntil(() => Panel.Sockets[0].PlayingEffect == "equip", "the jewel to be set");
        journey.Shoot(shot);
        driver.WaitUntil(() => !Panel.IsPlayingEffect, "the setting to end");
        // The socket's entry turns from 0, which stands for empty, to the jewel's index; entry 0
        // belongs to the button named Socket1.
        Assert.Equal(RoughRuby, Avatar.mInventoryInfo[sword].mSocketInfo[0]);
        Assert.Equal(rubies - 1, Rubies());
        Assert.True(Panel.Sockets[0].HasJewel);
    }

    /// <summary>Taps an item of the bag, under whichever tab lists it.</summary>
    private static void ChooseFromBag(Driver driver, int itemIndex)
    {
        // Only the active cells of the current tab are seen, so the tabs are clicked in turn until
        // one lists the item. If none does, the test fails with the item's number.
        foreach (var tab in (string[])["Weapons", "Armour", "Accessories", "Goods"])
        {
            driver.Click(tab);
            if (Cells(item => item.mIndex == itemIndex, worn: false).FirstOrDefault() is { } cell)
            {
                driver.Click(cell);
                return;
            }
        }
        Assert.Fail($"The bag lists no {itemIndex}.");
    }

    private static int Rubies() =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == RoughRuby).Sum(item => item.mDuplication);

    /// <summary>
    /// Gives an empty sequence when nothing matches, which lets ChooseFromBag go on to the next
    /// tab.
    /// </summary>
    private static IEnumerable<VLUIInventoryItem> Cells(Func<ITEM_FACTOR, bool> holds, bool worn) =>
        Forge.Bag.Cells.Where(cell => cell.Owner.IsActiveSelf && cell.IsEquip == worn && holds(cell.ItemFactor));
}
