namespace DownTheHatch.Survival;

/// <summary>Motes sinking through the lamplight. Where each one is follows from the time alone, so unseen they cost nothing.</summary>
public sealed class Dust() : Control("Dust")
{
    private const int Motes = 44;
    private const float SlowestFall = 46;
    private const float FastestFall = 24;
    private const float Sway = 22;

    /// <summary>The top of the cone of light, and how far down and to either side it reaches.</summary>
    private static readonly Vector2 Bulb = new(960, 210), Reach = new(620, 700);

    private Picture? Mote => field ??= Picture.Named("shelter_mote");

    protected override void Paint(IPainter painter)
    {
        for (var i = 0; i < Motes && Mote is not null; i++)
        {
            // Multiples of irrational numbers scatter evenly, without using up the game's dice.
            var (side, lead, weight) = (i * 0.618034f % 1 * 2 - 1, i * 0.754878f % 1, i * 0.414214f % 1);
            var depth = (lead + Clock.Time / float.Lerp(SlowestFall, FastestFall, weight)) % 1;
            var centre = Bulb + Reach * depth * new Vector2(side, 1) + new Vector2(Sway * MathF.Sin(Clock.Time * 0.4f + i), 0);
            var radius = Mote.Size / 2 * float.Lerp(0.5f, 1, weight);
            var glint = MathF.Sin(depth * MathF.PI) * (0.65f + 0.25f * MathF.Sin(Clock.Time * 1.7f + i * 2));
            painter.Picture(Mote, Rect.Unit, new Rect(centre - radius, centre + radius), Colour.White with { A = glint });
        }
    }
}
