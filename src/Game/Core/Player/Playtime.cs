namespace DownTheHatch.Core;

/// <summary>Adds this run's length to the profile, however the run ends.</summary>
public sealed class Playtime : Component
{
    public const string RecordName = "Playtime";

    private static readonly PerRun<float> RecordedUpTo = new();

    /// <summary>Adds the time that has not been counted yet.</summary>
    public static void Record()
    {
        Settings.Data.PlayerProfile.AddRecord(RecordName, Clock.RealTime - RecordedUpTo.Value);
        RecordedUpTo.Value = Clock.RealTime;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnAppQuit() => Record();
}
