namespace UI.Game;

/// <summary>A cell of the crossword. Its state changes at once, and its look follows after the delay that it is given.</summary>
public sealed partial class UILetterRender
{
    private const float LetterShare = 0.8f;
    private const float LipShare = 0.03f;
    private const float LetterSeconds = 0.3f;
    private const float ShakeStepSeconds = 0.05f;
    private const int ShakeSwings = 4;

    private Sequence? _shake;

    public char Letter { get; private set; }

    public WORD_STATE State { get; private set; }

    public bool IsRevealed => State != WORD_STATE.NOFILL;

    /// <summary>Whether a hint has been paid for that will reveal it.</summary>
    public bool IsPromised { get; set; }

    public void Init(char letter, float side, bool isDark)
    {
        Letter = letter;
        Size = new Vector2(side);
        txtLetter.FontSize = MathF.Round(side * LetterShare);
        txtLetter.Size = Size * 2;
        txtLetter.Center = FaceCenter;
        FitMark(imgCoin, CoinShare);
        FitMark(imgChip, ItemShare);
        FitMark(imgCollectItem, ItemShare);
        ctrlScheme.Select(isDark);
    }

    /// <summary>Shows the letter as hinted or as found. A cell never goes back to an earlier state.</summary>
    /// <param name="delay">Seconds until it pops; null to show it at once and without motion.</param>
    public void Reveal(WORD_STATE state, float? delay)
    {
        if (state <= State)
        {
            return;
        }

        State = state;
        if (delay is null)
        {
            ShowState();
        }
        else if (delay == 0)
        {
            Pop();
        }
        else
        {
            this.After(delay.Value, Pop);
        }
    }

    /// <summary>Swings to and fro, and comes to rest in its place however often it is interrupted.</summary>
    public void Shake(Vector2 reach)
    {
        _shake?.Stop();
        _shake = new Sequence(this);
        for (var swing = 0; swing <= ShakeSwings; swing++)
        {
            var offset = swing == ShakeSwings ? Vector2.Zero : swing % 2 == 0 ? reach : -reach;
            _shake.Then(() => this.OffsetTo(offset, ShakeStepSeconds)).Pause(ShakeStepSeconds);
        }

        _shake.Play();
    }

    private Vector2 FaceCenter => Size * new Vector2(0.5f, 0.5f - LipShare);

    private void ShowState()
    {
        ctrlState.Select(State);
        ctrlTextColor.Select(State == WORD_STATE.FILLED || ctrlScheme.IsOn ? TEXT_COLOR.WHITE : TEXT_COLOR.BLACK);
        txtLetter.Text = Letter.ToString();
    }

    private void Pop()
    {
        if (txtLetter.Text.Length == 0)
        {
            txtLetter.Scale = Vector2.Zero;
            txtLetter.ScaleTo(1, LetterSeconds).WithEase(Ease.BackOut);
            UIParticleTool.PlayParticle(AssetCache.Inst.GetTemplates(EffectName.MainAppear), Parent!, Center);
        }

        ShowState();
        aniPop.Play();
    }
}
