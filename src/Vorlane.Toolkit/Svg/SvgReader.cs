namespace Vorlane.Toolkit.Svg;

/// <summary>Reads the subset of SVG that docs/art.md describes, and refuses the rest rather than draw it wrongly.</summary>
internal static class SvgReader
{
    /// <summary>Returns a picture whose cull rectangle starts at the origin and has the size of the view box.</summary>
    /// <exception cref="InvalidDataException">The file is malformed or leaves the subset: "file(line): fault".</exception>
    public static SKPicture Read(Stream stream, string fileName)
    {
        var root = SvgDocument.Load(stream, fileName).Root;
        if (root.Name != "svg" || root.Numbers("viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw root.Fault("the root must be <svg> with a viewBox");
        }

        var bounds = SKRect.Create(width, height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        canvas.Translate(-left, -top);
        new SvgPainter(canvas, bounds.Size).Paint(root, new SvgStyle());
        return recorder.EndRecording();
    }
}
