/*
 * Packs the camera, sun, fog, shadow and screen values into one array of vectors for upload.
 * SetScreen and SetView fill separate slots, so either may be called without the other, and both
 * raise Version to show that the array has changed.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Desktop.Hosting;

/// <summary>The <c>view</c> array of common.glsl.</summary>
internal sealed class ViewUniforms
{
    private const int ScreenSizeIndex = 19;

    private readonly Vector4[] slots = new Vector4[ScreenSizeIndex + 1];

    public ReadOnlySpan<Vector4> Values => slots;

    public Vector2 ScreenSize => new(slots[ScreenSizeIndex].X, slots[ScreenSizeIndex].Y);

    /// <summary>Grows with every change, so that each program uploads the values once.</summary>
    public int Version { get; private set; }

    public void SetScreen(Vector2 size)
    {
        slots[ScreenSizeIndex] = new Vector4(size, 0, 0);
        Version++;
    }

    public void SetView(View view, float seconds)
    {
        var air = view.Atmosphere;
        var shadows = view.Shadows;
        // The shift to the eye is applied first, so both matrices expect positions relative to the
        // eye, not world positions.
        var fromEye = Matrix4x4.CreateTranslation(view.Eye);
        var (toClip, toShadowClip) = (fromEye * view.ViewProjection, fromEye * shadows.ViewProjection);
        ReadOnlySpan<Vector4> values =
        [
            toClip.X,
            toClip.Y,
            toClip.Z,
            toClip.W,
            toShadowClip.X,
            toShadowClip.Y,
            toShadowClip.Z,
            toShadowClip.W,
            new(view.Eye, seconds),
            new(air.ToSun, shadows.TexelSize),
            air.SunLight.ToVector(),
            air.SkyLight.ToVector(),
            air.GroundLight.ToVector(),
            (air.Zenith with { A = air.FogStart }).ToVector(),
            (air.Horizon with { A = 1 / MathF.Max(air.FogEnd - air.FogStart, 1) }).ToVector(),
            new(shadows.Sphere.Center - view.Eye, shadows.Sphere.Radius),
            new(view.Right * view.HalfSpread.X, 0),
            new(view.Up * view.HalfSpread.Y, 0),
            new(view.Forward, 0),
        ];
        // These 19 values fill slots 0 to 18 and leave the screen size in slot 19; one more would
        // overwrite it.
        values.CopyTo(slots);
        Version++;
    }
}
