namespace DownTheHatch.Survival;

/// <summary>The three layers of the shelter scene, from the back to the front.</summary>
public sealed record ShelterView(ShelterPicture Picture, JournalBook Journal, Curtain Curtain);
