using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Framework;

/// <summary>The dialogs that cannot be opened yet. Whoever builds one deletes its line.</summary>
public static class UnbuiltDialogs
{
    private const string Apology = "This part of the game is not open yet.";

    public static IReadOnlyList<E_DLG_ID> Ids { get; } = [];

    /// <summary>Whether the dialog is missing, in which case the player has been told so.</summary>
    public static bool TurnAway(E_DLG_ID id, VLUIScene scene)
    {
        if (!Ids.Contains(id) || VLUIAssetDataTable.TRY_GET_UI_ASSET_DATA((int)id, out _))
            return false;

        scene.ShowCommonMsg(Apology);
        return true;
    }

    /// <summary>For what is missing without being a dialog.</summary>
    public static void Apologise() => VLUIScene.Current?.ShowCommonMsg(Apology);
}
