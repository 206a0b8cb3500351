using Lotus.Client.UI.Hud;

namespace Lotus.Client.World;

public static class CanvasProjection
{
    /// <summary>Where a point of the world shows on the game's canvas, from its centre. False behind the camera.</summary>
    public static bool TryProject(Vector3 worldPoint, out Vector2 canvasPoint)
    {
        canvasPoint = Vector2.Zero;
        if (VLGame.Instance?.MainCam.SceneCam is not { } camera || VLUIGame.Instance?.CanvasRectTr is not { } canvas)
            return false;

        var viewport = camera.WorldToViewport(worldPoint);
        canvasPoint = (viewport.XY() - new Vector2(0.5f)) * canvas.Size;
        return viewport.Z > 0;
    }
}
