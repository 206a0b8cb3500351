/*
 * Numbers the pooled interface objects in two runs, the info bars from 1002 and the battle effects
 * from 1010. VLAssetServer.LoadUIObj looks an id up in VLUIAssetDataTable, so a key without a row
 * there gives a logged error and null.
 */
namespace Lotus.Client.Assets;

/// <summary>Catalog keys of the interface objects that come from pools.</summary>
public static class VLUIAssetID
{
    public const int PC_INFO_BAR = 1002;
    public const int MONSTER_INFO_BAR = 1003;
    public const int NPC_INFO_BAR = 1004;

    public const int BATTLE_FX_HIT = 1010;
    public const int BATTLE_FX_CRITICAL_HIT = 1011;
    public const int BATTLE_FX_DAMAGE = 1012;
    public const int BATTLE_FX_EXP = 1013;
    public const int BATTLE_FX_KILL = 1014;
    public const int BATTLE_FX_JUMHAHYEOL = 1015;
    public const int BATTLE_FX_HAHYEOL = 1016;
    public const int BATTLE_FX_MISS = 1017;
    public const int BATTLE_FX_KILL_NPC = 1018;
    public const int BATTLE_FX_REFLECT = 1019;
    public const int BATTLE_FX_REFLECT_HIT = 1020;
    public const int BATTLE_FX_SILVER = 1021;
}
