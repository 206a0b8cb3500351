/*
 * Checks the lobby, where an account creates, renames, restyles and deletes characters, and the
 * ready-made veteran. Most tests log in, send a request with Create or Ask, and read the result
 * and the character's record at fixed offsets in the reply. The realm keeps the slots between
 * requests, so each test depends on the order in which it fills and changes them.
 */
using Lotus.Realm.Data;
using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Features;

public sealed class CharacterSlotsTests : RealmTest
{
    /// <summary>Where the record starts in the replies to creating and changing.</summary>
    private const int Slot = 16;

    [Theory]
    [InlineData(1, new[] { 8, 12, 16 }, new[] { 13, 14, 15 })]
    [InlineData(2, new[] { 31, 27, 35 }, new[] { 17, 16, 18 })]
    [InlineData(3, new[] { 46, 50, 54 }, new[] { 19, 20, 21 })]
    public void A_new_character_can_hunt_as_it_arrives(int tribe, int[] firstAttacks, int[] weaponSorts)
    {
        WireClient lobby = LogIn("mei").Lobby;
        for (int weapon = 1; weapon <= 3; weapon++)
        {
            WireFrame created = Create(lobby, $"Mei{weapon}", slot: weapon, tribe, weapon);
            // Worn items lie 72 bytes apart from 1070 on, each starting with its item index, which
            // is looked up in the realm's item table.
            Row Worn(int slot) => World.Data.Items[created[Slot + 1070 + 72 * slot]];

            // 33573 is the 16 bytes before the record plus the 33557 of the record itself.
            Assert.Equal((0, weapon, 33573), (created.Result, created[12], created.Bytes.Length));
            Assert.Equal([2, 3, 1, weapon, 1], created.Numbers(Slot + 198, 5));
            Assert.Equal((weaponSorts[weapon - 1], 1), (Worn(5)["sort"], Worn(5)["level"]));
            Assert.Equal((9, tribe + 1), (Worn(2)["sort"], Worn(2)["equip_tribe"]));
            Assert.Equal([2, created[Slot + 1938]], created.Numbers(Slot + 25902, 2));
            Assert.Equal(
                firstAttacks.SelectMany(attack => new[] { 299, attack, 0, 0 }),
                created.Numbers(Slot + 26134, 12)
            );
            // The attacks set out for use must also be among the skills the character owns, or it
            // could not cast them. They depend on the tribe alone, not on the weapon.
            Assert.Empty(firstAttacks.Except(created.Numbers(Slot + 266, 200)));
            Assert.Equal([1, 1, 1, 1], created.Numbers(Slot + 26202, 4));
            Assert.Equal(
                [firstAttacks[0], 0, firstAttacks[1], 0, firstAttacks[2], 0, 0, 3, 1, 1, 1, 1],
                created.Numbers(Slot + 26218, 12)
            );
        }
    }

    [Fact]
    public void A_name_must_be_free_and_must_survive_the_way_back()
    {
        WireClient lobby = LogIn("mei").Lobby;

        Assert.Equal("연꽃", Create(lobby, "연꽃").Text(Slot + 113, 21));
        Assert.Equal(0, Create(lobby, "Mei", slot: 2).Result);
        // Another account asks with other capitals and gets 3, so names are compared across
        // accounts and without regard to case.
        Assert.Equal(3, Create(LogIn("other").Lobby, "MEI").Result);
        // The last two are too long for the 21 bytes that a name has in the record: 22 letters,
        // and 11 syllables that take more than one byte each.
        Assert.All(
            ["", "a\nb", "Renée", "🪷", new string('a', 22), new string('연', 11)],
            name => Assert.Equal(1, Create(lobby, name, slot: 3).Result)
        );
    }

    /// <summary>1 refuses the name as it is written, 3 as another's.</summary>
    [Theory]
    [InlineData(" Lotusking638", 1)]
    [InlineData("Lotusking638 ", 1)]
    [InlineData("Lotus  king638", 1)]
    [InlineData("\uFF2C\uFF4F\uFF54\uFF55\uFF53\uFF4B\uFF49\uFF4E\uFF47638", 3)]
    [InlineData("L\u043Etusking638", 1)]
    [InlineData("\u039Botusking638", 1)]
    [InlineData("LOTUSKING638", 3)]
    [InlineData("Lotus king638", 0)]
    [InlineData("연꽃蓮Lotus", 0)]
    [InlineData("\u041B\u043E\u0442\u0443\u0441", 0)]
    public void A_name_that_would_pass_for_another_is_refused(string name, int result)
    {
        // The name belongs to another account. Full-width letters and capitals count as the same
        // name and give 3; a foreign letter among Latin ones, or a stray space, gives 1. A word
        // wholly in Cyrillic, or Hangul and Chinese characters beside Latin, is accepted.
        Create(LogIn("lotus").Lobby, "Lotusking638");
        WireClient lobby = LogIn("mei").Lobby;
        Create(lobby, "Mei");
        WireFrame Rename(string newName) => lobby.Ask(201, 101, 1, 1, (newName, 61), 1, 7, 2);

        // Creation goes first because a success takes the name, so renaming is tried only after a
        // refusal. Renaming answers 2 where creation answers 3 for a taken name, and 1 means the
        // same in both.
        Assert.Equal(result, Create(lobby, name, slot: 2).Result);
        if (result != 0)
            Assert.Equal(result == 3 ? 2 : 1, Rename(name).Result);
    }

