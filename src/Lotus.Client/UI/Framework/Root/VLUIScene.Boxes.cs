/*
 * Opens the scene's message boxes, gauge popup and quit box from their resources. Each opener
 * creates a window under one of the scene's parent layers and then fills it through its Open,
 * which is skipped when creation gives null. Ordinary boxes pass through CreateMsgBox, which
 * applies the limit; the critical, retry, gauge and quit windows call CreateWindow directly and
 * are not held to it. Only the quit box is remembered, so that it can be shown again.
 */
namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    /// <summary>With more than this many open, a message box is refused: null is returned, and no callback runs.</summary>
    public const int MAX_NUM_MSG_BOXES = 20;

    private const string OKBoxResource = "ui/prefab/msg_box/ui_msg_box_ok";
    private const string YesNoBoxResource = "ui/prefab/msg_box/ui_msg_box_yesno";
    private const string TitledBoxResource = "ui/prefab/msg_box/ui_msg_box_yesno_has_title";
    private const string RetryQuitBoxResource = "ui/prefab/msg_box/ui_msg_box_retry_quit";
    private const string BigBoxResource = "ui/prefab/msg_box/ui_msg_box_yesno_big";
    private const string GaugePopupResource = "ui/prefab/common/ui_gauge_popup";
    private const string QuitBoxResource = "ui/prefab/ui_app_quit_box";

    /// <summary>
    /// Positive Y is up, so the frame moves 220 units above where its template puts it.
    /// </summary>
    private static readonly Vector2 RaisedBoxOffset = new(0, 220);

    /// <summary>
    /// May still refer to a box that has been destroyed, so IsAlive is asked before it is used
    /// again.
    /// </summary>
    private VLUIAppQuitBox? _AppQuitBox;

    public VLUIMsgBox? OpenOKMsgBox(
        string msg,
        int userData = 0,
        Action<VLUIMsgBox, int>? onClose = null,
        Color? msgColor = null
    )
    {
        var box = CreateMsgBox<VLUIMsgBox>(OKBoxResource, nameof(OpenOKMsgBox));
        box?.Open(msg, userData, onClose, msgColor);
        return box;
    }

    public VLUIMsgBox? OpenYesNoMsgBox(
        string msg,
        int userData = 0,
        Action<VLUIMsgBox, int>? onClose = null,
        Color? msgColor = null
    )
    {
        var box = CreateMsgBox<VLUIMsgBox>(YesNoBoxResource, nameof(OpenYesNoMsgBox));
        box?.Open(msg, userData, onClose, msgColor);
        return box;
    }

    /// <summary>A yes/no box that leaves the middle of the screen in view.</summary>
    public VLUIMsgBox? OpenYesNoMsgBox_Middle(
        string msg,
        int userData = 0,
        Action<VLUIMsgBox, int>? onClose = null,
        Color? msgColor = null
    )
    {
        var box = OpenYesNoMsgBox(msg, userData, onClose, msgColor);
        // Moves only the frame, and only if a box was made; a refused box stays null through both
        // steps.
        box?.Frame.Offset = RaisedBoxOffset;
        return box;
    }

    public VLUIMsgBox? OpenYesNoMsgBox_Has_Title(
        string title,
        string msg,
        int userData = 0,
        Action<VLUIMsgBox, int>? onClose = null,
        Color? msgColor = null
    )
    {
        var box = CreateMsgBox<VLUIMsgBox>(TitledBoxResource, nameof(OpenYesNoMsgBox));
        box?.Open(title, msg, userData, onClose, msgColor);
        return box;
    }

    public VLUIMsgBox? OpenYesNoMsgBox_BIG(
        string title,
        string msg,
        string warningmsg,
        int userData = 0,
        Action<VLUIMsgBox, int>? onClose = null,
        Color? msgColor = null
    )
    {
        // Created as the derived type because its Open also takes the warning text; callers
        // receive it as a plain VLUIMsgBox.
        var box = CreateMsgBox<VLUIMsgBox_YesNo_Big>(BigBoxResource, nameof(OpenYesNoMsgBox));
        box?.Open(title, msg, warningmsg, userData, onClose, msgColor);
        return box;
    }

    /// <summary>Shows a message over the busy panel and the fader. Closing it restarts the game from the logo.</summary>
    public void OpenCriticalErrorMsgBox(string msg) =>
        CreateWindow<VLUIMsgBox>(OKBoxResource, CriErrMsgBoxParent, nameof(OpenCriticalErrorMsgBox))
            ?.Open(msg, 0, (_, _) => VLApp.GotoStartScene(), null);

    /// <summary>
    /// Like <see cref="OpenCriticalErrorMsgBox"/>, for a failure that starting again may not mend: the player may also
    /// quit. The back key quits.
    /// </summary>
    public void OpenRetryOrQuitBox(string msg) =>
        CreateWindow<VLUIMsgBox>(RetryQuitBoxResource, CriErrMsgBoxParent, nameof(OpenRetryOrQuitBox))
            ?.Open(
                msg,
                0,
                (_, button) =>
                {
                    // Every result other than BT_YES quits, so a new button on this box would quit
                    // too unless it is given a case here.
                    if (button == VLUIMsgBox.BT_YES)
                        VLApp.GotoStartScene();
                    else
                        VLApp.QuitApp();
                },
                null
            );

    public VLUIGaugePopup? OpenGaugePopup(string title, string contents, float duration, Action<int>? onClose = null) =>
        OpenGaugePopup(title, contents, "", duration, onClose);

    /// <summary>Asks a question that answers itself with no after <paramref name="duration"/> seconds.</summary>
    public VLUIGaugePopup? OpenGaugePopup(
        string title,
        string contents,
        string subscript,
        float duration,
        Action<int>? onClose = null
    )
    {
        // Shares the message boxes' parent, so an open popup counts towards their limit although
        // it is never refused by it.
        var popup = CreateWindow<VLUIGaugePopup>(GaugePopupResource, MsgBoxParent, nameof(OpenGaugePopup));
        popup?.Open(title, contents, subscript, duration, onClose);
        return popup;
    }

    public void OpenAppQuitBox()
    {
        // A living box is only activated again; Open is not run a second time, and no second box
        // is stacked on the first.
        if (_AppQuitBox.IsAlive())
        {
            _AppQuitBox.Owner.SetActive(true);
            return;
        }

        _AppQuitBox = CreateWindow<VLUIAppQuitBox>(QuitBoxResource, AppQuitBoxParent, nameof(OpenAppQuitBox));
        _AppQuitBox?.Open();
    }

    /// <summary>
    /// The count is taken before the new box is added: with 20 children a 21st is still made, and
    /// with 21 the next is refused. If the parent is null the comparison is false, so the call goes
    /// on to CreateWindow with a null parent.
    /// </summary>
    private T? CreateMsgBox<T>(string resource, string operation)
        where T : VLUIMsgBox =>
        MsgBoxParent?.Children.Count > MAX_NUM_MSG_BOXES ? null : CreateWindow<T>(resource, MsgBoxParent, operation);
}
