using System.Collections;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>Shows the address and the text of a web page. Only the player's click ever starts a browser.</summary>
public sealed class VLUIWebView : VLUIWindow
{
    private const int LoadingText = 800020;
    private const int FailureText = 800021;

    [Wired]
    private VLUIButton CloseBtn = null!;

    [Wired]
    private VLUIButton _BrowserBtn = null!;

    [Wired]
    private Label _AddressLabel = null!;

    [Wired]
    private Label _PageLabel = null!;

    private string? _URL;
    private HttpRequest? _Request;

    public void Open(string url)
    {
        Owner.SetActive(true);
        _URL = WebAddress.Resolve(url);
        _AddressLabel.Text = _URL ?? url;
        _BrowserBtn.SetInteractable(_URL is not null);

        if (_URL is null)
            _PageLabel.Text = VLStringTable.Get(FailureText);
        else
            StartRoutine(Load(_URL));
    }

    public void Close() => Owner.Destroy();

    public override bool OnABB()
    {
        Close();
        return true;
    }

    protected override void OnCreate()
    {
        CloseBtn.onClick = Close;
        _BrowserBtn.onClick = () => Device.OpenUrl(_URL);
    }

    protected override void OnRelease() => _Request?.Dispose();

    private IEnumerator Load(string url)
    {
        _PageLabel.Text = VLStringTable.Get(LoadingText);
        yield return _Request = HttpRequest.Get(url);
        _PageLabel.Text = _Request.Error is null ? WebPageText.From(_Request.Text) : VLStringTable.Get(FailureText);
    }
}
