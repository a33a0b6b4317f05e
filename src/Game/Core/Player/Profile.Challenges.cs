using System.Globalization;

namespace DownTheHatch.Core;

// A challenge's id is the name of its mode's file. Its result is a time or a number of days, and smaller is better.
public sealed partial class Profile
{
    private const float WorstResult = 999;

    private readonly HashSet<string> _completedChallenges = [];

    public string GetChallengeDoneRecordId(string challengeId) => challengeId + "Done";

    public string GetChallengeDoneTimeRecordId(string challengeId) => challengeId + "DoneTime";

    public string GetChallengeDoneDateRecordId(string challengeId) => challengeId + "DoneDate";

    public bool WasChallengeCompleted(string id)
    {
        var completed = GetRecord<int>(GetChallengeDoneRecordId(id)) > 0;
        if (completed)
        {
            _completedChallenges.Add(id);
        }

        return completed;
    }

    /// <summary>The best result and the day it was set; today when no date is stored.</summary>
    public bool GetChallengeCompletionData(string id, out float time, out DateTime date)
    {
        time = GetRecord<float>(GetChallengeDoneTimeRecordId(id));
        var digits = GetRecord<int>(GetChallengeDoneDateRecordId(id)).ToString(CultureInfo.InvariantCulture);
        if (!DateTime.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out date))
        {
            date = App.Now.Date;
        }

        return WasChallengeCompleted(id);
    }

    /// <summary>
    /// Counts a win, and keeps its result when that is the best so far. The menu reads results in this form.
    /// A count that has gone below zero vouches for no stored best, so the result has only to beat the worst there could be.
    /// </summary>
    public void CompleteScavengeChallenge(string id, float time, DateTime date)
    {
        var resultId = GetChallengeDoneTimeRecordId(id);
        var earlierWins = CountCompletion(id);
        if (earlierWins == 0 || time < (earlierWins < 0 ? WorstResult : GetRecord<float>(resultId)))
        {
            SetRecord(resultId, time);
            StoreDate(id, date);
        }
    }

    /// <summary>The same with a whole number of days, kept as an int.</summary>
    public void CompleteSurvivalChallenge(string id, int days, DateTime date)
    {
        var resultId = GetChallengeDoneTimeRecordId(id);
        var earlierWins = CountCompletion(id);
        if (earlierWins == 0 || (earlierWins > 0 && days < GetRecord<int>(resultId)))
        {
            SetRecord(resultId, days);
            StoreDate(id, date);
        }
    }

    /// <summary>Returns the count as it was.</summary>
    private int CountCompletion(string id)
    {
        var count = GetRecord<int>(GetChallengeDoneRecordId(id));
        SetRecord(GetChallengeDoneRecordId(id), count + 1);
        _completedChallenges.Add(id);
        return count;
    }

    private void StoreDate(string id, DateTime date) =>
        SetRecord(GetChallengeDoneDateRecordId(id), date.Year * 10_000 + date.Month * 100 + date.Day);
}
