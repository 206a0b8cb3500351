namespace Lotus.Client.World;

/// <summary>How the server has judged a blow.</summary>
internal static class HitResult
{
    public const int Miss = 0;
    public const int Hit = 1;
    public const int Critical = 2;
    public const int JumHyeol = 3;
    public const int HaHyeol = 4;
    public const int Reflect = 5;
}
