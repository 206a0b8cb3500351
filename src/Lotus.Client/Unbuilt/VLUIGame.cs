/*
 * Stands at the root of the game's UI: other code reaches it through Instance and the panels
 * through HUD. Initialize reports success, while the requests for power saving and the field
 * auction answer false. The lifecycle, update and battle-effect calls change nothing.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIGame : VLUIScene
{
    /// <summary>
    /// Searches the stage on each read and may be null, so check it, and keep the result when it is
    /// needed more than once.
    /// </summary>
    public static VLUIGame? Instance => Stage.Find<VLUIGame>();

    /// <summary>
    /// Made together with the scene and never replaced, so it needs no null check, unlike the
    /// panels it hands out.
    /// </summary>
    public VLUIGameHUD HUD { get; } = new();

    public bool Initialize() => true;

    public void PrepareGame() { }

    public void OnStartGame() { }

    public void PostStartGame() { }

    public void UpdateEx() { }

    public bool EnterPowerSaveMode() => false;

    public void ExitPowerSaveMode() { }

    /// <summary>
    /// False tells the caller that no panel was opened.
    /// </summary>
    public bool OpenFieldAuctionPanel() => false;

    public void ShowBattleFx_Hit(int value, Vector3 position) { }

    public void ShowBattleFx_CriticalHit(int value, Vector3 position) { }

    public void ShowBattleFx_Damage(int value, Vector3 position) { }

    public void ShowBattleFx_Exp(float value, Vector3 position) { }

    public void ShowBattleFx_Silver(float value, Vector3 position) { }

    public void ShowBattleFx_Kill(Vector3 position) { }

    public void ShowBattleFx_Kill_NPC(Vector3 position) { }

    public void ShowBattleFx_JumHyeol(Vector3 position) { }

    public void ShowBattleFx_HaHyeol(Vector3 position) { }

    public void ShowBattleFx_Miss(Vector3 position) { }

    public void ShowBattleFx_Reflect(Vector3 position, bool isByHit) { }

    public void ShowHomeGauge(string title, float duration, Action? onFinish, int yOffset) { }
}
