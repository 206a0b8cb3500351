/*
 * Switches between three panels, of which one is shown at a time, and keeps the highlighted button
 * in step with it. OnCreate registers the buttons and then calls Init, which picks the opening
 * panel. Each menu handler hides all three panels, records its index and activates its own. The
 * indices 0, 1 and 2 stand for information, score and vote throughout.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The three tribes: what is known of them, their standing, and the election of a master.</summary>
public sealed class VLUITribeMasterVoteDlg : VLUIDlgBox
{
    [Wired]
    private VLUITribeInfo _TribeInfo = null!;

    [Wired]
    private VLUITribeScore _TribeScore = null!;

    [Wired]
    private VLUITribeVote _TribeVote = null!;

    [Wired]
    private VLUITribeBtn _TribeInfoBtn = null!;

    [Wired]
    private VLUITribeBtn _TribeScoreBtn = null!;

    [Wired]
    private VLUITribeBtn _TribeVoteBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    private readonly VLUIEffectButtonGroup _TribeBtnGroup = new();
    private int _CurMenuIndex;

    /// <summary>Registration, voting or the results.</summary>
    public static bool IsVotePeriod() => (VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState & 0xFF) is 1 or 3 or 4;

    public void Init()
    {
        // Only the low byte of the state decides, so 0x103 counts as 3 and opens the vote panel.
        if (IsVotePeriod())
        {
            OnClickVoteMenu();
            _TribeBtnGroup.RefreshGroupUI(2);
        }
        else
        {
            OnClickInfoMenu();
            _TribeBtnGroup.RefreshGroupUI(0);
        }
    }

    public void CloseMenu()
    {
        _TribeInfo.Owner.SetActive(false);
        _TribeScore.Owner.SetActive(false);
        _TribeVote.Owner.SetActive(false);
    }

    public void OnClickInfoMenu()
    {
        CloseMenu();
        _CurMenuIndex = 0;
        _TribeInfo.ActivateUI();
    }

    public void OnClickScoreMenu()
    {
        CloseMenu();
        _CurMenuIndex = 1;
        _TribeScore.ActivateUI();
    }

    public void OnClickVoteMenu()
    {
        if (!IsVotePeriod())
        {
            Tell.Error(TribeText.NoVoteNow);
            // Nothing has been hidden or recorded yet, so _CurMenuIndex still names the visible
            // panel and the highlight goes back to it.
            _TribeBtnGroup.RefreshGroupUI(_CurMenuIndex);
            return;
        }
        CloseMenu();
        _CurMenuIndex = 2;
        _TribeVote.RefreshUI();
    }

    protected override void OnCreate()
    {
        // Both arrays are read with one index, so their order must agree with each other and with
        // the numbers given to RefreshGroupUI.
        VLUITribeBtn[] buttons = [_TribeInfoBtn, _TribeScoreBtn, _TribeVoteBtn];
        Action[] actions = [OnClickInfoMenu, OnClickScoreMenu, OnClickVoteMenu];
        for (var index = 0; index < buttons.Length; index++)
        {
            _TribeBtnGroup.RegisterButtonGroup(buttons[index]);
            buttons[index].SetButton(_TribeBtnGroup, actions[index]);
        }
        _CloseBtn.onClick = () => Close();
        // Init comes last because it refreshes the group, which needs its buttons registered.
        Init();
    }
}
