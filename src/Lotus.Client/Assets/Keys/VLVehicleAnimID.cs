namespace Lotus.Client.Assets;

/// <summary>Catalog keys of vehicle animations, which must stay below 10.</summary>
public static class VLVehicleAnimID
{
    public static int Get(int index, int animIdx) => index * 10 + animIdx;
}
