/*
 * Builds the shelter picture under a bare control and then searches that tree for what the rules
 * need. The names of the scene's direct children serve twice: they must cover the objects in the
 * survival parameters, and hot spots may point only at them. Sprites and hats are checked for
 * their pictures, and each hot spot for its parameters, sounds, objects and texts.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ESurvivalInteractionType;

namespace DownTheHatch.Tools;

/// <summary>The shelter picture holds every object that events may name, and its figures, hats and hot spots name only what exists.</summary>
public sealed class ShelterCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var frame = new Control();
        var picture = ShelterPicture.Build(frame);
        // Only direct children of the scene count as objects; a name nested deeper is not found.
        var names = picture.Scene.Children.Select(child => child.Name).ToList();

        report.RequireDistinct(names, "shelter/picture.yaml");
        foreach (var name in Tags.SURVIVAL_PARAMETERS.Except(names).Where(name => name != ""))
        {
            report.Error($"shelter/picture.yaml: there is no object called '{name}'");
        }

        // Inactive sprites are included, since one that is hidden at the start still needs its
        // picture. Sprites without a picture name are passed over.
        foreach (var sprite in frame.FindAll<Sprite>(includeInactive: true).Where(sprite => sprite.PictureName != ""))
        {
            report.RequireSprite(sprite.PictureName, $"shelter: {sprite.Name}");
        }

        foreach (var hat in Content.LoadAll<GameUnlock>("DLC/Unlocks").Where(unlock => unlock.Type == EGameUnlockType.HAT))
        {
            // A hat has a separate sprite for each wearer, so a new target needs a new picture.
            foreach (var wearer in hat.Targets)
            {
                report.RequireSprite(SurvivalGUI.HatSprite(hat.Id, wearer, Figure.HatSuffix), $"dlc/unlocks: {hat.Id}");
            }
        }

        var spots = frame.FindAll<SurvivalInteractor>(includeInactive: true);
        spots.ForEach(spot => CheckHotSpot(spot, names, report));
    }

    private static void CheckHotSpot(SurvivalInteractor spot, List<string> objects, CheckReport report)
    {
        var where = $"shelter/hotspots.yaml: {spot.Owner.Name}";
        // A spot with no list of parts gives null here, which passes; only a list with an empty
        // entry fails.
        report.Require(spot.BindedItemsChildren?.All(parts => parts.Count > 0) != false, where, "it answers through parts that do not exist");

        // Gathers all text keys of the spot, to be looked up together at the end, where empty ones
        // are dropped.
        List<string> keys = [spot.CustomText, .. spot.BindedItems.Select(item => item.Tooltip)];
        foreach (var action in spot.Interactions)
        {
            report.Require(action.ParametersFit, where, $"{action.Type} has the wrong number of parameters");
            CheckSounds(action, where, report);
            // The food and water reports carry text keys as their parameters; for other actions
            // the texts are in the remarks.
            keys.AddRange(action.Type is REPORT_FOOD or REPORT_WATER ? action.Parameters : action.Remarks);
            // For these types the first parameter is the object's name. An action without
            // parameters does not match.
            if (action is { Type: SHOW_OBJECT or REPORT_CHARACTER or CHANGE_HAT, Parameters: [var name, ..] })
            {
                report.Require(objects.Contains(name), where, $"there is no object called '{name}'");
            }
        }

        keys.FindAll(key => key != "").ForEach(key => report.RequireText(key, where));
    }

    private static void CheckSounds(SurvivalInteraction action, string where, CheckReport report)
    {
        if (action is { Type: PLAY_SOUND_GROUP, Parameters: [var group] })
        {
            report.RequireSoundGroup(ShelterSounds.Collection, group, where);
        }

        // Picks the parameters that are clip names. A hat change starts with the object's name, so
        // that is skipped, and the radio's whole numbers are left out.
        var clips = action.Type switch
        {
            PLAY_SOUND => action.Parameters,
            CHANGE_HAT => action.Parameters.Skip(1),
            PLAY_RADIO => action.Parameters.Where(parameter => !int.TryParse(parameter, out _)),
            _ => [],
        };
        foreach (var clip in clips)
        {
            report.RequireClip(ShelterSounds.Collection, clip, where);
        }
    }
}
