namespace Lotus.Client.UI.Hud;

/// <summary>The button that opens the options of auto-hunt.</summary>
public sealed class VLUIPresetPanel : Component
{
    [Wired]
    private VLUIButton AutoSetBtn = null!;

    protected override void OnCreate() => AutoSetBtn.Opens(VLEnum.E_DLG_ID.AUTO_HUNTING_OPTION, null);
}
