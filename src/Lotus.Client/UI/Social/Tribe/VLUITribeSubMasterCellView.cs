/*
 * Shows one sub-master and lets the tribe's master dismiss them after a question. SetItem fills
 * the row and keeps the name, which the click later sends to the server. The row itself isn't
 * removed here; the list is rebuilt when the server's answer arrives.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A sub-master, whom the master may dismiss.</summary>
public sealed class VLUITribeSubMasterCellView : ListCell
{
    private const int ResultsOut = 12901;
    private const int DismissQuestion = 12902;
    private const int ResultsPhase = 4;
    private const int Yes = 1;

    [Wired]
    private Label _UserName = null!;

    [Wired]
    private Label _UserLv = null!;

    [Wired]
    private Label _UserPoint = null!;

    [Wired]
    private VLUIButton _ExpelBtn = null!;

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    private string _SubMasterName = "";

    public void SetItem(UITribeItemData? data)
    {
        Owner.SetActive(false);
        if (data is null)
            return;
        // The plain name is kept for the request, apart from the label's version, which goes
        // through RichText.Literal.
        _SubMasterName = data.mName;
        _UserName.Text = RichText.Literal(data.mName);
        _UserLv.Text = data.LevelText;
        _UserPoint.Text = data.KillPointText;
        data.ShowEmblem(_TribeIcon);
        // In this list isMaster tells that the viewer is the master, not that the person in the
        // row is.
        _ExpelBtn.Owner.SetActive(data.isMaster);
        Owner.SetActive(true);
    }

    public void OnExpelSubMasterClick()
    {
        if (VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState == ResultsPhase)
        {
            Tell.Error(ResultsOut);
            return;
        }
        // The name is copied before the question opens, because the row may be refilled with
        // someone else before it is answered.
        var name = _SubMasterName;
        VLUIScene.Current?.OpenYesNoMsgBox_Middle(
            VLStringTable.Get(DismissQuestion),
            onClose: (_, button) =>
            {
                if (button == Yes)
                    VL_NETWORK_OBJECT.Instance.T_OFF_TRIBE_SUB_MASTER(name);
            }
        );
    }

    protected override void OnCreate() => _ExpelBtn.onClick = OnExpelSubMasterClick;
}
