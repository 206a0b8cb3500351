/*
 * Takes the main menu's calls to open and close, and the item and collection updates meant for its
 * new marks, without keeping any of them.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIMainMenu : Component
{
    public void Initialize() { }

    public void Open() { }

    public void Close() { }

    public void WeaponNewMarkInitialize() { }

    public void UpdateNewMarks_R_INVEN_INFO(int slot, int workSort, in ITEM_FACTOR item) { }

    public void R_WEAPON_COLLECTION_FOR_NEWMARK(int collectionSlot, int tableIndex, int socket) { }
}
