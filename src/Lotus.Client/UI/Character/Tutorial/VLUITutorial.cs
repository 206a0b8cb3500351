using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// A tour of the game in 31 pages, over the screens that it opens as it goes. Two pages wait for a gesture: a swipe
/// on page 5 and a long press on page 6. Page 7 waits for a choice in the slot's list that page 6 opened, and lets the
/// pointer through to it.
/// </summary>
public sealed class VLUITutorial : VLUIDlgBox, IPressable
{
    private const int OpeningSound = 104;
    private const int SwipePage = 5;
    private const int HoldPage = 6;
    private const int LastStep = 29;
    private const float HoldSeconds = 1.2f;
    private const float SwipeShare = 0.05f;
    private const int RegisterTarget = 7;
    private const int ChoicePage = 7;
    private const int Success = 0;

    private int _StepCount;
    private VLUIDlgBox? _StepDlg;
    private Vector2 _DownPos;
    private float _DownTime;
    private bool _Holding;

    [Wired]
    private SceneObject[] _Steps = [];

    [Wired]
    private VLUIButton[] _StepBtn = [];

    [Wired]
    private SceneObject _TouchTxtObj = null!;

    [Wired]
    private VLUIButton[] _SkipBtns = [];

    /// <summary>The prompt and the skip button, across the top.</summary>
    [Wired]
    private Widget _TopRow = null!;

    private Anchors? _topRowHome;

    public int StepCount => _StepCount;

    private static VLUIGameHUD? Hud => VLUIGame.Instance?.HUD;

    public void OnClickStepBtn()
    {
        var page = _StepCount;
        _TouchTxtObj.SetActive(true);
        if (page > LastStep)
        {
            Close(0);
            return;
        }

        Leave(page);
        _Steps[page].SetActive(false);
        _StepCount = page + 1;
        _Steps[_StepCount].SetActive(true);
        LetPointerThrough(_StepCount == ChoicePage);
    }

    public void OnPointerDown(Pointer pointer)
    {
        _DownPos = pointer.Position;
        if (_StepCount != HoldPage)
            return;

        _DownTime = Clock.RealTime;
        _Holding = true;
    }

    public void OnPointerUp(Pointer pointer)
    {
        _Holding = false;
        var least = SwipeShare * GameLoop.Host.ScreenSize.X;
        if (_StepCount == SwipePage && Vector2.DistanceSquared(_DownPos, pointer.Position) > least * least)
            OnClickStepBtn();
    }

    protected override void OnCreate()
    {
        foreach (var button in _StepBtn)
            button.onClick = OnClickStepBtn;
        foreach (var button in _SkipBtns)
            button.onClick = () => Close(0);
        _topRowHome = _TopRow.Anchor;
    }

    protected override void OnShown()
    {
        base.OnShown();
        VLUIScene.Current?.EnableHotKey(false, VLUIScene.HKDF_TUTORIAL);
        VLMessenger<int, int, int>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_SET_ITEM_HOTKEY_OK,
            R_SET_ITEM_HOTKEY_OK
        );
    }

    protected override void OnHidden()
    {
        VLMessenger<int, int, int>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_SET_ITEM_HOTKEY_OK,
            R_SET_ITEM_HOTKEY_OK
        );
        VLUIScene.Current?.EnableHotKey(true, VLUIScene.HKDF_TUTORIAL);
        base.OnHidden();
    }

    protected override void OnOpen()
    {
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(OpeningSound);
        for (var page = 0; page < _Steps.Length; page++)
            _Steps[page].SetActive(page == 0);
        _TouchTxtObj.SetActive(false);
        LetPointerThrough(false);
    }

    // Over a screen's bar the prompt and the skip button keep to the room between its title and its figures.
    protected override void OnLateFrame()
    {
        var across = _TopRow.Owner.Parent?.Get<Widget>()?.ScreenArea ?? default;
        if (Stage.Find<VLUITopMenuBar>() is { Owner.IsActiveInHierarchy: true } bar && across.Width > 0)
            _TopRow.Anchor = Anchors.At((bar.FreeRoom.Center.X - across.X) / across.Width, 1);
        else
            _TopRow.Anchor = _topRowHome;
    }

    protected override void OnFrame()
    {
        // The slot's list closed by its own cross: the tour goes on without a choice.
        if (_StepCount == ChoicePage && !(_StepDlg.IsAlive() && _StepDlg!.IsOpened))
        {
            OnClickStepBtn();
            return;
        }

        if (!_Holding || _StepCount != HoldPage || Clock.RealTime - _DownTime <= HoldSeconds)
            return;

        _Holding = false;
        OnClickStepBtn();
    }

    /// <summary>What leaving a page does. A screen that cannot open leaves the tour to go on without it.</summary>
    private void Leave(int page)
    {
        switch (page)
        {
            case 0:
                OpenStepDialog(E_DLG_ID.CHARACTER, null);
                break;
            case 2 or 4 or 14 or 23 or 27:
                PromptOff();
                break;
            case 3 or 7 or 15 or 21:
                CloseStepDialog();
                PromptOff();
                break;
            case SwipePage:
                VL_NETWORK_OBJECT.Instance.T_SET_ITEM_HOTKEY(1, 3, 40, 1);
                PromptOff();
                break;
            case HoldPage:
                OpenStepDialog(E_DLG_ID.HOT_KEY_REGISTER, RegisterTarget);
                PromptOff();
                break;
            case 8:
                OpenStepDialog(E_DLG_ID.AUTO_HUNTING_OPTION, null);
                break;
            case 16:
                Hud?.OpenZoneInfoDlg();
                Front();
                break;
            case 17:
                Hud?.MoveTabBtnClickForTutorial(0);
                break;
            case 18:
                Hud?.MoveTabBtnClickForTutorial(1);
                PromptOff();
                break;
            case 19:
                Hud?.CloseZoneInfoDlg();
                Hud?.OpenMainMenu();
                PromptOff();
                break;
            case 20:
                OpenStepDialog(E_DLG_ID.FORGE, 0);
                PromptOff();
                break;
            case 22:
                OpenStepDialog(E_DLG_ID.SKILL, null);
                break;
            case 24:
                CloseStepDialog();
                Hud?.CloseMainMenu();
                PromptOff();
                break;
            case 25:
                OpenStepDialog(E_DLG_ID.BATTLE, null);
                break;
            case 28:
                CloseStepDialog();
                Hud?.LEFT_MENU.OpenQuestPanel(false);
                break;
        }
    }

    /// <summary>The slot took what was chosen for it in the list that the tour opened.</summary>
    private void R_SET_ITEM_HOTKEY_OK(int result, int keyIndex, int sort)
    {
        if (_StepCount == ChoicePage && result == Success && keyIndex == RegisterTarget)
            OnClickStepBtn();
    }

    /// <summary>While the tour waits for a choice, a click reaches the list beneath it.</summary>
    private void LetPointerThrough(bool isThrough) => Owner.Get<Widget>()!.CatchesPointer = !isThrough;

    private void OpenStepDialog(E_DLG_ID id, object? value)
    {
        _StepDlg = VLUIScene.Current?.OpenDlgBox(id, value, E_DLG_OPT.ShowCurrent);
        Front();
    }

    private void CloseStepDialog()
    {
        if (_StepDlg.IsAlive() && _StepDlg!.IsOpened)
            _StepDlg.Close(0);
    }

    /// <summary>Draws the tour over whatever was just opened.</summary>
    private void Front() => Owner.MoveToLast();

    private void PromptOff() => _TouchTxtObj.SetActive(false);
}
