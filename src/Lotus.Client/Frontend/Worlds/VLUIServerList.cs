/*
 * Fills a fixed set of rows from the first count entries and hides the others; worlds beyond the
 * number of rows are not shown.
 */
namespace Lotus.Client.Frontend;

public sealed class VLUIServerList : Component
{
    [Wired]
    private VLUIServerInfo[] ServerInfoUI = [];

    public void UpdateServerInfos(VLDT.SERVER_INFO[] serverInfos, int count)
    {
        foreach (var (index, row) in ServerInfoUI.Index())
        {
            row.SetActiveEx(index < count);
            // Hidden rows aren't refilled and keep their old values, and count must not exceed the
            // array's length.
            if (index < count)
                row.SetServerInfo(serverInfos[index]);
        }
    }

    public void SelectServerInfo(int serverNumber)
    {
        foreach (var row in ServerInfoUI)
            row.SetSelect(row.ServerNumber == serverNumber);
    }

    /// <summary>
    /// Hides the rows until the gate has answered.
    /// </summary>
    protected override void OnCreate() => UpdateServerInfos([], 0);
}
