/*
 * Paints a tropical lagoon from the horizon to the beach. Paint sets the far islands, covers their
 * feet with the sea, and then draws Isle and the huts inside Reflected callbacks so that they
 * appear again in the water. The beach, the near palms and the ferns follow, on top of the lagoon.
 * Layout shifts the scenery and decides between a single hut on the isle and three along a jetty.
 */
namespace Vorlane.Content.Scenery;

/// <summary>A lagoon with green islands, stilt huts and leaning palms.</summary>
internal static class Islands
{
    private const float Horizon = 1235;

    public static void Paint(Scene s)
    {
        var sunX = s.ByLayout(460, 520, 470);
        s.Sky(sunX);
        // The cones end 6 and 10 units below Horizon, so the sea painted afterwards hides their
        // lower edges.
        s.Volcano(new(s.ByLayout(110, 150, 620), 1165), Horizon + 6, 20, Materials.Green, 0.75f, 0);
        if (s.Layout != 2)
        {
            s.Volcano(s.Layout == 0 ? new(880, 960) : new(930, 1040), Horizon + 10, 40, Materials.Green, 0.42f, 0);
        }

        s.Sea(Horizon, sunX, s.HasLamps ? 0.4f : 0.8f);
        s.Glow(820, 1400, 520, 110, s.Lit(Materials.Lagoon).Faded(0.6f));
        // The mirror line has to match the y of 1360 at which Isle places its sand.
        s.Reflected(1360, () => Isle(s, s.ByLayout(880, 800, 820)));
        s.Foam(820, 1360, 480);
        if (s.Layout == 1)
        {
            s.Reflected(1450, () =>
            {
                // The jetty is painted before the huts, which then stand in front of it. Their
                // shared foot at 1450 is also the mirror line.
                s.Line(680, 1422, Scene.Width, 1422, 5, s.Shade(Materials.Wood, 0.1f));
                foreach (var x in new[] { 730, 870, 1010 })
                {
                    s.StiltHut(x, 1450, 1.15f, 0.08f);
                }
            });
        }

        s.Sailboat(s.ByLayout(560, 440, 450), s.ByLayout(1330, 1400, 1450), s.ByLayout(0.7f, 0.95f, 1.1f), 0.1f);
        s.Birds(600, 1080, 4);
        s.Beach(s.Rolling(14, 1610, 1690, 1790, 1800, 1750));
        Starfish(s, 640, 1900);
        s.Palm(-10, 1800, s.Any(640, 700), 130, 0, 0.65f);
        s.Palm(30, 1800, 400, 130, 0, 0.55f);
        s.Boulders(1000, 1840, 150, Materials.Granite);
        s.Vignette(0.45f);
        s.Fern(1060, 2040, 380);
        s.Fern(40, 2060, 360);
    }

    private static void Isle(Scene s, float x)
    {
        if (s.Layout == 2)
        {
            s.Turf(s.Butte(x + 150, 1050, 1350, 170, 40, Materials.Granite, 0.3f), 1110, 0.3f);
            s.Turf(s.Butte(x + 10, 1150, 1350, 110, 30, Materials.Granite, 0.26f), 1190, 0.26f);
        }

        var sand = s.Islet(x, 1360, 270, 30, Materials.PaleSand, 0.1f);
        foreach (var at in s.Along(x - 120, x + 180, 42))
        {
            // Palms lean away from the isle's centre, from -30 at the left end to about 45 at the
            // right before jitter. The foot is set 6 into the sand and the clump that follows
            // covers it.
            s.Palm(at, sand[at] + 6, s.Any(100, 175), (at - x) * 0.25f + s.Jitter(16), 0.2f);
            s.Clump(at, sand[at] - 6, 34, 20, Materials.Green, 0.2f);
        }

        if (s.Layout != 1)
        {
            s.StiltHut(x - 150, 1354, 0.85f, 0.12f);
        }
    }

    private static void Starfish(Scene s, float x, float y)
    {
        // Five arms, 72 degrees apart from 15 to 303. Each starts slightly behind the centre so
        // the arms overlap there, and the 0.65 on y flattens the star as if it lay on the sand.
        for (var angle = 15; angle < 360; angle += 72)
        {
            var tip = Shapes.Toward(default, angle, 34);
            s.Fill(
                Shapes.Leaf(new(x - tip.X * 0.2f, y - tip.Y * 0.1f), new(x + tip.X, y + tip.Y * 0.65f), 15),
                s.Lit(Materials.Paints[0]));
        }
    }
}
