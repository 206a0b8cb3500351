/*
 * Shares one collection dictionary across the process; it can be filled and emptied but not
 * replaced.
 */
namespace Lotus.Client.UI.Items;

public static class VLUICollectItemDlg
{
    public static Dictionary<int, WEAPON_COLLECTION> AvtarCurrCollection { get; } = [];
}
