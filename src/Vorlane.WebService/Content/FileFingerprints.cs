using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Vorlane.WebService.Content;

/// <summary>
/// A number for each file's content, so that copying a data folder does not make every player download it again.
/// A file is read anew only when its length or its time of writing has changed.
/// </summary>
internal sealed class FileFingerprints
{
    private readonly ConcurrentDictionary<string, (long Length, DateTime Written, int Fingerprint)> _known = new();

    /// <summary>Null when there is no such file.</summary>
    public async Task<int?> OfAsync(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        if (!_known.TryGetValue(path, out var known) || known.Length != file.Length || known.Written != file.LastWriteTimeUtc)
        {
            await using var content = file.OpenRead();
            var hash = await SHA256.HashDataAsync(content);
            _known[path] = known = (file.Length, file.LastWriteTimeUtc, BinaryPrimitives.ReadInt32LittleEndian(hash));
        }

        return known.Fingerprint;
    }
}
