/*
 * Loads weapon_compose_info in Setup and serves the recipes by index or as a whole table.
 */
namespace Lotus.Client.Tables;

/// <summary>The equipment recipes. Where ranges overlap, the earlier row wins.</summary>
public static class VLWeaponComposeDataTable
{
    /// <summary>
    /// The name passed here differs from the class name, so nameof would change it.
    /// </summary>
    public static KeyedTable<VL_WEAPON_COMPOSE_DATA> WeaponComposeDic { get; } =
        new("VLWeaponDataTable", "weapon_compose_info", (index, row) => new(index, row));

    public static void Setup() => WeaponComposeDic.Load();

    public static bool TRY_GET_WEAPON_DATA(int index, [NotNullWhen(true)] out VL_WEAPON_COMPOSE_DATA? data) =>
        WeaponComposeDic.TryGetValue(index, out data);
}
