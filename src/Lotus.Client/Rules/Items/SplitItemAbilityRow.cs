namespace Lotus.Client.Rules;

/// <summary>One line of an item's abilities that tells its own growth from what the collections add.</summary>
public readonly record struct SplitItemAbilityRow(
    VLEnum.E_ITEM_ABITITY Ability,
    int TextId,
    int Base,
    float Growth,
    float Collection
);
