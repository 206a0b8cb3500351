namespace Lotus.Client.UI.Social;

/// <summary>The dialogs that the view without a party opens. A dialog that has closed since counts as none.</summary>
public sealed class VLUIPartyPopup
{
    public VLUIPartyOptionDefaultDlg? DefaultPartySetting
    {
        get => field.IsAlive() && field.IsOpened ? field : null;
        set;
    }

    public VLUIPartySearchDlg? SearchPartySetting
    {
        get => field.IsAlive() && field.IsOpened ? field : null;
        set;
    }
}
