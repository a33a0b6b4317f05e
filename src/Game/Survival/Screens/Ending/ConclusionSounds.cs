/*
 * Names the audio collection that ConclusionScene loads and the jingles that
 * ConclusionControl.Jingle chooses between when the record holds no custom one.
 */
namespace DownTheHatch.Survival;

/// <summary>The jingles of the ending screen.</summary>
public static class ConclusionSounds
{
    public const string Collection = "conclusion";

    public const string Death = "JingleDeath";
    public const string Absence = "JingleAbsence";
    public const string Raiders = "JingleRaiders";
    public const string Army = "JingleArmy";
    public const string People = "JinglePeople";
    public const string Doc = "JingleDoc";
    public const string Agents = "JingleAgents";
    public const string Cat = "JingleCat";
}
