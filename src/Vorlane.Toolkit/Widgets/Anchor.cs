namespace Vorlane.Toolkit;

/// <summary>How a widget follows its parent's growth: by which share of it the widget moves, and by which it grows.</summary>
public readonly record struct Anchor(Vector2 Move, Vector2 Grow)
{
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    internal static Anchor Parse(Setting setting)
    {
        var (move, grow) = (Vector2.Zero, Vector2.Zero);
        foreach (var word in setting.Words)
        {
            switch (word)
            {
                case "left" or "top": break;
                case "center": move.X = 0.5f; break;
                case "right": move.X = 1; break;
                case "middle": move.Y = 0.5f; break;
                case "bottom": move.Y = 1; break;
                case "wide": grow.X = 1; break;
                case "tall": grow.Y = 1; break;
                case "fill": grow = Vector2.One; break;
                default: throw setting.Fault($"\"{word}\" is not an anchor");
            }
        }

        return new Anchor(move, grow);
    }
}
