/*
 * Keeps the people of the shelter, answers who is alive, at home or in charge, and passes each day
 * on to the family. Everyone stands in two lists at once: the family's or the guests', and the
 * joint one. Enrol and RemoveCharacter keep these in step, so a change made straight to a list
 * from GetCharacters would break the match. Update lets each family member live through the day,
 * spreads grief over deaths, and last of all looks for a lone survivor.
 */
namespace DownTheHatch.Survival;

/// <summary>The family and its guests, and what the days do to them together.</summary>
public sealed partial class CharacterManager : ISaveable
{
    /// <summary>
    /// Bounds the ControlChars positions that Parents tries, 0 to 3. For the family list it is only
    /// a starting capacity.
    /// </summary>
    public const int MAX_CHARACTER_COUNT = 4;

    private readonly List<Character> _characters = new(MAX_CHARACTER_COUNT);
    private readonly List<Character> _specialCharacters = [];
    /// <summary>
    /// In order of enrolment; after a load, the family comes first and then the guests.
    /// </summary>
    private readonly List<Character> _allCharacters = [];

    /// <summary>The parents, without whom the game is over.</summary>
    private IEnumerable<Character> Parents => Enumerable.Range(0, MAX_CHARACTER_COUNT).Select(GetControlChar).OfType<Character>();

    /// <summary>The family; or the dog, the cat and the doctor.</summary>
    public List<Character> GetCharacters(bool special = false) => special ? _specialCharacters : _characters;

    public List<Character> GetAllCharacters() => _allCharacters;

    public Character? GetCharacter(string name, bool special = false)
    {
        // Only the chosen list is searched, so a guest is not found without special: true.
        foreach (Character character in GetCharacters(special))
        {
            if (character.Name == name)
            {
                return character;
            }
        }

        return null;
    }

    /// <summary>Someone who never reached the shelter joins the list dead. False when the name is taken.</summary>
    public bool AddCharacter(string name, bool alive, bool special)
    {
        if (GetCharacter(name, special) is not null)
        {
            return false;
        }

        // Guests are made with updateAllowed false, and Update below does not visit them either.
        Enrol(new Character(name, dead: !alive, gotToBunker: alive, updateAllowed: !special), special)
            .Initialize(standard: true, full: true, levels: true);
        return true;
    }

    /// <summary>Makes the member of the template's name just as the template is.</summary>
    public bool AddCharacter(Character? template, bool alive)
    {
        // The answer tells only whether a template was given. With alive false, the member keeps
        // whatever state CopyFrom brought.
        if (template is not null && GetCharacter(template.Name) is { } member)
        {
            member.CopyFrom(template);
            if (alive)
            {
                member.ForceAlive();
            }
        }

        return template is not null;
    }

    /// <summary>
    /// The chain stops at the first failure, so an unknown name leaves both lists untouched.
    /// </summary>
    public bool RemoveCharacter(string name, bool special) =>
        GetCharacter(name, special) is { } character && GetCharacters(special).Remove(character) && _allCharacters.Remove(character);

    /// <summary>Alive and at home.</summary>
    public static bool IsCharAvailable(Character? character) => character is { Dead: false, AwayOnExpedition: false, Gone: false };

    public bool IsCharAvailable(string name) => IsCharAvailable(GetCharacter(name));

    public bool IsSpecialCharAvailable(string name) => GetCharacter(name, special: true) is { Dead: false };

    public bool IsAnyoneSick() => _characters.Exists(member => member.Sick && IsCharAvailable(member));

    /// <summary>
    /// With inShelter false, someone out on an expedition may be picked too; the dead and the gone
    /// may not.
    /// </summary>
    public Character? GetAnyCharacter(bool inShelter) =>
        Dice.Pick(_characters.FindAll(member => !member.Dead && !member.Gone && !(inShelter && member.AwayOnExpedition)));

    public Character? GetControlChar(int index) => index >= 0 && index < ControlChars.Count ? GetCharacter(ControlChars[index]) : null;

    public bool IsControlChar(Character c) => Parents.Any(parent => parent.Name == c.Name);

    /// <summary>
    /// Being alive is enough here: the one returned may be away or gone.
    /// </summary>
    public Character? GetFirstControlChar() => Parents.FirstOrDefault(parent => !parent.Dead);

    /// <summary>
    /// With one parent dead and the other gone, this is true when ignoreGone is false, and false
    /// when it is true. It is also true when no parent is found at all.
    /// </summary>
    public bool AreControlCharsDeadOrGone(bool ignoreGone) => Parents.All(parent => parent.Dead || (parent.Gone && !ignoreGone));

    /// <summary>
    /// Asks more than that someone lives: a lone parent out on an expedition makes this false,
    /// though AreControlCharsDeadOrGone is false as well.
    /// </summary>
    public bool AreControlCharsAvailable() => Parents.Any(IsCharAvailable);

    /// <summary>The name of something that this member leaves about the shelter as the weeks pass.</summary>
    public string? GetRandomCharDecor(string name) => Dice.Pick(CharacterRandomDecor.GetValueOrDefault(name));

    /// <summary>A day passes for the family. A death weighs on the others every night until the journal has told of it.</summary>
    public void Update(int daysElapsed, out bool runExpeditionEvent)
    {
        runExpeditionEvent = false;
        var dead = 0;
        Character? survivor = null;
        // Grief strikes in the middle of the round: members later in the list react before their
        // own update of the day, earlier ones after it.
        foreach (Character member in _characters)
        {
            member.Update(daysElapsed, this, out var due);
            // One member who is due is enough, and a later one cannot take it back.
            runExpeditionEvent |= due;
            if (member.Dead)
            {
                dead++;
                Mourn(member);
            }
            else if (!member.Gone)
            {
                survivor = member;
            }
        }

        // Those who are gone do not count as dead. In a family of four, three dead and one left
        // meets the test, but two dead, one gone and one left does not.
        if (ForceInsanityOnLastSurvivor && dead == _characters.Count - 1 && survivor is { Crazy: false })
        {
            survivor.ChangeSanity(max: false);
        }
    }

    /// <summary>
    /// LoadGame reads in this same order, so a change to one needs the same change in the other.
    /// </summary>
    public void SaveGame(SaveWriter writer)
    {
        writer.WriteEach(_characters, member => member.SaveGame(writer));
        writer.WriteEach(_specialCharacters, guest => guest.SaveGame(writer));
        writer.Write(ForceInsanityOnLastSurvivor);
        writer.Write(DayOneFamilyDeathInsanity);
    }

    public void LoadGame(SaveReader reader)
    {
        // Loading appends, so people already here would otherwise stay beside the loaded ones.
        _characters.Clear();
        _specialCharacters.Clear();
        _allCharacters.Clear();
        // Each blank character joins the lists first and is filled in afterwards, so no check for
        // a taken name happens here.
        reader.ReadEach(() => Enrol(new Character(), special: false).LoadGame(reader));
        reader.ReadEach(() => Enrol(new Character(), special: true).LoadGame(reader));
        ForceInsanityOnLastSurvivor = reader.ReadBool();
        DayOneFamilyDeathInsanity = reader.ReadBool();
    }

    private Character Enrol(Character character, bool special)
    {
        GetCharacters(special).Add(character);
        _allCharacters.Add(character);
        return character;
    }

    private void Mourn(Character lost)
    {
        if (lost.DeadChanged)
        {
            // Only the lost one is left out, so members who are dead or gone are called as well.
            _characters.FindAll(other => other != lost).ForEach(other => other.ReactToDeath());
        }
    }
}
