/*
 * Maps effect ids to assets and bundles, first from asset_info_effect and then by rule for each
 * monster model. Setup must run during the data load, while Catalog.MonsterModels still has its
 * list; an id found in neither source gives false.
 */
namespace Lotus.Client.Assets;

/// <summary>The listed effects, and those of the monsters' motions. A listed row wins over a generated one.</summary>
public static class VLEffectDataTable
{
    private static readonly Dictionary<int, VL_EFFECT_DATA> _EffectDataDic = [];

    public static void Setup()
    {
        // Must come first: reading the file replaces all rows, and would wipe out the monsters'
        // rows if they were already there.
        AddEffectTableData();
        AddMonsterEffectData();
    }

    public static bool TRY_GET_EFFECT_DATA(int effectID, [NotNullWhen(true)] out VL_EFFECT_DATA? data) =>
        _EffectDataDic.TryGetValue(effectID, out data);

    private static void AddEffectTableData() =>
        _EffectDataDic.Read(
            "asset_info_effect",
            new TableLoader("VLEffectDataTable.AddEffectTableData") { KeyName = "EffectID" },
            (id, asset, bundle) => new(id, asset, bundle)
        );

    private static void AddMonsterEffectData()
    {
        foreach (var monster in Catalog.MonsterModels)
        {
            foreach (var animIdx in VLMonsterAnimDataTable.AnimationsWithEffect)
                AddMonsterEffectDataInner(monster.mDataSortNumber, animIdx);
        }
    }

    private static void AddMonsterEffectDataInner(int resIdx, int animIdx)
    {
        var id = VLEffectID.GetMonsterEffectID(resIdx, animIdx);
        // TryAdd leaves a listed row in place. Model 12 with motion 5 gives the asset e012005.
        _EffectDataDic.TryAdd(id, new(id, $"e{resIdx:D3}{animIdx:D3}", BundleNames.Monster(resIdx)));
    }
}
