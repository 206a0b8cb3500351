namespace Lotus.Client.Tables;

/// <summary>The pet recipes. Where ranges overlap, the earlier row wins.</summary>
public static class VLPetComposeTable
{
    public static KeyedTable<VL_PET_COMPOSE_DATA> PetComposeDic { get; } =
        new("VLPetComposeDataTable", "pet_compose_info", (index, row) => new(index, row));

    public static void Setup() => PetComposeDic.Load();

    public static bool TRY_GET_PET_DATA(int index, [NotNullWhen(true)] out VL_PET_COMPOSE_DATA? data) =>
        PetComposeDic.TryGetValue(index, out data);
}
