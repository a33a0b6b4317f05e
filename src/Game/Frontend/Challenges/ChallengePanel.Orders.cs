/*
 * Sorts the panel's challenge list in place. Each public Populate method passes its sort to
 * PopulateChallenges, which calls OrderChallenges to pick the rule. All rules but the alphabetical
 * one are a rank handed to OrderBy; a pair with a disabled challenge, or with equal ranks, falls
 * through to CompareChallengeNames.
 */
namespace DownTheHatch.Frontend;

// In every order enabled challenges come first, then the order's own rule decides, and names break ties.
public sealed partial class ChallengePanel
{
    /// <summary>
    /// The operands are swapped so that enabled sorts first: with x enabled and y not,
    /// false.CompareTo(true) is negative and x leads. Names are compared as Book.Text gives them,
    /// not by their keys, and under the current culture's rules.
    /// </summary>
    public static int CompareChallengeNames(GameSetup x, GameSetup y) => x.Enabled != y.Enabled
        ? y.Enabled.CompareTo(x.Enabled)
        : string.Compare(Book.Text(x.SetupName), Book.Text(y.SetupName), StringComparison.CurrentCulture);

    public void PopulateChallengesNewest() => PopulateChallenges(EChallengeSort.NEWEST);

    public void PopulateChallengesAlphabetical() => PopulateChallenges(EChallengeSort.ALPHABETICAL);

    public void PopulateChallengesFinished() => PopulateChallenges(EChallengeSort.COMPLETED);

    public void PopulateChallengesUnfinished() => PopulateChallenges(EChallengeSort.UNCOMPLETED);

    public void PopulateChallengesScavenge() => PopulateChallenges(EChallengeSort.SCAVENGE);

    public void PopulateChallengesSurvival() => PopulateChallenges(EChallengeSort.SURVIVAL);

    private static bool IsDone(GameSetup challenge) => Profile.WasChallengeCompleted(challenge.AssetName);

    /// <summary>
    /// Null means that no type is singled out; Offer then does not filter by type.
    /// </summary>
    private static EGameType? TypeShownBy(EChallengeSort sort) => sort switch
    {
        EChallengeSort.SCAVENGE => EGameType.CHALLENGE_SCAVENGE,
        EChallengeSort.SURVIVAL => EGameType.CHALLENGE_SURVIVAL,
        _ => null,
    };

    private void OrderChallenges(EChallengeSort sort)
    {
        // NONE matches no case, so the list keeps its present order; turning a page relies on
        // this.
        switch (sort)
        {
            case EChallengeSort.NEWEST: OrderChallengesByNewest(); break;
            case EChallengeSort.ALPHABETICAL: OrderChallengesByAlphabet(); break;
            case EChallengeSort.COMPLETED: OrderChallengesByFinished(); break;
            case EChallengeSort.UNCOMPLETED: OrderChallengesByUnfinished(); break;
            case EChallengeSort.SCAVENGE: OrderChallengesByScavenge(); break;
            case EChallengeSort.SURVIVAL: OrderChallengesBySurvival(); break;
        }
    }

    /// <summary>
    /// The minus puts higher versions first: 5 and 3 rank as -5 and -3.
    /// </summary>
    private void OrderChallengesByNewest() => OrderBy(challenge => -challenge.Version);

    private void OrderChallengesByAlphabet() => _challenges.Sort(CompareChallengeNames);

    /// <summary>
    /// A finished challenge ranks false, and so ahead of one that is not.
    /// </summary>
    private void OrderChallengesByFinished() => OrderBy(challenge => !IsDone(challenge));

    private void OrderChallengesByUnfinished() => OrderBy(IsDone);

    private void OrderChallengesByScavenge() => OrderBy(challenge => challenge.GameType == EGameType.CHALLENGE_SCAVENGE);

    private void OrderChallengesBySurvival() => OrderBy(challenge => challenge.GameType == EGameType.CHALLENGE_SURVIVAL);

    /// <summary>Lower ranks go first; false is lower than true.</summary>
    private void OrderBy<T>(Func<GameSetup, T> rank) where T : IComparable<T> => _challenges.Sort((x, y) =>
        x.Enabled && y.Enabled && rank(x).CompareTo(rank(y)) is not 0 and var order ? order : CompareChallengeNames(x, y));
}
