/*
 * Chooses which of a character's registered pictures are visible. AddBodyPart sorts pictures by
 * type into lists, and Show draws from those lists: a whole special picture first, then body,
 * head, eyelids, layers, hair and hat. What it puts on goes into _activeParts, which Hide and the
 * lookups by type work from. Parts must therefore be registered before Show can pick them, and a
 * changed state shows up at the next Show.
 */
using static DownTheHatch.Survival.CharBodyPartData;

namespace DownTheHatch.Survival;

// Which of a character's pictures are showing.
public sealed partial class Character
{
    private const int AnyVariant = -1;

    private readonly List<CharBodyPartData> _activeParts = [];
    private readonly List<CharBodyPartData> _heads = [], _bodies = [], _layers = [], _specials = [], _eyelids = [], _hats = [], _hair = [];
    private SceneObject? _object;

    /// <summary>
    /// The dead stay visible only if they reached the bunker and did not die of absence.
    /// </summary>
    private bool IsInThePicture => !Gone && !AwayOnExpedition && !(Dead && (!GotToBunker || IsDeathReasonAbsence()));

    public void AddBodyPart(CharBodyPartData data)
    {
        // Worked out once, so a state changed on the part later does not reach Flags.
        data.Flags = CharacterManager.CalculateCharFlags(
            data.Crazy, data.Dead, data.Fatigued, data.Hurt, data.Sick, data.Tired, data.ProgressIndex);
        var parts = data.BodyPartType switch
        {
            EBodyPartType.HEAD => _heads,
            EBodyPartType.BODY => _bodies,
            EBodyPartType.LAYER => _layers,
            EBodyPartType.SPECIAL => _specials,
            EBodyPartType.EYELIDS => _eyelids,
            EBodyPartType.HAT => _hats,
            EBodyPartType.HAIR => _hair,
            _ => null,
        };
        parts?.Add(data);
    }

    /// <summary>Puts the picture together afresh from the parts that fit best today.</summary>
    public void Show()
    {
        _object ??= Stage.Find(Name);
        Hide();
        if (!IsInThePicture)
        {
            return;
        }

        // For the living this succeeds only for a special member, who still gets hair and a hat
        // below, at variant 0.
        var inOnePiece = ShowBestSpecialMatch(_specials);
        if (Dead && inOnePiece)
        {
            return;
        }

        var variant = 0;
        if (!Dead)
        {
            variant = inOnePiece ? 0 : ShowBodyAndHead();
            ShowBestMatch(_hair, variant);
        }

        ShowBestMatch(_hats, variant);
        // Has to come last, since it hides or shows the hair already among the active parts.
        UpdateHat();
    }

    public void Hide()
    {
        // The list is the record of what to hide, so it is emptied afterwards.
        _activeParts.ForEach(part => SetShown(part, false));
        _activeParts.Clear();
    }

    /// <summary>The eyelids' picture is the closed eyes.</summary>
    public void OpenEyelids(bool open) => SurvivalGUI.ShowItem(GetActiveBodyPart(EBodyPartType.EYELIDS)?.Handle, !open);

    public void ShowBodyPart(EBodyPartType bodyPartType, bool show)
    {
        foreach (var part in GetActiveBodyParts(bodyPartType) ?? [])
        {
            SurvivalGUI.ShowItem(part.Handle, show);
        }
    }

    public CharBodyPartData? GetActiveBodyPart(EBodyPartType bodyPart)
    {
        foreach (var part in _activeParts)
        {
            if (part.BodyPartType == bodyPart)
            {
                return part;
            }
        }

        return null;
    }

    /// <summary>None when no picture of that type is showing.</summary>
    public CharBodyPartData[]? GetActiveBodyParts(EBodyPartType bodyPart) =>
        _activeParts.Where(part => part.BodyPartType == bodyPart).ToArray() is { Length: > 0 } parts ? parts : null;

    /// <summary>Returns the pose that the body chose.</summary>
    private int ShowBodyAndHead()
    {
        // The body is scored without a variant. If pose 2 wins, heads of variant 2 gain 100
        // points, while layers of other variants are ruled out.
        var variant = ShowBestMatch(_bodies, AnyVariant)?.Variant ?? 0;
        ShowBestMatch(_heads, variant);
        ShowBestMatch(_eyelids, variant);
        // Hides the eyelids just put on, but they stay active so that a later call can close the
        // eyes.
        OpenEyelids(true);
        ShowAllThatMatch(_layers, variant);
        return variant;
    }

    private void PutOn(CharBodyPartData? part)
    {
        if (part is not null)
        {
            SetShown(part, true);
            _activeParts.Add(part);
        }
    }

    private void SetShown(CharBodyPartData part, bool show) => ShelterPhase.Controller.ShowItem(part.BodyPartName, show, _object);

    partial void InitializeLooks()
    {
        _object = Stage.Find(ShelterPicture.SceneName)?.Child(Name);
        LoadHats();
    }

    /// <summary>
    /// The part lists are not copied.
    /// </summary>
    partial void CopyLooksFrom(Character other) => (ShowHair, CurrentHat) = (other.ShowHair, other.CurrentHat);
}
