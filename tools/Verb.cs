namespace DownTheHatch.Tools;

/// <summary>One thing that ./dev can do.</summary>
public sealed record Verb(string Name, string Usage, Func<Arguments, Outcome> Run);

/// <param name="Summary">Printed as one JSON object on the last line.</param>
public sealed record Outcome(bool Passed, object Summary);
