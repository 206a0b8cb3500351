/*
 * Answers height and path queries: height comes from a ray cast straight down, while every path
 * counts as clear.
 */
using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

public static class VLPhysics
{
    public static bool TRY_GET_Y_COORD(Vector3 pos, out float outY, float offsetY)
    {
        var down = new Ray(pos + Vector3.UnitY * offsetY, -Vector3.UnitY);
        // The length is counted from the raised start, so the ray ends 100 below pos whatever the
        // offset: with an offset of 2 it is 102 long.
        var found = Casts.Ray(down, offsetY + 100, VLLayer.LM_CHECK_Y_COORD, out var hit);
        // On a miss the caller gets its own height back, so outY is usable even when the result is
        // false.
        outY = found ? hit.Point.Y : pos.Y;
        return found;
    }

    public static bool CHECK_PATH_TEST(Vector3 from, Vector3 to, float radius) => true;
}
