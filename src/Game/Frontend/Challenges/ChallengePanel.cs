/*
 * Fills the slots from the challenge list and tracks the page. Set takes over the list;
 * PopulateChallenges sorts it, then walks it from the first index, locking each slot and offering
 * it entries until one is accepted. The place where the walk stops decides whether a next page is
 * offered, and TurnPage moves the start and fills again.
 */
using System.Globalization;

namespace DownTheHatch.Frontend;

/// <summary>The challenges, twelve to a page.</summary>
public sealed partial class ChallengePanel : MenuPanel
{
    public const int CHALLENGE_SLOT_COUNT = 12;
    public const int CHALLENGE_DEAFULT_FIRST_SLOT_INDEX = 0;

    private List<GameSetup> _challenges = [];

    /// <summary>Where in the list the page's walk starts. Only the page buttons move it.</summary>
    private int _challengeFirstSlotIndex = CHALLENGE_DEAFULT_FIRST_SLOT_INDEX;

    /// <summary>Where the last walk stopped.</summary>
    private int _challengeLastSlotIndex;

    public bool ChallengeScrollPrev => _challengeFirstSlotIndex > 0;

    /// <summary>Only what this build can list counts, so that the next page is never all locked.</summary>
    public bool ChallengeScrollNext => _challenges.Skip(_challengeLastSlotIndex).Any(IsListed);

    private static Profile Profile => Settings.Data.PlayerProfile;

    public static string GetRecordDateText(GameSetup setup)
    {
        Profile.GetChallengeCompletionData(setup.AssetName, out _, out var date);
        var yearFirst = Settings.Data.CurrentLanguageCode is Tags.JAPANESE_CODE or Tags.CHINESE_CODE;
        // In a custom format "/" stands for the culture's date separator; the invariant culture
        // keeps it a slash.
        return setup.IsChallengeGame() ? date.ToString(yearFirst ? "yyyy/MM/dd" : "dd/MM/yyyy", CultureInfo.InvariantCulture) : "";
    }

    public static string GetRecordTimeText(GameSetup setup)
    {
        Profile.GetChallengeCompletionData(setup.AssetName, out var record, out _);
        // Days lose their fraction in the cast, so 12.9 shows as 12; seconds keep two places, so
        // 41.5 shows as 41.50.
        return setup.GameType switch
        {
            EGameType.CHALLENGE_SURVIVAL => FormattableString.Invariant($"{(int)record} {Book.Text("txt_days")}"),
            EGameType.CHALLENGE_SCAVENGE => FormattableString.Invariant($"{record:0.00} {Book.Text("txt_seconds")}"),
            _ => "",
        };
    }

    /// <summary>
    /// Keeps the given list itself, and later sorts reorder it. The slots do not change until
    /// PopulateChallenges runs.
    /// </summary>
    public void Set(List<GameSetup> challenges) => _challenges = challenges;

    public void PopulateChallenges(EChallengeSort sort)
    {
        OrderChallenges(sort);
        var position = _challengeFirstSlotIndex;
        foreach (var slot in Buttons)
        {
            slot.Lock();
            // A refused entry uses up a place in the list but no slot; when the list runs out, the
            // remaining slots stay locked.
            while (slot.GameSetup is null && position < _challenges.Count)
            {
                Offer(slot, _challenges[position++], sort);
            }
        }

        // Must be set before ShowPageButtons, which reads it through ChallengeScrollNext.
        _challengeLastSlotIndex = position;
        ShowPageButtons();
    }

    public void NextChallenges() => TurnPage(CHALLENGE_SLOT_COUNT);

    public void PrevChallenges() => TurnPage(-CHALLENGE_SLOT_COUNT);

    private static void Offer(ChallengeGamePanelButton slot, GameSetup challenge, EChallengeSort sort)
    {
        if (!IsListed(challenge) || (TypeShownBy(sort) is { } type && challenge.GameType != type))
        {
            return;
        }

        var title = Book.Text(challenge.SetupName);
        if (IsDone(challenge))
        {
            slot.UnLock(title, GetRecordDateText(challenge), GetRecordTimeText(challenge), challenge);
        }
        else
        {
            slot.UnLock(title, challenge);
        }
    }

    private static bool IsListed(GameSetup challenge) => challenge.Enabled && challenge.Version <= Settings.VersionId;

    private void TurnPage(int by)
    {
        // Math.Max is outermost because an empty list makes the upper limit -1; the index then
        // ends at 0.
        _challengeFirstSlotIndex = Math.Max(0, Math.Min(_challengeFirstSlotIndex + by, _challenges.Count - 1));
        PopulateChallenges(EChallengeSort.NONE);
    }
}
