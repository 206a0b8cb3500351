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
        ];
}
