/*
 * Holds effect ids as fixed numbers and computes those of monster animations from a base.
 * VLBulletID takes its explosion effects from here, and VLAssetServer.LoadEffect resolves an
 * effect id through VLEffectDataTable.
 */
namespace Lotus.Client.Assets;

/// <summary>The effects that the game plays by name, and the keys of the generated ones.</summary>
public static class VLEffectID
{
    public const int TARGET_BLUE = 200;
    public const int TARGET_RED = 201;
    public const int HIT_DEFAULT = 300;
    public const int HIT_DEFAULT_CRI = 301;
    public const int HIT_STONE_DEFAULT = 302;
    public const int HIT_STONE_DEFAULT_CRI = 303;
    /// <summary>
    /// The explosion that VLBulletID reports for every monster model but the catapult, even for one
    /// that fires no bullet.
    /// </summary>
    public const int BULLET_HIT = 304;
    public const int LEVEL_UP = 310;
    public const int AFTER_TELEPORT = 311;
    public const int RETURN_HOME = 312;
    public const int NINE_TOWER_LEADER = 313;
    public const int EFFECT_RANK_1 = 314;
    public const int EFFECT_RANK_2 = 315;
    public const int EFFECT_RANK_3 = 316;
    public const int EFFECT_TRIBE_MASTER = 317;
    public const int DISSOLVE = 318;
    public const int FAST_RUN = 400;
    public const int LONG_JUMP = 401;
    public const int CATAPULT_PROJ_EXPLOSION = 500;
    public const int EFFECT_PAEWANG_RANK_1 = 606;
    public const int _700 = 700;
    public const int _2008 = 2008;
    public const int _2010 = 2010;
    public const int AVATAR_DEBUFF = 2011;
    public const int _2108 = 2108;
    public const int _2110 = 2110;
    public const int CAST_PARTY_SKILL = 3000;
    public const int PICK = 1_001_001;
    public const int PORTAL_01 = 1_067_001;
    public const int PORTAL_02 = 1_067_002;
    public const int EFF_ID_PC = 10_000_000;
    public const int EFF_ID_MONSTER = 20_000_000;

    /// <summary>
    /// Each monster has a block of 1,000 ids, so animIdx must stay below 1,000 or it runs into the
    /// next monster's: monster 12 with animation 3 gives 20,012,003.
    /// </summary>
    public static int GetMonsterEffectID(int resIdx, int animIdx) => EFF_ID_MONSTER + resIdx * 1_000 + animIdx;
}
