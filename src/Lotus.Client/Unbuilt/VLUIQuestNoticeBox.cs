/*
 * Keeps CheckPlayerLevel for its callers, starting at 0; the other calls leave it alone.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIQuestNoticeBox : Component
{
    public int CheckPlayerLevel { get; set; }

    public void Initialize() { }

    public void PrepareGame() { }

    public void Open() { }

    public void Close() { }
}
