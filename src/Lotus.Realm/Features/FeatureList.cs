/*
 * Builds the features of one world, each bound to the world passed in. Features call one another
 * through World.Get by their type, as Duels does with Combat and Experience with Recovery, rather
 * than holding references from here. A call to Create makes new instances, and with them new
 * state, such as the list of bouts in Duels. The place of an entry in the array is therefore
 * behaviour and not mere layout.
 */
namespace Lotus.Realm.Features;

internal static class FeatureList
{
    /// <summary>Every feature, in the order in which they tick and hear of players coming and going.</summary>
    public static Feature[] Create(World world) =>
        [
            new Login(world),
            new CharacterSlots(world),
            new ZoneMoves(world),
            new ZoneEntry(world),
            new GoldPurchases(world),
            new Options(world),
            new Mailbox(world),
            new Npcs(world),
            new Monsters(world),
            new Stones(world),
            new Guards(world),
            new Actions(world),
            new Combat(world),
            new Stuns(world),
            new Death(world),
            new Buffs(world),
            new Experience(world),
            new Loot(world),
            new Recovery(world),
            new Benefits(world),
            new Teleports(world),
            new QuickSlots(world),
            new Consumables(world),
            new Equipment(world),
            new ItemUse(world),
            new Sales(world),
            new Quests(world),
            new Coupons(world),
            new ScriptedPlayers(world),
            new StatPoints(world),
            new SkillPoints(world),
            new Attendance(world),
            new Chat(world),
            new Parties(world),
            new Community(world),
            new Duels(world),
            new Trades(world),
            new Friends(world),
        ];
}
