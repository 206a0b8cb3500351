namespace Lotus.Client.Assets;

/// <summary>Catalog keys of models. Parts, resources, skins and pet models must stay below 100.</summary>
public static class VLAssetID
{
    public static int GetPCPartAssetID(int tribe, int nangin, int gender, int part, int resIdx) =>
        tribe * 1_000_000 + nangin * 100_000 + gender * 10_000 + part * 100 + resIdx;

    public static int GetGMCharPartAssetID(int part) => part;

    public static int GetMonsterAssetID(int resIdx, int skinIdx) => resIdx * 100 + skinIdx;

    public static int GetNPCAssetID(int resIdx) => resIdx;

    public static int GetVehicleAssetID(int resIdx) => resIdx;

    public static int GetPetAssetID(int resIdx, int modelIdx) => resIdx * 100 + modelIdx;
}
