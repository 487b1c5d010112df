/*
 * Paints balloons and peaks among clouds from back to front. Each cloud bank hides the feet of the
 * peaks drawn before it, so the order of the calls decides what rises out of the clouds.
 */
namespace Vorlane.Content.Scenery;

/// <summary>Balloons over a sea of clouds, for the loading screen and the daily puzzle.</summary>
internal static class CloudSea
{
    public static void Paint(Scene s)
    {
        s.BareSky();
        s.SunOrMoon(300, 1150);
        s.HighClouds();
        s.Range(1300, 150, 0.8f, 0);
        s.CloudBank(1270, 24, 1);
        s.Massif(820, 930, 1400, 0.4f, 0.5f);
        s.CloudBank(1350, 38, 0.8f);
        s.Peak(110, 1220, 1520, 0.3f, 0.45f);
        s.CloudBank(1470, 54, 0.6f);
        s.Balloon(500, 1120, 0.45f, 0.3f);
        s.CloudBank(1640, 76, 0.35f);
        // Drawn after the bank at 1640, which therefore cannot cover this balloon or the next, as
        // it can the distant one.
        s.Balloon(930, 1230, 1.5f, 0);
        s.Balloon(130, 1090, 0.8f, 0.12f);
        s.CloudBank(1850, 104, 0.1f);
        s.CloudBank(2080, 130, 0);
        s.Vignette(0.7f);
    }
}
