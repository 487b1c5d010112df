using System.Security.Cryptography;
using System.Text.Json;
using System.Xml;

namespace Vorlane.Desktop;

/// <summary>Loads the libraries that the first frame needs on other cores, while the main thread opens the window.</summary>
internal sealed class Warmup : IDisposable
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // Threads of their own: the first task would make the main thread set up the pool before it can go on.
    private readonly Thread[] _workers = [Start(LoadSkia), Start(LoadXmlAndHashing), Start(LoadJson), Start(StartPool)];

    /// <summary>Keeps a refused launch from exiting while a library is half loaded. Faults show at the real use.</summary>
    public void Dispose() => Array.ForEach(_workers, worker => worker.Join());

    private static Thread Start(Action load)
    {
        var worker = new Thread(() => Load(load)) { IsBackground = true, Name = "Warmup" };
        worker.Start();
        return worker;
    }

    private static void Load(Action load)
    {
        try
        {
            load();
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // Left for the real use to report, with the game's own message.
        }
    }

    // The slowest step of all on Linux: with its first paint, Skia reads through every font of the system.
    private static void LoadSkia() => new SKPaint().Dispose();

    private static void LoadXmlAndHashing()
    {
        using var reader = XmlReader.Create(new StringReader("<a b='c' />"));
        reader.Read();
        MD5.HashData([]);
    }

    // The pool is set up by whoever queues to it first; the loading screen's pictures are decoded there.
    private static void StartPool() => Task.Run(static () => { }).Wait();

    // The settings and every saved file are JSON.
    private static void LoadJson() => JsonElement.Parse("""{"a": [1, "b", true]}""", Lenient).GetProperty("a").GetArrayLength();
}
