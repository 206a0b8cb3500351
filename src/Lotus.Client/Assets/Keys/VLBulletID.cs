/*
 * Builds bullet ids by adding a small bullet number to a base for players or monsters, with one
 * fixed id for the catapult. GetPCBulletNumber and the monster dictionary choose the number, and
 * the GetPCBulletID and GetMonsterBulletID overloads turn it into an id. VLAssetServer.LoadBullet
 * looks such ids up in the bullet catalog.
 */
namespace Lotus.Client.Assets;

/// <summary>Catalog keys of bullets, and which action or monster fires which.</summary>
public static class VLBulletID
{
    public const int BULLET_ID_PC = 10_000_000;
    public const int BULLET_ID_MONSTER = 20_000_000;
    public const int BULLET_ID_CATAPULT = 29_999_999;

    private const int CatapultModel = 115;

    /// <summary>
    /// Keyed by monster model, with the bullet number as value. Models may share a bullet, as 121
    /// and 122 share 80.
    /// </summary>
    private static readonly Dictionary<int, int> BulletOfMonsterModel = new()
    {
        [1] = 1,
        [2] = 4,
        [12] = 6,
        [14] = 8,
        [19] = 11,
        [24] = 13,
        [30] = 220,
        [33] = 15,
        [35] = 16,
        [49] = 170,
        [65] = 180,
        [69] = 26,
        [72] = 210,
        [73] = 28,
        [78] = 30,
        [81] = 32,
        [84] = 34,
        [95] = 46,
        [96] = 49,
        [101] = 52,
        [103] = 55,
        [107] = 58,
        [109] = 61,
        [111] = 64,
        [114] = 73,
        [121] = 80,
        [122] = 80,
        [137] = 86,
        [139] = 90,
        [140] = 93,
        [153] = 103,
        [168] = 112,
        [173] = 115,
        [178] = 119,
        [183] = 122,
        [187] = 126,
        [192] = 130,
        [197] = 134,
        [212] = 145,
        [216] = 150,
        [217] = 153,
        [225] = 160,
    };

    /// <summary>
    /// Holds each number other than 0 that GetPCBulletNumber returns, so an action with a new
    /// bullet needs a change in both places.
    /// </summary>
    public static IReadOnlyList<int> PC_BULLET_LIST { get; } = [189, 225, 273, 309, 417, 453, 479];

    /// <summary>
    /// Static initializers run in textual order, so this must stay below the dictionary it reads.
    /// Distinct leaves one entry for a shared bullet such as 80.
    /// </summary>
    public static IReadOnlyList<int> MONSTER_BULLET_LIST { get; } = [.. BulletOfMonsterModel.Values.Distinct().Order()];

    /// <summary>
    /// Each tribe has a block of 1,000, so resIdx must stay below that: tribe 2 with 189 gives
    /// 10,002,189.
    /// </summary>
    public static int GetPCBulletID(int tribe, int resIdx) => BULLET_ID_PC + tribe * 1_000 + resIdx;

    public static int GetMonsterBulletID(int resIdx) => BULLET_ID_MONSTER + resIdx;

    public static int GetCatapultBulletID() => BULLET_ID_CATAPULT;

    /// <summary>
    /// 0 for an action without a bullet of its own, which the catalog answers with the default bullet.
    /// </summary>
    public static int GetPCBulletNumber(int actionIndex) =>
        actionIndex switch
        {
            86 => 189,
            87 => 225,
            89 => 273,
            90 => 309,
            91 => 417,
            92 or 94 or 95 or 9124 or 9125 => 453,
            130 => 479,
            _ => 0,
        };

    /// <summary>The bullet of a monster model, 0 when it fires none, and how that bullet explodes.</summary>
    public static void GetMonsterBulletID(
        int mobResIdx,
        out int bulletID,
        out int explosionFxID,
        out int explosionParentType
    )
    {
        // The catapult has no dictionary entry and needs its own explosion and parent type, so it
        // is settled before the lookup.
        if (mobResIdx == CatapultModel)
        {
            bulletID = BULLET_ID_CATAPULT;
            explosionFxID = VLEffectID.CATAPULT_PROJ_EXPLOSION;
            explosionParentType = 1;
            return;
        }

        // Model 121 maps to 80 and so to 20,000,080. A model without an entry gets 0, yet the
        // explosion values below are still set.
        bulletID = BulletOfMonsterModel.TryGetValue(mobResIdx, out var number) ? GetMonsterBulletID(number) : 0;
        explosionFxID = VLEffectID.BULLET_HIT;
        explosionParentType = 0;
    }
}
