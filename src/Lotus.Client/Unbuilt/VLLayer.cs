/*
 * Names the UI layer by its number, 5; as a mask that layer is 1 << 5, or 32.
 */
namespace Lotus.Client.Actors;

public static class VLLayer
{
    public const int UI = 5;
}
