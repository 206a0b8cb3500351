using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One block of a chat list. A click on a sender's name whispers to that player.</summary>
public sealed class VLUIChatListItem : ListCell, IClickable
{
    [Wired(Optional = true)]
    private Label? _ChatTxt = null;

    public VLUIChatListBox? Owner_ { get; set; }

    public Label? ChatTxt => _ChatTxt;

    public void OnClick(Pointer pointer)
    {
        if (_ChatTxt is null || Owner_?.Owner_ is not { } popup)
            return;

        try
        {
            if (_ChatTxt.LinkAt(pointer.Position) is { Length: > 0 } nickname)
                popup.WhisperFromLine(nickname);
        }
        catch (InvalidOperationException exception)
        {
            Debug.LogException(exception);
        }
    }
}
