namespace Brasswick.Engine;

/// <summary>
/// A particle emitter simulated in LateUpdate on game time. Particles leave along the object's +Z
/// within a cone of <see cref="ConeAngle"/>, from a sphere of <see cref="Radius"/>, fall by
/// <see cref="GravityModifier"/> times gravity, and change size and colour over their life. The
/// rate and bursts are thinned by the render quality's effects density. The renderer reads <see cref="Particles"/> (world positions) and draws them as billboards.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private readonly List<Particle> live = new();
    private readonly List<Particle> view = new();
    private Random random = new(1);
    private float cycleTime;
    private float emitDebt;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    public float StartLifetime { get; set; } = 1f;

    /// <summary>Metres per second at birth.</summary>
    public float StartSpeed { get; set; } = 2f;

    /// <summary>Billboard size in metres at birth.</summary>
    public float StartSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Size multiplier by normalized age (0 to 1); null keeps the start size.</summary>
    public Func<float, float>? SizeOverLifetime { get; set; }

    /// <summary>Colour multiplier by normalized age (0 to 1); null keeps the start colour.</summary>
    public Func<float, Color>? ColorOverLifetime { get; set; }

    /// <summary>Multiple of gravity (9.81 m/s² down) acting on particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Half angle in degrees of the emission cone around +Z; 0 emits straight ahead.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.World;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>True between <see cref="Play"/> and <see cref="Stop"/> (or the end of a non-looping cycle).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or still showing particles after stopping.</summary>
    public bool IsAlive => IsPlaying || live.Count > 0;

    /// <summary>Live particles with world positions, as of the last LateUpdate.</summary>
    public IReadOnlyList<Particle> Particles => view;

    /// <summary>Starts (or restarts) emission from the beginning of the cycle.</summary>
    public void Play()
    {
        IsPlaying = true;
        cycleTime = 0f;
        emitDebt = 0f;
        EmitBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear()
    {
        live.Clear();
        view.Clear();
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && live.Count < MaxParticles; i++)
        {
            live.Add(Spawn());
        }

        RefreshView();
    }

    protected internal override void Awake()
    {
        random = new Random(GameRandom.Range(0, int.MaxValue));
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnEnable() => RenderScene.For(World).AddBillboards(this);

    protected internal override void OnDisable() => RenderScene.For(World).RemoveBillboards(this);

    protected internal override void LateUpdate() => Simulate(Time.DeltaTime);
}
