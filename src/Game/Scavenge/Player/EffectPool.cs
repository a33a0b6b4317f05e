namespace DownTheHatch.Scavenge;

/// <summary>A few copies of a particle effect, used in turn so that nothing is made in the middle of a run.</summary>
public sealed class EffectPool(string effect, int size)
{
    private readonly ParticleEffect[] _copies = [.. Enumerable.Range(0, size).Select(_ => Stage.Scene.Add(new ParticleEffect(effect)))];
    private int _next;

    public void PlayAt(Vector3 position)
    {
        _copies[_next].Position = position;
        _copies[_next].Play();
        _next = (_next + 1) % size;
    }
}
