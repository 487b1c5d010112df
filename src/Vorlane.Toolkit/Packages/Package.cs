namespace Vorlane.Toolkit;

/// <summary>A folder of UI files: a component for each XML file and a picture for each picture file, named after the file.</summary>
internal sealed class Package
{
    private const string ThumbnailSuffix = ".small";

    public Package(string name, string folder, Theme theme)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var item = Path.GetFileNameWithoutExtension(path);
            var isNew = Path.GetExtension(path) switch
            {
                ".xml" => Components.TryAdd(item, new Lazy<Element>(() => Element.Load(path, name, theme))),
                ".svg" => Pictures.TryAdd(item, new VectorPicture(path)),
                ".png" or ".jpg" or ".webp" => Pictures.TryAdd(item, new BitmapPicture(() => SKData.Create(path))),
                _ => true,
            };
            if (!isNew)
            {
                throw new InvalidDataException($"{path}: the package already has an item named \"{item}\".");
            }
        }

        foreach (var (item, picture) in Pictures)
        {
            picture.Thumbnail = Pictures.GetValueOrDefault(item + ThumbnailSuffix, picture);
        }
    }

    /// <summary>Each file is read when its component is first built.</summary>
    public Dictionary<string, Lazy<Element>> Components { get; } = [];

    public Dictionary<string, Picture> Pictures { get; } = [];
}
