/*
 * Loads the game modes into a dictionary by type and passes both kinds of challenge to the
 * challenge panel. LoadGameListing must run before SetupsOf finds anything; until then, and for a
 * type not loaded, the answer is an empty list.
 */
namespace DownTheHatch.Frontend;

// The modes on offer, by type.
public sealed partial class MenuControl
{
    private readonly Dictionary<EGameType, GameSetup[]> _setups = [];

    /// <summary>The modes that the scene supplies; challenges and scenarios are found in their folders.</summary>
    public IReadOnlyList<GameSetupByType> SetupsToLoad { get; init; } = [];

    public IReadOnlyList<GameSetup> SetupsOf(EGameType type) => _setups.GetValueOrDefault(type, []);

    private void LoadGameListing()
    {
        AddGameSetups(EGameType.CHALLENGE_SCAVENGE);
        AddGameSetups(EGameType.CHALLENGE_SURVIVAL);
        AddGameSetups(EGameType.SCENARIO);
        // An entry supplied here replaces what the folder gave for the same type.
        foreach (var (type, setups) in SetupsToLoad)
        {
            _setups[type] = setups;
        }

        ChallengePanel.Set([.. SetupsOf(EGameType.CHALLENGE_SCAVENGE), .. SetupsOf(EGameType.CHALLENGE_SURVIVAL)]);
        ChallengePanel.PopulateChallengesNewest();
    }

    private void AddGameSetups(EGameType type) => _setups[type] = GameSetup.LoadGameSetup(type) ?? [];

    public sealed record GameSetupByType(EGameType GameType, GameSetup[] GameSetups);
}
