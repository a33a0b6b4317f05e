/*
 * Shows a challenge's heading and, once SetChallenge is called, its icons to collect, its reward
 * line and the icons that the reward is for. Both rows of icons are rebuilt by Fill, and the
 * second is then moved to follow the reward text.
 */
namespace DownTheHatch.Frontend;

/// <summary>What a challenge asks for, and what it gives.</summary>
public sealed class ChallengeDifficultyDataPanel : Control
{
    private const float PanelWidth = 1500;
    private const float Inset = 26;

    private readonly Control _collectItemPanel;
    private readonly Control _targetPanel;

    /// <param name="listsItems">Without a list there is only the heading.</param>
    public ChallengeDifficultyDataPanel(string headingKey, bool listsItems)
    {
        const float inner = PanelWidth - 2 * Inset;
        Size = new Vector2(PanelWidth, listsItems ? 300 : 110);
        // Height follows from the Size set above, so without a list the well covers the whole 110.
        Add(Theme.Well(new Rect(0, 0, PanelWidth, listsItems ? 200 : Height)));
        Add(Theme.Heading(headingKey, new Rect(Inset, 14, inner, listsItems ? 48 : 84), 30));
        _collectItemPanel = Add(new Control { Position = new Vector2(Inset, 70), Size = new Vector2(inner, 112) });
        RewardLabel = Add(Theme.Heading("", new Rect(Inset, 216, 1000, 84), 34));
        RewardLabel.Colour = Palette.Plum;
        _targetPanel = Add(new Control { Size = new Vector2(440, 92) });
    }

    public Label RewardLabel { get; }

    public IReadOnlyList<ChallengeCollectItem> CollectedItems { get; private set; } = [];

    public IReadOnlyList<ChallengeCollectItem> Targets { get; private set; } = [];

    public void SetChallenge(IReadOnlyList<string> items, string rewardText, IReadOnlyList<string> targets)
    {
        CollectedItems = Fill(_collectItemPanel, items);
        Targets = Fill(_targetPanel, targets);
        RewardLabel.Text = rewardText;
        // This comes after the text is set, since the width of the new text decides where the
        // icons begin.
        _targetPanel.Position = RewardLabel.Position + new Vector2(RewardLabel.ContentSize.X + 16, -6);
    }

    /// <summary>Lines the icons up, smaller when there are more than the row holds.</summary>
    private static List<ChallengeCollectItem> Fill(Control row, IReadOnlyList<string> icons)
    {
        row.DestroyChildren();
        // Icons are square. The collecting row of 1448 by 112 holds twelve at full height; a
        // thirteenth shrinks them to about 111. An empty list divides to infinity, leaving the
        // row's height, which no icon uses.
        var side = MathF.Min(row.Height, row.Width / icons.Count);
        return
        [
            .. icons.Select((icon, i) =>
                new ChallengeCollectItem { Position = new Vector2(i * side, row.Height / 2), Size = new Vector2(side) }.Set(icon, row)),
        ];
    }
}
