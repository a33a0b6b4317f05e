namespace DownTheHatch.Scavenge;

/// <summary>A room of a house. Its area reaches to the middle of its walls.</summary>
public sealed record Room(string Name, Area Area, string Floor, string Wallpaper);
