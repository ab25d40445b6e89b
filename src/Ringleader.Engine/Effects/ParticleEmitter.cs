namespace Ringleader.Engine;

/// <summary>
/// Throws out short-lived pictures or meshes. Playing, stopping and clearing reach the emitters on its descendants too, so one
/// effect can be made of several. Sizes, speeds and gravity grow with the object's scale. This file holds the emission.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const int MaxParticles = 512;

    private readonly List<Particle> _particles = [];
    private float _clock;
    private float _emissionStart;
    private float _lastDeath;
    private float _owed;
    private bool _isBurstDue;
    private bool _isSteppedByHand;
    private Vector3 _lastPosition;

    private enum Order
    {
        Play,
        Stop,
        Clear,
        Step,
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Goes on until it is stopped, with a new burst after every <see cref="Duration"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>The seconds between playing and the first particle.</summary>
    public float Delay { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>How many particles leave together at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; }

    public FloatRange Size { get; set; } = 1;

    /// <summary>Multiplies the size along each of the particle's own axes.</summary>
    public Vector3 Proportions { get; set; } = Vector3.One;

    /// <summary>Degrees a second. A particle that may spin starts at any angle.</summary>
    public FloatRange Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle is tinted by one of these, when there are any.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>Downward acceleration; a negative one makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which the air takes a particle's speed away.</summary>
    public float Drag { get; set; }

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>This emitter is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || _clock < _lastDeath;

    public int ParticleCount
    {
        get
        {
            RemoveDead();
            return _particles.Count;
        }
    }

    /// <summary>
    /// Starts the emission afresh; a loop that is running carries on. The first particles appear before the frame is drawn.
    /// </summary>
    public void Play() => Pass(Owner, Order.Play);

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop() => Pass(Owner, Order.Stop);

    public void Clear() => Pass(Owner, Order.Clear);

    /// <summary>Advances the effect by hand. From then on it stands still between such calls, until it is played again.</summary>
    public void Simulate(float seconds, bool restart = false)
    {
        if (restart)
        {
            Stop();
            Clear();
            Play();
        }

        Pass(Owner, Order.Step, seconds);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Obey(Order.Stop);
        Obey(Order.Clear);
    }

    protected internal override void OnAfterFrame()
    {
        if (IsPlaying && !_isSteppedByHand)
            Advance(Time.Delta);
    }

    private static void Pass(SceneObject target, Order order, float seconds = 0)
    {
        foreach (var component in target.Components)
            (component as ParticleEmitter)?.Obey(order, seconds);

        foreach (var child in target.Children)
            Pass(child, order, seconds);
    }

    private void Obey(Order order, float seconds = 0)
    {
        _isSteppedByHand = order == Order.Step || (_isSteppedByHand && order != Order.Play);
        switch (order)
        {
            case Order.Play when Owner.IsActive && !(Loops && IsEmitting):
                (IsEmitting, _isBurstDue, _owed) = (true, true, 0);
                (_emissionStart, _lastPosition) = (_clock + Delay, Owner.Position);
                break;
            case Order.Stop:
                IsEmitting = false;
                break;
            case Order.Clear:
                _particles.Clear();
                (_emissionStart, _clock, _lastDeath) = (_emissionStart - _clock, 0, 0);
                break;
            case Order.Step:
                Advance(seconds);
                break;
        }
    }

    private void Advance(float seconds)
    {
        var before = _clock;
        _clock += seconds;
        if (!IsEmitting || _clock < _emissionStart)
            return;

        RemoveDead();
        EmitBurstIfDue();
        EmitStream(MathF.Max(before, _emissionStart), Loops ? _clock : MathF.Min(_clock, _emissionStart + Duration));
        if (!Loops)
        {
            IsEmitting = _clock < _emissionStart + Duration && Rate > 0;
        }
        else if (_clock >= _emissionStart + Duration)
        {
            (_emissionStart, _isBurstDue) = (_emissionStart + Duration, true);
            EmitBurstIfDue();
        }
    }

    private void EmitBurstIfDue()
    {
        if (!_isBurstDue)
            return;

        _isBurstDue = false;

        // One particle for each sector round the axis keeps a small burst from leaning to one side.
        var firstTurn = Chance.Effects.Value();
        for (var i = 0; i < Burst; i++)
            Emit(_emissionStart, firstTurn + (i + Chance.Effects.Range(0, 0.6f)) / Burst, Vector3.Zero);
    }

    /// <summary>Spreads the particles over the stretch of time and way, so that a fast emitter leaves a line rather than clumps.</summary>
    private void EmitStream(float from, float to)
    {
        var back = _lastPosition - Owner.Position;
        _lastPosition = Owner.Position;
        _owed += Rate * MathF.Max(0, to - from);
        var count = (int)_owed;
        _owed -= count;
        for (var i = 0; i < count; i++)
        {
            var earliness = (float)i / count;
            Emit(Maths.Lerp(to, from, earliness), Chance.Effects.Value(), back * earliness);
        }
    }

    private void Emit(float birth, float turn, Vector3 shift)
    {
        if (_particles.Count == MaxParticles)
            return;

        var chance = Chance.Effects;
        var (start, direction) = Shape.Draw(chance, turn);
        var (rotation, scale) = CarriesParticles ? (Quaternion.Identity, 1) : (Owner.Rotation, Owner.WorldScale.X);
        var particle = new Particle
        {
            Birth = birth,
            Lifetime = Lifetime.Draw(chance),
            Start = CarriesParticles ? start : Owner.ToWorldPoint(start) + shift,
            Velocity = rotation * direction * (Speed.Draw(chance) * scale),
            Fall = Vector3.Down * (Gravity * scale),
            Size = Proportions * (Size.Draw(chance) * scale),
            Color = Palette.Count > 0 ? StartColor * chance.Pick(Palette) : StartColor,
            SpinAxis = Facing == ParticleFacing.Tumbling ? chance.OnSphere() : rotation * Shape.Axis,
            StartAngle = Spin == default ? 0 : chance.Range(0f, 360f),
            Spin = Spin.Draw(chance),
        };
        _particles.Add(particle);
        _lastDeath = MathF.Max(_lastDeath, birth + particle.Lifetime);
    }

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_particles[i].Birth + _particles[i].Lifetime > _clock)
                _particles[kept++] = _particles[i];
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }
}
