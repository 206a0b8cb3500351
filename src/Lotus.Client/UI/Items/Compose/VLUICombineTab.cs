namespace Lotus.Client.UI.Items;

/// <summary>A tab of the compose dialog: it takes items from the dialog's bag and asks the server to combine them.</summary>
public abstract class VLUICombineTab : Component
{
    protected VLUIComposeDlg? _Owner;
    protected bool _isInit;

    public bool IsInit => _isInit;

    /// <returns>True the first time after a <see cref="Close"/>, when the dialog then rebuilds its bag.</returns>
    public bool Init(VLUIComposeDlg owner)
    {
        _Owner = owner;
        if (_isInit)
            return false;

        Reset();
        Owner.SetActive(true);
        _isInit = true;
        return true;
    }

    public abstract void Close();

    /// <returns>Whether the tab took the item; false makes the dialog redraw the bag cell.</returns>
    public abstract bool SetOnObjectItem(int slotIndex, ITEM_FACTOR itemFactor);

    /// <summary>Empties the tab for a new start, and hides it.</summary>
    protected abstract void Reset();
}
