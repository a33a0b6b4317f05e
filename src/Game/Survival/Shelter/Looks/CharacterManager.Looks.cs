/*
 * Turns states into flags, and passes parts and requests to show on to the characters they name.
 */
namespace DownTheHatch.Survival;

public sealed partial class CharacterManager
{
    /// <summary>
    /// Any stage above 0 sets the same PROGRESS bit: sick and tired at stage 2 gives 2 + 8 + 1 =
    /// 11.
    /// </summary>
    public static ECharFeatureFlags CalculateCharFlags(
        bool crazy, bool dead, bool fatigued, bool hurt, bool sick, bool tired, int progressIndex) =>
        (crazy ? ECharFeatureFlags.CRAZY : 0)
        | (dead ? ECharFeatureFlags.DEAD : 0)
        | (fatigued ? ECharFeatureFlags.FATIGUED : 0)
        | (hurt ? ECharFeatureFlags.HURT : 0)
        | (sick ? ECharFeatureFlags.SICK : 0)
        | (tired ? ECharFeatureFlags.TIRED : 0)
        | (progressIndex > 0 ? ECharFeatureFlags.PROGRESS : 0);

    /// <summary>The family member of that name, or else the guest.</summary>
    public Character? GetInhabitant(string name) => GetCharacter(name) ?? GetCharacter(name, special: true);

    /// <summary>
    /// A part whose name matches nobody is dropped silently.
    /// </summary>
    public void AddBodyPart(string character, CharBodyPartData data) => GetInhabitant(character)?.AddBodyPart(data);

    public void ShowCharacters(bool special = false) => GetCharacters(special).ForEach(character => character.Show());

    /// <summary>False when there is nobody of that name.</summary>
    public bool ShowCharacter(string character, bool special = false)
    {
        // True means found, not visible: Show leaves somebody who is gone hidden.
        var found = GetCharacter(character, special);
        found?.Show();
        return found is not null;
    }
}
