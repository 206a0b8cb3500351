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

    public bool IsOpened => Owner.IsActiveSelf;

    public void Initialize() => UpdateQigongNewMark();

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        Opens(_GuildBtn, E_DLG_ID.GUILD, 0);
        Opens(_SkillBtn, E_DLG_ID.SKILL, false);
        Opens(_ForgeBtn, E_DLG_ID.FORGE, 0);
        Opens(_AuctionBtn, E_DLG_ID.AUCTION_W, 0);
        Opens(_FriendBtn, E_DLG_ID.FRIEND, 0);
        Opens(_RankBtn, E_DLG_ID.RANK, 0);
        Opens(_OptionBtn, E_DLG_ID.OPTION, 0);
        Opens(_TatongBtn, E_DLG_ID.QIGONG, 0);
        Opens(_WeaponsBtn, E_DLG_ID.COLLECTION, 0);
        _FiveEleBtn.onClick = OnFiveEleBtnClick;
    }

    /// <summary>The menu waits behind the dialog that one of its buttons opened, and goes when that dialog does.</summary>
    private void Opens(VLUIButton? button, E_DLG_ID id, object value) => button?.onClick = () => OpenDialog(id, value);

    private void OpenDialog(E_DLG_ID id, object value) =>
        VLUIScene.Current?.OpenDlgBox(id, value, onClose: (_, _) => Close());

    private void OnFiveEleBtnClick()
    {
        const int content = VL_CONTENT_KEY.USE_COMMING_SOON;
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(content, out _) && !VLContentDataTable.IS_CONTENT_ACTIVE(content))
            Tell.Toast(HudText.ComingSoon);
        else
            OpenDialog(E_DLG_ID.FIVE_ELE, 0);
    }
}
