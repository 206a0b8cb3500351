/*
 * Turns the emitter's live particles into flat pictures for the view, once the emitter as a whole
 * passes the distance and sight tests. Draw takes each particle's axes from Turned or Along and
 * its tint from ColorAt. It moves and ages nothing: OnLateFrame does, and relies on the visibility
 * marked here.
 */
namespace Lotus.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    /// <summary>How far particles are taken to stray from the emitter, when deciding whether it is in sight.</summary>
    private float Reach => 4 + Radius + Size.Y * Stretch;

    internal override void Draw(View view)
    {
        // An emitter without particles still goes on while it emits, since a begun loop that does
        // not trail advances only while marked visible.
        if (!sprite.IsAlive() || (ParticleCount == 0 && !IsEmitting))
            return;

        ref readonly var pose = ref Owner.WorldMatrix;
        var extent = new Sphere(Vector3.Zero, Reach).Transformed(pose);
        if (Vector3.DistanceSquared(extent.Center, view.Eye) > Range * Range || !view.Sees(extent))
            return;

        MarkVisible();
        // Trailing particles already hold world positions and velocities.
        var toWorld = Trails ? Matrix4x4.Identity : pose;
        var scale = extent.Radius / Reach;
        foreach (ref readonly var particle in Live)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var (right, up) = Facing switch
            {
                ParticleFacing.Flat => Turned(pose.X.AsVector3() / scale, pose.Z.AsVector3() / scale, particle.Angle),
                ParticleFacing.Upright => Along(pose.Y.AsVector3(), center - view.Eye),
                ParticleFacing.Motion => Along(Vector3.TransformNormal(particle.Velocity, toWorld), center - view.Eye),
                _ => Turned(view.Right, view.Up, particle.Angle),
            };

            // Halfway through life the cube is 0.125, so seven eighths of the change in size is
            // done.
            var left = 1 - particle.Progress;
            var halfWidth = scale * particle.Size * float.Lerp(Grow.Y, Grow.X, left * left * left) / 2;
            up *= halfWidth * Stretch;
            if (Facing == ParticleFacing.Upright)
                center += up;
            view.Particles.Add(sprite, center, right * halfWidth, up, ColorAt(particle.Progress));
        }
    }

    /// <summary>
    /// At 90 degrees the top points along the old right, hence clockwise.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos - up * sin, up * cos + right * sin);
    }

    private static (Vector3 Right, Vector3 Up) Along(Vector3 axis, Vector3 sight) =>
        (Vector3.Cross(axis, sight).Normalized(), axis.Normalized());

    private PackedColor ColorAt(float progress)
    {
        var fading = Scalar.InverseLerp(FadeIn, 1, progress);
        // With FadeIn at 0.1, progress 0.55 gives fading 0.5 and three quarters of the strength. A
        // FadeIn of 0 never reaches the division.
        var strength = Color.A * (progress < FadeIn ? progress / FadeIn : 1 - fading * fading);
        var color = Color.Lerp(Color, Color.White, Heat * (1 - progress) * (1 - progress));
        return color.Shaded(strength).WithAlpha(strength * Cover);
    }
}
