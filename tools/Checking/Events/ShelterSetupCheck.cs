/*
 * Builds the shelter's picture and looks in it for the objects that the family, the supplies, the
 * rations, the decorations and the game modes name. Run gathers the names from each source and
 * passes them to its local RequireObjects, together with the file to blame. It then walks through
 * the difficulties of every mode and hands each prescribed member to CheckPrescribed. ObjectNames
 * also gives EventNameCheck its list of objects.
 */
using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>What the rules, their figures and the modes name in the shelter is there, and a prescribed member can live.</summary>
public sealed class ShelterSetupCheck : IContentCheck
{
    /// <summary>The things in the picture that can be shown and hidden by name, and are saved so.</summary>
    public static List<string> ObjectNames() => [.. ShelterPicture.Build(new Panel()).Scene.Children.Select(child => child.Name)];

    public void Run(CheckReport report)
    {
        var objects = ObjectNames();
        // Special items alone have objects of their own to look for, one for the whole item and
        // one for the damaged one.
        var things = new ItemManager().Templates.Where(item => item.SpecialItem).ToList();
        var rations = RationManager.Load();

        RequireObjects([.. JournalTextCheck.Members, .. EventNameCheck.Guests], "the family");
        RequireObjects(things.SelectMany(item => new[] { item.SurvivalName, item.SurvivalDmgName }), "items/supplies.yaml");
        RequireObjects([.. NamesOn(rations.FoodShelf), .. NamesOn(rations.WaterShelf)], "survival/rations.yaml");
        RequireObjects(CharacterManager.Load().CharacterRandomDecor.Values.SelectMany(names => names), "survival/family.yaml");
        // The names are compared with the special items, so an ordinary item in this list is
        // reported as well.
        foreach (var name in EventManager.Load().ExpeditionChanceIncreasers.Except(things.Select(item => item.SurvivalName)))
        {
            report.Error($"survival/events.yaml: '{name}' is no item");
        }

        // A type of game without a setup gives null and is passed over.
        foreach (var mode in Enum.GetValues<EGameType>().SelectMany(type => GameSetup.LoadGameSetup(type) ?? []))
        {
            foreach (var difficulty in new[] { mode.Difficulties.Easy, mode.Difficulties.Normal, mode.Difficulties.Hard })
            {
                RequireObjects(difficulty.SurvivalParams, $"{mode.AssetName}.yaml");
                foreach (var member in difficulty.ExactCharactersCollected)
                {
                    CheckPrescribed(member, report, $"{mode.AssetName}.yaml: {member.Name}");
                }
            }
        }

        void RequireObjects(IEnumerable<string?> names, string where)
        {
            foreach (var name in names.Where(name => !string.IsNullOrEmpty(name)))
            {
                // Objects are found by name, so two of the same name are as wrong as none. Empty
                // names mean that nothing is wanted and are skipped.
                report.Require(objects.Count(other => other == name) == 1, where, $"the shelter needs exactly one object called '{name}'");
            }
        }
    }

    private static IEnumerable<string?> NamesOn(RationShelf shelf) => [.. shelf.Slots, shelf.Group, shelf.FractionSlot];

    /// <summary>
    /// Each rule reads "not in this state, or provided for". A sick member with Health 0 and
    /// SicknessTimeout 0 is reported, while a positive value in either passes. Madness has no such
    /// way out through health: it needs its timeout. A FatigueBarrier may be missing if the member
    /// is already fatigued or is special.
    /// </summary>
    private static void CheckPrescribed(Character member, CheckReport report, string where)
    {
        report.Require(JournalTextCheck.Members.Contains(member.Name), where, "is not one of the family");
        report.Require(!member.Crazy || member.CrazyDeathTimeout > 0, where, "without a crazyDeathTimeout is gone after the first night");
        report.Require(!member.Sick || member.Health > 0 || member.SicknessTimeout > 0, where, "needs a sicknessTimeout");
        report.Require(!member.Hurt || member.Health > 0 || member.HurtTimeout > 0, where, "needs a hurtTimeout");
        report.Require(member.FatigueBarrier > 0 || member.Fatigued || member.Special, where, "needs a fatigueBarrier");
    }
}
