/*
 * Binds the main menu's buttons to their dialogs and shows or hides the menu through the active
 * state of its own object. Most buttons open their dialog directly, while the five-element button
 * first asks whether its content is active. Initialize brings only the qigong mark up to date; the
 * weapon mark waits for WeaponNewMarkInitialize.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>The panel of buttons that open the game's big dialogs.</summary>
public sealed partial class VLUIMainMenu : Component
{
    [Wired]
    private VLUIButton _GuildBtn = null!;

    [Wired]
    private VLUIButton _SkillBtn = null!;

    [Wired]
    private VLUIButton _ForgeBtn = null!;

    [Wired]
    private VLUIButton _AuctionBtn = null!;

    [Wired]
    private VLUIButton _FriendBtn = null!;

    [Wired]
    private VLUIButton _RankBtn = null!;

    [Wired]
    private VLUIButton _OptionBtn = null!;

    [Wired]
    private VLUIButton _TatongBtn = null!;

    [Wired]
    private VLUIButton _WeaponsBtn = null!;

    [Wired]
    private VLUIButton _FiveEleBtn = null!;

    [Wired]
    private Image _QigongNewMark = null!;

    [Wired]
    private Image _WeaponNewMark = null!;

    /// <summary>
    /// Read from the object itself, so there is no second flag to keep in step with Open and Close.
    /// </summary>
    public bool IsOpened => Owner.IsActiveSelf;

    public void Initialize() => UpdateQigongNewMark();

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        _GuildBtn.Opens(E_DLG_ID.GUILD, 0);
        _SkillBtn.Opens(E_DLG_ID.SKILL, false);
        _ForgeBtn.Opens(E_DLG_ID.FORGE, 0);
        _AuctionBtn.Opens(E_DLG_ID.AUCTION_W, 0);
        _FriendBtn.Opens(E_DLG_ID.FRIEND, 0);
        _RankBtn.Opens(E_DLG_ID.RANK, 0);
        _OptionBtn.Opens(E_DLG_ID.OPTION, 0);
        _TatongBtn.Opens(E_DLG_ID.QIGONG, 0);
        _WeaponsBtn.Opens(E_DLG_ID.COLLECTION, 0);
        _FiveEleBtn.onClick = OnFiveEleBtnClick;
    }

    private static void OnFiveEleBtnClick()
    {
        const int content = VL_CONTENT_KEY.USE_COMMING_SOON;
        // Only content that has a row and is switched off gets the toast. Content without a row
        // opens the dialog.
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(content, out _) && !VLContentDataTable.IS_CONTENT_ACTIVE(content))
            Tell.Toast(HudText.ComingSoon);
        else
            HudActions.OpenDialog(E_DLG_ID.FIVE_ELE, 0);
    }
}
