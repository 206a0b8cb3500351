namespace Lotus.Realm.Core;

/// <summary>A client ends most of these by itself and shows <see cref="Idle"/>; never the last two.</summary>
internal static class MonsterAction
{
    public const int Appear = 1;
    public const int Idle = 2;
    public const int Walk = 3;
    public const int Run = 4;
    public const int Attack = 5;
    public const int Flinch = 6;
    public const int Die = 7;
    public const int Dazed = 8;
}
