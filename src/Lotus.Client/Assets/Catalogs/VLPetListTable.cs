namespace Lotus.Client.Assets;

/// <summary>The pet models for which the catalogs generate rows.</summary>
public static class VLPetListTable
{
    public static List<int> PetList { get; } = [];

    public static void Setup() => PetList.Read("pet_list", TableLoader.For(nameof(VLPetListTable)), "Pet");
}
