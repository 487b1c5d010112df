/*
 * Paints a river valley from back to front, with mountains and a castle mound behind a viaduct and
 * its train, and wooded slopes before them. Paint picks one deck height and passes it to both
 * Viaduct and Train, which keeps the wheels on the bridge. The side slopes come afterwards and
 * cover the bridge's ends. Viaduct builds its outline from the span, and Train works in local
 * coordinates with the rail at zero.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>A steam train on a viaduct over a river valley, below a castle.</summary>
internal static class Valley
{
    public static void Paint(Scene s)
    {
        var (ground, deck) = (s.Foliage.Ground, s.ByLayout(1310, 1350, 1280));
        s.Sky(s.ByLayout(250, 420, 520));
        s.Range(1290, 140, 0.8f, 0);
        s.Massif(s.ByLayout(720, 40, 980), s.ByLayout(900, 930, 860), 1300, 0.62f, s.IsSnowy ? 0.6f : 0.25f);
        s.TreeLine(s.Rolling(14, 1240, 1290, 1300, 1270, 1220), 32, 0.58f);
        var castle = s.ByLayout(890, 840, 150);
        var mound =
            s.Land(new Ridge(x => 1340 - 170 * MathF.Exp(-MathF.Pow((x - castle) / 240, 2))), ground, 0.38f, exposure: 0.8f);
        // The mound peaks at 1340 - 170 = 1170 directly under the castle, so this y must change
        // with the mound's formula.
        s.Castle(castle, 1170, s.ByLayout(0.9f, 1.15f, 0.85f), 0.26f);
        s.Hedge(mound.Lowered(24), castle - 220, castle + 220, 24, 0.36f);
        s.Mist(1360, 60);

        var floor = s.Land(s.Rolling(8, 1400), ground, 0.32f);
        s.Grove(floor, 100, 420, 70, 0.36f);
        using (s.Inside(floor.Shape))
        {
            s.Stream(s.Winding(floor.At(560), 540, 560, 170), s.Shade(ground, 0.2f));
        }

        Viaduct(s, deck, s.ByLayout(150, 200, 128));
        Train(s, s.ByLayout(250, 190, 560), deck);
        foreach (var slope in new[] { s.Rolling(10, 1430, 1640, 2200, 2400, 2400), s.Rolling(10, 2400, 2400, 2200, 1640, 1440) })
        {
            s.Land(slope, ground, 0.12f, exposure: 0.85f);
            // The higher side has the smaller y. The first slope starts near 1430 on the left, so
            // its trees start at 0; the mirrored one gets 860.
            var start = slope[0] < slope[Scene.Width] ? 0 : 860;
            s.Grove(slope.Lowered(20), start, start + 220, 190, 0.12f);
        }

        var near = s.Foreground(ground, 1820, 1820);
        s.Fence(near, -20, 290, 90, 0);
        s.Vignette();
        s.Wildflowers(near, 44);
        s.Drift();
    }

    private static void Viaduct(Scene s, float deck, float span)
    {
        const float Depth = 0.16f;
        const float Foot = 1580;
        var radius = span * 0.39f;
        // Traces the stone, not the openings: down the left end, along the feet, up and over each
        // arch, then back to deck level. The shift moves the arches only.
        SKPath Arches(float shift) => Shapes.Build(path =>
        {
            path.MoveTo(-span, deck);
            path.LineTo(-span, Foot);
            // The remainder keeps an arch centred on x 540 for any span; 150 gives -60, 90, 240
            // and so on. Running a span past the right edge keeps the slanted last side out of
            // view.
            for (var x = 540 % span - span; x < Scene.Width + span; x += span)
            {
                path.LineTo(x - radius + shift, Foot);
                // Sweeps over the top from left to right. Without a forced move, the path gains a
                // straight line from the foot up to the start of the arc.
                path.ArcTo(SKRect.Create(x - radius + shift, deck + 32, radius * 2, radius * 2), 180, 180, forceMoveTo: false);
                path.LineTo(x + radius + shift, Foot);
            }

            path.LineTo(Scene.Width + span * 2, deck);
        });
        var stone = s.Layout == 1 ? Materials.Sandstone.Mix(Materials.Limestone, 0.4f) : Materials.Limestone;
        // The shifted copy goes behind the lit face, so a shaded strip 13 wide shows inside the
        // left of each opening as the arch's thickness.
        s.Fill(Arches(13), s.Shade(stone, Depth));
        s.Fill(Arches(0), Ink.Down(deck, Foot, s.Lit(stone, Depth), s.Tone(stone, Depth, 0.45f)));
        using (s.Inside(Arches(0)))
        {
            foreach (var block in s.Scatter(230, 0, deck + 16, Scene.Width, Foot))
            {
                s.Box(block.X, block.Y, 20, 8, s.Shade(stone, Depth).Faded(0.2f));
            }
        }

        s.Band(deck + 8, deck + 15, s.Shade(stone, Depth).Faded(0.5f));
        s.Band(deck - 2, deck + 8, s.Lit(s.IsSnowy ? Materials.Snow : Materials.Plaster, Depth));
        // Piers fall midway between arch centres. For a span of 150 the stone there is 33 wide,
        // and half becomes 23.5 with the 7 of overhang.
        for (var pier = 540 % span - span / 2; pier < Scene.Width; pier += span)
        {
            var half = span / 2 - radius + 7;
            s.CastShadow(pier, Foot + 8, half * 3, Depth);
            // This box is 13 wider, and the lit one painted over it leaves that strip as the
            // shaded side.
            s.Box(pier - half, Foot - 22, half * 2 + 13, 30, s.Shade(stone, Depth));
            s.Box(pier - half, Foot - 22, half * 2, 30, s.Tone(stone, Depth, 0.7f));
        }
    }

    private static void Train(Scene s, float x, float y)
    {
        // The offset of 2 puts zero on the top edge of the deck's pale band.
        using var place = s.At(x, y - 2);
        var iron = s.Shade(Materials.Slate, 0.05f);
        var paint = s.Tone(s.Pick([Materials.Red, Materials.Rgb(0x2E78D8)]), 0.08f, 0.8f);
        s.Smoke(-38, -68, 3.2f);
        s.Fill("M-62-4L-52-16V-34Q-52-42-44-42V-52L-48-62H-28L-32-52V-42H-20Q-14-54-8-42H2V-58H38V-52H34V-10Z", iron);
        s.Box(4, -52, 28, 40, paint);
        s.Window(10, -46, 15, 15, 0.3f);
        s.Stroke("M-38-7h.1M-18-7h.1M2-7h.1M22-7h.1", 15, paint);
        // Gives four carriages, at 42, 138, 234 and 330. The body is 90 long, which leaves 6
        // between them for the coupling.
        for (var left = 42; left < 380; left += 96)
        {
            using var carriage = s.At(left, 0);
            s.Stroke("M14-5h.1M28-5h.1M62-5h.1M76-5h.1", 11, iron);
            s.Box(0, -46, 90, 37, paint);
            s.Stroke("M0-47H90M-8-13H0", 6, iron);
            for (var pane = 8; pane < 80; pane += 20)
            {
                s.Window(pane, -39, 14, 14, 0.3f);
            }
        }
    }
}
