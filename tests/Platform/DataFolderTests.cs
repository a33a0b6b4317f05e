/*
 * Checks that replacing a saved file either happens completely or leaves the old content alone.
 * The new bytes go into a file beside the target, which is then renamed over it, and each case
 * makes one of those steps fail on a real file system. A case spoils the folder, expects the write
 * to fail with one reported error, mends the folder and expects the next write to succeed.
 */
namespace DownTheHatch.Tests;

public sealed class DataFolderTests : IDisposable
{
    private static readonly byte[] Old = "yesterday"u8.ToArray();
    private static readonly byte[] New = "today"u8.ToArray();

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// This property hides the framework's File class inside the test, which is why that class is
    /// written out as System.IO.File.
    /// </summary>
    private string File => Path.Combine(_rig.DataFolder, "Saved.dat");

    private string Beside => File + ".new";

    /// <summary>Each way of making one step of a replacement fail, and of putting it right again.</summary>
    public static TheoryData<string> Steps => ["making the folder", "opening the file beside", "writing", "renaming over"];

    [Theory]
    [MemberData(nameof(Steps))]
    public void WhicheverStepFailsTheOldFileStaysAndTheNextWriteGoesThrough(string step)
    {
        // Here a plain file stands where a folder would be needed, so the folder cannot be made.
        // The last write uses the proper path, so nothing needs mending.
        var path = step == "making the folder" ? Path.Combine(File, "Saved.dat") : File;
        if (step != "renaming over")
        {
            System.IO.File.WriteAllBytes(File, Old);
        }

        // Only the arm that matches runs, and its spoiling happens right here, before the write.
        // /dev/full can be opened but refuses every write as a full disk would. A folder with
        // something in it cannot be replaced by renaming a file over it.
        Action mend = step switch
        {
            "making the folder" => Nothing,
            "opening the file beside" => Sabotage(() => Directory.CreateDirectory(Beside), () => Directory.Delete(Beside)),
            "writing" => Sabotage(() => System.IO.File.CreateSymbolicLink(Beside, "/dev/full"), Nothing),
            _ => Sabotage(() => Directory.CreateDirectory(Path.Combine(File, "kept")), () => Directory.Delete(File, recursive: true)),
        };

        Assert.False(DataFolder.TryWrite(path, New));
        Assert.StartsWith("Cannot write to", Assert.Single(_rig.Errors));
        Assert.Equal(step == "renaming over", Directory.Exists(Path.Combine(File, "kept")));
        if (step != "renaming over")
        {
            Assert.Equal(Old, System.IO.File.ReadAllBytes(File));
        }

        // What a failed write left beside the file is gone, so that a full disk is not made fuller.
        Assert.Equal(step == "opening the file beside", Path.Exists(Beside));
        mend();
        Assert.True(DataFolder.TryWrite(File, New));
        Assert.Equal(New, System.IO.File.ReadAllBytes(File));
        Assert.False(Path.Exists(Beside));
    }

    private static void Nothing()
    {
    }

    private static Action Sabotage(Action spoil, Action mend)
    {
        spoil();
        return mend;
    }
}
