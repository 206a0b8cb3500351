namespace Lotus.Client.Rules;

/// <summary>One line of a skill's description.</summary>
/// <param name="RaisedValue">The value with the bonus levels; 0 when there are none.</param>
public readonly record struct SkillAbilityRow(
    VLEnum.E_SKILL_ABILITY Ability,
    int TextId,
    float Value,
    float RaisedValue
);
