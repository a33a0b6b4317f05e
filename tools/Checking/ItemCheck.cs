namespace DownTheHatch.Tools;

/// <summary>The catalogue holds exactly the items and family members that the rules name, each with a name, an icon and a weight.</summary>
public sealed class ItemCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var names = ItemCatalogue.All.Select(item => item.SurvivalName).ToList();
        var expected = Tags.ITEMS.Concat(Tags.CHARACTERS).Where(name => name != "").ToList();
        report.RequireDistinct(names, "items");
        expected.ForEach(name => report.Require(names.Contains(name), "items", $"'{name}' is missing"));

        foreach (var item in ItemCatalogue.All)
        {
            var where = $"items: {item.SurvivalName}";
            report.Require(expected.Contains(item.SurvivalName), where, "the rules know no such item");
            report.Require(item.IsCharacter == Tags.CHARACTERS.Contains(item.SurvivalName), where, "only the family has a character");
            report.Require(item.Weight > 0, where, "it weighs nothing");
            report.RequireText(item.NameKey, where);
            report.RequireSprite(item.IconName, where);
        }
    }
}
