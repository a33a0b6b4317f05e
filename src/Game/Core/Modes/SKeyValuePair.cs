namespace DownTheHatch.Core;

/// <summary>A named parameter of an unlock.</summary>
public readonly record struct SKeyValuePair(string Id, string Val);
