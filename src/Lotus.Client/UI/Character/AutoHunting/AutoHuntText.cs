/*
 * Ids that the auto-hunt options dialog looks up in the string table for its titles, descriptions
 * and captions.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts of the auto-hunting options.</summary>
internal static class AutoHuntText
{
    public const int HuntMode = 11709;
    public const int HuntModeAbout = 818200;
    public const int Hold = 11708;
    public const int Skills = 12791;
    public const int SkillsAbout = 818202;
    public const int AreaSkillFoes = 11710;
    public const int AreaSkillFoesAbout = 818203;
    public const int PickUp = 11711;
    public const int PickUpAbout = 818204;
    /// <summary>
    /// The dialog adds the loot class, 0 to 3, so ids 11648 to 11651 are read in that order.
    /// </summary>
    public const int FirstLootClass = 11648;
    public const int LifePotion = 13175;
    public const int LifePotionAbout = 818205;
    public const int ManaPotion = 13176;
    public const int ManaPotionAbout = 818206;
}
