namespace Vorlane.Toolkit;

public abstract partial class Widget
{
    // What anchors have added since the component was built. Values from its file are meant without them.
    private Vector2 _anchorShift;
    private Vector2 _anchorGrowth;

    /// <summary>Where the <see cref="Origin"/> stands in the parent.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size
    {
        get;
        set
        {
            var old = field;
            if (Change(ref field, value))
            {
                OnResized(value - old);
            }
        }
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point that <see cref="Position"/> places, as a share of the size: (0, 0) top left, (0.5, 0.5) centre.</summary>
    public Vector2 Origin { get; set => Change(ref field, value); }

    /// <summary>The point about which it scales and turns, as a share of the size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>A shift on top of the position, for motion that must end where it began: a shake, a bob, a slide.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Anchor Anchor { get; set; }

    /// <summary>The top left corner in the parent, before scale and rotation.</summary>
    public Vector2 TopLeft { get => Position - (Origin * Size); set => Position = value + (Origin * Size); }

    /// <summary>The centre in the parent, before scale and rotation.</summary>
    public Vector2 Center { get => TopLeft + (Size / 2); set => TopLeft = value - (Size / 2); }

    /// <summary>The centre as it is seen, in the coordinates of the stage.</summary>
    public Vector2 StageCenter => ToStage(Size / 2);

    protected SKRect LocalBounds => new(0, 0, Width, Height);

    internal Matrix3x2 ToParent
    {
        get
        {
            var corner = Matrix3x2.CreateTranslation(TopLeft + Offset);
            var scale = Scale * FeedbackScale;
            if (scale == Vector2.One && Rotation == 0)
            {
                return corner;
            }

            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * corner;
        }
    }

    /// <summary>From its own coordinates to those of the stage.</summary>
    protected Matrix3x2 ToRoot => Parent is null ? ToParent : ToParent * Parent.ToRoot;

    /// <summary>Converts a point measured from this widget's top left corner to the coordinates of the stage.</summary>
    public Vector2 ToStage(Vector2 local) => Vector2.Transform(local, ToRoot);

    public Vector2 FromStage(Vector2 point) => Matrix3x2.Invert(ToRoot, out var inverse) ? Vector2.Transform(point, inverse) : default;

    internal void FollowParent(Vector2 parentGrowth)
    {
        var growth = parentGrowth * Anchor.Grow;
        var shift = (parentGrowth * Anchor.Move) + (growth * Origin);
        _anchorShift += shift;
        _anchorGrowth += growth;
        Position += shift;
        Size += growth;
    }

    protected virtual void OnResized(Vector2 growth)
    {
    }
}
