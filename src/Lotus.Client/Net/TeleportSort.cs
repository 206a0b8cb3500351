namespace Lotus.Client.Net;

/// <summary>Where a teleport within the zone leads.</summary>
public static class TeleportSort
{
    public const int ListedPlace = 1;
    public const int QuestNpc = 2;
    public const int QuestGround = 3;
    public const int Point = 4;
}
