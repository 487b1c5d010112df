/*
 * Gives a toolkit test its own temporary resource folder and a stage that paints into a bitmap.
 * The constructor fills the folder with a theme, a picture and two fonts; Show writes a component
 * file there and puts the component on the stage, and Paint then draws into Screen.
 */
using SkiaSharp;
using Vorlane.Testing;

namespace Vorlane.Toolkit.Tests;

/// <summary>A stage at half size, and a package "Test" whose components a test writes itself.</summary>
internal sealed class Workbench : TestRun
{
    private readonly SKBitmap _screen = new(540, 960);

    public Workbench() : base(resources: Directory.CreateTempSubdirectory("vorlane-ui-").FullName)
    {
        // File.Copy makes no folders, so these must exist first; making UI/Test also makes UI,
        // where the theme goes.
        Directory.CreateDirectory(Run.Resources.PathOf("UI/Test"));
        Directory.CreateDirectory(Run.Resources.PathOf("Fonts"));
        foreach (var (from, to) in new[]
        {
            ("UI/theme.xml", "UI/theme.xml"),
            ("UI/Common/pictures/coin.svg", "UI/Test/coin.svg"),
            ("Fonts/Fredoka-SemiBold.ttf", "Fonts/Fredoka-SemiBold.ttf"),
            ("Fonts/MPLUSRounded1c-Black.ttf", "Fonts/MPLUSRounded1c-Black.ttf"),
        })
        {
            File.Copy(Path.Combine(Repository.Resources, from), Run.Resources.PathOf(to));
        }

        Stage = Stage.Current;
        Stage.SetScreenSize(_screen.Width, _screen.Height);
    }

    public Stage Stage { get; }

    /// <summary>
    /// The live bitmap, not a copy: a later Paint changes it, and Dispose frees it.
    /// </summary>
    public SKBitmap Screen => _screen;

    public void Define(string name, string xml) => File.WriteAllText(Run.Resources.PathOf($"UI/Test/{name}.xml"), xml);

    /// <summary>Puts a full-screen component with these elements on the stage.</summary>
    public Component Show(string elements)
    {
        Define("Frame", $"<component size=\"1080,1920\">\n{elements}\n</component>");
        return Stage.Add(UiLibrary.Current.Create("ui://Test/Frame"));
    }

    public SKRectI[] Paint()
    {
        // As on the desktop, a surface over the screen's pixels, which the stage may read back.
        using var surface = SKSurface.Create(_screen.Info, _screen.GetPixels(), _screen.RowBytes);
        return Stage.PaintChanges(surface.Canvas);
    }

    /// <summary>
    /// Needs at least one point. The first presses, each further one moves and runs one Step, and
    /// the release happens where the pointer then is; a single point is a click without a Step.
    /// </summary>
    public void Drag(params (float X, float Y)[] points)
    {
        Stage.Pointer.Press(new(points[0].X, points[0].Y));
        foreach (var (x, y) in points.Skip(1))
        {
            Stage.Pointer.Move(new(x, y));
            Step();
        }

        Stage.Pointer.Release(Stage.Pointer.Position);
    }

    public override void Dispose()
    {
        _screen.Dispose();
        Run.Dispose();
        // Run is already disposed here, but must still be able to answer PathOf.
        Directory.Delete(Run.Resources.PathOf(""), recursive: true);
        base.Dispose();
    }
}
