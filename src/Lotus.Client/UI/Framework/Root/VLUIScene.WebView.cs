/*
 * Opens a web page window under the scene's WebViewParent and keeps it in _WebView, so one page at
 * a time is tracked. A page kind is first turned into its configured address, then takes the same
 * path as a plain address.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    private const string WebViewResource = "ui/prefab/common/ui_web_view";

    private VLUIWebView? _WebView;

    public void OpenWebView(E_WEB_VEIW_TYPE webViewType) => OpenWebView(AddressOf(webViewType));

    /// <summary>Shows a page, in place of any that is open.</summary>
    public void OpenWebView(string url)
    {
        // Runs before the anchor is checked, so a scene without WebViewParent still loses its old
        // page and gets no new one.
        CloseWebView();
        if (!WebViewParent.IsAlive())
            return;

        _WebView = VLAssetServer.CreateUIObjFromResource<VLUIWebView>(WebViewResource, WebViewParent);
        _WebView?.Open(url);
    }

    public void CloseWebView()
    {
        _WebView?.Close();
        _WebView = null;
    }

    /// <summary>
    /// A kind with no case of its own falls through to the home page.
    /// </summary>
    private static string AddressOf(E_WEB_VEIW_TYPE page) =>
        page switch
        {
            E_WEB_VEIW_TYPE.ANNOUNCEMENT => VLAppDef.NOTICE_URL,
            E_WEB_VEIW_TYPE.SERVICE_CENTER => VLAppDef.SERVICE_CENTER_URL,
            E_WEB_VEIW_TYPE.OPERATION => VLAppDef.OPERATION_URL,
            E_WEB_VEIW_TYPE.TERMS => VLAppDef.TERMS_URL,
            E_WEB_VEIW_TYPE.PRIVACY => VLAppDef.PRIVACY_URL,
            E_WEB_VEIW_TYPE.RANDOMINFO => VLAppDef.RANDOM_INFO_URL,
            E_WEB_VEIW_TYPE.HELP => VLAppDef.HELP_URL,
            E_WEB_VEIW_TYPE.GAMEGUIDE => VLAppDef.GAME_GUIDE_URL,
            _ => VLAppDef.HOME_URL,
        };
}
