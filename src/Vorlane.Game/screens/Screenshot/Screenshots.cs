namespace Vorlane.Game.Screens;

/// <summary>The screenshot files.</summary>
internal static class Screenshots
{
    /// <summary>The file for a screenshot taken now. One taken within the same second replaces it.</summary>
    public static string NextPath()
    {
        var root = GameSettings.Current.SharedStorageRoot is { Length: > 0 } shared ? shared : Run.Files.Root;
        Run.Log.Info($"Screenshots go under {root}");
        return Path.Combine(root, "Pictures", "Screenshots", $"Screenshots_{TimeTool.GetUtcSecond()}.png");
    }

    /// <summary>Writes the image as a PNG file and disposes of it. This is slow, so it belongs on a worker thread.</summary>
    /// <returns>The picture that was saved, or null if the file could not be written.</returns>
    public static Picture? Save(SKImage image, string path)
    {
        var png = Encode(image);

        // Under a name of its own until it is whole, because another worker may be writing the same file.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(draft, png);
            File.Move(draft, path, overwrite: true);
            return Picture.Decode(png);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Run.Log.Warn($"Could not save {path}: {exception.Message}");
            return null;
        }
    }

    private static byte[] Encode(SKImage image)
    {
        using (image)
        {
            using var pixels = image.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return png.ToArray();
        }
    }
}
