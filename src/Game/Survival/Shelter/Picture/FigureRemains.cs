namespace DownTheHatch.Survival;

/// <summary>What may be seen in the place of somebody who has died.</summary>
public sealed record FigureRemains(string Name, string Sprite, float Chance = 1);
