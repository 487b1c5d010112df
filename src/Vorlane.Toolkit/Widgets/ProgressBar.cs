namespace Vorlane.Toolkit;

/// <summary>
/// A component that shows a value from 0 to 100. Its child "bar", laid out at full length, is shortened to the value;
/// if that child is an image with a fill mode, it is filled to the value instead.
/// </summary>
public class ProgressBar : Component
{
    public const float Max = 100;

    private Tween? _tween;
    private float _value;
    private float? _margins;

    /// <summary>Setting the value ends a running <see cref="TweenValue"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _tween?.Stop();
            Show(value);
        }
    }

    public Tween TweenValue(float value, float duration)
    {
        _tween?.Stop();
        return _tween = this.Tween(_value, value, duration, Show).WithEase(Ease.Linear);
    }

    protected internal override void ConstructFromResource() => Show(_value);

    protected override void OnResized(Vector2 growth)
    {
        base.OnResized(growth);
        if (_margins is not null)
        {
            Show(_value);
        }
    }

    private void Show(float value)
    {
        _value = value;
        var share = Math.Clamp(value / Max, 0, 1);
        var bar = Part<Widget>("bar");
        _margins ??= Width - bar.Width;
        if (bar is Image { FillMode: not FillMode.None } image)
        {
            image.FillAmount = share;
        }
        else
        {
            // Never shorter than it is high, so that round ends stay round.
            bar.Visible = share > 0;
            bar.Width = Math.Max(bar.Height, (Width - _margins.Value) * share);
        }
    }
}
