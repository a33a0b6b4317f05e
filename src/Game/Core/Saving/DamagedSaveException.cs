namespace DownTheHatch.Core;

/// <summary>The save is cut short, corrupt, or holds values that no game could have written.</summary>
public sealed class DamagedSaveException(string message, Exception? cause = null) : Exception(message, cause);
