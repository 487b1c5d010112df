/*
 * Tests particle effects by their timing and by the pixels they leave. The constructor gives each
 * test a scene with a Core and a small bitmap, into which Paint draws the stage's changes. The
 * bitmap keeps its content between calls, so a pixel that the stage fails to clear stays lit and
 * is found by IsLit or IsAnythingLit. Effects move on only through Step and Wait, so a test
 * advances time first and then paints.
 */
using System.Numerics;
using SkiaSharp;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Framework;

public sealed class EffectTests : TestRun
{
    /// <summary>
    /// A single JSON member without braces or comma, which Template adds.
    /// </summary>
    private const string Dot = """ "sprite": "Effects/dot" """;

    private static readonly Vector2 Middle = new(540, 960);

    private readonly SKBitmap _screen = new(270, 480);

    public EffectTests()
    {
        Run.Scene.Add(new Core());
        Stage.SetScreenSize(_screen.Width, _screen.Height);
    }

    private static Stage Stage => Stage.Current;

    /// <summary>
    /// A steady emitter lasts its delay plus the longer of duration and lifetime: 0.5 + max(1, 2) =
    /// 2.5, and max(3, 2) = 3. A burst counts only its longest lifetime, here 2, whatever its
    /// duration. A loop that emits nothing lasts 0, while one that emits makes the length null, for
    /// an effect without end.
    /// </summary>
    [Theory]
    [InlineData(2.5f, """ "delay": 0.5, "duration": 1, "lifetime": 2, "rate": 5 """)]
    [InlineData(3f, """ "duration": 3, "lifetime": [1, 2], "rate": 5 """)]
    [InlineData(2f, """ "duration": 3, "lifetime": [1, 2], "burst": 5 """, """ "lifetime": 1, "burst": 1 """)]
    [InlineData(0f, """ "loop": true, "lifetime": 4 """)]
    [InlineData(null, """ "burst": 1 """, """ "loop": true, "rate": 1 """)]
    public void AnEffectLastsAsLongAsItsLongestEmitter(float? seconds, params string[] emitters) =>
        Assert.Equal(seconds, Emitter.LengthOf(Template(emitters).Emitters));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectCompletesOnceOnTimeAndLeavesNothingToPaint(bool autoDestroy)
    {
        var completions = 0;
        var template = Template(""" "delay": 0.5, "duration": 1, "lifetime": 2, "rate": 5 """);
        var effect = UIParticleTool.PlayParticle(template, Stage, Middle, autoDestroy, onPlayComplete: () => completions++);
        // The effect lasts 2.5 seconds, so 2.45 falls just before its end and a further 0.1 just
        // after it.
        Wait(2.45f);
        Assert.Equal((0, true), (completions, Paint().Length > 0));

        Wait(0.1f);
        // Has to come before the bitmap is examined, as the last particles are wiped from it only
        // by painting.
        Paint();
        Assert.Equal((1, autoDestroy, false), (completions, effect.Parent is null, IsAnythingLit()));

        // Neither a second completion nor a changed area may follow, even when the effect stays on
        // the stage.
        Wait(3);
        Assert.Equal((1, 0), (completions, Paint().Length));
    }

    [Fact]
    public void AMissingTemplateIsReportedAndWhoeverWaitsForItGoesOn()
    {
        var completed = false;
        var template = AssetCache.Inst.GetTemplates("Effect/none");
        // The callback has to run although nothing can be played, or a caller that continues from
        // it would be stuck.
        UIParticleTool.PlayParticle(template, Stage, Middle, onPlayComplete: () => completed = true);
        Step();
        Assert.True(completed);
        Assert.Contains(" AssetCache: Effect/none is not exist", Logged);
    }

    [Fact]
    public void EveryTemplateLoadsAndEveryEffectIsSeenAndCleansUpAfterItself()
    {
        var loads = 0;
        AssetCache.Inst.Preload(() => loads++);
        Wait(0.1f);
        Assert.Equal(1, loads);
        foreach (var name in EffectName.All)
        {
            var template = AssetCache.Inst.GetTemplates(name);
            Assert.True(template is not null, name);
            // Templates with this prefix are checked for their line only and are not played.
            if (name.StartsWith("Function/", StringComparison.Ordinal))
            {
                Assert.NotNull(template.Line);
                continue;
            }

            var effect = UIParticleTool.PlayParticle(template, Stage, Middle, scale: template.DesignScale);
            var wasSeen = false;
            // Looks 15 times over 1.5 seconds, because an effect may be dark at a single moment.
            for (var i = 0; i < 15; i++)
            {
                Wait(0.1f);
                Paint();
                wasSeen = wasSeen || IsAnythingLit();
            }

            // Whatever was painted outside the effect's bounds would now be left on the screen.
            UIParticleTool.StopParticle(effect);
            Paint();
            // The name stands in both tuples so that a failure tells which effect it was.
            Assert.Equal((name, true, false), (name, wasSeen, IsAnythingLit()));
        }
    }

    [Fact]
    public void ATrailStaysBehindItsParentAndOtherParticlesFollowIt()
    {
        var parent = Stage.Add(new Panel { Position = Middle });
        UIParticleTool.PlayParticle(Template(""" "burst": 1, "trail": true """, """ "burst": 1, "y": 200 """), parent, default);
        Step();
        parent.X += 300;
        Step();
        Paint();
        // The trail particle stays at (0, 0), while the other one, 200 lower, moves with the
        // parent to (300, 200). A trail that followed would light (300, 0), and a particle that
        // stayed behind would light (0, 200).
        Vector2[] places = [new(0, 0), new(300, 0), new(0, 200), new(300, 200)];
        Assert.Equal([true, false, false, true], places.Select(place => IsLit(Middle + place)));
    }

    [Fact]
    public void ALoopRestsWhileItIsHidden()
    {
        var parent = Stage.Add(new Panel { Position = Middle });
        // The burst comes once in 10 seconds, so a particle that died during the 5 hidden seconds
        // would not be replaced before the check.
        UIParticleTool.PlayParticle(Template(""" "loop": true, "burst": 1, "duration": 10 """), parent, default);
        Step();
        parent.Visible = false;
        Wait(5);
        parent.Visible = true;
        Paint();
        Assert.True(IsLit(Middle));
    }

    public override void Dispose()
    {
        _screen.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Puts each emitter's members in braces behind the sprite, so "burst": 1 becomes { "sprite":
    /// "Effects/dot", "burst": 1 }, and joins the results into one list.
    /// </summary>
    private static EffectTemplate Template(params string[] emitters) =>
        EffectTemplate.Parse($$"""{ "emitters": [{{string.Join(',', emitters.Select(emitter => $"{{{Dot}, {emitter}}}"))}}] }""");

    private SKRectI[] Paint()
    {
        using var canvas = new SKCanvas(_screen);
        return Stage.PaintChanges(canvas);
    }

    /// <summary>
    /// Takes stage units: at a scale of 0.25, (540, 960) reads the pixel (135, 240). Any colour but
    /// black counts as lit.
    /// </summary>
    private bool IsLit(Vector2 point) =>
        _screen.GetPixel((int)(point.X * Stage.PixelScale), (int)(point.Y * Stage.PixelScale)) != SKColors.Black;

    private bool IsAnythingLit() => Array.Exists(_screen.Pixels, static pixel => pixel != SKColors.Black);
}
