using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace DownTheHatch.Desktop;

/// <summary>The one window, with its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Down the Hatch";
    private const int HiddenFrameMilliseconds = 200;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly bool _waitsForDisplay;
    private Task<Raster>? _icon;

    /// <param name="size">In pixels; by default most of the display.</param>
    /// <param name="synced">Whether presenting a frame waits for the display.</param>
    public GameWindow((int Width, int Height)? size = null, bool synced = true)
    {
        KeepFreedMemory();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for Wayland makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new MissingRequirementException("Down the Hatch needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? ComfortableSize();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new MissingRequirementException("Down the Hatch needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        _waitsForDisplay = SDL_GL_SetSwapInterval(synced ? 1 : 0) && synced;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsHidden => (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public static string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    public static void OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    /// <summary>Tells the player of a crash: on the terminal or, when there is none, in a box.</summary>
    public static void Apologise(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("TERM") is null && Environment.GetEnvironmentVariable("CI") is null)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        }
    }

    /// <summary>The icon is drawn in the background, so that the first picture does not wait for it.</summary>
    public void SetIcon(Picture? picture) => _icon = picture is null ? null : Task.Run(() => RasterCache.Fetch(picture, scale: 0.5f));

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Keeps to the display's pace even where the driver does not, and nearly idles while nobody can see the window.</summary>
    public void RestUntilNextFrame(long frameStart)
    {
        if (IsHidden)
        {
            SDL_WaitEventTimeout(null, HiddenFrameMilliseconds);
            return;
        }

        // Where the driver waits too, wake a little early so as not to miss its beat.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        var period = (_waitsForDisplay ? 0.9 : 1) / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
        var left = period - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int Width, int Height) ComfortableSize()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? MathF.Min(usable.w / 16f, usable.h / 9f) : 80;
        var step = (int)MathF.Max(room * 0.85f, MathF.Min(room, 80));
        return (16 * step, 9 * step);
    }

    /// <summary>
    /// Software rendering frees and takes the same large blocks every frame; handing them back to the system doubles its cost.
    /// Each thread that draws pictures would otherwise get a heap of its own, which keeps what it freed from every other.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int trimThreshold = -1, heapCount = -8;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(trimThreshold, 256 << 20);
            ((delegate* unmanaged<int, int, int>)mallopt)(heapCount, 2);
        }
    }

    private void ShowIconWhenDrawn()
    {
        if (_icon is not { IsCompletedSuccessfully: true })
        {
            return;
        }

        using var icon = _icon.Result;
        _icon = null;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.Pixels, icon.Width * 4);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
