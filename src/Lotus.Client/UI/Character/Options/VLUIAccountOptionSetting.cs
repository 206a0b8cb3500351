/*
 * Fills four rows and connects the buttons once in OnCreate. Most page buttons go through
 * OpenPage, which chooses between a community board and the web view; the customer centre goes
 * straight to the web view. Logging out passes through a question to UserLogout, which ends at the
 * start scene. The answer to a coupon arrives here, only while the screen is shown, and is handed
 * to _CouponOption, which keeps the lock.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>Who is playing, the game's web pages, logging out, quitting and coupons.</summary>
public sealed class VLUIAccountOptionSetting : Component
{
    /// <summary>
    /// Key of the content entry whose active flag and list of boards OpenPage reads.
    /// </summary>
    private const int CommunityBoards = 8;

    /// <summary>The yellow of the rows' values.</summary>
    private static readonly Color ValueColor = new(1, 0.92156863f, 0.015686275f);

    [Wired]
    private VLUIButton _HomePageBtn = null!;

    [Wired]
    private VLUIButton _CustomerCenterBtn = null!;

    [Wired]
    private VLUIButton _ManagePolicyBtn = null!;

    [Wired]
    private VLUIButton _TermsConditions = null!;

    [Wired]
    private VLUIButton _PersnalInfoRemedy = null!;

    [Wired]
    private VLUIButton _LogGoutBtn = null!;

    [Wired]
    private VLUIButton _OpenAppQuitBoxBtn = null!;

    [Wired]
    private VLUIButton _GameGradeBtn = null!;

    [Wired]
    private VLUIButton _GameGradeBGBtn = null!;

    [Wired]
    private VLUIButton _GameGradeOutBtn = null!;

    [Wired]
    private VLUIButton _RandomInfoBtn = null!;

    [Wired(Optional = true)]
    private SceneObject? _GameGradeImage = null;

    [Wired]
    private VLUIOptionContent[] _UIOptions = [];

    [Wired]
    private VLUICouponOption _CouponOption = null!;

    /// <summary>
    /// Asks nothing; AskLogOut puts the question first. The connection is closed and the music
    /// stopped before the start scene is entered, so neither carries over into it.
    /// </summary>
    public static void UserLogout()
    {
        VLPlatformManager.LogOut();
        VL_NETWORK_OBJECT.Instance.Close();
        VLSoundManager.Instance.STOP_BGM();
        VLCloudManager.LogEvent_Logout(VL_GLOBAL_DATA.LoginType);
        VLApp.GotoStartScene();
    }

    public void R_USE_COUPON_OK(int tRsult)
    {
        // Result 0 means accepted. The same test goes to CheckRegisterCoolTime, so the message and
        // the lock agree.
        var text = tRsult == 0 ? OptionText.CouponUsed : OptionText.CouponRefused;
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(text));
        _CouponOption.CheckRegisterCoolTime(tRsult == 0);
    }

    protected override void OnCreate()
    {
        // Read once at creation; the rows don't follow later changes of these values.
        SetRow(0, OptionText.CharacterName, VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName);
        SetRow(1, OptionText.Account, VL_GLOBAL_DATA.USER_EMAIL);
        SetRow(2, OptionText.Grade, "");
        SetRow(3, OptionText.Version, $"{VLAppCfg.APP_VERSION}");

        _HomePageBtn.onClick = () => OpenPage(E_WEB_VEIW_TYPE.HOME, board: 2);
        _CustomerCenterBtn.onClick = () => VLUIScene.Current?.OpenWebView(E_WEB_VEIW_TYPE.SERVICE_CENTER);
        _ManagePolicyBtn.onClick = () => OpenPage(E_WEB_VEIW_TYPE.OPERATION, board: 4);
        _TermsConditions.onClick = () => OpenPage(E_WEB_VEIW_TYPE.TERMS, board: 5);
        _PersnalInfoRemedy.onClick = () => OpenPage(E_WEB_VEIW_TYPE.PRIVACY, board: 6);
        _RandomInfoBtn.onClick = () => OpenPage(E_WEB_VEIW_TYPE.RANDOMINFO, board: 7);
        _LogGoutBtn.onClick = AskLogOut;
        _OpenAppQuitBoxBtn.onClick = () => VLUIScene.Current?.OpenAppQuitBox();
        _GameGradeBtn.onClick = () => _GameGradeImage?.SetActive(true);
        // The background and the close button share one handler. The image is optional, so without
        // it a click does nothing.
        _GameGradeBGBtn.onClick = _GameGradeOutBtn.onClick = () => _GameGradeImage?.SetActive(false);

        _GameGradeImage?.SetActive(false);
        _GameGradeBtn.SetActiveEx(false);
        _RandomInfoBtn.SetActiveEx(false);
        // Only an entry that exists and is inactive hides the coupon row; with no entry in the
        // table it stays visible.
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_COUPON, out var coupons) && !coupons.mActive)
            _CouponOption.SetActiveEx(false);
    }

    protected override void OnShown() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_USE_COUPON_OK, R_USE_COUPON_OK);

    protected override void OnHidden() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.R_USE_COUPON_OK, R_USE_COUPON_OK);

    private static void OpenPage(E_WEB_VEIW_TYPE page, int board)
    {
        // The boards are used only if all three tests pass; otherwise the page opens in the web
        // view.
        if (
            VLUINaver.IsUseNaver()
            && VLContentDataTable.TRY_GET_CONTENT_DATA(CommunityBoards, out var boards)
            && boards.mActive
        )
        {
            // The board is an index from 0, so board 5 needs at least six entries. With a shorter
            // list nothing opens, and the web view isn't tried either.
            if (boards.mIParams1.Count > board)
                VLUINaver.ExecuteBoard(boards.mIParams1[board]);
            return;
        }

        VLUIScene.Current?.OpenWebView(page);
    }

    private static void AskLogOut() =>
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(OptionText.AskLogOut),
            -1,
            (_, button) =>
            {
                // Any other button leaves the player logged in.
                if (button == VLUIMsgBox.BT_YES)
                    UserLogout();
            }
        );

    private void SetRow(int row, int title, string text)
    {
        // A layout with fewer rows skips the surplus ones instead of failing on the index.
        if (row < _UIOptions.Length)
            _UIOptions[row].Init(VLStringTable.Get(title), text, ValueColor.R, ValueColor.G, ValueColor.B, 1);
    }
}
