namespace Lotus.Client.Rules;

/// <summary>One line of an item's abilities: what the item gives as found, and all that has been added since.</summary>
public readonly record struct ItemAbilityRow(VLEnum.E_ITEM_ABITITY Ability, int TextId, int Base, float Bonus);
