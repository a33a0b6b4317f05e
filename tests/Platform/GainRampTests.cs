/*
 * Checks the gain ramp that fades a signal while adding it to a mix. The gain is made visible by
 * sending a steady signal of ones into an empty mix, so each output sample equals the gain of its
 * frame. Ramps keep their state between calls, which lets a test play some frames, change the
 * target and listen on.
 */
namespace DownTheHatch.Tests;

public sealed class GainRampTests
{
    [Theory]
    [InlineData(1, 0, 240)]
    [InlineData(0, 1, 240)]
    [InlineData(0.8f, 0.3f, 100)]
    [InlineData(0.5f, 0.55f, 1)]
    public void AChangeIsSpreadEvenlyOverItsFramesAndThenHolds(float from, float to, int frames)
    {
        var ramp = new GainRamp(from);
        ramp.Towards(to, frames);
        var gains = Heard(ref ramp, frames + 50);

        // The jump from the starting gain to the first frame is counted too, or a ramp that leapt
        // at once and then held would pass.
        var largestStep = gains.Zip(gains.Skip(1), (a, b) => MathF.Abs(b - a)).Prepend(MathF.Abs(gains[0] - from)).Max();
        Assert.Equal(MathF.Abs(to - from) / frames, largestStep, tolerance: 1e-5f);
        // The target must be met exactly on the last frame of the ramp, not one frame later.
        Assert.All(gains[(frames - 1)..], gain => Assert.Equal(to, gain));
        Assert.Equal(to == 0, ramp.IsSilent);
    }

    [Fact]
    public void ATurnMidwayStartsFromWhereTheGainStandsAndTheSameTargetKeepsItsPace()
    {
        var ramp = new GainRamp(1);
        ramp.Towards(0, 100);
        var down = Heard(ref ramp, 50);
        // Asking for the same target again must not slow the fade. After 50 frames the gain is
        // 0.5, and 25 more at 0.01 each give 0.25; a restarted ramp would still stand near 0.49.
        ramp.Towards(0, 1000);
        down.AddRange(Heard(ref ramp, 25));
        Assert.Equal(0.25f, down[^1], tolerance: 1e-5f);
        Assert.False(ramp.IsSilent);

        ramp.Towards(1, 100);
        var up = Heard(ref ramp, 100);
        // Going from 0.25 to 1 in 100 frames takes steps of 0.0075, so a larger first step would
        // be an audible jump.
        Assert.True(MathF.Abs(up[0] - down[^1]) <= 0.0076f);
        Assert.Equal(1, up[^1]);
    }

    [Fact]
    public void EveryChannelOfAFrameGetsTheSameGainAndIsAddedToTheMix()
    {
        var ramp = new GainRamp(1);
        ramp.Towards(0, 2);
        float[] mix = [1, 1, 1, 1, 1, 1];
        ramp.AddInto([1, -1, 1, -1, 1, -1], mix, channels: 2);
        // The two frames have gains 0.5 and 0. The first adds 0.5 on the left and takes 0.5 off on
        // the right; after that the mix stays as it was.
        Assert.Equal([1.5f, 0.5f, 1, 1, 1, 1], mix);
    }

    /// <summary>The gain of each frame, heard through a steady signal.</summary>
    private static List<float> Heard(ref GainRamp ramp, int frames)
    {
        var mix = new float[frames];
        ramp.AddInto(Enumerable.Repeat(1f, frames).ToArray(), mix, channels: 1);
        return [.. mix];
    }
}
