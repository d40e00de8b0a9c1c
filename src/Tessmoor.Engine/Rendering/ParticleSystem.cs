using System.Runtime.InteropServices;
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Rendering;

/// <summary>
/// Throws small meshes along its object's +y: chips, spray, smoke, rain. They live in the world, so they
/// stay behind when the object moves, and they shrink away at the end of their life.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    static readonly Mesh Lump = Mesh.Build(m => m.Sphere(0.5f, detail: 0));

    readonly List<Particle> _particles = [];
    float _due;

    public ParticleSystem() => CastsShadows = false;

    public Mesh Mesh { get; set; } = Lump;

    /// <summary>How many <see cref="Play"/> throws at once.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow in each second while it plays.</summary>
    public float Rate { get; set; }

    public int Capacity { get; set; } = 1000;
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>The box about the object in which they start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far from +y they may fly, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Size { get; set; } = (0.06f, 0.12f);

    /// <summary>How many times its first size a particle would reach by the end.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>Tumbling in degrees a second. At 0 they keep the object's rotation.</summary>
    public float Spin { get; set; } = 180;

    /// <summary>The colour over a particle's life. Its alpha shows with a transparent material only.</summary>
    public Gradient Colors { get; set; } = new((0, Color.White));

    public bool IsPlaying { get; private set; }
    public int Count => _particles.Count;

    /// <summary>Starts this system and the active ones below it.</summary>
    public void Play()
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, _due) = (false, 0);
        _particles.Clear();
    }

    // Throwing waits until here, so an effect can be shown first and put in its place afterwards.
    protected internal override void LateUpdate()
    {
        var delta = Frame.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity.Y -= Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        for (_due += IsPlaying ? Rate * delta : 0; _due >= 1; _due--)
            if (Count < Capacity)
                _particles.Add(Throw());
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, Growth, life) * Scalar.InverseLerp(1, 0.7f, life);
            var turn = Quaternion.Around(particle.Axis, Spin * (particle.Age + particle.Lifetime));
            var placement =
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn * particle.Rotation);
            placement.Translation = particle.Position;
            list.Add(Mesh, Material, placement, Colors.Evaluate(life));
        }
    }

    void Begin() => (IsPlaying, _due) = (true, Burst);

    Particle Throw() =>
        new()
        {
            Position = Transform.TransformPoint(
                Area * new Vector3(Pick((-1, 1)), Pick((-1, 1)), Pick((-1, 1))) / 2
            ),
            Velocity = Transform.TransformDirection(Direction(Spread)) * Pick(Speed),
            Rotation = Transform.Rotation,
            Axis = Direction(180),
            Lifetime = MathF.Max(Pick(Lifetime), 0.001f),
            Size = Pick(Size),
        };

    static Vector3 Direction(float spread)
    {
        var y = Pick((MathF.Cos(float.DegreesToRadians(spread)), 1));
        var (sin, cos) = float.SinCosPi(Pick((0, 2)));
        var level = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new Vector3(sin * level, y, cos * level);
    }

    static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.Value);

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public Vector3 Axis;
        public float Age;
        public float Lifetime;
        public float Size;
    }
}
