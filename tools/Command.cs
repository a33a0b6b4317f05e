using System.Diagnostics;

namespace DownTheHatch.Tools;

/// <summary>Other programs, run without a shell in between.</summary>
public static class Command
{
    /// <summary>The root of the working copy.</summary>
    public static string Repository { get; } = Path.GetDirectoryName(RunOptions.FindContentFolder())!;

    /// <summary>Runs a program to its end and returns what it printed. Throws if it fails.</summary>
    public static string Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"'{program} {string.Join(' ', arguments)}' ended with {process.ExitCode}:\n{output}");
    }

    public static Process Start(string program, params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

    /// <summary>These tools again in another process, since a process holds only one run of the game at a time.</summary>
    public static Process StartTools(params IEnumerable<string> arguments) =>
        Start("dotnet", [typeof(Command).Assembly.Location, .. arguments]);
}
