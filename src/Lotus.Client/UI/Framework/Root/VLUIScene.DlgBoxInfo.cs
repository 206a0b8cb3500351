namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    /// <summary>A dialog's place in the stack, with all that it takes to open it again.</summary>
    private sealed class DlgBoxInfo(VLEnum.E_DLG_ID id, object? value, Action<VLUIDlgBox, int>? callback)
    {
        public VLEnum.E_DLG_ID DlgBoxID { get; } = id;
        public object? DlgBoxVal { get; } = value;
        public Action<VLUIDlgBox, int>? onClose { get; } = callback;

        /// <summary>Null once the dialog is destroyed.</summary>
        public VLUIDlgBox? DlgBoxInst
        {
            get => field.IsAlive() ? field : null;
            set;
        }

        /// <summary>The dialogs whose opening hid this one.</summary>
        public List<DlgBoxInfo> HiderList { get; } = [];

        public void HideFor(DlgBoxInfo hider)
        {
            DlgBoxInst.SetActiveEx(false);
            if (!HiderList.Contains(hider))
                HiderList.Add(hider);
        }

        public void ShowUnlessHiddenByAnother(DlgBoxInfo formerHider)
        {
            HiderList.Remove(formerHider);
            if (HiderList.Count == 0)
                DlgBoxInst.SetActiveEx(true);
        }

        /// <summary>Destroys the dialog without its reporting back to the stack.</summary>
        public void Discard()
        {
            DlgBoxInst?.DlgOwner = null;
            DlgBoxInst?.Owner.Destroy();
            DlgBoxInst = null;
        }
    }
}
