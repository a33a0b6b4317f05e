using static DownTheHatch.Survival.ECharFeatureFlags;

namespace DownTheHatch.Survival;

// How well a picture fits a character.
public sealed partial class Character
{
    private const ECharFeatureFlags Ailments = SICK | HURT | TIRED | FATIGUED | CRAZY;
    private const int StageScore = 5;
    private const int VariantScore = 100;
    private const int MostLayers = 99;

    private ECharFeatureFlags OwnAilments => CharacterManager.CalculateCharFlags(Crazy, dead: false, Fatigued, Hurt, Sick, Tired, 0);

    /// <param name="forceVariant">The variant to prefer above all else; negative for none.</param>
    public CharBodyPartData? ShowBestMatch(List<CharBodyPartData> parts, int forceVariant)
    {
        var best = Dead ? parts.FindLast(part => part.Dead)
            : Special ? parts.FindLast(part => part.Tag == Tag)
            : HighestScoring(parts, forceVariant);
        PutOn(best);
        return best;
    }

    /// <summary>Looks for one whole picture of somebody dead or special.</summary>
    public bool ShowBestSpecialMatch(List<CharBodyPartData> parts)
    {
        var taken = parts.Find(part => Dice.Range(0f, 1f) <= part.ChanceToShow && (Dead ? part.Dead : Special && !part.Dead));
        PutOn(taken);
        return taken is not null;
    }

    /// <summary>Shows every layer that tells no lies, the most telling first.</summary>
    public bool ShowAllThatMatch(List<CharBodyPartData> parts, int forceVariant)
    {
        var matches = parts.FindAll(part => (forceVariant < 0 || part.Variant == forceVariant) && (part.Flags & Ailments & ~OwnAilments) == 0);
        matches.ForEach(part => part.Weight = Likeness(part));
        foreach (var part in matches.OrderByDescending(part => part.Weight).Take(MostLayers))
        {
            PutOn(part);
        }

        return matches.Count > 0;
    }

    private CharBodyPartData? HighestScoring(List<CharBodyPartData> parts, int forceVariant)
    {
        CharBodyPartData? best = null;
        var bestScore = int.MinValue;
        foreach (var part in parts.Where(part => !part.Dead && string.IsNullOrEmpty(part.Tag)))
        {
            var score = Likeness(part) + StageFit(part) + (forceVariant >= 0 && part.Variant == forceVariant ? VariantScore : 0);
            if (score > bestScore || (score == bestScore && ((Sick && part.Sick) || Dice.Range(0, 2) == 0)))
            {
                (best, bestScore) = (part, score);
            }
        }

        return best;
    }

    /// <summary>A point for each ailment that the picture has right, and one off for each that it has wrong.</summary>
    private int Likeness(CharBodyPartData part) =>
        BitOperations.PopCount((uint)Ailments) - 2 * BitOperations.PopCount((uint)((part.Flags ^ OwnAilments) & Ailments));

    /// <summary>Past the last stage drawn, the latest picture is the best there is.</summary>
    private int StageFit(CharBodyPartData part) =>
        part.ProgressIndex == ProgressIndex ? StageScore : part.ProgressIndex < ProgressIndex ? part.ProgressIndex : -StageScore;
}
