using System.Globalization;

namespace DownTheHatch.Frontend;

/// <summary>The challenges, twelve to a page.</summary>
public sealed partial class ChallengePanel : MenuPanel
{
    public const int CHALLENGE_SLOT_COUNT = 12;

    private List<GameSetup> _challenges = [];

    /// <summary>Where in the list the page's walk starts. Only the page buttons move it.</summary>
    private int _challengeFirstSlotIndex;

    /// <summary>Where the last walk stopped.</summary>
    private int _challengeLastSlotIndex;

    public bool ChallengeScrollPrev => _challengeFirstSlotIndex > 0;

    public bool ChallengeScrollNext => _challenges.Skip(_challengeLastSlotIndex).Any(challenge => challenge.Enabled);

    private static Profile Profile => Settings.Data.PlayerProfile;

    public static string GetRecordDateText(GameSetup setup)
    {
        Profile.GetChallengeCompletionData(setup.AssetName, out _, out var date);
        var yearFirst = Settings.Data.CurrentLanguageCode is Tags.JAPANESE_CODE or Tags.CHINESE_CODE;
        return setup.IsChallengeGame() ? date.ToString(yearFirst ? "yyyy/MM/dd" : "dd/MM/yyyy", CultureInfo.InvariantCulture) : "";
    }

    public static string GetRecordTimeText(GameSetup setup)
    {
        Profile.GetChallengeCompletionData(setup.AssetName, out var record, out _);
        return setup.GameType switch
        {
            EGameType.CHALLENGE_SURVIVAL => FormattableString.Invariant($"{(int)record} {Book.Text("txt_days")}"),
            EGameType.CHALLENGE_SCAVENGE => FormattableString.Invariant($"{record:0.00} {Book.Text("txt_seconds")}"),
            _ => "",
        };
    }

    /// <summary>Enabled challenges come first, then the order's own rule decides, and names break ties.</summary>
    public static void OrderChallenges(List<GameSetup> challenges, EChallengeSort sort)
    {
        if (sort != EChallengeSort.NONE)
        {
            challenges.Sort((x, y) => x.Enabled && y.Enabled && Rank(x) != Rank(y) ? Rank(x).CompareTo(Rank(y)) : CompareChallengeNames(x, y));
        }

        int Rank(GameSetup challenge) => sort switch
        {
            EChallengeSort.COMPLETED => Profile.WasChallengeCompleted(challenge.AssetName) ? 0 : 1,
            EChallengeSort.UNCOMPLETED => Profile.WasChallengeCompleted(challenge.AssetName) ? 1 : 0,
            EChallengeSort.NEWEST => -challenge.Version,
            _ => challenge.GameType == TypeShownBy(sort) ? 1 : 0,
        };
    }

    public static int CompareChallengeNames(GameSetup x, GameSetup y) => x.Enabled != y.Enabled
        ? y.Enabled.CompareTo(x.Enabled)
        : string.Compare(Book.Text(x.SetupName), Book.Text(y.SetupName), StringComparison.CurrentCulture);

    public void Set(List<GameSetup> challenges) => _challenges = challenges;

    public void PopulateChallenges(EChallengeSort sort)
    {
        OrderChallenges(_challenges, sort);
        var position = _challengeFirstSlotIndex;
        foreach (var slot in Buttons)
        {
            slot.Lock();
            while (slot.GameSetup is null && position < _challenges.Count)
            {
                Offer(slot, _challenges[position++], sort);
            }
        }

        _challengeLastSlotIndex = position;
        ShowPageButtons();
    }

    public void NextChallenges() => TurnPage(CHALLENGE_SLOT_COUNT);

    public void PrevChallenges() => TurnPage(-CHALLENGE_SLOT_COUNT);

    private static EGameType? TypeShownBy(EChallengeSort sort) => sort switch
    {
        EChallengeSort.SCAVENGE => EGameType.CHALLENGE_SCAVENGE,
        EChallengeSort.SURVIVAL => EGameType.CHALLENGE_SURVIVAL,
        _ => null,
    };

    private static void Offer(ChallengeGamePanelButton slot, GameSetup challenge, EChallengeSort sort)
    {
        if (!challenge.Enabled || challenge.Version > Settings.VersionId || (TypeShownBy(sort) is { } type && challenge.GameType != type))
        {
            return;
        }

        var title = Book.Text(challenge.SetupName);
        if (Profile.WasChallengeCompleted(challenge.AssetName))
        {
            slot.UnLock(title, GetRecordDateText(challenge), GetRecordTimeText(challenge), challenge);
        }
        else
        {
            slot.UnLock(title, challenge);
        }
    }

    private void TurnPage(int by)
    {
        _challengeFirstSlotIndex = Math.Max(0, Math.Min(_challengeFirstSlotIndex + by, _challenges.Count - 1));
        PopulateChallenges(EChallengeSort.NONE);
    }
}
