/*
 * Names the left menu's tabs, with NONE as 0 and so the default value, and takes the menu's calls
 * without effect.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUILeftMenu : Component
{
    public enum E_TAB_ID
    {
        NONE,
        QUEST,
        PARTY,
        WAR,
    }

    public void Initialize() { }

    public void PrepareGame() { }

    public void Open(E_TAB_ID tab, bool forcedly) { }

    public void CheckWarUI() { }
}
