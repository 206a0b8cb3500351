/*
 * Puts up the effects of a fight at an actor: amounts, such as damage or experience, and plain
 * marks, such as a kill or a miss. Each public method chooses an asset and a height. Amounts pass
 * through ShowAmount, which drops those below 1, and then join the marks in ShowBattleFx. If the
 * asset cannot be created or carries no VLUIBattleFx, nothing is shown.
 */
using static Lotus.Client.Assets.VLUIAssetID;

namespace Lotus.Client.UI.Hud;

// Each position is that of an actor's feet.
public sealed partial class VLUIGame
{
    /// <summary>
    /// Heights above the feet, in world units along Y.
    /// </summary>
    private const float AtFeet = 0;
    private const float AtKnees = 0.5f;
    private const float AtWaist = 1;
    private const float AtHead = 1.7f;
    private const float OverHead = 1.8f;

    public void ShowBattleFx_Hit(int value, Vector3 position) => ShowAmount(BATTLE_FX_HIT, value, position, AtHead);

    public void ShowBattleFx_CriticalHit(int value, Vector3 position) =>
        ShowAmount(BATTLE_FX_CRITICAL_HIT, value, position, AtHead);

    public void ShowBattleFx_Damage(int value, Vector3 position) =>
        ShowAmount(BATTLE_FX_DAMAGE, value, position, AtWaist);

    /// <summary>
    /// Rounded up, so that a gain of 0.2 still shows as 1 and is not dropped.
    /// </summary>
    public void ShowBattleFx_Exp(float value, Vector3 position) =>
        ShowAmount(BATTLE_FX_EXP, RoundUp(value), position, AtKnees);

    public void ShowBattleFx_Silver(float value, Vector3 position) =>
        ShowAmount(BATTLE_FX_SILVER, RoundUp(value), position, AtFeet);

    public void ShowBattleFx_Kill(Vector3 position) => ShowBattleFx(BATTLE_FX_KILL, position, AtHead);

    public void ShowBattleFx_Kill_NPC(Vector3 position) => ShowBattleFx(BATTLE_FX_KILL_NPC, position, AtHead);

    public void ShowBattleFx_JumHyeol(Vector3 position) => ShowBattleFx(BATTLE_FX_JUMHAHYEOL, position, AtHead);

    public void ShowBattleFx_HaHyeol(Vector3 position) => ShowBattleFx(BATTLE_FX_HAHYEOL, position, AtHead);

    public void ShowBattleFx_Miss(Vector3 position) => ShowBattleFx(BATTLE_FX_MISS, position, OverHead);

    public void ShowBattleFx_Reflect(Vector3 position, bool isByHit) =>
        ShowBattleFx(isByHit ? BATTLE_FX_REFLECT : BATTLE_FX_REFLECT_HIT, position, OverHead);

    /// <summary>Gives 0, which shows nothing, for what no integer can hold.</summary>
    private static int RoundUp(float value) => value < int.MaxValue ? (int)MathF.Ceiling(value) : 0;

    private static void ShowAmount(int assetID, int value, Vector3 position, float height)
    {
        // Stops zero and negative amounts, and also the 0 that RoundUp gives for NaN or a value
        // too large.
        if (value >= 1)
            ShowBattleFx(assetID, position, height, value);
    }

    /// <summary>
    /// Marks leave the value at 0. With the feet at a height of 10, AtHead places the effect at
    /// 11.7.
    /// </summary>
    private static void ShowBattleFx(int assetID, Vector3 position, float height, int value = 0) =>
        VLAssetServer.CreateBattleFx(assetID)?.Get<VLUIBattleFx>()?.Activate(value, position + Vector3.UnitY * height);
}
