/*
 * Touches picks one stage a frame from the left mouse button, a press before a release.
 */
namespace Lotus.Engine.Input;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
}
