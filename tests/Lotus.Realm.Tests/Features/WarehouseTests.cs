/*
 * Moves potions between Mei's bag and her warehouse through client requests, then compares both
 * sides and her silver. A deposit costs 1,000 silver, so two of them cost 2,000 and a purse of 999
 * is refused, while taking out is free. Result 0 means moved and 1 refused, and a refusal leaves
 * both sides as they were.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class WarehouseTests : ZoneTest
{
    private const int Deposit = 29;
    private const int TakeOut = 30;
    private const int Deposited = 58;
    private const int TakenOut = 59;
    private const int StoreSlot = 57;

    /// <summary>
    /// Searched anew at each use, and -1 once the bag holds no potion.
    /// </summary>
    private int PotionSlot => Array.FindIndex(Me.Avatar.mInventoryInfo, item => item.mIndex == LifePotion);

    private int Held =>
        Me.Avatar.mInventoryInfo.Where(item => item.mIndex == LifePotion).Sum(item => item.mDuplication);

    [Fact]
    public void A_deposit_costs_its_fee_joins_a_stack_of_its_kind_and_both_sides_outlast_a_restart()
    {
        (int silver, int potions) = (Me.Avatar.mInventorySilverMoney, Held);
        // The last argument, -1, names no target slot and leaves the choice to the server, which
        // takes slot 0.
        List<WireFrame> frames = Client.Tell(Deposit, PotionSlot, 10, -1);
        Assert.Equal(0, frames.Single(frame => frame.Id == Deposited).Result);
        WireFrame stored = frames.Single(frame => frame.Id == StoreSlot);
        // The slot message carries the store slot at 12, the item at 16 and the count at 20.
        Assert.Equal((0, LifePotion, 10), (stored[12], stored[16], stored[20]));
        Assert.Equal(0, Client.Ask(Deposited, Deposit, PotionSlot, 5, -1).Result);
        // The second deposit joins the first stack, 10 + 5 = 15, and slot 1 stays empty.
        Assert.Equal((15, 0), (Me.Avatar.mStoreInfo[0].mDuplication, Me.Avatar.mStoreInfo[1].mIndex));
        Assert.Equal((silver - 2000, potions - 15), (Me.Avatar.mInventorySilverMoney, Held));

        Assert.Equal(0, Client.Ask(TakenOut, TakeOut, 0, 4, -1).Result);
        // Asking for 12 when 11 are left is refused outright; the server does not hand over the
        // 11.
        Assert.Equal(1, Client.Ask(TakenOut, TakeOut, 0, 12, -1).Result);
        Assert.Equal((11, potions - 11), (Me.Avatar.mStoreInfo[0].mDuplication, Held));

        Restart();
        // The restart ends the old visit, so Mei has to log in again before Me shows the saved
        // avatar.
        Mei = Play("Mei");
        Assert.Equal(
            (11, potions - 11, silver - 2000),
            (Me.Avatar.mStoreInfo[0].mDuplication, Held, Me.Avatar.mInventorySilverMoney)
        );
    }

    [Fact]
    public void Nothing_moves_without_the_fee_or_without_room()
    {
        Me.Avatar.mInventorySilverMoney = 999;
        int potions = Held;
        Assert.Equal(1, Client.Ask(Deposited, Deposit, PotionSlot, 1, -1).Result);
        Assert.Equal((potions, 999), (Held, Me.Avatar.mInventorySilverMoney));

        // The copy gets a count of 1, and the weapon Mei wears keeps its own.
        ITEM_FACTOR sword = Me.Avatar.mEquipInfo[EquipSlot.Weapon] with { mDuplication = 1 };
        Me.Avatar.mStoreInfo[7] = sword;
        // Leaves no empty slot and no stack that the sword could join.
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = 301, mDuplication = 1 });
        Assert.Equal(1, Client.Ask(TakenOut, TakeOut, 7, 1, -1).Result);
        Assert.Equal(sword.mIndex, Me.Avatar.mStoreInfo[7].mIndex);
    }
}
