/*
 * Answers Open with the shared apology; the close and tab calls do nothing, so they may come at
 * any time.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIZoneInfoDlg : Component
{
    public void Initialize() { }

    public void Open() => UnbuiltDialogs.Apologise();

    public void Close() { }

    public void ShowMonsterTab() { }

    public void ShowMapTab() { }
}
