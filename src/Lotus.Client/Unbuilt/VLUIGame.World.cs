/*
 * Declares the hook for world message listeners; without a body, calls to it vanish.
 */
namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIGame
{
    partial void RegisterMsgListeners_World(VLMsnLRT mode);
}
