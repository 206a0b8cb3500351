using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>One choice of a <see cref="VLUIAuctionOption"/>, shown only while it has a caption.</summary>
[Needs(typeof(Button))]
public sealed class VLUIAuctionButton : VLUIEffectButton
{
    /// <summary>The button has a caption, and so may be shown.</summary>
    public bool IsVaild { get; private set; }

    public void SetLabel(string text)
    {
        IsVaild = !string.IsNullOrEmpty(text);
        _ButtonLabel?.Text = text;
    }

    /// <summary>Shows the button exactly when it has a caption, and says whether it did.</summary>
    public bool Open()
    {
        Owner.SetActive(IsVaild);
        return IsVaild;
    }

    public void Close() => Owner.SetActive(false);
}
