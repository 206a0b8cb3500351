namespace Lotus.Client.UI.Framework;

/// <summary>Shows the player a text of the string table, on the current screen.</summary>
internal static class Tell
{
    public static void Toast(int textId) => VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(textId));

    public static void ToastFormat(int textId, params ReadOnlySpan<object?> args) =>
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(textId, args));

    public static void Error(int textId) => VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(textId));

    /// <summary>In a box that leads back to the title screen.</summary>
    public static void Critical(int textId, params ReadOnlySpan<object?> args) =>
        VLUIScene.Current?.OpenCriticalErrorMsgBox(VLStringTable.Format(textId, args));

    /// <summary>In a box that leads to the store's page, and ends the game.</summary>
    public static void VersionRefused() =>
        VLUIScene.Current?.OpenOKMsgBox(
            VLStringTable.Get(VLStrID.NET_ERR_VERSION),
            onClose: (_, _) => VLApp.GotoStorePage()
        );
}
