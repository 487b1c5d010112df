namespace UI.Game;

/// <summary>A tile of the letter wheel.</summary>
public sealed partial class UILetterBlock
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeDegrees = 20;
    private const int ShakeVibrations = 50;
    private const float ShakeRandomness = 90;
    private const float GlideSeconds = 0.3f;

    private TEXT_COLOR _idleColor;
    private Tween? _glide;

    public char Letter { get; private set; }

    public bool IsLinked
    {
        get => ctrlBG.IsOn;
        set
        {
            ctrlBG.Select(value);
            ctrlTextColor.Select(value ? TEXT_COLOR.WHITE : _idleColor);
        }
    }

    /// <param name="reach">How near to its centre a drag must come to link it, at most.</param>
    public void Init(char letter, SKColor themeColor, TEXT_COLOR idleColor, float scale, float reach)
    {
        (Letter, _idleColor) = (letter, idleColor);
        txtLetter.Text = letter.ToString();
        bg.Tint = themeColor;
        Scale = new Vector2(scale);
        graphReach.Size = Vector2.Min(graphReach.Size, new Vector2(2 * reach / scale));
        IsLinked = false;
    }

    public void Shake() =>
        this.Shake(ShakeSeconds, ShakeDegrees, ShakeVibrations, ShakeRandomness, degrees => Rotation = degrees);

    /// <summary>Moves to a slot of the wheel. It also pops, so that a shuffle which leaves it in place is still felt.</summary>
    public void GlideTo(Vector2 slot)
    {
        _glide?.Stop();
        _glide = this.MoveTo(slot, GlideSeconds);
        aniAppear.Play();
    }
}
