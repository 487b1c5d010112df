namespace Vorlane.Toolkit;

/// <summary>How much of an image is drawn for its fill amount.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a picture, rasterised once at the size at which it is seen.</summary>
public class Image : Graphic
{
    public Picture? Picture { get; set => Change(ref field, value); }

    public Fit Fit { get; set => Change(ref field, value); }

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    /// <summary>The width of the picture's border that a nine-sliced image does not stretch.</summary>
    private Vector2 Slice { get; set => Change(ref field, value); }

    private bool UsesThumbnail { get; set => Change(ref field, value); }

    /// <summary>Whether a worker rasterises the picture, which leaves the image blank for a few frames.</summary>
    private bool IsDeferred { get; set; }

    /// <summary>Whether its shapes are drawn anew each time, stretched and untinted, in place of cached pixels.</summary>
    private bool IsLive { get; set => Change(ref field, value); }

    protected override SKRect ContentBounds => Picture is null ? SKRect.Empty : LocalBounds;

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "src": Picture = setting.Text.Length == 0 ? null : setting.PictureNamed(setting.Text); break;
            case "fit": Fit = setting.Choice<Fit>(); break;
            case "slice": Slice = setting.Pair; break;
            case "thumbnail": UsesThumbnail = setting.Flag; break;
            case "deferred": IsDeferred = setting.Flag; break;
            case "live": IsLive = setting.Flag; break;
            case "fill-mode": FillMode = setting.Choice<FillMode>(); break;
            case "amount": FillAmount = setting.Number; break;
            default: base.Apply(setting); break;
        }
    }

    protected override void PaintContent(PaintContext context)
    {
        var isPartial = FillMode != FillMode.None && FillAmount < 1;
        if (Picture is null || (isPartial && FillAmount <= 0))
        {
            return;
        }

        var look = Look(Picture);
        if (IsDeferred && context.MayDefer
            && RasterCache.Current.Prepare(look, Size, context.PixelScale) is { IsCompleted: false } work)
        {
            Stage.Current.RepaintAfter(work, this);
            return;
        }

        if (IsLive && !isPartial && context.Alpha == 1)
        {
            Picture.Draw(context.Canvas, LocalBounds);
            return;
        }

        if (isPartial)
        {
            context.Canvas.Save();
            ClipToAmount(context.Canvas);
        }

        context.DrawPicture(look, LocalBounds);
        if (isPartial)
        {
            context.Canvas.Restore();
        }
    }

    /// <summary>Starts rasterising its picture on a worker, at the size at which it is shown.</summary>
    internal Task Prepare(float pixelScale) =>
        Picture is null || IsLive ? Task.CompletedTask : RasterCache.Current.Prepare(Look(Picture), Size, pixelScale);

    private PictureLook Look(Picture picture) =>
        new(UsesThumbnail ? picture.Thumbnail : picture, Fit) { Tint = Tint, Radius = Radius, Slice = Slice };

    private void ClipToAmount(SKCanvas canvas)
    {
        if (FillMode == FillMode.Horizontal)
        {
            canvas.ClipRect(LocalBounds with { Right = Width * FillAmount }, antialias: true);
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Width / 2, Height / 2);
        builder.ArcTo(SKRect.Inflate(LocalBounds, Width / 2, Height / 2), -90, 360 * FillAmount, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
