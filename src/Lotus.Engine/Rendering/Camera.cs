namespace Lotus.Engine.Rendering;

/// <summary>
/// Shows the scene over the whole window, looking along its object's +z. Viewport points run from (0, 0) at the
/// bottom left to (1, 1); screen points are the same in pixels.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>Vertical, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in ascending order.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>One bit for each layer that it shows.</summary>
    [Authored]
    public int LayerMask { get; set; } = AllLayers;

    [Authored]
    public Backdrop Backdrop { get; set; }

    [Authored]
    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>From the world into clip space, whose depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Frustum Frustum => Frustum.Of(ViewProjection);

    /// <summary>Half the width and height of the picture at one unit's distance.</summary>
    internal Vector2 HalfSpread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private static float Aspect => GameLoop.Host.ScreenSize.X / GameLoop.Host.ScreenSize.Y;

    /// <summary>Whether things on a layer appear through this camera right now.</summary>
    public bool Sees(int layer) => IsShown && (LayerMask & (1 << layer)) != 0;

    /// <returns>The viewport point, and as z the depth in world units, which is negative behind the camera.</returns>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        if (local.Z == 0)
            return new Vector3(0.5f, 0.5f, 0);

        var fromCenter = new Vector2(local.X, local.Y) / (HalfSpread * local.Z);
        return new Vector3((fromCenter + Vector2.One) / 2, local.Z);
    }

    /// <returns>The screen point, and as z the depth in world units, which is negative behind the camera.</returns>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(GameLoop.Host.ScreenSize, 1);

    public Vector3 ViewportToWorld(Vector2 viewportPoint, float depth)
    {
        var local = new Vector3((viewportPoint * 2 - Vector2.One) * HalfSpread, 1) * depth;
        return Owner.Position + Vector3.Transform(local, Owner.Rotation);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var viewportPoint = screenPoint / GameLoop.Host.ScreenSize;
        var start = ViewportToWorld(viewportPoint, Near);
        return new Ray(start, Vector3.Normalize(ViewportToWorld(viewportPoint, Far) - start));
    }

    protected override void OnShown() => Graphics.Cameras.Add(this);

    protected override void OnHidden() => Graphics.Cameras.Remove(this);
}
