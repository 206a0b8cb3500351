/*
 * Runs the buttons beside the bar and the sliding of its two rows. OnCreate gives the buttons
 * their actions, and PrepareSideButtons, called from PrepareGame, shows or hides those that depend
 * on the zone or on active content. SetPanelType keeps the current layout in _PanelType, stores it
 * in the preferences and moves the rows, and the up and down buttons step through Layouts and wrap
 * round at its ends.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIHotKeyPanel
{
    private const int GuideBoardParameter = 9;

    /// <summary>Both rows, the first alone, and none: a row that is moved down slides out of sight.</summary>
    private static readonly (float Group1, float Group2)[] Layouts = [(73, 0), (0, -100), (-100, -200)];

    [Wired]
    private VLUIButton UpBtn = null!;

    [Wired]
    private VLUIButton DownBtn = null!;

    [Wired]
    private VLUIButton PrivateShopBtn = null!;

    [Wired(Optional = true)]
    private VLUIButton? AuctionBtn = null;

    [Wired]
    private VLUIAutoHuntButton AutoHuntBtn = null!;

    [Wired]
    private VLUIButton TribeMasterBtn = null!;

    [Wired(Optional = true)]
    private VLUIButton? GameGuideBtn = null;

    [Wired]
    private Widget HotKeyGroup1 = null!;

    [Wired]
    private Widget HotKeyGroup2 = null!;

    /// <summary>
    /// No layout has the number -1, so the first SetPanelType(0) is not taken for a repeat and does
    /// place the rows.
    /// </summary>
    private int _PanelType = -1;

    public void SetPanelType(int type)
    {
        if (type == _PanelType)
            return;

        _PanelType = type;
        PrefsStore.SetInt(VLPPK.HOT_KEY_PANEL_TYPE, type);
        if (type < 0 || type >= Layouts.Length)
            return;

        HotKeyGroup1.Offset = new Vector2(0, Layouts[type].Group1);
        HotKeyGroup2.Offset = new Vector2(0, Layouts[type].Group2);
    }

    protected override void OnCreate()
    {
        // Adding Length - 1 steps back without a negative remainder: from 0 it gives (0 + 3 - 1) %
        // 3 = 2, and from 2 it gives 4 % 3 = 1.
        UpBtn.onClick = () => SetPanelType((_PanelType + Layouts.Length - 1) % Layouts.Length);
        DownBtn.onClick = () => SetPanelType((_PanelType + 1) % Layouts.Length);
        AutoHuntBtn.Owner.Get<VLUIButton>()!.onClick = () => VLGame.Instance?.ToggleAutoHuntMode();
        PrivateShopBtn.Opens(E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELL, 0);
        AuctionBtn.Opens(E_DLG_ID.AUCTION, 0);
        TribeMasterBtn.Opens(E_DLG_ID.TRIBE_VOTE, 0);
        GameGuideBtn?.onClick = OpenGameGuide;
    }

    private static void OpenGameGuide()
    {
        const int boards = VL_CONTENT_KEY.USE_NAVER_LOUANGE;
        // Without Naver the guide opens in the web view. With it, a board opens only if the
        // content is active and its parameter is found; otherwise the press does nothing.
        if (!VLUINaver.IsUseNaver())
        {
            VLUIScene.Current?.OpenWebView(E_WEB_VEIW_TYPE.GAMEGUIDE);
        }
        else if (
            VLContentDataTable.IS_CONTENT_ACTIVE(boards)
            && VLContentDataTable.TRY_GET_INT_PARAM1(boards, GuideBoardParameter, out var board)
        )
        {
            VLUINaver.ExecuteBoard(board);
        }
    }

    private void PrepareSideButtons()
    {
        // The zone is asked once, as the game is prepared, so the buttons keep this state until
        // PrepareGame runs again.
        var isTradeField = VLZoneUtil.IsTradeField(VLZoneUtil.CurrentType);
        PrivateShopBtn.SetActiveEx(isTradeField);
        AuctionBtn.SetActiveEx(isTradeField);
        GameGuideBtn.SetActiveEx(VLContentDataTable.IS_CONTENT_ACTIVE(VL_CONTENT_KEY.USE_GAME_GUIDE));
    }
}
