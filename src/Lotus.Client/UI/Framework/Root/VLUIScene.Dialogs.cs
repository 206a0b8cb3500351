using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    public const int DLG_BOX_STACK_SIZE = 10;

    // Oldest first. The current dialog is not among them.
    private readonly List<DlgBoxInfo> _DlgBoxStack = [];
    private DlgBoxInfo? _CurDlgBox;

    /// <summary>A dialog that has closed stays current until the end of its frame.</summary>
    public VLUIDlgBox? CurrentDlgBox => _CurDlgBox?.DlgBoxInst;

    private IEnumerable<DlgBoxInfo> FromTheTop =>
        Enumerable.Reverse(_DlgBoxStack).Prepend(_CurDlgBox).OfType<DlgBoxInfo>();

    /// <summary>Opens a dialog over the current one. Asking for the current one again changes nothing.</summary>
    /// <param name="dlgBoxVal">Becomes the dialog's <see cref="VLUIDlgBox.DlgValue"/>.</param>
    /// <returns>Null if the dialog could not be made, or closed itself at once.</returns>
    public VLUIDlgBox? OpenDlgBox(
        E_DLG_ID dlgBoxID,
        object? dlgBoxVal = null,
        E_DLG_OPT opt = E_DLG_OPT.ShowCurrent,
        Action<VLUIDlgBox, int>? onClose = null
    )
    {
        if (_CurDlgBox?.DlgBoxID == dlgBoxID && CurrentDlgBox is { } current)
            return current;
        if (CreateDlgBox(dlgBoxID) is not { } dialog)
            return null;

        MakeCurrent(new DlgBoxInfo(dlgBoxID, dlgBoxVal, onClose) { DlgBoxInst = dialog }, opt);
        return dialog.IsOpened ? dialog : null;
    }

    /// <summary>The topmost full-screen dialog in view.</summary>
    public VLUIDlgBox? GetCurrentPage() =>
        FromTheTop.Select(info => info.DlgBoxInst).FirstOrDefault(dialog => dialog.IsActiveSelf() && dialog.IsPage);

    /// <summary>No close callback runs, and no change of the current dialog is announced.</summary>
    public void DestroyAllDlgBoxes()
    {
        foreach (var info in FromTheTop)
            info.Discard();
        _CurDlgBox = null;
        _DlgBoxStack.Clear();
    }

    public virtual void OnDlgBoxDestroy(VLUIDlgBox? dialog)
    {
        if (!Owner.IsActiveInHierarchy || dialog is null || dialog.DlgOwner != this)
            return;

        if (dialog == CurrentDlgBox)
            PopDlgBox();
        else
            RemoveFromStack(dialog);
    }

    private static void AnnounceCurrent(VLUIDlgBox? dialog) =>
        VLMessenger<VLUIDlgBox?>.Broadcast(VLMsgID.CUR_DLG_BOX_CHANGED, dialog);

    private VLUIDlgBox? CreateDlgBox(E_DLG_ID dlgBoxID)
    {
        if (!DlgBoxParent.IsAlive())
            return null;

        var dialog = VLAssetServer.CreateUIObj<VLUIDlgBox>((int)dlgBoxID);
        if (dialog is null)
            Debug.LogErrorFormat("VLUIScene.OpenDlg> Failed to CreateUIObjByID({0})!!", dlgBoxID);
        dialog?.Owner.SetParent(DlgBoxParent);
        return dialog;
    }

    private void MakeCurrent(DlgBoxInfo info, E_DLG_OPT opt)
    {
        if (info.DlgBoxInst is not { } dialog)
            return;

        MakeWayFor(info, opt);
        _CurDlgBox = info;
        info.HiderList.Clear();

        if (opt == E_DLG_OPT.Popped_Show)
            dialog.Reopen();
        else
            dialog.Open(this, info.DlgBoxID, info.DlgBoxVal, info.onClose);

        // Its own hook may have closed it, or opened another over it.
        if (_CurDlgBox == info && dialog.IsOpened)
            AnnounceCurrent(dialog);
    }

    private void MakeWayFor(DlgBoxInfo next, E_DLG_OPT opt)
    {
        if (_CurDlgBox is not { } current)
            return;

        if (opt is E_DLG_OPT.DestroyCurrent or E_DLG_OPT.Popped_Show or E_DLG_OPT.Popped_Reopen)
        {
            current.DlgBoxInst?.Owner.Destroy();
            return;
        }

        PushDlgBox(current);
        switch (opt)
        {
            case E_DLG_OPT.StackCurrentInfoOnly:
                current.Discard();
                break;
            case E_DLG_OPT.HideCurrent:
                current.HideFor(next);
                break;
            case E_DLG_OPT.HideAll:
                foreach (var stacked in Enumerable.Reverse(_DlgBoxStack))
                    stacked.HideFor(next);
                break;
        }
    }

    private void PushDlgBox(DlgBoxInfo info)
    {
        _DlgBoxStack.Add(info);
        if (_DlgBoxStack.Count <= DLG_BOX_STACK_SIZE)
            return;

        _DlgBoxStack[0].DlgBoxInst?.Owner.Destroy();
        _DlgBoxStack.RemoveAt(0);
    }

    private void PopDlgBox()
    {
        var closed = _CurDlgBox!;
        _CurDlgBox = null;
        if (_DlgBoxStack is not [.., var next])
        {
            AnnounceCurrent(null);
            return;
        }

        _DlgBoxStack.Remove(next);
        foreach (var stacked in Enumerable.Reverse(_DlgBoxStack))
            stacked.ShowUnlessHiddenByAnother(closed);

        if (next.DlgBoxInst is not null)
            MakeCurrent(next, E_DLG_OPT.Popped_Show);
        else
            OpenDlgBox(next.DlgBoxID, next.DlgBoxVal, E_DLG_OPT.Popped_Reopen, next.onClose);
    }

    /// <summary>What the dialog had hidden stays hidden until its own turn comes.</summary>
    private void RemoveFromStack(VLUIDlgBox dialog)
    {
        _DlgBoxStack.RemoveAll(info => info.DlgBoxInst == dialog);
        foreach (var stacked in _DlgBoxStack)
            stacked.HiderList.RemoveAll(hider => hider.DlgBoxInst == dialog);
    }
}
