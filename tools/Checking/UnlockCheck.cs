/*
 * Walks the unlocks under DLC/Unlocks and puts each rule to the report as a requirement, tagged
 * with the unlock's id so that a failure names its asset.
 */
namespace DownTheHatch.Tools;

/// <summary>Every unlock can be shown, and every hat worn.</summary>
public sealed class UnlockCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (var unlock in Content.LoadAll<GameUnlock>("DLC/Unlocks"))
        {
            var where = $"dlc/unlocks: {unlock.Id}";
            report.Require(unlock is { Id: not "", Type: not EGameUnlockType.NONE }, where, "it needs an id and a type");
            report.RequireText(unlock.Name, where);
            report.RequireSprite(unlock.Icon, where);
            // An unlock without the parameter passes; one that has it must hold a value that
            // parses as a boolean.
            report.Require(
                unlock.GetParameter("showhair") is null || unlock.GetParameterBool("showhair", out _), where, "showhair is True or False");

            // Targets are looked at for hats alone; other types loop over an empty list.
            foreach (var target in unlock.Type == EGameUnlockType.HAT ? unlock.Targets : [])
            {
                report.Require(Profile.GetCurrentHatRecordName(target) != "", where, $"'{target}' cannot wear a hat");
            }
        }
    }
}
