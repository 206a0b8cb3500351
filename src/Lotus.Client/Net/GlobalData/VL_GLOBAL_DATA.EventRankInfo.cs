namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>One place of a zone's event ranking.</summary>
    public readonly record struct EventRankInfo(string mAvatarName, int mLevel, int mPoint);
}
