namespace Vorlane.Game.Framework;

/// <summary>The sprites that all effects share. Beyond a budget, their pixels are dropped and made again as needed.</summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>Twice the bytes of a screen: what the busiest effect needs grows with the screen too.</summary>
    private const int BytesPerScreenPixel = 8;

    private readonly Dictionary<(string Picture, string Color), Sprite> _sprites = [];
    private long _bytes;

    public static SpriteCache Current => Run.Single<SpriteCache>();

    public Sprite[] SpritesOf(Emitter emitter) => Array.ConvertAll(emitter.Colors, color => Find(emitter.Sprite, color));

    public void MakeRoom(int bytes)
    {
        var screen = Stage.Current.ScreenSize;
        if (_bytes + bytes > (long)BytesPerScreenPixel * screen.Width * screen.Height)
        {
            ForgetPoses();
        }

        _bytes += bytes;
    }

    public void Dispose() => ForgetPoses();

    private void ForgetPoses()
    {
        foreach (var sprite in _sprites.Values)
        {
            sprite.ForgetPoses();
        }

        _bytes = 0;
    }

    private Sprite Find(string name, string color)
    {
        if (!_sprites.TryGetValue((name, color), out var sprite))
        {
            var library = UiLibrary.Current;
            var picture = library.FindPicture("ui://" + name) ?? throw new InvalidDataException($"There is no picture {name}.");
            sprite = _sprites[(name, color)] = new Sprite(picture, library.ColorOf(color), this);
        }

        return sprite;
    }
}
