namespace Lotus.Client.UI.Hud;

/// <summary>Holds the damage-ratio part while the stones are fought over.</summary>
public sealed class VLUIWarTribeStoneTypeUI : Component
{
    [Wired]
    public VLUIWarPvpDamageRatio PvpDamageRatio { get; private set; } = null!;

    public void OpenStoneTypeUI() => PvpDamageRatio.SetActiveEx(true);

    public void CloseStoneTypeUI()
    {
        PvpDamageRatio.SetActiveEx(false);
        Owner.Destroy();
    }
}
