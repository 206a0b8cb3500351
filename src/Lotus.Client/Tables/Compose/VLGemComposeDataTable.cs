/*
 * Loads gem_compose_info in Setup and exposes the whole table, because choosing a recipe by score
 * means walking the rows, while TRY_GET_GEM_COMPOSE_DATA serves a known index.
 */
namespace Lotus.Client.Tables;

/// <summary>The jewel recipes. Where ranges overlap, the earlier row wins.</summary>
public static class VLGemComposeDataTable
{
    public static KeyedTable<VL_GEM_COMPOSE_DATA> GemComposeDic { get; } =
        new(nameof(VLGemComposeDataTable), "gem_compose_info", (index, row) => new(index, row));

    public static void Setup() => GemComposeDic.Load();

    public static bool TRY_GET_GEM_COMPOSE_DATA(int index, [NotNullWhen(true)] out VL_GEM_COMPOSE_DATA? data) =>
        GemComposeDic.TryGetValue(index, out data);
}
