using System.Runtime.InteropServices;

namespace DownTheHatch.Platform.Graphics;

/// <summary>One of the effects of <c>content/particles.yaml</c>. What it has thrown flies on wherever the effect goes next.</summary>
public sealed class ParticleEffect : Spatial
{
    private static readonly Lazy<Dictionary<string, ParticleKind[]>> Library =
        new(() => Content.Load<Dictionary<string, ParticleKind[]>>("Particles"));

    // Not the game's dice: how the dust flies must not change how a game goes.
    private readonly Random _random = new(1961);
    private readonly List<Particle> _particles = new(32);
    private readonly ParticleKind[] _kinds;
    private readonly Model[] _looks;
    private float _playTime;
    private bool _emitting;
    private bool _disposable;

    public ParticleEffect(string name) : base(name)
    {
        _kinds = Library.Value.GetValueOrDefault(name) ?? throw new ContentException($"particles.yaml: there is no effect '{name}'");
        _looks = [.. _kinds.Select(kind => Models.Create(kind.Model, kind.Paint))];
        Loop = _kinds.Any(kind => kind.Rate > 0);
        Attach(new Motor(this));
    }

    /// <summary>Goes on throwing after the first burst. Set to begin with for an effect that has a rate.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => _emitting || _particles.Count > 0;

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        (_emitting, _playTime) = (true, 0);
        for (var i = 0; i < _kinds.Length; i++)
            Throw(i, _kinds[i].Burst);
    }

    /// <summary>Plays the burst, and destroys the effect when it is over.</summary>
    public void PlayOnce()
    {
        (Loop, _disposable) = (false, true);
        Play();
    }

    /// <summary>Throws no more; what is in the air comes down.</summary>
    public void Stop() => _emitting = false;

    private void Advance(float seconds)
    {
        _emitting &= Loop;
        for (var i = 0; _emitting && i < _kinds.Length; i++)
            Throw(i, (int)((_playTime + seconds) * _kinds[i].Rate) - (int)(_playTime * _kinds[i].Rate));
        _playTime += seconds;

        foreach (ref var particle in Particles)
            particle.Fly(seconds);
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (_disposable && !IsPlaying)
            Destroy();
    }

    private void Throw(int index, int count)
    {
        var kind = _kinds[index];
        for (var i = 0; i < count; i++)
        {
            var direction = Direction(kind.Spread);
            _particles.Add(new Particle
            {
                Kind = kind,
                Look = _looks[index],
                Position = Position + direction * kind.Radius,
                Velocity = direction * kind.Speed.Along(_random.NextSingle()),
                Axis = Direction(180),
                Size = kind.Size.Along(_random.NextSingle()),
                Life = kind.Life.Along(_random.NextSingle()),
            });
        }
    }

    private Vector3 Direction(float spread) =>
        Vector3.Transform(Vector3.UnitY, Angles.Turn(new(MathF.Sqrt(_random.NextSingle()) * spread, _random.NextSingle() * 360, 0)));

    private sealed class Motor(ParticleEffect effect) : Component
    {
        protected override void OnUpdate() => effect.Advance(Clock.Delta);
    }
}
