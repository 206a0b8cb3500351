namespace Lotus.Client.UI.Framework;

/// <summary>
/// A window on the scene's dialog stack, opened with <see cref="VLUIScene.OpenDlgBox"/>. Its template is stored
/// inactive, so that <see cref="DlgValue"/> is set before any hook runs: OnCreate, OnShown, then <see cref="OnOpen"/>.
/// An override of OnShown, OnHidden or OnRelease must call the base.
/// </summary>
public class VLUIDlgBox : VLUIWindow
{
    private Action<VLUIDlgBox, int>? _OnClose;

    public VLEnum.E_DLG_ID DlgID { get; private set; }

    /// <summary>The argument that the dialog was opened with.</summary>
    public object? DlgValue { get; protected set; }

    /// <summary>True until it closes, even while another dialog hides it.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>Who is told of the dialog's destruction.</summary>
    public IVLUIDlgBoxOwner? DlgOwner { get; set; }

    /// <summary>Whether it fills the screen.</summary>
    public virtual bool IsPage => false;

    /// <summary>For the scene root, which calls it once.</summary>
    public void Open(IVLUIDlgBoxOwner? owner, VLEnum.E_DLG_ID dlgID, object? dlgVal, Action<VLUIDlgBox, int>? onClose)
    {
        DlgOwner = owner;
        DlgID = dlgID;
        DlgValue = dlgVal;
        _OnClose = onClose;
        IsOpened = true;
        Owner.SetActive(true);
        OnOpen();
    }

    /// <summary>For the scene root: the dialog is the current one again.</summary>
    public void Reopen()
    {
        IsOpened = true;
        if (Owner.IsActiveSelf)
            return;

        Owner.SetActive(true);
        OnReopen();
    }

    /// <summary>Tells the opener now; the dialog goes, and the one below returns, at the end of the frame.</summary>
    public void Close(int param = 0)
    {
        IsOpened = false;

        // Asked for first, so that a hook or a callback that throws cannot leave the dialog standing.
        Owner.Destroy();
        OnClose(param);

        var onClose = _OnClose;
        _OnClose = null;
        onClose?.Invoke(this, param);
    }

    public override bool OnABB()
    {
        Close();
        return true;
    }

    /// <summary>Fills the dialog from <see cref="DlgValue"/> and the game's state.</summary>
    protected virtual void OnOpen() { }

    /// <summary>The dialog was hidden by another, and is now the current one again.</summary>
    protected virtual void OnReopen() { }

    /// <summary>Runs before the opener's callback. A dialog that is destroyed without closing gets neither.</summary>
    protected virtual void OnClose(int param) { }

    protected override void OnShown() => VLMessenger<VLUIDlgBox>.Broadcast(VLMsgID.DLG_BOX_ENABLED, this);

    protected override void OnHidden()
    {
        base.OnHidden();
        VLMessenger<VLUIDlgBox>.Broadcast(VLMsgID.DLG_BOX_DISABLED, this);
    }

    protected override void OnRelease() => DlgOwner?.OnDlgBoxDestroy(this);
}
