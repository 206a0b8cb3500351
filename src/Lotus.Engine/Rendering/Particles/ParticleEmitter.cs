namespace Lotus.Engine.Rendering;

/// <summary>
/// Emits small pictures. An effect is a tree of emitters: playing or stopping one does the same to those below it.
/// It starts by itself when shown, and loses its particles when hidden.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    // Apart from the game's dice, so that what is on screen never changes how the game plays out.
    private static readonly Random Chance = new(1);

    private Particle[] particles = [];
    private float time;
    private float owed;
    private bool hasBegun;
    private Vector3 lastPosition;

    public bool IsEmitting { get; private set; }

    /// <summary>The live particles of this emitter alone.</summary>
    public int ParticleCount { get; private set; }

    private Span<Particle> Live => particles.AsSpan(0, ParticleCount);

    /// <summary>
    /// The most particles that its settings bring at once: its burst, and its rate over the longest life and the longest
    /// frame, whose births come before the deaths of the next. Over the longest life alone, a stream grew its list in
    /// the long frames of a busy machine (twelve particles of one skill's, 1 KB).
    /// </summary>
    private int ExpectedCount => Burst + (int)(Rate * (Life.Y + (float)Clock.LongestStep)) + 2;

    /// <summary>Starts from the beginning, except that a running loop just goes on.</summary>
    public void Play() => ForFamily(Owner, playing: true);

    /// <summary>Emits no more; the live particles finish.</summary>
    public void Stop() => ForFamily(Owner, playing: false);

    protected override void OnShown()
    {
        base.OnShown();
        Restart();
    }

    /// <summary>
    /// A copy, such as one that a pool keeps, holds room for its particles from the start, so that its first play
    /// allocates nothing.
    /// </summary>
    protected override void OnCopied(Component original, Copier copier)
    {
        base.OnCopied(original, copier);
        if (sprite is not null)
            particles = new Particle[ExpectedCount];
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        IsEmitting = false;
        ParticleCount = 0;
    }

    protected override void OnLateFrame()
    {
        // A crowd wears hundreds of glows; those out of sight wait.
        if (sprite is null || (Loops && IsEmitting && hasBegun && !Trails && !IsVisible))
            return;

        Advance(Clock.DeltaTime);
        if (IsEmitting)
            Emit(Clock.DeltaTime);
    }

    /// <summary>
    /// Plays or stops every emitter on an object and below it, shown or not. The tree is walked on each call rather
    /// than listed once, so that an effect first played amid play makes no garbage.
    /// </summary>
    private static void ForFamily(SceneObject node, bool playing)
    {
        foreach (var component in node.Components)
        {
            if (component is not ParticleEmitter emitter)
                continue;

            if (!playing)
                emitter.IsEmitting = false;
            else if (!(emitter.Loops && emitter.IsEmitting))
                emitter.Restart();
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            ForFamily(children[i], playing);
    }

    private static float Between(Vector2 range) => float.Lerp(range.X, range.Y, Chance.NextSingle());

    private static Vector3 AnyDirection()
    {
        var y = Between(new Vector2(-1, 1));
        return AnyLevelDirection() * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
    }

    private static Vector3 AnyLevelDirection()
    {
        var (x, z) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        return new Vector3(x, 0, z);
    }

    private void Restart() => (IsEmitting, hasBegun, time, owed) = (true, false, 0, 0);

    private void Advance(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var swirl = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Swirl) * seconds);
        var oldest = Holds && IsEmitting ? FadeIn : 1;
        var kept = 0;
        foreach (ref var particle in Live)
        {
            particle.Progress = MathF.Min(
                particle.Progress + particle.ProgressPerSecond * seconds,
                particle.Progress > oldest ? 1 : oldest
            );
            if (particle.Progress >= 1)
                continue;

            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Swirl != 0 && !Trails)
                (particle.Position, particle.Velocity) = (
                    particle.Position.Rotated(swirl),
                    particle.Velocity.Rotated(swirl)
                );
            particles[kept++] = particle;
        }
        ParticleCount = kept;
    }

    private void Emit(float seconds)
    {
        time += seconds;
        if (time < Delay)
            return;

        if (!hasBegun)
            (hasBegun, owed, lastPosition) = (true, Burst, Owner.Position);
        owed += Rate * seconds;
        var count = (int)owed;
        owed -= count;

        // Births are spread along the way that the emitter came, so that a fast one leaves an unbroken trail.
        var moved = Owner.Position - lastPosition;
        lastPosition = Owner.Position;
        for (var i = 0; i < count; i++)
            Add(Trails ? IntoWorld(NewParticle(), -moved * i / count) : NewParticle());

        IsEmitting = Loops || time < Delay + Duration;
    }

    private Particle NewParticle()
    {
        var outward = AnyLevelDirection();
        return new Particle
        {
            Position = outward * Radius + AnyDirection() * Volume * MathF.Cbrt(Chance.NextSingle()),
            Velocity = Velocity + AnyDirection() * Between(Scatter) + outward * Between(Outward),
            Size = Between(Size),
            Angle = float.DegreesToRadians(Between(Turn)),
            Spin = float.DegreesToRadians(Between(Spin)),
            ProgressPerSecond = 1 / MathF.Max(Between(Life), 0.001f),
        };
    }

    private Particle IntoWorld(Particle particle, Vector3 offset) =>
        particle with
        {
            Position = Owner.ToWorld(particle.Position) + offset,
            Velocity = Vector3.TransformNormal(particle.Velocity, Owner.WorldMatrix),
        };

    private void Add(in Particle particle)
    {
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Max(2 * ParticleCount, ExpectedCount));
        particles[ParticleCount++] = particle;
    }
}
