namespace Lotus.Realm.Rules;

internal static class Hits
{
    private const int TradeField = 13;
    private const int LastStand = 16;
    private const int DuelState = 3;

    /// <summary>Tribes fight each other anywhere but at the market, and in the last stand all fight all.</summary>
    public static bool MayFight(this Fighter fighter, Fighter other) =>
        fighter != other
        && (fighter, other, fighter.Zone.Row["type"]) switch
        {
            (Player one, Player two, _) when AreDuelling(one, two) => true,
            (Player, Player, TradeField) => false,
            (Player, Player, LastStand) => true,
            _ => fighter.Tribe != other.Tribe,
        };

    /// <summary>Duellists fight each other whatever their tribes.</summary>
    private static bool AreDuelling(Player one, Player two) =>
        one.Body.mCommunityObjectInfo is [DuelState, _, var index, var uniqueNumber]
        && index == two.Index
        && uniqueNumber == two.UniqueNumber;

    /// <summary>Send it before the new life: a client judges a kill by the life that it still holds.</summary>
    public static Frame Report(ZoneObject target, HitResult result, ZoneObject? hitter, int damage = 0) =>
        target.About(
            R_HIT_INFO,
            (int)result,
            (int)(hitter?.Sort ?? ObjectSort.None),
            hitter?.Index ?? 0,
            hitter?.UniqueNumber ?? 0,
            hitter?.Action.mIndex ?? 0,
            damage
        );
}
