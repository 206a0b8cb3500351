namespace Lotus.Client.Actors;

/// <summary>A bit for each reason to hide something, which shows while there is none.</summary>
internal static class HideReasons
{
    public static int With(int reasons, int flag, bool isLifted) => isLifted ? reasons & ~flag : reasons | flag;
}
