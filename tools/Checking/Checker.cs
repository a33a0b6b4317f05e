namespace DownTheHatch.Tools;

/// <summary>Catches the mistakes in content that a program can find, before a player does.</summary>
public static class Checker
{
    /// <summary>Runs every check, or only those given, over the shipped content or another folder.</summary>
    public static CheckReport Run(string? contentFolder = null, params IContentCheck[] only)
    {
        using var rig = new Rig(contentFolder: contentFolder);
        var report = new CheckReport();
        GameScenes.Define();
        CoreServices.AddTo(Stage.Scene);
        foreach (var check in only is [] ? AllChecks() : only)
        {
            try
            {
                check.Run(report);
            }
            catch (ContentException mistake)
            {
                report.Error(mistake.Message);
            }
        }

        return report;
    }

    private static IEnumerable<IContentCheck> AllChecks() => typeof(Checker).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (IContentCheck)Activator.CreateInstance(type)!);
}
