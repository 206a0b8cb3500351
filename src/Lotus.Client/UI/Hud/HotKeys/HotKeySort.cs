namespace Lotus.Client.UI.Hud;

/// <summary>What a quick slot holds, as the server numbers it.</summary>
public static class HotKeySort
{
    public const int Empty = 0;
    public const int Skill = 1;
    public const int Item = 2;

    /// <summary>In a request and its reply: the contents stay, and only the automatic use is set.</summary>
    public const int AutoUseOnly = 3;
}