    [Fact]
    public void A_refusal_carries_the_slots_true_record()
    {
        WireClient lobby = LogIn("mei").Lobby;
        Create(lobby, "Mei", slot: 9);

        // Both refusals answer 4 with the slot asked for and what it really holds: Mei in slot 9,
        // and an empty name in slot 1.
        WireFrame occupied = Create(lobby, "Lan", slot: 9);
        WireFrame noSuchTribe = Create(lobby, "Lan", slot: 1, tribe: 4);

        Assert.Equal((4, 9, "Mei"), (occupied.Result, occupied[12], occupied.Text(Slot + 113, 21)));
        Assert.Equal((4, 1, ""), (noSuchTribe.Result, noSuchTribe[12], noSuchTribe.Text(Slot + 113, 21)));
    }

    [Fact]
    public void A_new_name_and_a_new_look_each_use_up_their_scroll()
    {
        WireClient lobby = LogIn("mei").Lobby;
        Create(lobby, "Mei");
        Create(lobby, "Lan", slot: 2);
        WireFrame Change(int sort, string name) => lobby.Ask(201, 101, sort, 1, (name, 61), 1, 7, 2);

        // A refused name must not cost the scroll, or the next change to Hua would fail. Once a
        // change of either sort has succeeded, another of that sort answers 3.
        Assert.Equal(2, Change(1, "Lan").Result);
        Assert.Equal("Hua", Change(1, "Hua").Text(Slot + 113, 21));
        Assert.Equal([1, 7, 2], Change(2, "Hua").Numbers(Slot + 198, 3));
        Assert.Equal((3, 3), (Change(1, "Ying").Result, Change(2, "Hua").Result));
    }

    [Fact]
    public void A_deletion_can_be_taken_back_until_it_is_due()
    {
        WireClient lobby = LogIn("mei").Lobby;
        Create(lobby, "Mei");
        Create(lobby, "Lan", slot: 2);

        Assert.Equal(Clock.GetUtcNow().AddMinutes(10).ToUnixTimeSeconds(), lobby.Ask(4, 3, 1)[12]);
        // Message 4, sent before the time is up, answers 3 and leaves the deletion due.
        Assert.Equal(3, lobby.Ask(5, 4, 1, 0).Result);
        // Asking a second time for the same slot takes the deletion back, and the due time becomes
        // 0.
        lobby.Ask(4, 3, 2);
        Assert.Equal(0, lobby.Ask(4, 3, 2)[12]);
        Clock.Advance(TimeSpan.FromMinutes(10));

        // The result is read from a fresh login, whose reply lists the records 33557 bytes apart.
        // Slot 1 is empty and slot 2 still holds Lan.
        WireFrame slots = LogIn("mei").Reply;
        Assert.Equal(
            ("", "Lan"),
            (slots.Text(FirstSlotAtLogIn + 113, 21), slots.Text(FirstSlotAtLogIn + 33557 + 113, 21))
        );
    }

    [Fact]
    public void The_veteran_is_high_in_level_and_well_stocked()
    {
        WireFrame entry = Play("veteran").Entry;
        int Filled(int offset, int count) =>
            Enumerable.Range(0, count).Count(i => entry[AvatarAtEntry + offset + 72 * i] > 0);

        Assert.Equal(154, entry[AvatarAtEntry + 214]);
        Assert.Equal(11, Filled(1070, 12));
        Assert.InRange(Filled(1938, 100), 80, 95);
    }

    [Fact]
    public void The_veterans_people_offer_it_no_newcomers_quest()
    {
        Visit visit = Play("veteran");
        Player veteran = World.Players.Single(player => player.Avatar.mAvatarName == "OldPine");
        // The veteran stands one below the highest step of its tribe's chain: with 30 as the
        // highest, the value must be 29.
        int[] chain = [.. World.Data["quest_info"].Rows.Where(row => row["tribe"] == 1).Select(row => row["step"])];
        Assert.Equal(chain.Max() - 1, veteran.Avatar.mQuestInfo[0]);

        World.Get<Npcs>().Spawn(1, veteran.Zone.Near(veteran.Place, bearing: 0, 2));
        WireFrame answer = visit.Client.Tell(51, 1).Last(frame => frame.Id == 86);
        Assert.Equal(1, answer[12]);
    }
}
