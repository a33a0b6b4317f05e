namespace DownTheHatch.Platform.Graphics;

/// <summary>A coloured band around the models on and below its object.</summary>
public sealed class Outline : Component
{
    private float _seconds;

    public bool IsShown { get; private set; }

    public Colour Colour { get; private set; }

    /// <summary>How much of its width the band has, from 0 to 1.</summary>
    public float Strength { get; private set; }

    public void Show(Colour colour, float seconds = 0)
    {
        Colour = colour;
        Switch(true, seconds);
    }

    public void Hide(float seconds = 0) => Switch(false, seconds);

    protected override void OnUpdate()
    {
        if (_seconds > 0)
            Strength = Math.Clamp(Strength + (IsShown ? Clock.Delta : -Clock.Delta) / _seconds, 0, 1);
    }

    private void Switch(bool shown, float seconds)
    {
        IsShown = shown;
        _seconds = seconds;
        if (seconds <= 0)
            Strength = shown ? 1 : 0;
    }
}
