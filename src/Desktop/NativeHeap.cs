using System.Runtime.InteropServices;

namespace DownTheHatch.Desktop;

/// <summary>The C library's heap, where software rendering keeps its textures and compiled shaders.</summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>
    /// Hands what a scene freed back to the system: the heap otherwise keeps it for the next frame, which costs a little memory a
    /// frame but a scene's worth when one ends. Once a scene is too seldom to cost time.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (Trim is not null)
        {
            Trim(0);
        }
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
