namespace DownTheHatch.Core;

// Pictures of the screen. Without a window there is nothing to take, and no file appears.
public sealed partial class Profile
{
    public void TakeSnapshot(string filename) => TakeScreenshot(Path.Join(DataFolder.Path, filename));

    /// <summary>Names the file after the local date and time, with <paramref name="format"/> as its ending.</summary>
    public void TakeScreenshot(string path, string format) =>
        TakeScreenshot(Path.Join(path, FormattableString.Invariant($"{App.Now:yyyyMdHms}{format}")));

    public void TakeScreenshot(string fullPath)
    {
        if (GraphicsDevice.Current.CaptureScreen is { } capture)
        {
            DataFolder.TryWrite(fullPath, capture());
        }
    }

    /// <summary>The search pattern has no wildcard, so pictures with names of their own are safe from it.</summary>
    public void ClearSnapshots() => DataFolder.TryDelete(Path.Join(DataFolder.Path, Tags.PIC_FORMAT));
}
