using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>
/// The player's folder. A file in it is replaced whole or not at all, and a file of progress keeps its last good copy.
/// Paths are relative to the folder, or full.
/// </summary>
/// <remarks>
/// Between frames the run holds the saves that its own thread makes, and lands them together at the end of the next step,
/// flushed to the device side by side, so that a frame waits for the device about once however many files it saves. They
/// are renamed into place in the order in which they were saved, as they would have been one by one.
/// </remarks>
public sealed class DataFolder(string root, DebugLog log, bool flushToDevice)
{
    private const string LastGoodSuffix = ".bak";
    private const string BesideSuffix = ".tmp";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly List<HeldSave> _held = [];

    // The thread whose saves are held, or 0 while none is: saves from any other thread land at once.
    private int _holder;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    private bool IsHolding => _holder == Environment.CurrentManagedThreadId;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>Replaces a file atomically. A failure is logged and leaves the old file.</summary>
    public bool TryWrite(string path, byte[] content) => TryReplace(PathOf(path), content, keepLastGood: false);

    /// <summary>
    /// Replaces a file of progress atomically; the file that it replaces becomes the last good copy. A failure is logged and
    /// leaves the old file. <paramref name="landed"/> hears whether it took: at once, or where the save is held, when it
    /// lands with the others of its frame. A later save of the same file in that frame takes its place.
    /// </summary>
    public void TrySave(string path, string text, Action<bool>? landed = null)
    {
        var content = Encoding.UTF8.GetBytes(text);
        path = PathOf(path);
        if (!IsHolding)
        {
            var took = TryReplace(path, content, keepLastGood: true);
            landed?.Invoke(took);
            return;
        }

        var held = _held.Find(save => save.Path == path);
        if (held is null)
        {
            _held.Add(held = new HeldSave(path));
        }

        held.Content = content;
        if (landed is not null)
        {
            held.Landed.Add(landed);
        }
    }

    /// <summary>
    /// Reads a file of progress; null if there is none. <paramref name="parse"/> must check the whole text, touch no
    /// live state, and throw if it is damaged. The file is then set aside, and its last good copy takes its place.
    /// </summary>
    public T? Load<T>(string path, Func<string, T> parse) where T : class
    {
        LandHeldBefore();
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
    public void Delete(string path)
    {
        LandHeldBefore();
        Attempt($"delete {path}", () =>
        {
            File.Delete(PathOf(path) + LastGoodSuffix);
            File.Delete(PathOf(path));
        });
    }

    /// <summary>From now on, the saves that this thread makes wait for <see cref="LandHeld"/>.</summary>
    internal void HoldSaves() => _holder = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Lands the held saves. Each new copy is written and flushed to the device on a thread of its own, so that their waits
    /// for the device overlap; each is renamed into place once it is there, and not before those saved ahead of it. Then each
    /// save hears how it went.
    /// </summary>
    /// <param name="keepHolding">Whether the saves that follow are still held.</param>
    internal void LandHeld(bool keepHolding)
    {
        _holder = keepHolding ? _holder : 0;
        if (_held.Count == 0)
        {
            return;
        }

        HeldSave[] saves = [.. _held];
        _held.Clear();

        // The others start first, and this thread writes the first file meanwhile.
        var others = saves.Skip(1).Select(save => Task.Run(() => WriteBeside(save))).ToArray();
        var faults = new Exception?[saves.Length];
        foreach (var (index, save) in saves.Index())
        {
            faults[index] = (index == 0 ? WriteBeside(save) : others[index - 1].Result)
                ?? Catch(() => MoveIntoPlace(save.Path, keepLastGood: true));
            if (faults[index] is { } fault && IsDiskFault(fault))
            {
                log.Error($"Cannot write {save.Path}: {fault.Message}");
            }
        }

        foreach (var (index, save) in saves.Index())
        {
            save.Landed.ForEach(landed => landed(faults[index] is null));
        }

        if (faults.FirstOrDefault(fault => fault is not null && !IsDiskFault(fault)) is { } unexpected)
        {
            ExceptionDispatchInfo.Throw(unexpected);
        }
    }

    /// <summary>What was saved before a file is read or deleted reaches the disk before that.</summary>
    private void LandHeldBefore()
    {
        if (IsHolding)
        {
            LandHeld(keepHolding: true);
        }
    }

    private static Exception? Catch(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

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
        WriteBeside(path, content);
        MoveIntoPlace(path, keepLastGood);
    });

    private Exception? WriteBeside(HeldSave save) => Catch(() => WriteBeside(save.Path, save.Content));

    /// <summary>Writes the new copy of a file beside it, and flushes it to the device.</summary>
    private void WriteBeside(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path + BesideSuffix, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flushToDevice);
    }

    private static void MoveIntoPlace(string path, bool keepLastGood)
    {
        var beside = path + BesideSuffix;
        if (keepLastGood && File.Exists(path))
        {
            File.Replace(beside, path, path + LastGoodSuffix);
        }
        else
        {
            File.Move(beside, path, overwrite: true);
        }
    }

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

    /// <summary>A save that waits for the end of its frame; the latest content of its file, and whoever wants to hear.</summary>
    private sealed class HeldSave(string path)
    {
        public string Path { get; } = path;

        public byte[] Content { get; set; } = [];

        public List<Action<bool>> Landed { get; } = [];
    }
}
