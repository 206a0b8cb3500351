/*
 * Lets a scene be handed a message as if by a method of its own; the call has no effect.
 */
namespace Lotus.Client.UI.Framework;

public static class VLUISceneMessages
{
    public static void ShowCommonMsg(this VLUIScene scene, string msg) { }
}
