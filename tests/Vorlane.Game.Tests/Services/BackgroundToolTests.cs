/*
 * Exercises BackgroundTool against pictures published to the in-process web service. Asking for a
 * picture returns what is held at that moment, possibly null, and can start a check whose result
 * is there only after Settle; most tests therefore ask, settle and ask again. Relaunching keeps
 * the stored files and index but needs the tool to be initialized anew.
 */
using SkiaSharp;

namespace Vorlane.Game.Tests.Services;

/// <summary>Pictures are told apart by their width.</summary>
public sealed class BackgroundToolTests : IDisposable
{
    private readonly ServiceRun _game = new();

    public BackgroundToolTests() => Tool.Initialize();

    private static BackgroundTool Tool => BackgroundTool.Inst;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APublishedPictureShowsFromTheNextAskAndANewVersionFromTheNextRun()
    {
        _game.Publish("backgrounds/Level-1-2.png", Png(40));
        _game.Publish("backgrounds/thumbnails/Level-1-2.png", Png(4));
        // Asking for the thumbnail alone brings the full picture too. The arguments count from
        // zero and the file names from one, so (0, 1) is Level-1-2.
        Assert.Null(Tool.GetBackgroundThumbnailTexture(0, 1));
        _game.Settle();
        Assert.Equal((40, 4), (Tool.GetBackgroundTexture(0, 1)?.Size.X, Tool.GetBackgroundThumbnailTexture(0, 1)?.Size.X));
        Assert.Same(Tool.GetBackgroundTexture(0, 1), Tool.GetBackgroundTexture(0, 1));

        _game.Publish("backgrounds/Level-1-2.png", Png(50));
        Relaunch();
        // The stored 40-wide picture is answered at once, and this same ask starts the check that
        // brings the 50-wide one.
        Assert.Equal(40, Tool.GetBackgroundTexture(0, 1)?.Size.X);
        _game.Settle();
        Assert.Equal(50, Tool.GetBackgroundTexture(0, 1)?.Size.X);
    }

    /// <summary>
    /// The first row refuses an offer whose picture is good; the others accept it but point to a
    /// cut-off, oversized or empty body, or to an address outside the web.
    /// </summary>
    [Theory]
    [InlineData(false, "https://example.test/whole")]
    [InlineData(true, "https://example.test/truncated")]
    [InlineData(true, "https://example.test/huge")]
    [InlineData(true, "https://example.test/empty")]
    [InlineData(true, "file:///whole")]
    public void ABadOfferLeavesTheGoodPictureAndIsCheckedOnceAtATime(bool result, string url)
    {
        DownloadHome();
        Relaunch();
        var index = PrefsX.GetStringArray(PrefsKey.BACKGROUND_INFO);
        // The named paths serve pictures, and any other path is the version query that makes the
        // offer. The huge body is a good picture followed by 17 MiB of zeros, so it is the size
        // that sets it apart.
        var requests = _game.Answer(request => request.RequestUri!.AbsolutePath switch
        {
            "/whole" => new() { Content = new ByteArrayContent(Png(50)) },
            "/truncated" => new() { Content = new ByteArrayContent(Png(50)[..60]) },
            "/empty" => new() { Content = new ByteArrayContent([]) },
            "/huge" => new() { Content = new ByteArrayContent([.. Png(50), .. new byte[17 << 20]]) },
            _ => ServiceRun.Reply($$"""{"result":{{(result ? "true" : "false")}},"version":7,"url":"{{url}}"}"""),
        });
        // The second ask of a round comes while the first one's check is still under way, so four
        // asks make two requests. A failed offer does not stop the next round from checking again.
        for (var round = 0; round < 2; round++)
        {
            Tool.GetBackgroundTexture(BackgroundType.Main);
            Tool.GetBackgroundTexture(BackgroundType.Main);
            _game.Settle();
        }

        Assert.Equal(2, requests.Count(request => request.Address.EndsWith("wallpaper", StringComparison.Ordinal)));
        Assert.Equal(Png(40), File.ReadAllBytes(BackgroundTool.BackgroundHDPath + "Main-0-0.png"));
        Assert.Equal(index, PrefsX.GetStringArray(PrefsKey.BACKGROUND_INFO));
    }

    [Fact]
    public void ADamagedIndexElementIsSkippedAndADamagedFileIsFetchedAgain()
    {
        DownloadHome();
        // The damaged elements go in front of the good one, so a reader that gave up at the first
        // of them would lose the home picture.
        PrefsX.SetStringArray(
            PrefsKey.BACKGROUND_INFO, ["junk", "Daily-0-0.png#x", .. PrefsX.GetStringArray(PrefsKey.BACKGROUND_INFO)]);
        _game.Step();
        Relaunch();
        Assert.NotNull(Tool.GetBackgroundTexture(BackgroundType.Main));
        _game.Settle();

        File.WriteAllText(BackgroundTool.BackgroundHDPath + "Main-0-0.png", "no picture");
        Relaunch();
        // The unreadable file gives null instead of an exception, and the same ask starts the
        // download that replaces it.
        Assert.Null(Tool.GetBackgroundTexture(BackgroundType.Main));
        _game.Settle();
        Assert.Equal(40, Tool.GetBackgroundTexture(BackgroundType.Main)?.Size.X);
    }

    [Fact]
    public void OnlyTheFourPicturesReadLastAreKept()
    {
        var chapters = Enumerable.Range(0, 5).ToList();
        foreach (var chapter in chapters)
        {
            _game.Publish($"backgrounds/Level-1-{chapter + 1}.png", Png(40));
            Tool.GetBackgroundTexture(0, chapter);
        }

        _game.Settle();
        var pictures = chapters.ConvertAll(chapter => Tool.GetBackgroundTexture(0, chapter));

        // Reading pictures 0 to 4 in turn pushes out 0. Picture 1 must be checked first, because
        // reading 0 loads it again and would push out the oldest one left, which is 1.
        Assert.Same(pictures[1], Tool.GetBackgroundTexture(0, 1));
        Assert.NotSame(pictures[0], Tool.GetBackgroundTexture(0, 0));
    }

    /// <summary>
    /// Only the width varies, since that is what the tests compare.
    /// </summary>
    internal static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 64);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Leaves a 40-wide home picture on disk and in the index, as the starting point for the tests
    /// of damage and bad offers.
    /// </summary>
    private void DownloadHome()
    {
        _game.Publish("backgrounds/Main-0-0.png", Png(40));
        Tool.GetBackgroundTexture(BackgroundType.Main);
        _game.Settle();
    }

    private void Relaunch()
    {
        _game.KillAndRelaunch();
        Tool.Initialize();
    }
}
