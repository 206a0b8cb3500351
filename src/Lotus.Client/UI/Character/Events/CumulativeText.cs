namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the cumulative rewards show.</summary>
internal static class CumulativeText
{
    public const int Title = 98133;
    public const int GoldPage = 98134;
    public const int SpentPage = 98135;
    public const int GoldStep = 98136;
    public const int SpentStep = 98137;
    public const int About = 98138;
}
