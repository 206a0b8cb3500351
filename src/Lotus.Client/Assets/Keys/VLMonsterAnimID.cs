namespace Lotus.Client.Assets;

/// <summary>Catalog keys of monster animations, which must stay below 100.</summary>
public static class VLMonsterAnimID
{
    public static int Get(int index, int animIdx) => index * 100 + animIdx;
}
