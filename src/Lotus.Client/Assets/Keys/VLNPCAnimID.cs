namespace Lotus.Client.Assets;

/// <summary>Catalog keys of NPC animations, which must stay below 10.</summary>
public static class VLNPCAnimID
{
    public static int Get(int index, int animIdx) => index * 10 + animIdx;
}
