namespace Vorlane.WebService.Protocol;

/// <summary>A path below the base address and what serves it. A path that ends in "/" serves the files of a folder.</summary>
internal sealed record Route(string Method, string Path, Func<Call, Task<ServiceReply>> Serve)
{
    /// <summary>Matches the end of a request's path, so that the base address may have a path of its own.</summary>
    public (string BasePath, string FileName)? Match(string requestPath)
    {
        var end = Path.EndsWith('/') ? requestPath.LastIndexOf('/') + 1 : requestPath.Length;
        var start = end - Path.Length;
        var matches = start > 0 && requestPath[start - 1] == '/' && requestPath.AsSpan(start..end).SequenceEqual(Path);
        return matches ? (requestPath[..start], requestPath[end..]) : null;
    }
}
