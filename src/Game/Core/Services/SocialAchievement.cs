namespace DownTheHatch.Core;

/// <summary>An achievement as the social service knows it.</summary>
public sealed record SocialAchievement(string Id, bool Completed);
