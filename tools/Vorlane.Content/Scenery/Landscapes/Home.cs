/*
 * Paints the lake view behind the title from fixed positions, without the layout choices the other
 * landscapes make. Paint goes from the sky through the mountains and the wooded shores to the
 * water, then adds boats, swans and the near bank. Shore is both the foot of the mountains and the
 * waterline, and SunX places the sun as well as its light on the lake. The near bank comes from
 * Lake.Banks, so a change there shows here too.
 */
namespace Vorlane.Content.Scenery;

/// <summary>The title screen: a spring morning on the lake, composed round the title and above the buttons.</summary>
internal static class Home
{
    private const int Shore = 1130;
    private const float SunX = 250;

    public static void Paint(Scene s)
    {
        // Lifts the whole sky by 170, which puts the sun at y 855 instead of 1025. Only y is
        // shifted, so SunX still fits the water, and the scope closes before the mountains so that
        // they stay put.
        using (s.At(0, -170))
        {
            s.BareSky();
            s.SunRays(SunX, 1025);
            s.SunOrMoon(SunX, 1025);
            s.HighClouds();
            s.Cumulus(1030, 1200, 800, 440, 0.9f);
            s.Cumulus(-50, 1230, 480, 260, 0.9f);
        }

        s.Range(Shore, 150, 0.78f, 0.3f);
        s.Peak(960, 730, Shore, 0.5f, 0.42f);
        s.Peak(700, 630, Shore, 0.34f, 0.45f);
        s.Peak(470, 920, Shore, 0.36f, 0);
        s.Peak(690, 950, Shore, 0.34f, 0);
        s.Mist(1080, 70, 0.4f);
        s.Balloon(110, 680, 1.05f, 0.05f, Materials.Red);
        s.Balloon(410, 700, 0.45f, 0.2f, Materials.Flame);
        s.Birds(930, 660);
        s.TreeLine(s.Rolling(6, 1030, 1075, 1070, 1030, 990), 30, 0.55f);
        s.TreeLine(s.Rolling(4, 1080, 1110, 1116, 1090, 1060), 44, 0.32f);

        var hill = s.Land(s.Rolling(4, 1200, 1190, 1150, 1075, 1035, 1030), s.Foliage.Ground, 0.22f);
        s.Grove(hill, 960, 1080, 130, 0.25f);
        s.Castle(850, 1030, 0.92f, 0.14f);
        s.Hedge(hill.Lowered(34), 700, 1080, 27, 0.18f);
        var point = s.Land(s.Rolling(3, 1070, 1100, 1160, 1200, 1200, 1200), s.Foliage.Ground, 0.22f);
        s.Grove(point, 0, 170, 135, 0.2f);
        s.Cottage(205, 1116, 0.62f, Materials.Plaster, Materials.Red, 0.12f);
        // Both land lines dip to about 1200, lower than Shore at 1130, so the water has to come
        // after them to cut the shoreline.
        s.StillWater(Shore, SunX);

        s.Sailboat(470, 1156, 0.75f, 0.12f);
        s.Sailboat(150, 1345, 1.1f, 0.03f);
        s.LilyPads(800, 1800, 110);
        Swan(s, 900, 1470, 1);
        Swan(s, 980, 1440, 0.8f);
        Lake.Banks(s);
        s.Hedge(Ridge.Through(1900), 930, Scene.Width, 66, 0);
        s.Hedge(Ridge.Through(1910), -10, 130, 70, 0);
    }

    /// <summary>
    /// Mirrors the bird at its own y, which is local 0 just above the bottom of the body. The neck
    /// goes first so the body covers its root, and the beak goes last.
    /// </summary>
    private static void Swan(Scene s, float x, float y, float scale) => s.Reflected(y, () =>
    {
        using var place = s.At(x, y, scale);
        s.Stroke("M-24-6C-42-20-12-40-24-52Q-30-56-35-49", 7, s.Lit(Materials.Snow));
        s.Fill("M-32-8Q-10-18 6-28Q22-30 38-24Q34 2 12 3H-24Z", s.Lit(Materials.Snow));
        s.Fill("M-10-10Q10-30 30-22Q20-2-10-10", s.Tone(Materials.Snow, 0, 0.7f));
        s.Fill("M-37-52L-46-42L-33-46Z", s.Lit(Materials.Flame));
    });
}
