namespace Lotus.Client.UI.Framework;

/// <summary>Shows the player a text of the string table, on the current screen.</summary>
internal static class Tell
{
    public static void Toast(int textId) => VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(textId));

    public static void ToastFormat(int textId, params ReadOnlySpan<object?> args) =>
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(textId, args));

    public static void Error(int textId) => VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(textId));

    /// <summary>In a box that leads back to the title screen.</summary>
    /// <param name="args">Go to the log, and into the text only where it has a place for them.</param>
    public static void Critical(int textId, params ReadOnlySpan<object?> args)
    {
        if (!args.IsEmpty)
            Log.Info($"The player is told text {textId} for {string.Join(", ", args.ToArray())}.");
        VLUIScene.Current?.OpenCriticalErrorMsgBox(VLStringTable.Format(textId, args));
    }

    /// <summary>In a box whose one way on is to start again or to quit.</summary>
    public static void RetryOrQuit(int textId, int code)
    {
        Log.Info($"The player is told text {textId} for {code}.");
        VLUIScene.Current?.OpenRetryOrQuitBox(VLStringTable.Get(textId));
    }

    /// <summary>In a box that leads to the store's page, and ends the game.</summary>
    public static void VersionRefused() =>
        VLUIScene.Current?.OpenOKMsgBox(
            VLStringTable.Get(VLStrID.NET_ERR_VERSION),
            onClose: (_, _) => VLApp.GotoStorePage()
        );
}
