namespace DownTheHatch.Survival;

/// <summary>The sounds that the day loop and the journal ask for.</summary>
public static class JournalSounds
{
    public const string Collection = ShelterSounds.Collection;

    public const string Confirm = Tags.SURVIVAL_DIARY_CONFIRM;
    public const string Fan = "BackgroundNoise";
    public const string PageGroup = "Survival_DiaryPage";
    public const string LampGroup = "Survival_Lamp";
}
