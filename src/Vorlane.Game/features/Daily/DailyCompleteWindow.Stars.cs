/*
 * Lights the earned stars one after another when the result window opens. PlayStars queues all the
 * animations at once and spaces them by their delays.
 */
namespace Vorlane.Game.Features;

public sealed partial class DailyCompleteWindow
{
    private const float StarInterval = 0.6f;
    private const float StarSwellSeconds = 0.3f;
    private const float StarSwell = 1.2f;

    private static void PlayEffect(string name, Panel point) =>
        UIParticleTool.PlayParticle(AssetCache.Inst.GetTemplates(name), point, Vector2.Zero);

    private void PlayStars()
    {
        (Image Picture, Panel Point)[] stars =
        [
            (_uiPanel.imgStarOne, _uiPanel.comParticlePoint1),
            (_uiPanel.imgStarTwo, _uiPanel.comParticlePoint2),
            (_uiPanel.imgStarThree, _uiPanel.comParticlePoint3),
        ];
        // Take allows for zero stars, which plays nothing, and stops at the three pictures.
        foreach (var (index, (picture, point)) in stars.Take(starCnt).Index())
        {
            // Stars start at 0.6, 1.2 and 1.8 seconds. Swelling and shrinking take 0.3 seconds
            // each, so one star settles as the next begins.
            var lit = index + 1;
            picture.ScaleTo(StarSwell, StarSwellSeconds)
                .WithDelay(lit * StarInterval)
                .OnStart(() =>
                {
                    _uiPanel.ctrlStarState.Page = lit;
                    PlayEffect(EffectName.DailyStarComplete, point);
                })
                .OnComplete(() => picture.ScaleTo(1, StarSwellSeconds));
        }
    }
}
