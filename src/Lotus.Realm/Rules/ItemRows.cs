namespace Lotus.Realm.Rules;

/// <summary>What a row of the item table says about its item.</summary>
internal static class ItemRows
{
    private const int AnyTribe = 1;
    private const int BoundState = 2;

    public static bool IsForAnyTribe(this Row item) => item["equip_tribe"] == AnyTribe;

    public static bool Suits(this Row item, int tribe) => item.IsForAnyTribe() || item["equip_tribe"] == tribe + 1;

    /// <summary>Not bound to an owner, and no mere prop such as a battle uniform.</summary>
    public static bool IsMerchandise(this Row item) => item["bound_state"] == 0 && item["sell_cost"] > 0;

    public static bool IsEquipment(this Row item) => item["slot"] >= 0;

    /// <summary>Bound to its owner: it can be neither sold nor traded.</summary>
    public static bool IsBound(this Row item) => item["bound_state"] == BoundState;
}
