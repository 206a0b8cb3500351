/*
 * Registers weapons in a collection set and checks the messages, the emptied bag slot, the attack
 * bonus and what a restart keeps. An enrolment names the set, the bag slot and the place in the
 * set. When it succeeds the server first tells which place was filled and then answers 0; when it
 * is refused only the answer 1 comes. Requests are sent without waiting, so Pass has to run before
 * the frames or the avatar are read.
 */
using System.Runtime.InteropServices;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class WeaponCollectionTests : ZoneTest
{
    private const int Enrol = 415;
    private const int Enrolled = 466;
    private const int Place = 467;
    private const int Refused = 1;

    /// <summary>The first set of the first tribe: its three first weapons, which a newcomer carries.</summary>
    private const int JadeCraneArms = 1;

    /// <summary>
    /// The index in this array is also the place in the set that the weapon belongs to.
    /// </summary>
    private static readonly int[] JadeCraneWeapons = [61011, 62011, 63011];

    [Fact]
    public void RegisteringEveryPlaceFinishesTheSetAndRaisesTheAttack()
    {
        // Measured before anything is registered, as the base for the bonus checked at the end.
        float attack = Stat.Attack.Of(World.Data, Me);
        for (int place = 0; place < JadeCraneWeapons.Length; place++)
        {
            int slot = Me.Avatar.SlotOf(JadeCraneWeapons[place]);
            Client.Send(Enrol, JadeCraneArms, slot, place);
            List<WireFrame> frames = Pass(0.5f);
            int told = frames.FindIndex(frame => frame.Id == Place);
            int answer = frames.FindIndex(frame => frame.Id == Enrolled);

            // Also fails if either message is missing: FindIndex then gives -1, which leaves told
            // below 0 or the upper bound below it.
            Assert.InRange(told, 0, answer - 1);
            Assert.Equal((0, JadeCraneArms, place), (frames[told][8], frames[told][12], frames[told][16]));
            Assert.Equal(0, frames[answer][8]);
            // Registering uses the weapon up, so its bag slot must now be empty.
            Assert.Equal(0, Me.Avatar.mInventoryInfo[slot].mIndex);
        }

        // The collection has six sockets and this set uses three, so the rest stay 0.
        Assert.Equal([1, 1, 1, 0, 0, 0], Me.Avatar.mWeaponCollection[0].mSocket[..].ToArray());
        int weapon = World.Data.Items[Me.Avatar.mEquipInfo[EquipSlot.Weapon].mIndex]["attack_power"];
        // The finished set adds one percent of the worn weapon's attack power: a weapon of 200
        // would add 2. The comparison is to three decimals, as these are floats.
        Assert.Equal(attack + weapon * 0.01f, Stat.Attack.Of(World.Data, Me), precision: 3);
    }

    [Fact]
    public void RegisteredPlacesAndSetJewelsOutlastARestart()
    {
        Client.Send(Enrol, JadeCraneArms, Me.Avatar.SlotOf(JadeCraneWeapons[0]), 0);
        // Opens one socket in the worn weapon, so that the jewel sent next has a place to go.
        Me.Avatar.mEquipInfo[EquipSlot.Weapon].mSocketCount = 1;
        Client.Send(412, EquipSlot.Weapon, -1, 0, Me.Avatar.SlotOf(201));
        Pass(0.5f);

        Restart();
        // The avatar is taken from a fresh login, so these values come from the save and not from
        // the old world.
        G_AVATAR_INFO avatar = PlayerOf(Play("Mei")).Avatar;
        Assert.Equal((JadeCraneArms, 1), (avatar.mWeaponCollection[0].mIndex, avatar.mWeaponCollection[0].mSocket[0]));
        Assert.Equal(201, avatar.mEquipInfo[EquipSlot.Weapon].mSocketInfo[0]);
    }

    /// <summary>Enough to finish a set and to set and take out jewels three times over, for the newcomer and the veteran.</summary>
    [Fact]
    public void TheNewcomerAndTheVeteranCarryAFirstSetAndJewels()
    {
        foreach (G_AVATAR_INFO avatar in (G_AVATAR_INFO[])[Me.Avatar, PlayerOf(Play("veteran")).Avatar])
        {
            Assert.All(JadeCraneWeapons, weapon => Assert.True(avatar.SlotOf(weapon) >= 0));
            Assert.True(avatar.CountOf(201, 205, 209) >= 6);
            // Works out at 600 + 3 * 300 = 1,500 silver.
            Assert.True(avatar.mInventorySilverMoney >= 600 + 3 * (200 + 100));
        }
    }

    /// <summary>Each refusal answers 1 and takes nothing.</summary>
    [Theory]
    [InlineData("another tribe's set")]
    [InlineData("the wrong item")]
    [InlineData("a grown item")]
    [InlineData("a place taken")]
    [InlineData("no such place")]
    public void AnItemThatDoesNotFitIsRefused(string fault)
    {
        int set = fault == "another tribe's set" ? 2 : JadeCraneArms;
        // The weapon sent is always the one for place 0. Place 1 therefore makes it the wrong
        // item, and place 4 lies beyond the set's three places. The other faults keep place 0 and
        // are made elsewhere.
        int place = fault switch
        {
            "the wrong item" => 1,
            "no such place" => 4,
            _ => 0,
        };
        int slot = Me.Avatar.SlotOf(JadeCraneWeapons[0]);
        if (fault == "a grown item")
            Me.Avatar.mInventoryInfo[slot].mImprove = 1;
        // Marks place 0 as filled beforehand, without using up the weapon that is then offered for
        // it.
        if (fault == "a place taken")
            (Me.Avatar.mWeaponCollection[0].mIndex, Me.Avatar.mWeaponCollection[0].mSocket[0]) = (JadeCraneArms, 1);
        // This is a copy of the struct, taken after the faults are set up, so the comparison below
        // covers only what the request did.
        ITEM_FACTOR before = Me.Avatar.mInventoryInfo[slot];

        Client.Send(Enrol, set, slot, place);
        List<WireFrame> frames = Pass(0.5f);
        Assert.Equal(Refused, frames.Single(frame => frame.Id == Enrolled)[8]);
        Assert.DoesNotContain(frames, frame => frame.Id == Place);
        Assert.Equal(Bytes(before), Bytes(Me.Avatar.mInventoryInfo[slot]));
    }

    /// <summary>
    /// Takes the item's whole memory, so a change in any field shows up without the fields being
    /// listed here.
    /// </summary>
    private static byte[] Bytes(ITEM_FACTOR item) =>
        MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(ref item, 1)).ToArray();
}
