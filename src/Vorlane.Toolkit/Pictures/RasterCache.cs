namespace Vorlane.Toolkit;

/// <summary>Pictures at the size at which they are shown. Beyond a budget, those unused for longest are dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int ScreensKept = 5;
    private const long SmallestBudget = 8 << 20;

    private readonly Dictionary<(PictureLook Look, SKSizeI Size), Entry> _entries = [];
    private long _bytes;
    private long _frame;

    public static RasterCache Current => Run.Single<RasterCache>();

    public SKImage Get(PictureLook look, Vector2 size, float pixelScale) => Find(look, size, pixelScale).Image.Value;

    /// <summary>Rasterises on a worker. Once the task has ended, <see cref="Get"/> returns without delay.</summary>
    public Task Prepare(PictureLook look, Vector2 size, float pixelScale) => Find(look, size, pixelScale).Prepare();

    /// <summary>Called after each painted frame. What that frame used is never dropped.</summary>
    public void Trim(SKSizeI screen)
    {
        var budget = Math.Max(SmallestBudget, ScreensKept * BytesOf(screen));
        if (_bytes > budget)
        {
            var unused = _entries.Where(pair => pair.Value.LastUse < _frame).OrderBy(pair => pair.Value.LastUse).ToList();
            foreach (var (key, entry) in unused.TakeWhile(_ => _bytes > budget))
            {
                _entries.Remove(key);
                _bytes -= BytesOf(key.Size);
                entry.Dispose();
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Dispose();
        }

        _entries.Clear();
        _bytes = 0;
    }

    private static long BytesOf(SKSizeI size) => 4L * size.Width * size.Height;

    private Entry Find(PictureLook look, Vector2 size, float pixelScale)
    {
        var rounded = Vector2.Max(Vector2.Round(size * pixelScale), Vector2.One);
        var pixels = new SKSizeI((int)rounded.X, (int)rounded.Y);
        if (!_entries.TryGetValue((look, pixels), out var entry))
        {
            entry = _entries[(look, pixels)] = new Entry(look, pixels, pixelScale);
            _bytes += BytesOf(pixels);
        }

        entry.LastUse = _frame;
        return entry;
    }

    private sealed class Entry(PictureLook look, SKSizeI size, float pixelScale) : IDisposable
    {
        private Task? _preparation;

        public Lazy<SKImage> Image { get; } = new(() => look.Rasterize(size, pixelScale));

        public long LastUse { get; set; }

        // A fault is kept by the lazy value, and surfaces when the picture is shown.
        public Task Prepare() => Image.IsValueCreated ? Task.CompletedTask : _preparation ??= Task.Run(() => Image.Value);

        public void Dispose()
        {
            if (Image.IsValueCreated)
            {
                Image.Value.Dispose();
            }
        }
    }
}
