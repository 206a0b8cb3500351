namespace Lotus.Realm.Rules;

/// <summary>The indexes of a character's equipment, which are also the item table's "slot".</summary>
internal static class EquipSlot
{
    public const int Pet = 0;
    public const int Cape = 1;
    public const int Clothes = 2;
    public const int Necklace = 3;
    public const int Gloves = 4;
    public const int Weapon = 5;
    public const int Shoes = 6;
    public const int Costume = 7;
    public const int Ring = 8;
    public const int Earring = 9;
}
