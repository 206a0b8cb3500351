/*
 * Answers three player requests: to use a quick slot, to set one, and to set a skill button. Each
 * handler reads the request's numbers in wire order, checks them, and replies with Done or Refused
 * whatever the outcome. The two that set something first write to the player's avatar and send a
 * state frame, and only when the request is allowed.
 */
namespace Lotus.Realm.Features;

/// <summary>The quick slots and the skill buttons. A client redraws them from the state frames alone.</summary>
internal sealed class QuickSlots(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;

    /// <summary>In a request only: it leaves the slot's content and switches its automatic use.</summary>
    private const int AutomaticUseSort = 3;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_USE_ITEM_HOTKEY, Use);
        requests.FromPlayer(T_SET_ITEM_HOTKEY, SetSlot);
        requests.FromPlayer(T_SET_SKILL_HOTKEY, SetButton);
    }

    private void Use(Player player, WireReader request)
    {
        var slot = new QuickSlot(player.Avatar, request.ReadInt32());
        // Only an existing slot that holds an item reaches TryUse; a skill or empty slot is
        // refused before it.
        bool isUsed =
            slot is { Exists: true, Sort: QuickSlot.ItemSort } && World.Get<Consumables>().TryUse(player, slot.Number);
        player.Send(Frame.Of(R_USE_ITEM_HOTKEY_OK, isUsed ? Done : Refused, slot.Index));
    }

    private void SetSlot(Player player, WireReader request)
    {
        var slot = new QuickSlot(player.Avatar, request.ReadInt32());
        (int sort, int number, int automatic) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        // Exists goes first, so that MaySet never reads the content of a slot that is not there.
        bool isAllowed = slot.Exists && MaySet(slot, sort, number);
        if (isAllowed)
        {
            if (sort != AutomaticUseSort)
                slot.Hold(sort, sort == QuickSlot.EmptySort ? 0 : number);
            // Emptying a slot also switches its automatic use off, whatever the request says;
            // otherwise 1 means on and any other number off.
            slot.SetAutomatic(automatic == 1 && sort != QuickSlot.EmptySort);
            player.Send(slot.Describe());
        }

        // The reply echoes the numbers as requested, even where the slot stored 0 instead.
        player.Send(Frame.Of(R_SET_ITEM_HOTKEY_OK, isAllowed ? Done : Refused, slot.Index, sort, number, automatic));
    }

    private bool MaySet(QuickSlot slot, int sort, int number) =>
        sort switch
        {
            QuickSlot.EmptySort => true,
            QuickSlot.SkillSort => Skill.Find(Data, slot.Avatar, number) is not null,
            QuickSlot.ItemSort => Data.Items.Find(number) is not null,
            AutomaticUseSort => slot.Sort != QuickSlot.EmptySort,
            _ => false,
        };

    /// <summary>The request counts the buttons of the weapon in hand from 1; the record holds every weapon's.</summary>
    private void SetButton(Player player, WireReader request)
    {
        (int button, int skill) = (request.ReadInt32(), request.ReadInt32());
        bool isAllowed =
            button is >= 1 and <= Outfitter.ButtonsPerWeapon
            && player.Avatar.mWeapon > 0
            && (skill is 0 or Skill.NormalAttack || Skill.Find(Data, player.Avatar, skill) is not null);
        if (isAllowed)
        {
            // Weapon 1's button 1 is entry 0, and weapon 2's button 1 is entry ButtonsPerWeapon.
            // The checks above keep the entry from going negative.
            int entry = (player.Avatar.mWeapon - 1) * Outfitter.ButtonsPerWeapon + button - 1;
            player.Avatar.mSkillHotkeyInfo[entry] = skill;
            player.Send(Frame.Of(R_SKILL_HOTKEY_INFO, entry, skill));
        }

        player.Send(Frame.Of(R_SET_SKILL_HOTKEY_OK, isAllowed ? Done : Refused, button, skill));
    }
}
