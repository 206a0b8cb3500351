using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>What the buttons of the HUD ask of the scene's root.</summary>
internal static class HudActions
{
    private const int NotAllowedHereText = 96019;

    public static VLUIDlgBox? OpenDialog(E_DLG_ID id, object? value = null) =>
        VLUIScene.Current?.OpenDlgBox(id, value);

    /// <summary>Makes a click open the dialog. A button that the layout has left out is skipped.</summary>
    public static void Opens(this VLUIButton? button, E_DLG_ID id, object? value) =>
        button?.onClick = () => OpenDialog(id, value);

    public static void Tell(int textId) => VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(textId));

    public static void RefuseInThisZone() => Tell(NotAllowedHereText);
}
