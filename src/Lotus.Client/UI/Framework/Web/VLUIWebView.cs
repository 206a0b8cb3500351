/*
 * Turns an address into readable text inside the game, with a button that hands the same address
 * to a browser. Open resolves the address and starts the Load routine, which fetches the page and
 * replaces the loading text with the reduced page or a failure message. The request is kept in a
 * field so that releasing the window can dispose of it.
 */
using System.Collections;
using Lotus.Engine.Input;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// Shows the address and the text of a web page. Only the player's click ever starts a browser; where none can be
/// started, the address is offered for copying instead.
/// </summary>
public sealed class VLUIWebView : VLUIWindow
{
    private const int LoadingText = 800020;
    private const int FailureText = 800021;
    private const int CopiedText = 800025;

    [Wired]
    private VLUIButton CloseBtn = null!;

    [Wired]
    private VLUIButton _BrowserBtn = null!;

    [Wired]
    private Label _AddressLabel = null!;

    [Wired]
    private Label _PageLabel = null!;

    [Wired]
    private SceneObject _CopyBox = null!;

    [Wired]
    private TextField _CopyField = null!;

    [Wired]
    private VLUIButton _CopyBtn = null!;

    private string? _URL;
    private HttpRequest? _Request;

    public void Open(string url)
    {
        Owner.SetActive(true);
        _URL = WebAddress.Resolve(url);
        // An address that is not http or https resolves to null: it is shown as it was given, the
        // browser button is disabled and nothing is fetched.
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
        _BrowserBtn.onClick = OnBrowserBtnClick;
        _CopyBtn.onClick = OnCopyBtnClick;
    }

    private void OnBrowserBtnClick()
    {
        if (_URL is null || Device.OpenUrl(_URL))
            return;

        // Reached only when Device.OpenUrl returned false; the address is then focused and
        // selected for copying.
        _CopyField.Text = _URL;
        _CopyBox.SetActive(true);
        _CopyField.TakeFocus();
        _CopyField.SelectAll();
    }

    private void OnCopyBtnClick()
    {
        Clipboard.Text = _CopyField.Text;
        Tell.Toast(CopiedText);
    }

    protected override void OnRelease() => _Request?.Dispose();

    private IEnumerator Load(string url)
    {
        _PageLabel.Text = VLStringTable.Get(LoadingText);
        // The field is assigned before the routine waits, so OnRelease finds a request that is
        // still under way.
        yield return _Request = HttpRequest.Get(url);
        _PageLabel.Text = _Request.Error is null ? WebPageText.From(_Request.Text) : VLStringTable.Get(FailureText);
    }
}
