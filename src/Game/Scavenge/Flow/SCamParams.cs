namespace DownTheHatch.Scavenge;

/// <summary>A camera's move at the end of a level: how far, in its own axes, in how many seconds and with what easing.</summary>
public readonly record struct SCamParams(Vector3 Relocation, float Time, Easing EaseType);
