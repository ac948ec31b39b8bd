/*
 * Ages an emitter's particles, drops those whose life is over, then adds new ones for bursts,
 * elapsed time and distance travelled. The clock moves on only in EmitWhatIsDue, and owed carries
 * fractions of a particle between ticks. Rewind resets that clock but leaves the particles, and
 * Clear does the reverse.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Particles;

/// <summary>The living particles of an emitter, oldest first, and the clock by which more are born.</summary>
sealed class ParticleSwarm(ParticleEmitter emitter)
{
    readonly List<Particle> particles = [];
    Vector3? lastPlace;
    double time;
    float owed;

    /// <summary>
    /// A view of the list's own storage: adding or removing particles makes it stale.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public bool HasRunOut => !Style.Loops && time > Style.Delay + Style.Duration;

    ParticleStyle Style => emitter.Style;

    Vector3 Down => emitter.Owner.Rotation.Inverse().Apply(-Vector3.UnitY);

    public void Rewind() => (time, owed, lastPlace) = (0, 0, null);

    public void Clear() => particles.Clear();

    public void Advance(float seconds, bool emits)
    {
        var down = Down;
        foreach (ref var particle in Particles) particle.Advance(Style, down, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (emits) EmitWhatIsDue(seconds);
        // Noted even when nothing is emitted, so a later trail covers only the last tick.
        lastPlace = emitter.Owner.Position;
    }

    public void Emit(int count) => Emit(count, trail: Vector3.Zero, seconds: 0);

    void EmitWhatIsDue(float seconds)
    {
        double from = time - Style.Delay, to = from + seconds, end = Style.Loops ? to : Math.Min(to, Style.Duration);
        time += seconds;
        foreach (var (burstTime, count) in Style.Bursts) Emit(count * (TimesPassed(burstTime, to) - TimesPassed(burstTime, from)));
        if (end <= Math.Max(from, 0)) return;

        var trail = (lastPlace ?? emitter.Owner.Position) - emitter.Owner.Position;
        float unit = ParticleMesh.UnitOf(emitter.Owner.LocalToWorld), distance = unit > 0 ? trail.Length() / unit : 0;
        owed += emitter.Rate * (float)(end - Math.Max(from, 0)) + Style.RateByDistance * distance;
        // The small addition lets a sum rounded to 0.99999 still count as 1.
        int due = (int)(owed + 1e-4f);
        owed -= due;
        Emit(due, trail, seconds);
    }

    /// <summary>
    /// A burst exactly at until is left to the next window, so it counts once. Looping every 2
    /// seconds, one at 0.5 has passed twice by 3.
    /// </summary>
    int TimesPassed(float burstTime, double until) =>
        until <= burstTime ? 0 : Style.Loops ? (int)Math.Ceiling((until - burstTime) / Style.Duration) : 1;

    /// <summary>Spreads the births over the tick and over the way that the emitter has come, so that a fast one leaves no clumps.</summary>
    void Emit(int count, Vector3 trail, float seconds)
    {
        // Births over the cap are dropped, not owed.
        count = Math.Min(count, Style.MostAlive - particles.Count);
        for (int i = count - 1; i >= 0; i--)
        {
            // Four births get 0.75, 0.5, 0.25 and 0, so the oldest is added first.
            float back = (float)i / count;
            var space = emitter.Owner.LocalToWorld;
            space.Translation += trail * back;
            var particle = Particle.Draw(Style, emitter.StartColour, space, Down);
            particle.Advance(Style, particle.Down, seconds * back);
            particles.Add(particle);
        }
    }
}
