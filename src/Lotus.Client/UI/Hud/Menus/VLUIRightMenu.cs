/*
 * Runs the buttons that stay on screen and the marks on them. OnCreate binds the clicks, and most
 * of them go through OpenInPlaceOfMenu, which closes the main menu before it opens a dialog.
 * OnStartGame sets the first marks; nothing here listens for messages, so callers must run
 * UpdateNewMarks and CheckMainMenuNewMark again when the mail, the attendance or the menu's marks
 * change.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>The buttons that are always at hand: the main menu, the bag, the store, the mail and the events.</summary>
public sealed class VLUIRightMenu : Component
{
    private const int ForgeTabWithTranscendence = 5;
    private const int ForgeTabWithoutTranscendence = 6;

    [Wired]
    private VLUIButton MainMenuBtn = null!;

    [Wired]
    private VLUIButton InvenBtn = null!;

    [Wired]
    private VLUIButton ShopBtn = null!;

    [Wired]
    private VLUIButton MailBtn = null!;

    [Wired]
    private Image MailNewMark = null!;

    /// <summary>
    /// A layout may lack the optional buttons. The field is then null, which is why their clicks
    /// are bound with a null check in OnCreate.
    /// </summary>
    [Wired(Optional = true)]
    private VLUIButton? ComposeBtn = null;

    [Wired]
    private VLUIButton AttendCheckBtn = null!;

    [Wired]
    private Image AttendNewMark = null!;

    [Wired(Optional = true)]
    private VLUIButton? BattlePassBtn = null;

    [Wired(Optional = true)]
    private VLUIButton? SurpriseEventBtn = null;

    [Wired]
    private VLUIButton CumulativeBtn = null!;

    [Wired(Optional = true)]
    private VLUIButton? NewForgeBtn = null;

    [Wired]
    private VLUIButton AttendCheckSevenBtn = null!;

    [Wired]
    private Image _MainMewnuNewMark = null!;

    [Wired]
    private Image _AttendSevenNewMark = null!;

    /// <summary>
    /// Looked up at each use and null while there is no game scene or HUD; opening, closing and
    /// toggling then do nothing.
    /// </summary>
    private static VLUIMainMenu? MainMenu => VLUIGame.Instance?.HUD?.MAIN_MENU;

    public void OnStartGame()
    {
        UpdateNewMarks();
        // Without a row for this content the button keeps the visibility it had; with one it
        // follows the active flag.
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_BATTLE_BATH, out _))
            BattlePassBtn.SetActiveEx(VLContentDataTable.IS_CONTENT_ACTIVE(VL_CONTENT_KEY.USE_BATTLE_BATH));
    }

    public void UpdateNewMarks()
    {
        var account = VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET;
        MailNewMark.SetActiveEx(VL_GLOBAL_DATA.MailCount > 0);
        // With 21 days, 20 visits and a last visit yesterday the mark shows, and at 21 visits it
        // does not. If the last visit lies before the event's start, the old count is ignored and
        // the mark shows.
        AttendNewMark.SetActiveEx(
            AttendanceEvent.ThreeWeeks.AwaitsVisit(account.mAttendanceDate, account.mAttendanceCount)
        );
        _AttendSevenNewMark.SetActiveEx(
            AttendanceEvent.SevenDays.AwaitsVisit(account.mEventAttendanceDate, account.mEventAttendanceCount)
        );
    }

    /// <summary>
    /// The comparison with true turns a missing menu into false, so the mark is hidden.
    /// </summary>
    public void CheckMainMenuNewMark() => _MainMewnuNewMark.SetActiveEx(MainMenu?.IsActivateNewMark() == true);

    public static void CloseMainMenu() => MainMenu?.Close();

    protected override void OnCreate()
    {
        MainMenuBtn.onClick = ToggleMainMenu;
        InvenBtn.onClick = OnInvenBtnClick;
        ShopBtn.onClick = () => OpenInPlaceOfMenu(E_DLG_ID.STORE);
        MailBtn.onClick = OnMailBtnClick;
        ComposeBtn?.onClick = () => OpenInPlaceOfMenu(E_DLG_ID.COMPOSE);
        // The dates are checked at each click, not when the button is bound, so an event that ends
        // during play is noticed. An event without a row has an end date of 0 and therefore counts
        // as over.
        AttendCheckBtn.onClick = () => OpenEvent(E_DLG_ID.ATTEND_CHECK, !AttendanceEvent.ThreeWeeks.IsOver);
        AttendCheckSevenBtn.onClick = () => OpenEvent(E_DLG_ID.ATTEND_CHECK_SEVEN, AttendanceEvent.SevenDays.IsRunning);
        BattlePassBtn?.onClick = () => OpenInPlaceOfMenu(E_DLG_ID.BATTLE_PASS);
        SurpriseEventBtn?.onClick = () => OpenInPlaceOfMenu(E_DLG_ID.SURPRISE_STORE);
        NewForgeBtn?.onClick = OnNewForgeBtnClick;
        CumulativeBtn.onClick = () => OpenInPlaceOfMenu(E_DLG_ID.CUMULATIVE_EVENT);
    }

    private static void ToggleMainMenu()
    {
        if (MainMenu is { IsOpened: true })
            CloseMainMenu();
        else
            MainMenu?.Open();
    }

    private static void OnInvenBtnClick()
    {
        // A refusal here leaves the main menu as it was, because only OpenInPlaceOfMenu closes it.
        if (VLBattleUtil.IsInMyZone160War() || VLZoneUtil.IsCurZoneIS801Type())
            Tell.Toast(HudText.NotInThisZone);
        else
            OpenInPlaceOfMenu(E_DLG_ID.INVENTORY);
    }

    private static void OnMailBtnClick()
    {
        // Closed before the region check, so the menu goes away even when the mail is refused.
        CloseMainMenu();
        if (VLBattleUtil.CheckInRestirctRegionOnDlgOpen())
            Tell.Toast(HudText.NotInThisZone);
        else
            HudActions.OpenDialog(E_DLG_ID.MAIL, 0);
    }

    private static void OnNewForgeBtnClick()
    {
        // The dialog's value picks the forge tab: 5 while transcendence is active, otherwise 6.
        var transcends = VLContentDataTable.IS_CONTENT_ACTIVE(VL_CONTENT_KEY.USE_TRANSCENDENCE);
        OpenInPlaceOfMenu(E_DLG_ID.FORGE, transcends ? ForgeTabWithTranscendence : ForgeTabWithoutTranscendence);
    }

    private static void OpenEvent(E_DLG_ID id, bool isOpen)
    {
        if (isOpen)
            OpenInPlaceOfMenu(id);
        else
            Tell.Toast(HudText.EventIsOver);
    }

    private static void OpenInPlaceOfMenu(E_DLG_ID id, int value = 0)
    {
        CloseMainMenu();
        HudActions.OpenDialog(id, value);
    }
}
