/*
 * Checks that OneCopy refuses a folder while another process holds its lock file, accepts it again
 * once that process is gone, and lets the game start when the folder cannot be written. The tests
 * work in a temporary folder that Dispose removes.
 */
using System.Diagnostics;
using DownTheHatch.Desktop;

namespace DownTheHatch.Tests;

public sealed class OneCopyTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hatch-copy-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondCopyIsTurnedAwayInOneSentenceUntilTheFirstHasGone()
    {
        // Another program holds the folder as a first copy would; a hold is not shared within a process.
        using var first = Process.Start("flock", ["--close", Path.Combine(_folder, OneCopy.FileName), "sleep", "60"]);
        var refused = default(MissingRequirementException);
        // The other process needs a moment to take the lock, so the refusal is polled for up to
        // ten seconds.
        Assert.True(SpinWait.SpinUntil(() => (refused = Refusal()) is not null, TimeSpan.FromSeconds(10)));
        Assert.Equal("Down the Hatch is running already; play on in its window.", refused!.Message);

        // Killing the tree ends the sleeping child as well as flock.
        first.Kill(entireProcessTree: true);
        first.WaitForExit();
        Assert.Null(Refusal());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsNobody()
    {
        var blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        new OneCopy(blocked).Dispose();
    }

    /// <summary>
    /// A copy that is let in is disposed at once, so a probe leaves no hold behind to spoil the
    /// next one.
    /// </summary>
    private MissingRequirementException? Refusal()
    {
        try
        {
            new OneCopy(_folder).Dispose();
            return null;
        }
        catch (MissingRequirementException refused)
        {
            return refused;
        }
    }
}
