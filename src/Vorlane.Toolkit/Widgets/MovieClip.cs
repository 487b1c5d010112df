/*
 * Cycles the inherited picture through frames read from settings, using a repeating timer started
 * on entering the stage.
 */
namespace Vorlane.Toolkit;

/// <summary>An image that loops through a row of pictures.</summary>
public sealed class MovieClip : Image
{
    private Picture[] _frames = [];
    private float _framesPerSecond = 12;
    private int _frame;

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "frames":
                _frames = [.. setting.Words.Select(setting.PictureNamed)];
                Picture = _frames.FirstOrDefault();
                break;
            case "fps": _framesPerSecond = setting.Number; break;
            default: base.Apply(setting); break;
        }
    }

    protected override void OnEnteredStage()
    {
        if (_frames.Length > 1)
        {
            // The interval is computed once here, so the rate must be set earlier. Incrementing
            // comes first: three frames continue as 1, 2, 0.
            this.Every(1 / _framesPerSecond, () => Picture = _frames[++_frame % _frames.Length]);
        }
    }
}
