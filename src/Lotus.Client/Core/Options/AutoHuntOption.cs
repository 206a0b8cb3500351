namespace Lotus.Client.Core;

/// <summary>Where each setting lies in a character's <c>mAutoHuntInfo</c>.</summary>
public static class AutoHuntOption
{
    public const int HuntType = 6;
    public const int MultiTargetCondition = 7;

    /// <summary>The first of four switches, one for each grade of item.</summary>
    public const int FirstPickUp = 8;

    /// <summary>The settings begin with a pair of skills for each weapon type.</summary>
    public static int SingleTargetSkill(int weapon) =>
        weapon switch
        {
            1 => 0,
            2 => 2,
            _ => 4,
        };

    public static int MultiTargetSkill(int weapon) => SingleTargetSkill(weapon) + 1;
}
