namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the battle pass shows.</summary>
internal static class BattlePassText
{
    public const int Step = 98121;
    public const int Title = 98122;
    public const int FirstPassName = 98123;
    public const int SecondPassName = 98124;
    public const int About = 98127;
    public const int Premium = 881502;
    public const int BuyPremium = 881503;
}
