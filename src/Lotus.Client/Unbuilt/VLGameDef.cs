/*
 * Keeps one limit for the whole process, which starts at 500 and can be changed at run time.
 */
namespace Lotus.Client.World;

public static class VLGameDef
{
    public static int MAX_NUM_CATAPULT_BULLETS { get; set; } = 500;
}
