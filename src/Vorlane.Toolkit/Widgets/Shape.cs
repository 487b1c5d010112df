namespace Vorlane.Toolkit;

/// <summary>A rounded box in the game's style: a face, and optionally a darker lip, a gloss, a rim and a soft shadow.</summary>
public class Shape : Graphic
{
    private const float LipShade = 0.72f;

    private const int MaxColumn = 4096;

    private static readonly SKSamplingOptions ColumnSampling = new(SKFilterMode.Linear);

    private SKColor _fillBottom;

    /// <summary>The face's gradient as a column of pixels, for the colours and the height in pixels that it was made for.</summary>
    private ((SKColor Top, SKColor Bottom, int Pixels) Look, SKImage Image)? _column;

    /// <summary>The colour of the face; with a gradient, of its top. Setting it removes the gradient.</summary>
    public SKColor Fill
    {
        get;
        set
        {
            Change(ref field, value);
            Change(ref _fillBottom, value);
        }
    }

    private SKColor Stroke { get; set => Change(ref field, value); }

    private float StrokeWidth { get; set => Change(ref field, value); } = 4;

    private float Lip { get; set => Change(ref field, value); }

    private SKColor? LipColor { get; set => Change(ref field, value); }

    private float Gloss { get; set => Change(ref field, value); }

    private SKColor Shadow { get; set => Change(ref field, value); }

    private float ShadowBlur { get; set => Change(ref field, value); } = 10;

    protected override SKRect ContentBounds =>
        Shadow.Alpha == 0 ? LocalBounds : SKRect.Inflate(LocalBounds, ShadowBlur * 4, ShadowBlur * 4);

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "fill":
                Fill = setting.Colors[0];
                Change(ref _fillBottom, setting.Colors[^1]);
                break;
            case "stroke": Stroke = setting.Color; break;
            case "stroke-width": StrokeWidth = setting.Number; break;
            case "lip": Lip = setting.Number; break;
            case "lip-color": LipColor = setting.Color; break;
            case "gloss": Gloss = setting.Number; break;
            case "shadow": Shadow = setting.Color; break;
            case "shadow-blur": ShadowBlur = setting.Number; break;
            default: base.Apply(setting); break;
        }
    }

    protected override void PaintContent(PaintContext context)
    {
        var canvas = context.Canvas;
        var face = LocalBounds with { Bottom = Height - Lip };
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Shadow.Alpha > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            var brush = context.Brush(Shadow);
            brush.MaskFilter = blur;
            canvas.DrawRoundRect(SKRect.Create(0, ShadowBlur * 0.7f, Width, Height), radius, radius, brush);
        }

        if (Lip > 0)
        {
            // Only as high as needed to reach behind the face's corners, so that a large panel is not filled twice.
            var lip = LocalBounds with { Top = Math.Max(Lip, face.Bottom - (2 * radius)) };
            canvas.DrawRoundRect(lip, radius, radius, context.Brush((LipColor ?? _fillBottom.Darken(LipShade)).Multiply(Tint)));
        }

        PaintFace(context, face, radius);
        if (Gloss > 0)
        {
            var inset = Math.Min(face.Height, face.Width) * 0.08f;
            var side = Math.Max(inset, radius * 0.5f);
            var gloss = new SKRect(side, inset, Width - side, face.Height * 0.42f);
            var corner = Math.Min(radius, gloss.Height / 2);
            canvas.DrawRoundRect(gloss, corner, corner, context.Brush(SKColors.White.Fade(Gloss)));
        }

        if (Stroke.Alpha > 0)
        {
            var half = StrokeWidth / 2;
            var corner = Math.Max(0, radius - half);
            canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), corner, corner, context.Pen(Stroke.Multiply(Tint), StrokeWidth));
        }
    }

    private void PaintFace(PaintContext context, SKRect face, float radius)
    {
        if (Fill.Alpha == 0 && _fillBottom.Alpha == 0)
        {
            return;
        }

        if (Fill == _fillBottom)
        {
            context.Canvas.DrawRoundRect(face, radius, radius, context.Brush(Fill.Multiply(Tint)));
            return;
        }

        // The gradient runs from the top to the face's bottom. Its column of pixels, stretched across the face, is several
        // times cheaper to fill with than the gradient itself, and differs from it by no more than rounding.
        var column = Column(Fill.Multiply(Tint), _fillBottom.Multiply(Tint), face.Bottom, context.PixelScale);
        using var shader = column.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, ColumnSampling, SKMatrix.CreateScale(1, face.Bottom / column.Height));
        var brush = context.Brush(SKColors.White);
        brush.Shader = shader;
        context.Canvas.DrawRoundRect(face, radius, radius, brush);
    }

    private SKImage Column(SKColor top, SKColor bottom, float height, float pixelScale)
    {
        var pixels = Math.Clamp((int)MathF.Ceiling(height * pixelScale), 2, MaxColumn);
        if (_column is { } kept && kept.Look == (top, bottom, pixels))
        {
            return kept.Image;
        }

        _column?.Image.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(1, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, pixels), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        surface.Canvas.DrawRect(0, 0, 1, pixels, paint);
        _column = ((top, bottom, pixels), surface.Snapshot());
        return _column.Value.Image;
    }

    private protected override void DisposeContent()
    {
        _column?.Image.Dispose();
        _column = null;
        base.DisposeContent();
    }
}
