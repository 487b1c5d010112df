namespace Vorlane.Content.Scenery;

/// <summary>The title screen: a spring morning on the lake, composed round the title and above the buttons.</summary>
internal static class Home
{
    private const int Shore = 1130;
    private const float SunX = 250;

    public static void Paint(Scene s)
    {
        using (s.At(0, -170))
        {
            s.BareSky();
            s.SunOrMoon(SunX, 1060);
            s.Wisps();
            s.Cumulus(900, 1180, 900, 430, 0.75f);
            s.Cumulus(-30, 1200, 520, 250, 0.75f);
        }

        s.Range(Shore, 190, 0.78f, 0.3f);
        s.Massif(700, 610, Shore, 0.32f, 0.4f);
        s.Balloon(140, 700, 1.05f, 0.05f);
        s.Balloon(370, 730, 0.45f, 0.3f);
        s.Birds(930, 660);
        s.TreeLine(s.Rolling(10, 1030, 1090, 1100, 1060, 990), 36, 0.52f);
        s.Mist(Shore - 25, 50);

        var hill = s.Land(s.Rolling(4, 1200, 1190, 1150, 1075, 1035, 1030), s.Foliage.Ground, 0.22f);
        s.Grove(hill, 960, 1080, 130, 0.25f);
        s.Castle(850, 1030, 0.92f, 0.14f);
        s.Hedge(hill.Lowered(34), 700, 1080, 27, 0.18f);
        var point = s.Land(s.Rolling(3, 1070, 1100, 1160, 1200, 1200, 1200), s.Foliage.Ground, 0.22f);
        s.Grove(point, 0, 170, 135, 0.2f);
        s.Cottage(205, 1116, 0.62f, Materials.Plaster, Materials.Red, 0.12f);
        s.StillWater(Shore, SunX);

        s.Sailboat(470, 1156, 0.75f, 0.12f);
        s.Skiff(930, 1400, 1, 0.05f);
        s.LilyPads(800, 1800, 110);
        Lake.Banks(s);
    }
}
