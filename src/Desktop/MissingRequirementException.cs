namespace DownTheHatch.Desktop;

/// <summary>This computer lacks something that the game cannot start without. The message is one sentence for the player.</summary>
public sealed class MissingRequirementException(string message) : Exception(message);
