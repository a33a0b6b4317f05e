namespace DownTheHatch.Platform.Scenes;

/// <summary>Does one thing every frame: for behaviour too small to deserve a class.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void OnUpdate() => tick();
}
