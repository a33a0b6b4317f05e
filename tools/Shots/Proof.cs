using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>
/// Lays out every screen of the tours, and the page of every event, in every language, and lists the texts that leave their
/// box or shrink below a readable size.
/// </summary>
public static class Proof
{
    /// <summary>The class's lessons, which no survival game holds.</summary>
    private const string TutorialEvents = "Events/Tutorial";

    public static Outcome Run(Arguments arguments)
    {
        var languages = arguments.Option("language", "") is { Length: > 0 } one ? [one.ToUpperInvariant()] : ShippedLanguages();
        List<string> misfits = [];
        var (screens, eventPages) = (0, 0);
        foreach (var language in languages)
        {
            foreach (var (name, take) in Shots.Tours)
            {
                using var studio = new Studio(window: null, folder: "", SystemLanguageOf(language));
                take(studio);
                screens += studio.Taken;
                misfits.AddRange(studio.Misfits.Select(misfit => $"{language} {misfit}"));
            }

            var pages = EventPages(language);
            eventPages += pages.Read;
            misfits.AddRange(pages.Misfits.Select(misfit => $"{language} {misfit}"));
            Console.Error.WriteLine($"{language}: laid out");
        }

        misfits.ForEach(Console.Error.WriteLine);
        return new Outcome(misfits.Count == 0, new { languages = languages.Count, screens, eventPages, misfits = misfits.Count });
    }

    /// <summary>What the system would have to say for the game to start in that language.</summary>
    public static string SystemLanguageOf(string code) => code == "BR" ? "pt" : code.ToLowerInvariant();

    /// <summary>Every description of every event, on the page where the evening's event is written.</summary>
    private static (int Read, List<string> Misfits) EventPages(string language)
    {
        using var studio = new Studio(window: null, folder: "", SystemLanguageOf(language));
        studio.StartSurvival();
        var label = ShelterPhase.Journal.Journal.EventPage.TextLabel;
        var events = ShelterPhase.Events;
        List<SurvivalEvent> all = [.. events.StoryEventDatabase, .. events.DecisionEventDatabase, .. events.PostExpeditionEventDatabase,
            .. events.PeaceEventDatabase, .. events.AbsenceEventDatabase, .. events.CustomEvents, .. SurvivalEvent.LoadAll(TutorialEvents)];
        List<string> misfits = [];
        var read = 0;
        foreach (var (e, description) in all.SelectMany(e => e.Descriptions.Select(description => (e, description))))
        {
            label.Text = Book.Text(description) + Tags.NEWLINE_STR;
            read++;
            if (label.Overflows)
            {
                misfits.Add($"the page of {e.Name}: {description} leaves the page");
            }
        }

        return (read, misfits);
    }

    private static List<string> ShippedLanguages()
    {
        using var rig = new Rig();
        return [.. LanguageBook.Shipped.Languages];
    }
}
