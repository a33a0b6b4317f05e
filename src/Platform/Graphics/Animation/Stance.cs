namespace DownTheHatch.Platform.Graphics;

/// <summary>How far one joint is from its rest. The default is none at all.</summary>
internal readonly record struct Stance(Vector3 Turn, Vector3 Move, Vector3 Growth)
{
    public static Stance Lerp(Stance from, Stance to, float amount) => new(
        Vector3.Lerp(from.Turn, to.Turn, amount), Vector3.Lerp(from.Move, to.Move, amount), Vector3.Lerp(from.Growth, to.Growth, amount));
}
