using System.Security.Cryptography;
using System.Xml;

namespace Vorlane.Desktop;

/// <summary>Loads the libraries that the first frame needs on other cores, while the main thread opens the window.</summary>
internal sealed class Warmup : IDisposable
{
    private readonly Task _work = Task.WhenAll(Task.Run(LoadSkia), Task.Run(LoadXmlAndHashing));

    /// <summary>Keeps a refused launch from exiting while a library is half loaded. Faults show at the real use.</summary>
    public void Dispose() => Task.WaitAny(_work);

    // The slowest step of all on Linux: with its first paint, Skia reads through every font of the system.
    private static void LoadSkia() => new SKPaint().Dispose();

    private static void LoadXmlAndHashing()
    {
        using var reader = XmlReader.Create(new StringReader("<a b='c' />"));
        reader.Read();
        MD5.HashData([]);
    }
}
