namespace Vorlane.Game.Services;

public sealed partial class BackgroundTool
{
    private const int NotDownloaded = -1;

    private readonly HashSet<Place> _beingChecked = [];

    /// <summary>Replaces a file with a downloaded picture, and says on the main thread whether that worked.</summary>
    private static void Download(string? url, string path, Action<bool> then) =>
        NetworkTool.SendGetImageRequest(url ?? "", file =>
        Loom.RunThenOnMainThread(() => Task.FromResult(file is not null && Run.Files.TryWrite(path, file)), then));

    private static void DownloadBoth(string name, NetworkTool.BackgroundResponseData offer, Action<bool> then) =>
        Download(offer.url, BackgroundHDPath + name, succeeded =>
        {
            if (succeeded && !string.IsNullOrEmpty(offer.url_thumb))
            {
                Download(offer.url_thumb, BackgroundThumbnailPath + name, then);
            }
            else
            {
                then(succeeded);
            }
        });

    private void StartCheck(Place place)
    {
        if (!_beingChecked.Add(place))
        {
            return;
        }

        var time = NetworkTool.TimeText();
        var body = new OrderedDictionary<string, object>
        {
            ["time"] = time,
            ["type"] = place.Type.ToString(),
            ["chapter"] = place.Pack,
            ["level"] = place.Category,
            ["md5"] = NetworkTool.Sign(time, place.Type, place.Pack, place.Category),
        };
        NetworkTool.SendPostRequest<NetworkTool.BackgroundResponseData>(
            NetworkTool.requestHead + "wallpaper/wallpaper", body, reply => OnChecked(place, reply));
    }

    private void OnChecked(Place place, NetworkTool.BackgroundResponseData? reply)
    {
        if (reply is not { result: true } || reply.version == (_index.GetValueOrDefault(place.Name)?.version ?? NotDownloaded))
        {
            _beingChecked.Remove(place);
            return;
        }

        DownloadBoth(place.Name, reply, succeeded =>
        {
            _beingChecked.Remove(place);
            if (succeeded)
            {
                _index[place.Name] = new BackgroundInfo(place.Name, reply.version, haveCheck: true);
                StoreIndex();
            }
        });
    }
}
