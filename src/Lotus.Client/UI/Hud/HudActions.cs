using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>How the buttons of the HUD open their dialogs.</summary>
internal static class HudActions
{
    public static VLUIDlgBox? OpenDialog(E_DLG_ID id, object? value = null) => VLUIScene.Current?.OpenDlgBox(id, value);

    /// <summary>Makes a click open the dialog. A button that the layout has left out is skipped.</summary>
    public static void Opens(this VLUIButton? button, E_DLG_ID id, object? value) =>
        button?.onClick = () => OpenDialog(id, value);
}
