using System.Text;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>
/// The player's folder. A file in it is replaced whole or not at all, and a file of progress keeps its last good copy.
/// Paths are relative to the folder, or full.
/// </summary>
public sealed class DataFolder(string root, DebugLog log, bool flushToDevice)
{
    private const string LastGoodSuffix = ".bak";
    private const string BesideSuffix = ".tmp";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>Replaces a file atomically. A failure is logged and leaves the old file.</summary>
    public bool TryWrite(string path, byte[] content) => TryReplace(PathOf(path), content, keepLastGood: false);

    /// <summary>Replaces a file of progress atomically; the file that it replaces becomes the last good copy.</summary>
    public bool TrySave(string path, string text) => TryReplace(PathOf(path), Encoding.UTF8.GetBytes(text), keepLastGood: true);

    /// <summary>
    /// Reads a file of progress; null if there is none. <paramref name="parse"/> must check the whole text, touch no
    /// live state, and throw if it is damaged. The file is then set aside, and its last good copy takes its place.
    /// </summary>
    public T? Load<T>(string path, Func<string, T> parse) where T : class
    {
        path = PathOf(path);
        var lastGood = path + LastGoodSuffix;
        if (!File.Exists(path))
        {
            // Windows replaces a file by two renames, and a crash between them leaves only the other two files.
            return File.Exists(path + BesideSuffix) && File.Exists(lastGood) ? TryParse(lastGood, parse) : null;
        }

        if (TryParse(path, parse) is { } current)
        {
            return current;
        }

        var restored = File.Exists(lastGood) ? TryParse(lastGood, parse) : null;
        Attempt($"set aside {path}", () =>
        {
            var aside = FreeName(path + ".damaged");
            if (restored is null)
            {
                // A move also saves a file that merely cannot be read from being overwritten by a fresh start.
                File.Move(path, aside);
            }
            else
            {
                // Copied rather than moved: a crash at this point must not leave the folder looking like a first launch.
                File.Copy(path, aside);
                TryReplace(path, File.ReadAllBytes(lastGood), keepLastGood: false);
            }

            log.Error($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        });
        return restored;
    }

    /// <summary>Deletes a file of progress together with its last good copy.</summary>
    public void Delete(string path) => Attempt($"delete {path}", () =>
    {
        File.Delete(PathOf(path) + LastGoodSuffix);
        File.Delete(PathOf(path));
    });

    private static string FreeName(string stem) =>
        Enumerable.Range(1, int.MaxValue).Select(n => FormattableString.Invariant($"{stem}-{n}")).First(name => !Path.Exists(name));

    private T? TryParse<T>(string path, Func<string, T> parse) where T : class
    {
        try
        {
            return parse(File.ReadAllText(path, StrictUtf8));
        }
        catch (Exception exception) when (IsDiskFault(exception) || exception is JsonException or InvalidDataException
            or FormatException or InvalidOperationException or ArgumentException or KeyNotFoundException or OverflowException)
        {
            log.Warn($"Cannot read {Path.GetFileName(path)}: {exception.Message}");
            return null;
        }
    }

    private bool TryReplace(string path, byte[] content, bool keepLastGood) => Attempt($"write {path}", () =>
    {
        var beside = path + BesideSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDevice);
        }

        if (keepLastGood && File.Exists(path))
        {
            File.Replace(beside, path, path + LastGoodSuffix);
        }
        else
        {
            File.Move(beside, path, overwrite: true);
        }
    });

    private bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            log.Error($"Cannot {what}: {exception.Message}");
            return false;
        }
    }
}
