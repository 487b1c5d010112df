using System.Text.Json;

namespace Vorlane.Game.Framework;

/// <summary>
/// Loads the resources that come with the application, by their paths without extension. The callback is always called,
/// with null when the load failed: at once, or in the next frame for an asynchronous load.
/// </summary>
public static class AssetManager
{
    public static void LoadResource(string path, Action<string?> callback, bool isAsync) =>
        LoadResource(path, static text => text, callback, isAsync);

    /// <summary>Loads a text and makes an asset of it. A text that <paramref name="parse"/> refuses counts as missing.</summary>
    public static void LoadResource<T>(string path, Func<string, T> parse, Action<T?> callback, bool isAsync) where T : class
    {
        if (isAsync)
        {
            Core.Inst.StartRoutine(LoadInNextFrame(path, parse, callback));
        }
        else
        {
            callback(Load(path, parse, Run.Log.Info));
        }
    }

    /// <summary>The form for a callback that serves many loads and needs to know which one arrived.</summary>
    public static void LoadResource<T>(string path, Func<string, T> parse, Action<T?, string> callback, bool isAsync)
        where T : class => LoadResource(path, parse, asset => callback(asset, path), isAsync);

    /// <summary>Loads a text at once; null when it is missing.</summary>
    public static string? LoadText(string path) => Load(path, static text => text, Run.Log.Info);

    private static IEnumerable<Wait> LoadInNextFrame<T>(string path, Func<string, T> parse, Action<T?> callback) where T : class
    {
        yield return Wait.NextFrame;
        callback(Load(path, parse, Run.Log.Warn));
    }

    private static T? Load<T>(string path, Func<string, T> parse, Action<string> report) where T : class
    {
        try
        {
            if (Run.Resources.ReadText(path) is { } text)
            {
                return parse(text);
            }
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception)
            || exception is JsonException or InvalidDataException or FormatException)
        {
            Run.Log.Error($"The resource {path} cannot be read: {exception.Message}");
        }

        report("Failed to load resource   " + path);
        return null;
    }
}
