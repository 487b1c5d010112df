using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>A waterfall between wooded cliffs, plunging into a pool.</summary>
internal static class Falls
{
    private const int Pool = 1500;
    private const float Lip = 1085;

    public static void Paint(Scene s)
    {
        var (x, width) = s.ByLayout((560f, 210f), (520f, 480f), (720f, 150f));
        var rock = s.ByLayout(Materials.Granite, Materials.Granite.Mix(Materials.Wood, 0.45f), Materials.Granite.Mix(Materials.Green, 0.15f));
        s.BareSky();
        s.Wisps();
        s.Cumulus(260, 1080, 800, 330, s.IsDark ? 0.2f : 0.45f);
        s.Massif(s.ByLayout(760, 300, 400), 790, 1120, 0.68f, 0.3f);
        s.TreeLine(s.Rolling(10, 1050, 1075, 1085, 1070, 1040), 56, 0.55f);

        s.Crag([new(0, Lip), new(Scene.Width, Lip), new(Scene.Width, Pool), new(0, Pool)], rock, 0.32f, exposure: 0.4f);
        Cascade(s, x, width, Lip - 3, Pool);
        Wall(s, -60, x - width / 2 + 10, Lip - 30, rock);
        Wall(s, 1140, x + width / 2 - 10, Lip - 50, rock);
        if (s.Layout == 2)
        {
            Cascade(s, 250, 70, Lip + 10, Pool);
        }

        s.StillWater(Pool, -400);
        s.Glow(x, Pool + 60, 560, 150, s.Lit(Materials.Lagoon).Faded(0.4f));
        Spray(s, x, width);
        if (!s.HasLamps)
        {
            Rainbow(s, x);
        }

        s.Birds(x, 980, 5);
        s.Boulders(120, 1560, 150, rock, 0.1f);
        s.Boulders(950, 1570, 130, rock, 0.1f);
        s.Heron(940, 1505, 1);
        var near = s.Foreground(s.Foliage.Ground);
        s.Boulders(790, near[790] + 20, 130, rock);
        s.Vignette();
        s.Wildflowers(near, 20);
        s.Fern(40, 1850, 330);
        s.Fern(1050, 1880, 320);
        s.Drift();
    }

    /// <summary>A cliff from the picture's edge to the side of the fall.</summary>
    private static void Wall(Scene s, float edge, float end, float top, SKColor rock)
    {
        var inward = MathF.Sign(end - edge);
        var face = s.Rough(0.07f, 3, new(end - inward * 34, top + 10), new(end, top + 90), new(end - inward * 24, 1330), new(end - inward * 4, Pool + 4));
        var brow = new Ridge(x => float.Lerp(top - 50, top + 10, (x - edge) / (end - inward * 34 - edge)));
        s.Turf(s.Crag([brow.At(edge), .. face, new(edge, Pool + 4)], rock, 0.2f, exposure: inward > 0 ? 0.7f : 1), top + 36, 0.2f);
        var (left, right) = (MathF.Min(edge, end - inward * 70), MathF.Max(edge, end - inward * 70));
        s.Grove(brow, left, right, 120, 0.3f);
        foreach (var ledge in s.Scatter((int)((right - left) / 60), left, top + 130, right, Pool - 20))
        {
            var leaves = s.Pick(s.Foliage.Leaves);
            s.Clump(ledge.X + 34, ledge.Y + 10, 34, 18, leaves, 0.2f, 0.7f);
            s.Clump(ledge.X, ledge.Y, s.Any(36, 56), 26, leaves, 0.2f, 0.85f);
        }
    }

    private static void Cascade(Scene s, float x, float width, float top, float foot)
    {
        var (white, blue) = (s.Lit(Materials.Snow, 0.08f), s.Tone(Materials.Ice.Mix(Materials.Lagoon, 0.35f), 0.3f, 0.7f));
        var sheet = Shapes.Limb(new(x, top), new(x, top + 100), new(x, foot), width, width * 1.12f);
        s.Fill(sheet, Ink.Down(top, foot, blue, blue.Mix(white, 0.4f), white));
        using var inside = s.Inside(sheet);
        foreach (var streak in s.Scatter((int)(width / 3.5f), x - width / 2, top - 90, x + width / 2, foot - 100))
        {
            var color = s.Chance(0.6f) ? white.Faded(0.65f) : s.Tone(Materials.Ice, 0.45f, 0.3f).Faded(0.4f);
            s.Fill(Shapes.Leaf(streak, streak + new SKSize((streak.X - x) * 0.05f, s.Any(110, 260)), s.Any(4, 13)), color);
        }
    }

    private static void Spray(Scene s, float x, float width)
    {
        var white = s.Lit(Materials.Snow, 0.05f);
        s.Foam(x, Pool + 22, width * 2);
        foreach (var at in s.Along(x - width * 0.62f, x + width * 0.62f, 16))
        {
            s.Disc(at, Pool - s.Any(-6, 22), s.Any(12, 30), white.Faded(0.7f));
        }

        s.Glow(x, Pool - 30, width + 170, 150, white.Faded(0.6f));
    }

    private static void Rainbow(Scene s, float x)
    {
        using var soft = s.Blurred(5, 5, opacity: 0.4f);
        for (var band = 0; band < 6; band++)
        {
            var color = SKColor.FromHsl(band * 52, 100, 62);
            var arc = Shapes.Polyline(Shapes.Sample(50, t => Shapes.Toward(new(x + 30, Pool + 90), t * 160 - 80, 400 - band * 9)));
            s.Stroke(arc, 10, Ink.Down(1250, Pool, color, color.Faded(0)));
        }
    }
}
