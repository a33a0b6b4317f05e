/*
 * Runs one developer verb per call: the first command-line argument picks an entry from the table,
 * the rest go to its Run, and the outcome comes back as one line of JSON on standard output and an
 * exit code.
 */
using System.Text.Json;
using DownTheHatch.Tools;

Verb[] verbs =
[
    new("check", "", _ => Checker.Report()),
    new("survive", "--games N --difficulty D --bot careful|random [--seed S] [--transcript]", Survive.Run),
    new("scavenge", "[--house NAME] [--fps N] [--seed S]", HouseTrial.Run),
    new("modes", "[--mode NAME] [--seed S]", ModesTrial.Run),
    new("monkey", "--minutes N [--seed S]", Monkey.Run),
    new("shots", "DIR [--size WxH] [--language XX] [--only TOUR]", Shots.Run),
    new("proof", "[--language XX]", Proof.Run),
    new("bench", "[--seed S]", Bench.Run),
    new("window", "", WindowCheck.Run),
    new("soak", "[--games N] [--seed S] [--window]", Soak.Run),
    new("kills", "[--times N] [--seed S]", KillCheck.Run),
    new("package", "[linux-x64|win-x64|osx-arm64]", Packager.Run),
];

// With no arguments FirstOrDefault gives null, which matches no name, so that case gets the usage
// list and exit code 2 just as a misspelt verb does.
if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine(string.Join('\n', verbs.Select(verb => $"./dev {verb.Name} {verb.Usage}")));
    return 2;
}

var outcome = chosen.Run(new Arguments(args[1..]));
Console.WriteLine(JsonSerializer.Serialize(outcome.Summary, JsonSerializerOptions.Web));
return outcome.Passed ? 0 : 1;
