namespace UI.Game;

/// <summary>The preview bar: it spells the letters being linked, and answers the outcome.</summary>
public sealed partial class UILinkWordFrame
{
    private const float ShakeX = 10;
    private const float ShakeStepSeconds = 0.05f;
    private const float FadeSeconds = 0.25f;
    private const float Padding = 44;

    private Sequence? _aniSeq;

    public void SetBGColor(SKColor color) => imgBg.Tint = color;

    /// <param name="isFirst">The letter begins a new word.</param>
    public void LinkABC(char abc, bool isFirst)
    {
        Spell(isFirst ? abc.ToString() : txtWord.Text + abc);
        aniLetter.Play();
    }

    public void ReversePreLink() => Spell(txtWord.Text[..^1]);

    public void LinkCorrect() => FadeOut();

    public void LinkRepeat() => FadeOut();

    public void LinkError()
    {
        _aniSeq = new Sequence(this);
        foreach (var x in (float[])[-ShakeX, ShakeX, -ShakeX])
        {
            _aniSeq.Then(() => Swing(x)).Pause(ShakeStepSeconds);
        }

        _aniSeq.Then(() => Swing(0)).Then(FadeOut).Play();

        void Swing(float x) => this.OffsetTo(new Vector2(x, 0), ShakeStepSeconds);
    }

    public void CancelLink()
    {
        EndOutcome();
        Alpha = 0;
    }

    private void Spell(string word)
    {
        EndOutcome();
        txtWord.Text = word;
        imgBg.Width = txtWord.TextSize.X + (2 * Padding);
        Alpha = 1;
    }

    private void FadeOut() => this.FadeTo(0, FadeSeconds).WithEase(Ease.QuadIn);

    /// <summary>Stops the last word's shake and fade, which would displace and hide the next one.</summary>
    private void EndOutcome()
    {
        _aniSeq?.Stop();
        this.StopTweens();
        Offset = Vector2.Zero;
    }
}
