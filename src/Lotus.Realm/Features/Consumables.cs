/*
 * Spends one piece of an item from the bag and applies its effect, either when TryUse is called
 * directly or from the periodic pass that heals players whose life is low. Both ways go through
 * TryUse, which checks first, then takes the piece, then applies the effect. The item's "potion"
 * column steers this: its first value is the kind and its second the amount.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Potions and home scrolls. A client drinks its automatic mana potions, and the realm those for life.
/// </summary>
internal sealed class Consumables(World world) : Feature(world)
{
    private enum Potion
    {
        None,
        Life,
        LifePercent,
        Mana,
        ManaPercent,
        BothPercent,
    }

    public override void EachSecond()
    {
        foreach (Player player in World.Players.Where(NeedsHealing))
        {
            IEnumerable<int> potions = QuickSlot
                .AllOf(player.Avatar)
                .Where(slot => slot is { Sort: QuickSlot.ItemSort, IsAutomatic: true })
                .OrderBy(slot => slot.Turn)
                .Select(slot => slot.Number)
                .Where(item => KindOf(Data.Items.Find(item)) is Potion.Life or Potion.LifePercent);
            // Potions are tried in turn order until one works, so one that is missing or above the
            // player's level gives way to the next, and at most one is drunk per pass.
            foreach (int potion in potions)
            {
                if (TryUse(player, potion))
                    break;
            }
        }
    }

    /// <summary>Uses one piece from the bag. False, with nothing spent, if it is of no use now.</summary>
    public bool TryUse(Player player, int itemIndex)
    {
        if (!player.IsAlive || Data.Items.Find(itemIndex) is not { } item || item["level"] > player.Avatar.mLevel)
            return false;

        // TryTake comes last because it spends the piece; the checks before it must already have
        // passed.
        if (KindOf(item) != Potion.None && !IsFull(player, KindOf(item)) && player.TryTake(itemIndex))
            Drink(player, KindOf(item), item["potion", 1]);
        else if (KindOf(item) != Potion.None)
            return false;
        else if (
            itemIndex is ItemIds.HomeScroll or ItemIds.BoundHomeScroll
            && player.CanAct
            && player.TryTake(itemIndex)
        )
            World.Get<Teleports>().StartReturnHome(player);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Compares without division, in 64 bits so that the products cannot overflow: with 2000
    /// maximum life and a ratio of 30, healing starts at 600.
    /// </summary>
    private static bool NeedsHealing(Player player) =>
        player.Life < player.MaxLife
        && player.Life * 100L <= (long)player.MaxLife * player.Avatar.mAutoRecoveryLifeRatio;

    /// <summary>A potion would heal nothing: all that it restores is full.</summary>
    private static bool IsFull(Player player, Potion kind) =>
        kind switch
        {
            Potion.Life or Potion.LifePercent => player.Life >= player.MaxLife,
            Potion.Mana or Potion.ManaPercent => player.Mana >= player.MaxMana,
            _ => player.Life >= player.MaxLife && player.Mana >= player.MaxMana,
        };

    /// <summary>
    /// An unknown item counts as None.
    /// </summary>
    private static Potion KindOf(Row? item) => (Potion)(item?["potion", 0] ?? 0);

    private static void Drink(Player player, Potion kind, int amount)
    {
        if (kind is Potion.Life or Potion.LifePercent or Potion.BothPercent)
            player.SetLife(player.Life + (kind == Potion.Life ? amount : player.MaxLife * amount / 100));
        if (kind is Potion.Mana or Potion.ManaPercent or Potion.BothPercent)
            player.SetMana(player.Mana + (kind == Potion.Mana ? amount : player.MaxMana * amount / 100));
    }
}
