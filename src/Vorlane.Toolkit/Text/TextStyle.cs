namespace Vorlane.Toolkit;

/// <summary>What a label does with a text that is too large for it.</summary>
public enum Overflow
{
    /// <summary>Makes the letters smaller, and cuts the text only if even small ones do not fit.</summary>
    Shrink,

    /// <summary>Cuts the text and ends it with an ellipsis.</summary>
    Cut,

    /// <summary>Makes the label as high as the text.</summary>
    Grow,
}

/// <summary>Everything that decides where a label's letters stand.</summary>
internal sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public FontWeight Weight { get; init; } = FontWeight.SemiBold;

    public float Size { get; init; } = 48;

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Spacing { get; init; }

    /// <summary>From (0, 0), top left, to (1, 1), bottom right.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    public bool Wraps { get; init; }

    public Overflow Overflow { get; init; }

    public bool HasMarkup { get; init; }

    /// <summary>The picture that stands for "&amp;", if any does.</summary>
    public Picture? Coin { get; init; }
}
