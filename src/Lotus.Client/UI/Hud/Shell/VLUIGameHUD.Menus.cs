/*
 * Sets up the HUD's menus, decides by zone which side menus appear, and restores the left menu's
 * tab. Inventory and weapon collection messages reach the main menu first, and the right menu then
 * rechecks its mark for it.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIGameHUD
{
    private const int NeverStored = -1;

    [Wired]
    public VLUIMainMenu MAIN_MENU { get; private set; } = null!;

    [Wired]
    public VLUILeftMenu LEFT_MENU { get; private set; } = null!;

    [Wired]
    public VLUIRightMenu RIGHT_MENU { get; private set; } = null!;

    [Wired]
    public VLUIDungeonInfoPanel DUNGEON_INFO { get; private set; } = null!;

    public void OpenMainMenu() => MAIN_MENU.Open();

    public void CloseMainMenu() => MAIN_MENU.Close();

    public bool IsMainMenuOpened() => MAIN_MENU.IsActiveSelf();

    private void InitializeMenus()
    {
        MAIN_MENU.Initialize();
        LEFT_MENU.Initialize();
        RIGHT_MENU.CheckMainMenuNewMark();
        DUNGEON_INFO.Initialize();
        MAIN_MENU.Close();

        var isMooto = VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType);
        // This only ever hides the left menu, in any of three kinds of zone. The right menu is set
        // either way and is hidden in a Mooto zone alone.
        if (isMooto || VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType) || VLZoneUtil.IsCurZoneIS801Type())
            LEFT_MENU.SetActiveEx(false);
        RIGHT_MENU.SetActiveEx(!isMooto);
    }

    private void PrepareMenus() => LEFT_MENU.PrepareGame();

    private void StartMenus() => MAIN_MENU.WeaponNewMarkInitialize();

    /// <summary>Reopens the tab that the player left open. One who never chose sees the accepted quest.</summary>
    private void ConditionalOpenLeftMenu()
    {
        // The default of -1 tells a player with no stored choice from one who has one. With -1 and
        // a quest at ACCEPT or beyond, the quest tab opens; a stored choice is kept whatever the
        // quest's state. Values other than QUEST and PARTY open nothing.
        var stored = PrefsStore.GetInt(VLPPK.LEFT_MENU_OPEN_STATE, NeverStored);
        var tab =
            stored == NeverStored && VL_GLOBAL_DATA.GetCurQuestState() >= E_QUEST_STATE.ACCEPT
                ? VLUILeftMenu.E_TAB_ID.QUEST
                : (VLUILeftMenu.E_TAB_ID)stored;
        if (tab is VLUILeftMenu.E_TAB_ID.QUEST or VLUILeftMenu.E_TAB_ID.PARTY)
            LEFT_MENU.Open(tab, forcedly: false);
    }

    private void UpdateNewMarks() => RIGHT_MENU.UpdateNewMarks();

    private void UpdateNewMarks_R_INVEN_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        MAIN_MENU.UpdateNewMarks_R_INVEN_INFO(slot, workSort, item);
        RIGHT_MENU.CheckMainMenuNewMark();
    }

    private void R_WEAPON_COLLECTION(int collectionSlot, int tableIndex, int socket)
    {
        MAIN_MENU.R_WEAPON_COLLECTION_FOR_NEWMARK(collectionSlot, tableIndex, socket);
        RIGHT_MENU.CheckMainMenuNewMark();
    }
}
