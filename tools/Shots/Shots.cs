/*
 * Takes the pictures of the selected tours through one shared window and folder, and passes only
 * if at least one was taken and no error turned up. Each tour gets its own Studio, disposed before
 * the next begins. Run adds up what each Studio took and gathers the errors they saw.
 */
using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>A picture of every screen. Each tour gets a fresh run of the application and a fresh profile.</summary>
public static class Shots
{
    public static IReadOnlyList<(string Name, Action<Studio> Take)> Tours { get; } =
    [
        ("opening", OpeningTour.Take),
        ("menu", MenuTour.Take),
        ("pause", PauseTour.Take),
        ("shelter", ShelterTour.Take),
        ("journal", JournalTour.Take),
        ("scavenge", ScavengeTour.Take),
        ("tutorial", TutorialTour.Take),
    ];

    public static Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.First ?? "artifacts/shots").FullName;
        var size = Array.ConvertAll(arguments.Option("size", "1280x720").Split('x'), int.Parse);
        var language = Proof.SystemLanguageOf(arguments.Option("language", "EN").ToUpperInvariant());
        var only = arguments.Option("only", "");

        using var window = new GameWindow((size[0], size[1]), synced: false);
        var pictures = 0;
        List<string> errors = [];
        // An "only" has to equal a tour's name exactly; one that matches none leaves the count at
        // zero, which fails the run.
        foreach (var (_, take) in Tours.Where(tour => only == "" || tour.Name == only))
        {
            using var studio = new Studio(window, folder, language);
            take(studio);
            pictures += studio.Taken;
            // Except also drops repeats, so an error seen in several tours counts once.
            errors.AddRange(studio.Errors.Except(errors).ToList());
        }

        errors.ForEach(Console.Error.WriteLine);
        return new Outcome(pictures > 0 && errors.Count == 0, new { pictures, errors = errors.Count });
    }
}
