/*
 * Works out how the living particles look now from their birth records and the emitter's clock,
 * and adds them to the draw list as meshes or quads. Bounds and Draw both remove the dead first,
 * then get positions from FlightOf. Draw also takes a rotation from RotationOf, which depends on
 * Facing and the view.
 */
using System.Runtime.InteropServices;

namespace Ringleader.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Its colour tints every particle, the living ones too. Without a mesh, its texture is the particle's picture.</summary>
    public Material Material { get; set; } = Material.Flat(Color.White, ParticleTextures.Disc);

    /// <summary>The model of a particle of size 1. Without one, a particle is a square picture.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Emit reads this too when it picks a spin axis, so a change to Tumbling gives random axes
    /// only to particles born later.
    /// </summary>
    public ParticleFacing Facing { get; set; }

    /// <summary>
    /// Multiplies the birth size, read at the share of life that has passed: age 0.5 of a lifetime
    /// of 2 reads it at 0.25.
    /// </summary>
    public Curve? SizeOverLife { get; set; }

    public Gradient? ColorOverLife { get; set; }

    /// <summary>The space that the living particles fly in.</summary>
    public override Bounds Bounds
    {
        get
        {
            RemoveDead();
            var bounds = _particles.Count == 0 ? base.Bounds : Bounds.Empty;
            foreach (var particle in _particles)
                bounds = bounds.Including(FlightOf(particle).Position);

            return bounds;
        }
    }

    public override void Draw(DrawList list)
    {
        if (ParticleCount == 0)
            return;

        // ParticleCount has just removed the dead, so the quads reserved here match the loop below
        // one for one.
        var quads = Mesh is null ? list.AddQuads(Material, _particles.Count, Owner.Position) : [];
        // Carried particles are stored without the owner's scale, which is applied here; the
        // others got it at birth and must not get it twice.
        var scale = CarriesParticles ? Owner.WorldScale.X : 1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var age = _clock - particle.Birth;
            var life = age / particle.Lifetime;
            var (position, velocity) = FlightOf(particle);
            var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(life);
            var matrix = Matrix4x4.CreateScale(particle.Size * (scale * (SizeOverLife?.Evaluate(life) ?? 1)))
                * Matrix4x4.CreateFromQuaternion(RotationOf(particle, age, position, velocity, list.View));
            matrix.Translation = position;
            if (Mesh is not null)
            {
                list.AddMesh(Mesh, Material, matrix, color * Material.Color);
                continue;
            }

            // The matrix's first two rows are the particle's scaled and turned axes, so half of
            // each leads from the centre to an edge.
            var (right, up) = (matrix.X.AsVector3() / 2, matrix.Y.AsVector3() / 2);
            quads[0] = new QuadVertex(position - right - up, Vector2.UnitY, color);
            quads[1] = new QuadVertex(position - right + up, Vector2.Zero, color);
            quads[2] = new QuadVertex(position + right + up, Vector2.UnitX, color);
            quads[3] = new QuadVertex(position + right - up, Vector2.One, color);
            quads = quads[4..];
        }
    }

    private (Vector3 Position, Vector3 Velocity) FlightOf(in Particle particle)
    {
        var (position, velocity) = particle.FlightAt(_clock - particle.Birth, Drag);
        // Carried particles fly in the owner's space and must be converted on each call, as the
        // owner may have moved since.
        return CarriesParticles ? (Owner.ToWorldPoint(position), Owner.ToWorldDirection(velocity)) : (position, velocity);
    }

    private Quaternion RotationOf(in Particle particle, float age, Vector3 position, Vector3 velocity, in Viewpoint view)
    {
        var angle = particle.StartAngle + particle.Spin * age;
        var axis = CarriesParticles ? Owner.ToWorldDirection(particle.SpinAxis) : particle.SpinAxis;
        return Facing switch
        {
            ParticleFacing.Flight => AlongFlight(velocity, position - view.Position),
            ParticleFacing.Axis => Quaternion.Looking(-axis) * Quaternion.About(Vector3.UnitZ, angle),
            ParticleFacing.Tumbling => Quaternion.About(axis, angle),
            _ => view.Rotation * Quaternion.About(Vector3.UnitZ, angle),
        };
    }

    /// <summary>
    /// The double cross product leaves the part of the line of sight that is square to the flight.
    /// The picture's up thus follows the velocity while its face turns to the viewer as far as that
    /// allows.
    /// </summary>
    private static Quaternion AlongFlight(Vector3 velocity, Vector3 sight) =>
        Quaternion.Looking(Vector3.Cross(Vector3.Cross(velocity, sight).Normalized(), velocity.Normalized()), velocity);
}
