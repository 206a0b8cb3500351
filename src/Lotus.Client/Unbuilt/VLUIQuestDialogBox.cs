/*
 * Takes the quest dialog's start-up, open and close calls without changing anything.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIQuestDialogBox : Component
{
    public void Initialize() { }

    public void PrepareGame() { }

    public void Open(int npcIndex) { }

    public void Close() { }
}
