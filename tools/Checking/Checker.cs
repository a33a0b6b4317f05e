namespace DownTheHatch.Tools;

/// <summary>Catches the mistakes in content that a program can find, before a player does.</summary>
public static class Checker
{
    /// <summary>Runs every check, or only those given, over the shipped content or another folder.</summary>
    public static CheckReport Run(string? contentFolder = null, params IContentCheck[] only)
    {
        using var rig = new Rig(contentFolder: contentFolder);
        var report = new CheckReport();
        if (Attempt(rig.StartServices))
        {
            foreach (var check in only is [] ? AllChecks() : only)
            {
                Attempt(() => check.Run(report));
            }
        }

        return report;

        // A mistake in a file that a component loads comes back wrapped in the rig's own exception.
        bool Attempt(Action step)
        {
            try
            {
                step();
                return true;
            }
            catch (Exception error) when (error.GetBaseException() is ContentException mistake)
            {
                report.Error(mistake.Message);
                return false;
            }
        }
    }

    public static Outcome Report()
    {
        var report = Run();
        foreach (var error in report.Errors)
        {
            Console.Error.WriteLine(error);
        }

        return new Outcome(report.Errors.Count == 0, new { errors = report.Errors.Count, report.Events, report.Words, report.Languages });
    }

    private static IEnumerable<IContentCheck> AllChecks() => typeof(Checker).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (IContentCheck)Activator.CreateInstance(type)!);
}
