/*
 * Selects the method Component.Dispatch calls and the slot a roster uses.
 */
namespace Lotus.Engine.Scenes;

internal enum Hook
{
    Create,
    Shown,
    FirstFrame,
    Frame,
    LateFrame,
    Hidden,
    Release,
}
