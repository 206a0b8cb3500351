/*
 * Names the two bar types, TYPE0 being the default, and takes a dialog's open call without effect.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUITopMenuBar : Component
{
    public enum E_BAR_TYPE
    {
        TYPE0,
        TYPE1,
    }

    public void Open(VLUIDlgBox dialog, string title, E_BAR_TYPE barType) { }
}
