namespace Vorlane.Game.Services;

public static partial class NetworkTool
{
    private const int MaxPictureBytes = 16 << 20;

    /// <summary>Long enough for a slow line: no screen waits for a picture.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMinutes(2);

    /// <summary>Downloads a picture and calls back on the main thread: with its file, or with null unless it decodes.</summary>
    public static void SendGetImageRequest(string url, Action<byte[]?> callBack) =>
        DownloadPicture(url, download => callBack(download?.File));

    /// <summary>Downloads a picture; null unless it decodes. The task completes on the main thread and never fails.</summary>
    public static Task<Picture?> SendGetImageRequest(string url)
    {
        var picture = new TaskCompletionSource<Picture?>();
        DownloadPicture(url, download => picture.SetResult(download?.Picture));
        return picture.Task;
    }

    private static void DownloadPicture(string url, Action<(byte[] File, Picture Picture)?> then)
    {
        var newClient = ClientMaker(MaxPictureBytes, PicturePatience);
        Loom.RunThenOnMainThread(DownloadAsync, then);

        async Task<(byte[], Picture)?> DownloadAsync()
        {
            if (await ExchangeAsync(newClient, url, body: null) is not { } file)
            {
                return null;
            }

            if (Picture.Decode(file) is not { } picture)
            {
                LogFailure($"\"{url}\" is not a picture.");
                return null;
            }

            Run.Log.Info("下载成功");
            return (file, picture);
        }
    }
}
