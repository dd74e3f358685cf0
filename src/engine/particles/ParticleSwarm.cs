/*
 * Holds particles in a fixed array whose first _count slots are the live ones. Add fills the next
 * slot, Advance moves the particles and closes the gaps left by the dead, and AddQuads turns the
 * survivors into mesh corners. Positions stay in simulation space until AddQuads applies toWorld.
 */
using Korvane.Engine.Rendering;

namespace Korvane.Engine.Particles;

/// <summary>The live particles of one system: their motion and their quads.</summary>
internal sealed class ParticleSwarm(ParticleStyle style)
{
    private const float WobbleFrequency = 5;

    private readonly Particle[] _particles = new Particle[style.MaxParticles];
    private int _count;

    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    public Bounds Bounds
    {
        get
        {
            Vector3 min = _particles[0].Position;
            Vector3 max = min;
            foreach (ref readonly Particle particle in Particles)
            {
                // Full length plus full size, not half of each, so the box covers the unscaled
                // quad at any rotation.
                var reach = new Vector3(Length(particle, particle.Size) + particle.Size);
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return Bounds.Between(min, max);
        }
    }

    public void Clear() => _count = 0;

    public void Add(in Particle particle)
    {
        // A full swarm silently drops the newcomer; live particles are not replaced.
        if (_count < _particles.Length)
        {
            _particles[_count++] = particle;
        }
    }

    public void Advance(float seconds, float scale)
    {
        // Exponential decay does not depend on the step: with Drag 2, one step of 0.5 s keeps 0.37
        // of the speed, as do two of 0.25 s.
        float kept = MathF.Exp(-style.Drag * seconds);
        Vector3 gain = style.Acceleration * scale * seconds;
        int survivors = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + gain;
            particle.Position += particle.Velocity * seconds;
            // Wobble shifts the position only, so drag, stretch and heading do not see it.
            particle.Position.X +=
                style.Wobble * scale * seconds * MathF.Sin(particle.Age * WobbleFrequency + particle.Seed * MathF.Tau);
            particle.Rotation += particle.Spin * seconds;
            if (IsAlive(particle))
            {
                // Survivors move down in order; the write index never passes the read index, so no
                // unread particle is overwritten.
                _particles[survivors++] = particle;
            }
        }

        _count = survivors;
    }

    public void AddQuads(Mesh mesh, in Matrix4x4 toWorld, Vector3 right, Vector3 up)
    {
        // Halved because along and across are half extents; the 2 in the corner formula undoes it.
        float halfScale = Vector3.TransformNormal(Vector3.UnitY, toWorld).Length() / 2;
        foreach (ref readonly Particle particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * style.SizeOverLife.At(life);
            Color color = particle.Color.WithAlpha(particle.Color.A * style.AlphaOverLife.At(life));
            (float sin, float cos) = MathF.SinCos(Heading(particle, toWorld, right, up));
            Vector3 along = (right * cos + up * sin) * Length(particle, size) * halfScale;
            Vector3 across = (up * cos - right * sin) * size * halfScale;
            var center = Vector3.Transform(particle.Position, toWorld);
            foreach (ref Vertex corner in mesh.Append(Mesh.Quad))
            {
                corner.Position = center + 2 * (along * corner.Position.X + across * corner.Position.Y);
                corner.Color = color;
            }
        }
    }

    private bool IsAlive(in Particle particle) =>
        particle.Age < particle.Lifetime
        && particle.Position.Y >= style.Heights.Min
        && particle.Position.Y <= style.Heights.Max;

    private float Length(in Particle particle, float size) =>
        size * style.Aspect + particle.Velocity.Length() * style.Stretch;

    private float Heading(in Particle particle, in Matrix4x4 toWorld, Vector3 right, Vector3 up)
    {
        if (style.Stretch <= 0)
        {
            // Negated because Rotation runs clockwise, while the angle here grows from right
            // towards up.
            return -particle.Rotation;
        }

        var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
        // The flight direction as seen in the quad's plane; a particle at rest gets angle 0.
        return MathF.Atan2(Vector3.Dot(velocity, up), Vector3.Dot(velocity, right));
    }
}
