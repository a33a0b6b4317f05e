namespace DownTheHatch.Platform.Assets;

/// <summary>A mistake in a content file. The message names the file, the line and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
