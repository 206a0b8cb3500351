/*
 * Shows five rows of agreements and closes once the first three are marked, then runs the callback
 * given to Open. A mark's active state is itself the record of an agreement; just the two push
 * rows are also written to VLAppOption, at the moment they are flipped. The OK button and OnABB
 * share TryAccept, which refuses while a required mark is missing, whereas the all-agree button
 * closes without looking at the marks.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Frontend;

/// <summary>Asks, before the first download, for three required agreements and two optional ones.</summary>
public sealed class VLUIGameUseAgreeBox : VLUIWindow
{
    private const int DayPushRow = 3;
    private const int NightPushRow = 4;
    private const int DayPushText = 119;
    private const int NightPushText = 120;
    private const float NoticeSeconds = 3;

    /// <summary>Where the text of each required agreement is read. They are the first rows.</summary>
    private static readonly (int Board, E_WEB_VEIW_TYPE Page)[] Essentials =
    [
        (8, E_WEB_VEIW_TYPE.TERMS),
        (12, E_WEB_VEIW_TYPE.PRIVACY),
        (13, E_WEB_VEIW_TYPE.OPERATION),
    ];

    [Wired]
    private VLUIButton[] _AgreeBoxBtns = [];

    [Wired]
    private VLUIButton[] _AgreeToggleBtns = [];

    [Wired]
    private Image[] _AgreeToggleImgs = [];

    [Wired]
    private SceneObject _EssentialAgreeObj = null!;

    [Wired]
    private SceneObject _PushInfoObj = null!;

    [Wired]
    private Label _PushInfoTxt = null!;

    [Wired]
    private VLUIButton _AllAgreeBtn = null!;

    [Wired]
    private VLUIButton _OKBtn = null!;

    private Action? _OnClose;

    /// <summary>
    /// Relies on the required rows being the first marks in _AgreeToggleImgs, in step with
    /// Essentials; the push rows 3 and 4 have no say.
    /// </summary>
    private bool HasEssentials => _AgreeToggleImgs.Take(Essentials.Length).All(mark => mark.IsActiveSelf());

    public void Open(Action? onClose)
    {
        _OnClose = onClose;
        Owner.SetActive(true);
        // The push marks start from the stored options, so Flip toggles what the player sees and
        // what is saved together.
        _AgreeToggleImgs[DayPushRow].SetActiveEx(VLAppOption.EnablePush);
        _AgreeToggleImgs[NightPushRow].SetActiveEx(VLAppOption.EnableNightPush);
    }

    public void Close()
    {
        Owner.Destroy();
        // Taken out of the field first, so that closing again can't run the callback a second
        // time.
        var onClose = _OnClose;
        _OnClose = null;
        onClose?.Invoke();
    }

    public override bool OnABB() => TryAccept();

    protected override void OnCreate()
    {
        _AgreeBoxBtns.OnEachClick(Explain);
        _AgreeToggleBtns.OnEachClick(Flip);
        _AllAgreeBtn.onClick = AgreeToAll;
        _OKBtn.onClick = () => TryAccept();
    }

    private void Explain(int row)
    {
        // Push rows are explained inside the box. Rows 0 to 2 open their board, and fall back to
        // the web page when ExecuteBoard returns false: row 1 tries board 12, then PRIVACY.
        if (row >= Essentials.Length)
        {
            _PushInfoTxt.Text = VLStringTable.Get(row == DayPushRow ? DayPushText : NightPushText);
            _PushInfoObj.SetActive(true);
        }
        else if (!VLUINaver.ExecuteBoard(Essentials[row].Board))
        {
            VLUIScene.Current?.OpenWebView(Essentials[row].Page);
        }
    }

    private void Flip(int row)
    {
        var isAgreed = !_AgreeToggleImgs[row].IsActiveSelf();
        _AgreeToggleImgs[row].SetActiveEx(isAgreed);
        if (row == DayPushRow)
            VLAppOption.EnablePush = isAgreed;
        else if (row == NightPushRow)
            VLAppOption.EnableNightPush = isAgreed;
    }

    private void AgreeToAll()
    {
        // The marks are left as they are, since Close destroys the box right after; the options
        // must be set here because Flip isn't run.
        VLAppOption.EnablePush = true;
        VLAppOption.EnableNightPush = true;
        Close();
    }

    private bool TryAccept()
    {
        if (HasEssentials)
        {
            Close();
            return true;
        }

        // While the notice is still up, another try starts no second timer, so an older timer
        // can't cut a newer notice short.
        if (!_EssentialAgreeObj.IsActiveSelf)
        {
            _EssentialAgreeObj.SetActive(true);
            CallLater(() => _EssentialAgreeObj.SetActive(false), NoticeSeconds);
        }
        return false;
    }
}
