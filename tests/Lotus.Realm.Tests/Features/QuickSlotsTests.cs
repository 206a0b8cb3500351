/*
 * Plays a character through the quick slots and skill buttons, sending numbered requests and
 * checking the ids, order and contents of the frames that come back. Request 17 uses a slot and
 * ends in frame 38; request 20 sets a slot and ends in 43; request 21 sets a skill button and ends
 * in 45. The tests change the character's state directly through Me, then read it back there or
 * from the frames.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class QuickSlotsTests : ZoneTest
{
    [Fact]
    public void A_potion_heals_and_the_last_one_has_its_slot_redrawn()
    {
        (Me.Life, Me.Avatar.mInventoryInfo[0].mDuplication) = (1, 2);

        List<WireFrame> frames = Client.Tell(17, 0);

        Assert.Equal([39, 19, 38], Ids(frames));
        Assert.Equal((1, 101, 0), (frames[0][20], frames[1][24], frames[2].Result));
        Assert.Equal([39, 37, 19, 38], Ids(Client.Tell(17, 0)));
        Assert.Equal(1, Assert.Single(Client.Tell(17, 0)).Result);
    }

    /// <summary>The first slot holds life potions and the second mana potions; both are full at the start.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_potion_is_refused_and_kept_while_what_it_restores_is_full(int quickSlot)
    {
        // The counts are copied into a new array, since comparing the live bag with itself would
        // prove nothing.
        int[] before = [.. Me.Avatar.mInventoryInfo.Select(item => item.mDuplication)];

        WireFrame frame = Assert.Single(Client.Tell(17, quickSlot));

        Assert.Equal((38, 1), (frame.Id, frame.Result));
        Assert.Equal(before, Me.Avatar.mInventoryInfo.Select(item => item.mDuplication));
    }

    [Fact]
    public void The_realm_drinks_an_automatic_life_potion_below_the_chosen_share()
    {
        Me.Life = 10;
        Assert.DoesNotContain(39, Ids(Pass(2)));

        // The third number is sent as 3 but the item comes back in frame 37 under 2, so the stored
        // form differs from the request.
        List<WireFrame> frames = Client.Tell(20, 0, 3, LifePotion, 1);
        Assert.Equal([37, 43], Ids(frames));
        Assert.Equal([0, 2, LifePotion, 1], frames[0].Numbers(8, 4));

        List<WireFrame> healing = Pass(5);
        // Single with a condition demands exactly one frame 39 in the five seconds, so a second
        // drink would fail here.
        Assert.Equal(49, Assert.Single(healing, frame => frame.Id == 39)[20]);
        Assert.DoesNotContain(38, Ids(healing));
    }

    [Fact]
    public void Slots_and_buttons_are_set_and_saved()
    {
        Mei = Play("Lan", weapon: 2);

        Assert.Equal([5, 1, 2, 0], Client.Tell(20, 5, 1, 2, 0)[0].Numbers(8, 4));
        Assert.Equal([0, 0, 0, 0], Client.Tell(20, 0, 0, 0, 0)[0].Numbers(8, 4));
        List<WireFrame> frames = Client.Tell(21, 4, 299);
        Assert.Equal([44, 45], Ids(frames));
        // Button 4 of the request is stored at index 7 for this character, which is also where it
        // is looked up after the restart.
        Assert.Equal([7, 299], frames[0].Numbers(8, 2));

        Restart();
        Mei = Play("Lan");
        Assert.Equal((2, 299), (Me.Avatar.mItemHotkeyInfo[5, 1], Me.Avatar.mSkillHotkeyInfo[7]));
    }

    /// <summary>
    /// In each row the first number is the expected reply, the second the request's id, and the
    /// rest its arguments.
    /// </summary>
    [Theory]
    [InlineData(38, 17, 14)]
    [InlineData(38, 17, -1)]
    [InlineData(38, 17, 5)]
    [InlineData(43, 20, 14, 2, LifePotion, 0)]
    [InlineData(43, 20, 5, 1, 140, 0)]
    [InlineData(43, 20, 5, 2, 7654321, 0)]
    [InlineData(43, 20, 5, 3, 0, 1)]
    [InlineData(45, 21, 0, 299)]
    [InlineData(45, 21, 5, 299)]
    [InlineData(45, 21, 1, 140)]
    public void A_bad_request_gets_its_refusal_and_nothing_else(int reply, params int[] request)
    {
        // The numbers are cast to objects one by one so that Tell gets them as separate arguments
        // and not as a single array.
        WireFrame frame = Assert.Single(Client.Tell([.. request.Cast<object>()]));

        Assert.Equal((reply, 1), (frame.Id, frame.Result));
    }
}
