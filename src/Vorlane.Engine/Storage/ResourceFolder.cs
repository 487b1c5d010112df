namespace Vorlane.Engine;

/// <summary>The read-only files that come with the application. Any thread may read them.</summary>
public sealed class ResourceFolder(string root)
{
    private static readonly string[] TextExtensions = [".json", ".txt"];

    public string PathOf(string path) => Path.Combine(root, path);

    /// <summary>The text resource of that path, given without its extension; null if there is none.</summary>
    public string? ReadText(string path)
    {
        var file = TextExtensions.Select(extension => PathOf(path + extension)).FirstOrDefault(File.Exists);
        return file is null ? null : File.ReadAllText(file);
    }
}
