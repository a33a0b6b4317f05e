namespace DownTheHatch.Frontend;

/// <summary>A round tin with a sign on its lid.</summary>
public sealed class RoundButton : Tin
{
    private readonly Sprite _glyph;

    public RoundButton(string glyph) : base("tin_round")
    {
        Name = glyph;
        _glyph = Face.Add(new Sprite(glyph) { Dock = Align.Centre, Position = new Vector2(-1, -5), Colour = PrintColour });
    }

    protected override void Restyle()
    {
        base.Restyle();
        _glyph.Colour = PrintColour;
    }
}
