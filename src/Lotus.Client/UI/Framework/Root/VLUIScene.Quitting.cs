using Lotus.Client.World;

namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    private const int CutOffTitleText = 905001;
    private const int CutOffText = 905002;

    private static VLUIMsgBox? _CutOffQuestion;

    /// <summary>Quits, but asks first when quitting would cut other players off the realm that this program runs.</summary>
    public static void QuitAsking()
    {
        if (!AskBeforeCuttingOthersOff())
            VLApp.QuitApp();
    }

    /// <summary>The question for when the window is closed. True while it is up: a yes quits.</summary>
    private static bool AskBeforeCuttingOthersOff()
    {
        var others = Device.Services.HostedPlayers() - (VLGame.Instance?.MyPlayer is null ? 0 : 1);
        if (others <= 0 || Current is not { } scene)
            return false;
        if (_CutOffQuestion.IsAlive())
            return true;

        _CutOffQuestion = scene.OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(CutOffTitleText),
            VLStringTable.Format(CutOffText, others),
            onClose: (_, button) =>
            {
                if (button == VLUIMsgBox.BT_YES)
                    VLApp.QuitApp();
            }
        );
        return _CutOffQuestion is not null;
    }
}
