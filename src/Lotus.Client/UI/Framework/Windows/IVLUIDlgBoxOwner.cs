namespace Lotus.Client.UI.Framework;

public interface IVLUIDlgBoxOwner
{
    /// <summary>One of the owner's dialogs is being destroyed.</summary>
    void OnDlgBoxDestroy(VLUIDlgBox dialog);
}
