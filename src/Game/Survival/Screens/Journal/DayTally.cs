namespace DownTheHatch.Survival;

/// <summary>A stroke for each day, in fives down the margin. When the margin is full it starts again from the top.</summary>
public sealed class DayTally : Control
{
    private const int StrokesPerGate = 5;

    private static readonly string[] Gates = ["", .. Enumerable.Range(1, StrokesPerGate).Select(strokes => $"journal_tally_{strokes}")];

    public DayTally(SurvivalControl control) : base(nameof(DayTally))
    {
        Position = new Vector2(198, Stationery.LeftText.Y - 4);
        var lines = Enumerable.Range(0, Stationery.LinesPerSide)
            .Select(line => Add(new Sprite { Position = new Vector2(0, line * Stationery.LineHeight), Opacity = 0.75f }))
            .ToList();
        control.ShowTheJournal += () =>
        {
            var strokes = (control.Data.DaysSurvived - 1) % (lines.Count * StrokesPerGate) + 1;
            foreach (var (index, line) in lines.Index())
            {
                line.PictureName = Gates[Math.Clamp(strokes - index * StrokesPerGate, 0, StrokesPerGate)];
            }
        };
    }
}
