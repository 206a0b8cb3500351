/*
 * Builds in code, without a table file, the rows that say which asset and bundle each bullet id
 * uses. Setup empties the dictionary and refills it from the number lists in VLBulletID, and
 * look-ups fall back to one default row for ids that are not there.
 */
namespace Lotus.Client.Assets;

/// <summary>The bullets of players, monsters and the catapult.</summary>
public static class VLBulletDataTable
{
    private static readonly Dictionary<int, VL_BULLET_DATA> _BulletDataDic = [];

    /// <summary>
    /// Kept outside the dictionary, so that it answers for unlisted ids without taking an id
    /// itself.
    /// </summary>
    private static VL_BULLET_DATA? _DEF_BULLET_DATA;

    public static void Setup()
    {
        _BulletDataDic.Clear();
        SetDefBulletData();
        AddPCBulletData();
        AddMonsterBulletData();
        AddCatapultBulletData();
    }

    /// <summary>An unknown id gives the default bullet, so this fails only before the first set-up.</summary>
    public static bool TRY_GET_BULLET_DATA(int bulletID, [NotNullWhen(true)] out VL_BULLET_DATA? data)
    {
        data = _BulletDataDic.GetValueOrDefault(bulletID) ?? _DEF_BULLET_DATA;
        return data is not null;
    }

    private static void SetDefBulletData() => _DEF_BULLET_DATA = new(0, "default", BundleNames.Bullets);

    /// <summary>
    /// Each tribe has each listed number, with both padded to three digits: number 5 of tribe 2 is
    /// the asset C002005.
    /// </summary>
    private static void AddPCBulletData()
    {
        for (var tribe = VLDT.TribeType.JEONGPA; tribe <= VLDT.TribeType.MAGYO; tribe++)
        {
            foreach (var number in VLBulletID.PC_BULLET_LIST)
                Add(
                    VLBulletID.GetPCBulletID(tribe, number),
                    $"C{tribe:D3}{number:D3}",
                    BundleNames.PlayerBullets(tribe)
                );
        }
    }

    private static void AddMonsterBulletData()
    {
        foreach (var number in VLBulletID.MONSTER_BULLET_LIST)
            Add(VLBulletID.GetMonsterBulletID(number), $"m{number:D3}001", BundleNames.Bullets);
    }

    private static void AddCatapultBulletData() =>
        Add(VLBulletID.GetCatapultBulletID(), "m_115_005_01_fx", "monster@m_115");

    /// <summary>
    /// Assigns by index, so a repeated id replaces the earlier row instead of throwing.
    /// </summary>
    private static void Add(int id, string asset, string bundle) => _BulletDataDic[id] = new(id, asset, bundle);
}
