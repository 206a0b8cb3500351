/*
 * The values index the button array in Mouse, so they must run from zero without gaps.
 */
namespace Lotus.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
}
