namespace Lotus.Client.Assets;

/// <summary>The vehicle models for which the catalogs generate rows.</summary>
public static class VLVehicleListTable
{
    public static List<int> VehicleList { get; } = [];

    public static void Setup() =>
        VehicleList.Read("vehicle_list", TableLoader.For(nameof(VLVehicleListTable)), "Vehicle");
}
