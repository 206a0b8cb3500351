namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    private const int HostedRealmDownText = 905003;

    private static string? _ToldRealmFailure;

    /// <summary>Says once, in the box that leads back to the title, why the realm that this program runs is down.</summary>
    private void TellHostedRealmFailure()
    {
        if (Current != this || !CriErrMsgBoxParent.IsAlive())
            return;
        if (Device.Services.HostedRealmFailure() is not { } failure || failure == _ToldRealmFailure)
            return;

        _ToldRealmFailure = failure;
        OpenCriticalErrorMsgBox(VLStringTable.Format(HostedRealmDownText, failure));
    }
}
