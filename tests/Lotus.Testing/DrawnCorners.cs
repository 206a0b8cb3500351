using Lotus.Engine.Rendering;

namespace Lotus.Testing;

public static class DrawnCorners
{
    /// <summary>The corners of every quad in the list, four a quad, as the window draws them.</summary>
    public static UiVertex[] Corners(this UiDrawList list)
    {
        var corners = new UiVertex[UiDrawList.CornersOfQuad * list.QuadCount];
        list.WriteCorners(corners);
        return corners;
    }
}
