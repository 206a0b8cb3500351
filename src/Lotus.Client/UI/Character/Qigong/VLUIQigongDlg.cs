/*
 * Holds the qigong dialog's state, page turning and server replies. One position counted across
 * the groups picks the page; the group buttons, the arrows and OnOpen go through TurnTo, which
 * clamps and stores it and has Init draw it. Requests go out under a blocker, and R_TRY_QIGONG_OK,
 * listened for only while the dialog is shown, either redraws at once or starts the animation that
 * ends in a redraw. OnHidden must undo what may be running: the listener, the tweens, the routine
 * and the blocker.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

/// <summary>
/// Qigong: the pages of thirty points, in three groups. A try lights up to three points, each raising a statistic; a
/// full page raises a skill of the character's school. The server decides every try.
/// </summary>
public sealed partial class VLUIQigongDlg : VLUIDlgBox
{
    private const int MAX_SETP_MAC = 30;
    private const int SUNG_EIGHT_MAC = 8;
    private const int GAB_TWELVE_MAC = 12;
    private const int GYOUNG_IM_DOC_MAC = 12;
    /// <summary>
    /// Positions run from 0 to 31: 0 to 7, 8 to 19 and 20 to 31 are the three groups.
    /// </summary>
    private const int LastPosition = SUNG_EIGHT_MAC + GAB_TWELVE_MAC + GYOUNG_IM_DOC_MAC - 1;
    private const int FirstLaterPage = SUNG_EIGHT_MAC + GAB_TWELVE_MAC;
    private const string PageKey = "QIQONG_MENU";
    /// <summary>
    /// The sort goes out with a request and comes back in the reply, where it chooses between the
    /// animation and a plain redraw.
    /// </summary>
    private const int TrySort = 1;
    private const int ClearSort = 2;
    /// <summary>
    /// Result codes of a reply; R_TRY_QIGONG_OK takes any other value as done.
    /// </summary>
    private const int NotDone = 1;
    private const int Lacking = 2;

    private static readonly Color Cyan = new(0, 1, 1, 1);
    private static readonly Color Faded = new(1, 1, 1, 0.5f);

    [Wired]
    private Image[] _Macs = [];

    [Wired]
    private Image _MainBg = null!;

    [Authored]
    private Sprite[] _MainBgImgs = [];

    [Wired]
    private Image _MainBody = null!;

    [Authored]
    private Sprite[] _MainBodyImgs = [];

    [Wired]
    private SceneObject _FxMain_idle = null!;

    [Wired]
    private SceneObject _FxMain_comp = null!;

    [Wired]
    private SceneObject[] _TipTxtObj = [];

    /// <summary>Says, while no point of the page is lit, what fills its stats.</summary>
    [Wired]
    private SceneObject _NoStatsLabel = null!;

    [Wired]
    private VLUIButton _EigthMenuBtn = null!;

    [Wired]
    private VLUIButton _TwelveMenuBtn = null!;

    [Wired]
    private VLUIButton _Im_DocMenuBtn = null!;

    [Wired]
    private SceneObject _EightOnObj = null!;

    [Wired]
    private SceneObject _TwelveOnObj = null!;

    [Wired]
    private SceneObject _Im_DocOnObj = null!;

    [Wired]
    private Label _EightMenuTxt = null!;

    [Wired]
    private Label _TwelveMenuTxt = null!;

    [Wired]
    private Label _Im_DocMenuTxt = null!;

    [Wired]
    private VLUIButton _LMacPageBtn = null!;

    [Wired]
    private VLUIButton _RMacPageBtn = null!;

    [Wired]
    private Label _CurMacTxt = null!;

    [Wired]
    private Label _CurTryTxt = null!;

    [Wired]
    private Label[] _SuccessRateTxt = [];

    [Wired]
    private Label[] _StatTxts = [];

    [Wired]
    private Label[] _StatNumTxts = [];

    [Wired]
    private SceneObject[] _StatFxs = [];

    [Wired]
    private Image _SkillImg = null!;

    [Wired]
    private Label _SkillNameTxt = null!;

    [Wired]
    private Label _SkillSukTxt = null!;

    [Wired]
    private Label _SkillNumTxt = null!;

    [Wired]
    private SceneObject _FxSkill = null!;

    [Wired]
    private Widget _RotateSkillBg = null!;

    [Wired]
    private SceneObject _BtnPanel = null!;

    [Wired]
    private VLUIButton _TryBtn = null!;

    [Wired]
    private VLUIButton _TryClearBtn = null!;

    [Wired]
    private VLUIButton _JCBtn = null!;

    [Wired]
    private Label _JCTxt = null!;

    [Wired]
    private Image[] _MatImgs = [];

    [Wired]
    private Image[] _MatImgBorders = [];

    [Wired]
    private Label[] _MatNumTxts = [];

    [Wired]
    private Label[] _MatInvenTxts = [];

    [Wired]
    private Label _GoldTxts = null!;

    [Wired]
    private Label _SilverTxts = null!;

    [Wired]
    private SceneObject _CompleteTxt = null!;

    [Wired]
    private SceneObject _BlockImg = null!;

    /// <summary>
    /// Effects by point, filled in OnCreate. An entry stays null where the template has no such
    /// child, hence the null checks on use.
    /// </summary>
    private readonly SceneObject?[] _MacFXs_suc = new SceneObject?[MAX_SETP_MAC];
    private readonly SceneObject?[] _MacFXs_fail = new SceneObject?[MAX_SETP_MAC];
    /// <summary>
    /// The page's two materials, set by DrawMaterials and read by IsShort.
    /// </summary>
    private readonly VL_ITEM_DATA?[] _MatItems = new VL_ITEM_DATA?[2];
    /// <summary>
    /// Null until Init first finds a record, and the try and clear buttons do nothing until then.
    /// </summary>
    private VL_QIGONG_DATA? _QigongData;
    private int _CurQigongInfoIndex;
    private int _CurPageMaxTry;
    private int _CurPageTryCount;
    /// <summary>
    /// The count as last drawn. During a try's animation it lags behind the avatar's record, and
    /// that gap is what was won.
    /// </summary>
    private int _CurPageTatongCount;
    /// <summary>
    /// Set after a try and cleared by a page turn; it lets CheckCurStats light the statistics that
    /// rose.
    /// </summary>
    private bool _IsTryTatongState;
    private bool _IsJC_CountAble;
    private Routine? _CTS;

    public int PagePosition => _CurQigongInfoIndex;

    /// <summary>
    /// True from a request until its reply is dealt with, which for a try means the end of the
    /// animation. It is also true while the clear question is open.
    /// </summary>
    public bool IsBlocked => _BlockImg.IsActiveSelf;

    /// <summary>The bound twin of a material, which counts as the material; 0 for none.</summary>
    public static int GetBoundMatItemIndex(int material) =>
        material switch
        {
            90033 => 99339,
            90034 => 99340,
            90035 => 99341,
            90323 => 90328,
            90324 => 90329,
            90325 => 90330,
            _ => 0,
        };

    protected override void OnCreate()
    {
        _EigthMenuBtn.onClick = () => OnMainMenuBtn(0);
        _TwelveMenuBtn.onClick = () => OnMainMenuBtn(1);
        _Im_DocMenuBtn.onClick = () => OnMainMenuBtn(2);
        _LMacPageBtn.onClick = () => OnLRMacPageBtnClick(false);
        _RMacPageBtn.onClick = () => OnLRMacPageBtnClick(true);
        _TryBtn.onClick = () => OnTryBtnClick(false);
        _JCBtn.onClick = () => OnTryBtnClick(true);
        _TryClearBtn.onClick = OnTryClearBtnClick;
        _BlockImg.SetActive(false);
        for (var point = 0; point < Math.Min(_Macs.Length, MAX_SETP_MAC); point++)
        {
            // A point's effects lie beside it, so that they can glow wider than the point.
            var holder = _Macs[point].Owner.Parent;
            _MacFXs_suc[point] = holder?.Find("Lit");
            _MacFXs_fail[point] = holder?.Find("Failed");
        }
        Tween
            .Run(this, 120, progress => _RotateSkillBg.Owner.LocalAngles = new Vector3(0, 0, -360 * progress))
            .Eased(Ease.Linear)
            .Repeated(Tween.Forever);
    }

    protected override void OnOpen()
    {
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(QigongText.Title));
        var level = CUR_AVATAR.mLevel;
        // Bounds the remembered page by level: below 113 the highest position is 7, below 146 it
        // is 19, and from there 31. It limits only where the dialog opens; TurnTo itself allows
        // positions up to LastPosition.
        var highest =
            level < 113 ? SUNG_EIGHT_MAC - 1
            : level < 146 ? FirstLaterPage - 1
            : LastPosition;
        _CurQigongInfoIndex = Math.Clamp(PrefsStore.GetInt(PageKey), 0, highest);
        // The type is taken from the position itself, so OnMainMenuBtn keeps the page and merely
        // lights its group.
        OnMainMenuBtn(
            _CurQigongInfoIndex < SUNG_EIGHT_MAC ? 0
            : _CurQigongInfoIndex < FirstLaterPage ? 1
            : 2
        );
    }

    protected override void OnShown()
    {
        base.OnShown();
        VLMessenger<int, int, int>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_TRY_QIGONG_OK, R_TRY_QIGONG_OK);
    }

    /// <summary>Stops this dialog's tweens and its animation; other screens' tweens run on.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        VLMessenger<int, int, int>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.R_TRY_QIGONG_OK, R_TRY_QIGONG_OK);
        Tween.StopAll(this);
        _CTS?.Stop();
        _CTS = null;
        // A stopped routine doesn't reach its own last line, so the blocker is taken down here.
        _BlockImg.SetActive(false);
    }

    /// <summary>A show cut short by another dialog leaves the points as they were; this draws the record again.</summary>
    protected override void OnReopen() => Init();

    private void OnMainMenuBtn(int type)
    {
        (SceneObject Look, Label Caption)[] groups =
        [
            (_EightOnObj, _EightMenuTxt),
            (_TwelveOnObj, _TwelveMenuTxt),
            (_Im_DocOnObj, _Im_DocMenuTxt),
        ];
        for (var group = 0; group < groups.Length; group++)
        {
            groups[group].Look.SetActive(group == type);
            groups[group].Caption.Opacity = group == type ? 1 : 0.5f;
        }

        // A page already in the chosen group stays; otherwise the group's first page opens. From
        // 10, type 0 gives 0, type 1 keeps 10 and type 2 gives 20.
        var page = _CurQigongInfoIndex;
        if (type == 0 && page >= SUNG_EIGHT_MAC)
            page = 0;
        else if (type == 1 && page is < SUNG_EIGHT_MAC or >= FirstLaterPage)
            page = SUNG_EIGHT_MAC;
        else if (type == 2 && page < FirstLaterPage)
            page = FirstLaterPage;
        TurnTo(page);
    }

    private void OnLRMacPageBtnClick(bool right) => TurnTo(_CurQigongInfoIndex + (right ? 1 : -1));

    private void TurnTo(int page)
    {
        _CurQigongInfoIndex = Math.Clamp(page, 0, LastPosition);
        PrefsStore.SetInt(PageKey, _CurQigongInfoIndex);
        // Cleared before Init, or the new page's totals would be compared with the labels of the
        // page just left.
        _IsTryTatongState = false;
        Init();
        VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)E_EXTRA_SOUND_TYPE.EXTRA_SOUND_509);
    }

    /// <summary>
    /// Both failure codes lower the blocker and leave the page as drawn. The position isn't read:
    /// the redraw uses the page on show.
    /// </summary>
    private void R_TRY_QIGONG_OK(int result, int sort, int position)
    {
        if (result == Lacking)
        {
            Tell.Toast(QigongText.Lacking);
            _BlockImg.SetActive(false);
            return;
        }
        if (result == NotDone)
        {
            _BlockImg.SetActive(false);
            return;
        }

        if (sort == ClearSort)
        {
            Init();
            VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)E_EXTRA_SOUND_TYPE.EXTRA_SOUND_509);
            _BlockImg.SetActive(false);
        }
        else if (sort == TrySort)
        {
            // An earlier animation is stopped first, since two would both move the same points.
            // The blocker stays up until the new one ends.
            _CTS?.Stop();
            _CTS = StartRoutine(StartTatongAnim());
        }
    }
}
