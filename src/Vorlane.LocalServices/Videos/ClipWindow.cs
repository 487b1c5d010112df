/*
 * Plays one tip as a timed clip. OnInit takes the music hold, builds the content and starts two
 * things of equal length: a timer that ends the clip and a tween that draws the time left. The
 * skip button and the timer both go through End, which disposes the window and passes the result
 * on.
 */
namespace Vorlane.LocalServices;

/// <summary>The clip: it covers everything, holds the music, and removes itself before it reports how it ended.</summary>
internal sealed class ClipWindow(ClipTip tip, Action<VideoResult> ended) : Window
{
    private const int AboveAllWindows = 1_000_000;
    private const float SceneryDelay = 0.15f;
    private const float SceneryFadeSeconds = 0.3f;

    private IDisposable? _musicHold;

    protected override void OnInit()
    {
        _musicHold = Run.Audio.HoldMusic();
        var clip = ContentPane = UiLibrary.Current.Create(UiLibrary.UrlOf("Video", "Clip"));
        SortingOrder = AboveAllWindows;
        MakeFullScreen();
        ShowTip(clip);

        var countdown = clip.Part<Label>("txtCountdown");
        var ring = clip.Part<Image>("imgTimeLeft");
        clip.Part<Button>("btnSkip").OnClick = () => End(VideoResult.Skipped);
        this.After(LocalVideos.ClipSeconds, () => End(VideoResult.Finished));
        // Linear easing keeps the display in step with the timer. Rounding up shows 5 with 4.2
        // seconds left, when the ring is 0.84 full, and 0 only at the very end.
        this.Tween(LocalVideos.ClipSeconds, 0, LocalVideos.ClipSeconds, secondsLeft =>
        {
            countdown.Text = $"{MathF.Ceiling(secondsLeft)}";
            ring.FillAmount = secondsLeft / LocalVideos.ClipSeconds;
        }).WithEase(Ease.Linear);
    }

    /// <summary>
    /// The hold is null if OnInit never took it.
    /// </summary>
    protected override void OnDispose() => _musicHold?.Dispose();

    private void ShowTip(Component clip)
    {
        // The scenery fades in after a moment, in which a worker decodes it.
        var scenery = clip.Part<Loader>("gloadScenery");
        scenery.Load(UiLibrary.UrlOf("BackGround", tip.Scenery));
        scenery.Picture?.PrepareAsBackdrop();
        scenery.FadeTo(1, SceneryFadeSeconds).WithDelay(SceneryDelay);

        clip.Part<Loader>("gloadTip").Load(UiLibrary.UrlOf("Common", tip.Picture));
        clip.Part<Label>("txtTip").Text = tip.Text;
        // Each letter fills three parts by its index, so "COIN" needs parts numbered 0 to 3 in the
        // clip.
        foreach (var (i, letter) in tip.Word.Select(char.ToString).Index())
        {
            clip.Part<Label>($"txtLetter{i}").Text = letter;
            clip.Part<Label>($"txtLinked{i}").Text = letter;
            clip.Part<Component>($"comTile{i}").Part<Label>("txtLetter").Text = letter;
        }
    }

    private void End(VideoResult result)
    {
        Dispose();
        ended(result);
    }
}
