using System.Net;
using System.Net.Mime;
using System.Text.RegularExpressions;
using Vorlane.WebService.Protocol;

namespace Vorlane.WebService.Content;

/// <summary>The background pictures in the data folder: which version there is, and the files themselves.</summary>
internal sealed partial class Backgrounds(ServiceOptions options)
{
    /// <summary>Below the data folder and below the base address alike, as is <see cref="ThumbnailFolder"/>.</summary>
    public const string PictureFolder = "backgrounds/";

    public const string ThumbnailFolder = PictureFolder + "thumbnails/";

    private readonly FileFingerprints _fingerprints = new();

    [GeneratedRegex(@"\A(?:Level|Main|Daily)-[0-9]{1,10}-[0-9]{1,10}\.png\z")]
    private static partial Regex PictureName { get; }

    public async Task<ServiceReply> DescribeAsync(Call call)
    {
        var message = new SignedMessage(call.Body, options.SigningKey);
        var type = message.Text("type", text => text is "Level" or "Main" or "Daily", "Level, Main or Daily");
        var chapter = message.Number("chapter", 0, int.MaxValue);
        var level = message.Number("level", 0, int.MaxValue);
        message.Verify(message.Time(), type, chapter, level);

        var name = $"{type}-{chapter}-{level}.png";
        if (await _fingerprints.OfAsync(PathOf(PictureFolder, name)) is not { } picture)
        {
            return Replies.Declined("There is no such background.");
        }

        // The version follows both files, and is never negative: -1 is the client's mark for "not downloaded".
        var thumbnail = await _fingerprints.OfAsync(PathOf(ThumbnailFolder, name));
        var version = unchecked((picture * 31) + thumbnail.GetValueOrDefault()) & int.MaxValue;
        return Replies.Success(json =>
        {
            json.WriteString("type", type);
            json.WriteNumber("chapter", chapter);
            json.WriteNumber("level", level);
            json.WriteNumber("version", version);
            json.WriteString("url", call.BaseAddress + PictureFolder + name);
            json.WriteString("url_thumb", thumbnail is null ? "" : call.BaseAddress + ThumbnailFolder + name);
        });
    }

    public Task<ServiceReply> ReadPictureAsync(Call call) => ReadAsync(PictureFolder, call.FileName);

    public Task<ServiceReply> ReadThumbnailAsync(Call call) => ReadAsync(ThumbnailFolder, call.FileName);

    private async Task<ServiceReply> ReadAsync(string folder, string name)
    {
        // Only a name of this one shape ever reaches the file system.
        if (!PictureName.IsMatch(name) || !File.Exists(PathOf(folder, name)))
        {
            throw new RefusalException(HttpStatusCode.NotFound, "There is no such picture.");
        }

        return new ServiceReply(HttpStatusCode.OK, MediaTypeNames.Image.Png, await File.ReadAllBytesAsync(PathOf(folder, name)));
    }

    private string PathOf(string folder, string name) => Path.Combine(options.DataFolder, folder, name);
}
