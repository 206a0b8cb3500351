namespace Lotus.Client.UI.Social;

/// <summary>The white and the red one-line toasts of the social screens, by string id.</summary>
internal static class Toast
{
    public static void Common(int textId) => VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(textId));

    public static void Error(int textId) => VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(textId));

    /// <summary>White for a success, red otherwise.</summary>
    public static void Show(bool succeeded, int success, int failure)
    {
        if (succeeded)
            Common(success);
        else
            Error(failure);
    }
}
