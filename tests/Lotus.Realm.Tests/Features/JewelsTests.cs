/*
 * Opens sockets in weapons, sets jewels and takes them out, checking the answer, the piece and the
 * price each time. A piece is named by an equip slot and a bag slot, with -1 for the one not used,
 * and sockets count from 0. Unlike the bag's result codes for used items, 1 is success here and 0
 * is refusal. Refused requests must leave the piece and the money as they were, so those tests
 * compare the state before and after.
 */
using System.Runtime.InteropServices;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class JewelsTests : ZoneTest
{
    private const int Pierce = 411;
    private const int Set = 412;
    private const int Remove = 413;
    private const int Pierced = 462;
    private const int JewelSet = 463;
    private const int JewelRemoved = 464;
    private const int BagChange = 39;
    private const int Ruby = 201;
    private const int RubyAttack = 10;
    private const int Whetstone = 138;

    [Fact]
    public void OpeningPaysSilverAndTellsTheBagBeforeTheAnswer()
    {
        int piece = CarriedWeapon();
        int silver = Me.Avatar.mInventorySilverMoney;
        Client.Send(Pierce, -1, piece);
        List<WireFrame> frames = Pass(0.5f);

        int answer = frames.FindIndex(frame => frame.Id == Pierced);
        int count = Me.Avatar.mInventoryInfo[piece].mSocketCount;
        Assert.Equal((1, count), (frames[answer][8], frames[answer][12]));
        Assert.InRange(count, 1, 5);
        Assert.Contains(frames.Take(answer), frame => frame.Id == BagChange && frame[12] == piece);
        Assert.Equal(silver - 600, Me.Avatar.mInventorySilverMoney);
    }

    [Fact]
    public void ReRollingCostsGoldAsWellAndIsRefusedWhileAJewelIsSet()
    {
        // The piece already has sockets, so rolling them again costs 10 gold, from 100 to 90.
        int piece = CarriedWeapon(sockets: 3);
        Me.Avatar.mGoldMoney = 100;
        Client.Send(Pierce, -1, piece);
        Assert.Equal(1, Pass(0.5f).Single(frame => frame.Id == Pierced)[8]);
        Assert.Equal(90, Me.Avatar.mGoldMoney);

        // The roll above may have given any number of sockets, so the count is fixed at 2 to make
        // socket 1 an open one.
        Me.Avatar.mInventoryInfo[piece].mSocketCount = 2;
        Me.Avatar.mInventoryInfo[piece].mSocketInfo[1] = Ruby;
        Client.Send(Pierce, -1, piece);
        Assert.Equal(0, Pass(0.5f).Single(frame => frame.Id == Pierced)[8]);
        Assert.Equal((2, 90), (Me.Avatar.mInventoryInfo[piece].mSocketCount, Me.Avatar.mGoldMoney));
    }

    [Fact]
    public void AJewelSetInAWornWeaponAddsToTheAttackAndComesOutForGold()
    {
        Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketCount = 2;
        // Rubies already in the bag are counted before two more are put in. One is set and later
        // comes back, so the end count is this number plus 2.
        int carried = Me.Avatar.CountOf(Ruby);
        int jewels = Me.Avatar.Put(Ruby, 2);
        float attack = Stat.Attack.Of(World.Data, Me);
        Client.Send(Set, EquipSlot.Weapon, -1, 1, jewels);
        WireFrame answer = Pass(0.5f).Single(frame => frame.Id == JewelSet);

        Assert.Equal((1, 1, Ruby), (answer[8], answer[12], answer[16]));
        Assert.Equal(Ruby, Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketInfo[1]);
        Assert.Equal(1, Me.Avatar.mInventoryInfo[jewels].mDuplication);
        Assert.Equal(attack + RubyAttack, Stat.Attack.Of(World.Data, Me));

        // Exactly the price of taking a jewel out whole, so the purse ends at 0.
        Me.Avatar.mGoldMoney = 5;
        Client.Send(Remove, EquipSlot.Weapon, -1, 1, 2);
        Assert.Equal(1, Pass(0.5f).Single(frame => frame.Id == JewelRemoved)[8]);
        Assert.Equal((0, 0), (Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketInfo[1], Me.Avatar.mGoldMoney));
        Assert.Equal(carried + 2, Me.Avatar.CountOf(Ruby));
    }

    [Fact]
    public void RemovingForSilverLosesTheJewel()
    {
        int piece = CarriedWeapon(sockets: 1);
        Me.Avatar.mInventoryInfo[piece].mSocketInfo[0] = Ruby;
        (int silver, int rubies) = (Me.Avatar.mInventorySilverMoney, Me.Avatar.CountOf(Ruby));
        // The last number picks the way to pay: 1 takes 100 silver and destroys the jewel, 2 takes
        // gold and returns it to the bag.
        Client.Send(Remove, -1, piece, 0, 1);
        Assert.Equal(1, Pass(0.5f).Single(frame => frame.Id == JewelRemoved)[8]);
        Assert.Equal(0, Me.Avatar.mInventoryInfo[piece].mSocketInfo[0]);
        Assert.Equal((silver - 100, rubies), (Me.Avatar.mInventorySilverMoney, Me.Avatar.CountOf(Ruby)));
    }

    /// <summary>Each refusal answers 0 and leaves the piece, the stones and the purse as they were.</summary>
    [Theory]
    [InlineData("locked socket")]
    [InlineData("not a jewel")]
    [InlineData("taken socket")]
    [InlineData("no silver")]
    public void ASettingThatCannotBeDoneChangesNothing(string fault)
    {
        int piece = CarriedWeapon(sockets: 2);
        int jewels = Me.Avatar.Put(fault == "not a jewel" ? Whetstone : Ruby, 3);
        // With two sockets, 0 and 1 are open and 3 is locked. The other rows aim at socket 0, so
        // each fails only for its own fault.
        int hole = fault == "locked socket" ? 3 : 0;
        if (fault == "taken socket")
            Me.Avatar.mInventoryInfo[piece].mSocketInfo[0] = 205;
        if (fault == "no silver")
            Me.Avatar.mInventorySilverMoney = 10;
        // This is a copy of the record, so it keeps the old state whatever the request does to the
        // bag.
        ITEM_FACTOR before = Me.Avatar.mInventoryInfo[piece];
        int silver = Me.Avatar.mInventorySilverMoney;

        Client.Send(Set, -1, piece, hole, jewels);
        Assert.Equal(0, Pass(0.5f).Single(frame => frame.Id == JewelSet)[8]);
        Assert.Equal(Bytes(before), Bytes(Me.Avatar.mInventoryInfo[piece]));
        Assert.Equal((3, silver), (Me.Avatar.mInventoryInfo[jewels].mDuplication, Me.Avatar.mInventorySilverMoney));
    }

    [Fact]
    public void KeepingAJewelNeedsRoomInTheBag()
    {
        Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketCount = 1;
        Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketInfo[0] = Ruby;
        Me.Avatar.mGoldMoney = 50;
        // Each slot holds a whetstone, so there is neither a free slot nor a stack of rubies to
        // join. The 50 gold covers the price of 5, which leaves the lack of room as the reason for
        // the refusal.
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = Whetstone, mDuplication = 1 });
        Client.Send(Remove, EquipSlot.Weapon, -1, 0, 2);
        Assert.Equal(0, Pass(0.5f).Single(frame => frame.Id == JewelRemoved)[8]);
        Assert.Equal((Ruby, 50), (Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketInfo[0], Me.Avatar.mGoldMoney));
    }

    private int CarriedWeapon(int sockets = 0)
    {
        ITEM_FACTOR weapon = Me.Avatar.mEquipInfo[EquipSlot.Weapon];
        int slot = Me.Avatar.Put(weapon.mIndex);
        // Put finds the slot, then a copy of the worn weapon replaces the record there. With the
        // default of 0 sockets the piece counts as never opened, which costs silver alone.
        Me.Avatar.mInventoryInfo[slot] = weapon with { mSocketCount = sockets };
        return slot;
    }

    /// <summary>
    /// Comparing raw bytes covers each field of the record, sockets included, without naming them.
    /// The span points at the parameter, so ToArray must copy it before the method returns.
    /// </summary>
    private static byte[] Bytes(ITEM_FACTOR item) =>
        MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(ref item, 1)).ToArray();
}
