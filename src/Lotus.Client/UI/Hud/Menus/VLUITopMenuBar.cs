using Lotus.Engine.Mathematics;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Hud;

/// <summary>The bar over a full-screen dialog: its title, the player's purse, help and the way back.</summary>
public sealed class VLUITopMenuBar : Component
{
    private const int HelpText = 13303;

    [Wired]
    private VLUIButton _BackButton = null!;

    [Wired]
    private Label _TitleLbl = null!;

    [Wired]
    private SceneObject _KillPointObj = null!;

    [Wired]
    private Label _KillPointLbl = null!;

    [Wired]
    private SceneObject _SilverObj = null!;

    [Wired]
    private Label _SilverLbl = null!;

    [Wired]
    private SceneObject _GoldObj = null!;

    [Wired]
    private Label _GoldLbl = null!;

    [Wired]
    private VLUIButton _InfoBtn = null!;

    [Wired]
    private Label _InfoLbl = null!;

    [Wired]
    private Widget _ToastRoom = null!;

    private int _PrevGold = -1;
    private int _PrevSilver = -1;
    private int _PrevKillPoint = -1;
    private VLUIDlgBox? _CurDlgBox;

    public enum E_BAR_TYPE
    {
        /// <summary>The full bar.</summary>
        TYPE0 = 0,

        /// <summary>The title and the back button alone.</summary>
        TYPE1 = 1,
    }

    public void Open(VLUIDlgBox dialog, string title, E_BAR_TYPE barType)
    {
        Owner.SetActive(true);
        _CurDlgBox = dialog;
        _InfoLbl.Text = VLStringTable.Get(HelpText);
        ResetBarUI(title, barType);
    }

    public void ResetBarUI(string title, E_BAR_TYPE barType)
    {
        var isFull = barType != E_BAR_TYPE.TYPE1;
        _TitleLbl.Text = title;
        _KillPointObj.SetActive(isFull);
        _SilverObj.SetActive(isFull);
        _GoldObj.SetActive(isFull);
        if (isFull)
            return;

        _InfoBtn.SetActiveEx(false);
        _InfoLbl.SetActiveEx(false);
    }

    /// <summary>
    /// The free part of the bar on the screen, between the end of the title's words and the first figure shown: what
    /// lies over the bar keeps to it, clear of both.
    /// </summary>
    public Rect FreeRoom
    {
        get
        {
            var (bar, title) = (Owner.Get<Widget>()!.ScreenArea, _TitleLbl.ScreenArea);
            var start = title.X + Math.Min(title.Width, _TitleLbl.PreferredWidth * Canvas.PixelsPerUnit);
            var end = bar.Max.X;
            foreach (var figure in (ReadOnlySpan<SceneObject>)[_KillPointObj, _SilverObj, _GoldObj, _InfoBtn.Owner])
            {
                if (figure.IsActiveInHierarchy && figure.Get<Widget>() is { } area)
                    end = Math.Min(end, area.ScreenArea.X);
            }
            return new Rect(start, bar.Y, Math.Max(0, end - start), bar.Height);
        }
    }

    /// <summary>Closes the dialog too.</summary>
    public void Close()
    {
        if (_CurDlgBox.IsAlive())
            _CurDlgBox.Close();
        _CurDlgBox = null;
        Owner.Destroy();
    }

    public void ConditionalUpdateInfo()
    {
        WriteIfChanged(_SilverLbl, ref _PrevSilver, CUR_AVATAR.mInventorySilverMoney);
        WriteIfChanged(_GoldLbl, ref _PrevGold, CUR_AVATAR.mGoldMoney);
        WriteIfChanged(_KillPointLbl, ref _PrevKillPoint, CUR_AVATAR.mKillPlayerPoint[1]);
    }

    protected override void OnCreate()
    {
        _BackButton.onClick = Close;
        _InfoBtn.onClick = () => VLUIScene.Current?.OpenWebView(VLEnum.E_WEB_VEIW_TYPE.HELP);
        ConditionalUpdateInfo();
    }

    protected override void OnFrame() => ConditionalUpdateInfo();

    // A toast over the dialog lies in the bar between its title and its figures.
    protected override void OnShown()
    {
        if (VLUIScene.Current is { } scene)
            scene.ToastRoom = _ToastRoom;
    }

    protected override void OnHidden()
    {
        if (VLUIScene.Current is { } scene && scene.ToastRoom == _ToastRoom)
            scene.ToastRoom = null;
    }

    private static void WriteIfChanged(Label label, ref int shown, int amount)
    {
        if (shown == amount)
            return;

        shown = amount;
        label.SetText($"{amount:n0}");
    }
}
