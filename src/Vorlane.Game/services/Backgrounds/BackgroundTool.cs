using System.Globalization;

namespace Vorlane.Game.Services;

/// <summary>
/// Backgrounds that the web service can replace without a release. An ask gives the downloaded picture, or null for
/// "keep the built-in one", and checks for a newer version, which the next ask then gets. Main thread only.
/// </summary>
public sealed partial class BackgroundTool
{
    public const string PNG = ".png";

    private const int CacheSize = 4;
    private const char VersionMark = '#';

    private readonly OrderedDictionary<string, BackgroundInfo> _index = [];
    private readonly List<BackgroundInfo> _cache = [];

    public static BackgroundTool Inst => Run.Single(static () => new BackgroundTool());

    public static string BackgroundHDPath => Run.Files.Root + GameDefine.BACKGROUND_HD_PATH;

    public static string BackgroundThumbnailPath => Run.Files.Root + GameDefine.BACKGROUND_THUMBNAIL_PATH;

    private static string Folder => Run.Files.Root + GameDefine.BACKGROUND_PATH;

    /// <summary>Loads the index and makes the folders.</summary>
    public void Initialize()
    {
        var isFirstLaunch = !Run.Prefs.HasKey(PrefsKey.BACKGROUND_INFO);
        if (isFirstLaunch)
        {
            StoreIndex();
        }

        foreach (var element in PrefsX.GetStringArray(PrefsKey.BACKGROUND_INFO))
        {
            if (element.Split(VersionMark) is [var name, var text]
                && int.TryParse(text, CultureInfo.InvariantCulture, out var version))
            {
                _index.TryAdd(name, new BackgroundInfo(name, version));
            }
            else
            {
                Run.Log.Warn($"The background index has a damaged element, which is skipped: {element}");
            }
        }

        PrepareFolders(dropLeftovers: isFirstLaunch);
    }

    /// <summary>The picture of the home screen or the daily puzzle.</summary>
    public Picture? GetBackgroundTexture(BackgroundType type) => Ask(new Place(type, 0, 0), thumbnail: false);

    /// <summary>The picture of a chapter, by its indices from 0.</summary>
    public Picture? GetBackgroundTexture(int packIndex, int categoryIndex) =>
        Ask(Place.OfChapter(packIndex, categoryIndex), thumbnail: false);

    /// <summary>The thumbnail of a chapter, by its indices from 0.</summary>
    public Picture? GetBackgroundThumbnailTexture(int packIndex, int categoryIndex) =>
        Ask(Place.OfChapter(packIndex, categoryIndex), thumbnail: true);

    private static void PrepareFolders(bool dropLeftovers)
    {
        try
        {
            if (dropLeftovers && Directory.Exists(Folder))
            {
                Directory.Delete(Folder, recursive: true);
            }

            Directory.CreateDirectory(BackgroundHDPath);
            Directory.CreateDirectory(BackgroundThumbnailPath);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Run.Log.Error($"Cannot prepare {Folder}: {exception.Message}");
        }
    }

    private static Picture? ReadPicture(string path)
    {
        try
        {
            return File.Exists(path) ? Picture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Run.Log.Warn($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    private Picture? Ask(Place place, bool thumbnail)
    {
        if (!_index.TryGetValue(place.Name, out var entry))
        {
            StartCheck(place);
            return null;
        }

        if (thumbnail)
        {
            return ReadPicture(BackgroundThumbnailPath + entry.name);
        }

        var picture = FullPicture(entry);
        if (picture is null)
        {
            // Forgotten, or the service's same version would never replace the lost file.
            _index.Remove(entry.name);
        }

        if (picture is null || !entry.haveCheck)
        {
            StartCheck(place);
        }

        return picture;
    }

    private Picture? FullPicture(BackgroundInfo entry)
    {
        if (_cache.Find(cached => cached.name == entry.name && cached.version == entry.version) is { } found)
        {
            return found.texture2d;
        }

        var picture = ReadPicture(BackgroundHDPath + entry.name);
        if (picture is not null)
        {
            _cache.Add(entry with { texture2d = picture });
            _cache.RemoveRange(0, Math.Max(0, _cache.Count - CacheSize));
        }

        return picture;
    }

    private void StoreIndex() =>
        PrefsX.SetStringArray(
            PrefsKey.BACKGROUND_INFO, [.. _index.Values.Select(entry => $"{entry.name}{VersionMark}{entry.version}")]);

    /// <param name="haveCheck">Whether its files were brought up to date during this run.</param>
    /// <param name="texture2d">The picture, in entries of the cache.</param>
    private sealed record BackgroundInfo(string name, int version, bool haveCheck = false, Picture? texture2d = null);

    /// <summary>Which background: packs and categories count from 1, and both are 0 outside the chapters.</summary>
    private readonly record struct Place(BackgroundType Type, int Pack, int Category)
    {
        public string Name => $"{Type}-{Pack}-{Category}{PNG}";

        public static Place OfChapter(int packIndex, int categoryIndex) =>
            new(BackgroundType.Level, packIndex + 1, categoryIndex + 1);
    }
}
