/*
 * Forms the base of UI scenes. Current is null, so callers reach it with a null check, and message
 * boxes hang under the scene's own object.
 */
namespace Lotus.Client.UI.Framework;

public class VLUIScene : Component
{
    public static VLUIScene? Current => null;

    public SceneObject MsgBoxParent => Owner;

    public void ActivateNetProcessPanel(bool show) { }
}
