/*
 * Takes the dungeon panel's start-up calls, in which it sets nothing up.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIDungeonPanel : Component
{
    public void Initialize() { }

    public void OnStartGame() { }
}
