using System.Diagnostics;
using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>
/// A texture for each picture at each size it appears in. Sizes come in levels half an octave apart, level 0 being the picture's
/// own size in this window. Until the right one has been drawn in the background, any other stands in for it.
/// </summary>
public sealed class PictureTextures(GL gl) : IDisposable
{
    private const int SmallestLevel = -6;
    private const int LargestLevel = 2;
    private const float LongestSide = 5400;

    /// <summary>While the window is still being dragged to size, stretched textures will do.</summary>
    private const int FramesToSettle = 20;

    /// <summary>
    /// What was drawn in the background goes to the card a little each frame: a next scene's pictures all come ready together,
    /// and would otherwise stop the loading scene for a tenth of a second. What must be shown at once is sent by <see cref="Get"/>.
    /// </summary>
    private const double UploadMillisecondsPerFrame = 6;

    private readonly Dictionary<Picture, List<Entry>> _entries = [];
    private readonly List<Entry> _pending = [];
    private readonly TaskFactory _workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 4)).ConcurrentScheduler);

    private float _windowScale = Screen.PixelsPerUnit;
    private float _latestScale;
    private int _steadyFrames;

    public int Count => _entries.Values.Sum(entries => entries.Count);

    public Task Prepare(SceneDefinition scene) =>
        Task.WhenAll(Picture.All.Where(picture => scene.Art.Contains(picture.Folder)).Select(picture => Request(picture, 0).Drawing));

    public void KeepOnlyFor(SceneDefinition scene)
    {
        foreach (var picture in _entries.Keys.Where(picture => !scene.Art.Contains(picture.Folder)).ToList())
        {
            _entries[picture].ForEach(entry => entry.Dispose());
            _entries.Remove(picture);
        }

        Prepare(scene);
    }

    public void StartFrame()
    {
        _steadyFrames = _latestScale == Screen.PixelsPerUnit ? _steadyFrames + 1 : 0;
        _latestScale = Screen.PixelsPerUnit;
        if (_steadyFrames >= FramesToSettle)
        {
            _windowScale = _latestScale;
        }

        var started = Stopwatch.GetTimestamp();
        for (var i = _pending.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(started).TotalMilliseconds < UploadMillisecondsPerFrame; i--)
        {
            if (_pending[i].Drawing.IsCompleted)
            {
                Upload(_pending[i]);
            }
        }
    }

    /// <summary>Waits for everything that is being drawn. False when nothing was.</summary>
    public bool FinishPending()
    {
        var wasBusy = _pending.Count > 0 || _windowScale != Screen.PixelsPerUnit;
        _windowScale = Screen.PixelsPerUnit;
        while (_pending.Count > 0)
        {
            Upload(_pending[0]);
        }

        return wasBusy;
    }

    /// <param name="zoom">How many times its own size the picture appears.</param>
    public (Texture Texture, RasterShape Shape) Get(Picture picture, float zoom)
    {
        var wanted = Request(picture, (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom) - 0.3f), SmallestLevel, LargestLevel));
        var shown = wanted;
        foreach (var entry in _entries[picture])
        {
            if (wanted.Texture is null && entry.Texture is not null && (shown.Texture is null || entry.Scale > shown.Scale))
            {
                shown = entry;
            }
        }

        if (shown.Texture is null)
        {
            Upload(shown);
        }

        return (shown.Texture!, shown.Shape);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values.SelectMany(entries => entries))
        {
            entry.Dispose();
        }
    }

    private Entry Request(Picture picture, int level)
    {
        if (!_entries.TryGetValue(picture, out var entries))
        {
            _entries[picture] = entries = [];
        }

        var scale = MathF.Min(_windowScale * MathF.Pow(2, level / 2f), LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));
        foreach (var entry in entries)
        {
            if (entry.Scale == scale)
            {
                entry.WindowScale = _windowScale;
                return entry;
            }
        }

        var added = new Entry(picture, scale, _workers) { WindowScale = _windowScale };
        entries.Add(added);
        _pending.Add(added);
        return added;
    }

    private void Upload(Entry entry)
    {
        _pending.Remove(entry);
        if (entry.Upload(gl) && entry.WindowScale == _windowScale)
        {
            var entries = _entries[entry.Picture];
            foreach (var stale in entries.FindAll(other => other.WindowScale != _windowScale))
            {
                stale.Dispose();
                entries.Remove(stale);
            }
        }
    }

    private sealed class Entry : IDisposable
    {
        // Whichever asks first, a worker or a frame that cannot wait its turn, does the drawing.
        private readonly Lazy<Raster> _raster;
        private volatile bool _dropped;

        public Entry(Picture picture, float scale, TaskFactory workers)
        {
            (Picture, Scale) = (picture, scale);
            _raster = new Lazy<Raster>(() => RasterCache.Fetch(picture, scale));
            Drawing = workers.StartNew(() => _dropped ? null : _raster.Value);
        }

        public Picture Picture { get; }

        public float Scale { get; }

        public float WindowScale { get; set; }

        public Task Drawing { get; }

        public Texture? Texture { get; private set; }

        public RasterShape Shape { get; private set; }

        /// <summary>False when nobody wants the texture any more.</summary>
        public bool Upload(GL gl)
        {
            using var raster = _dropped && !_raster.IsValueCreated ? null : _raster.Value;
            if (_dropped)
            {
                return false;
            }

            (Texture, Shape) = (new Texture(gl, raster!.Width, raster.Height, raster.Pixels), raster.Shape);
            return true;
        }

        public void Dispose()
        {
            _dropped = true;
            Texture?.Dispose();
        }
    }
}
