/*
 * Yields subjects lazily, the fixed screens first and then the chapters in pack order, for
 * SceneryCommand to filter and paint. A chapter's variant depends on how many of its kind went
 * before. PainterOf finds the painter for its landscape and throws on a kind it has no arm for,
 * which stops the listing before anything is painted.
 */
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Lists the pictures to paint: one for each chapter, and those of the screens outside the packs.</summary>
internal static class SceneryPlan
{
    public static IEnumerable<Subject> Subjects()
    {
        yield return new("home", Home.Paint, Hour.Dawn, Season.Spring) { OwnLight = Light.Sunrise };
        yield return new("loading", CloudSea.Paint, Hour.Dawn, Season.Summer);
        // Variant 1 mirrors this picture and gives it another layout than the loading screen's.
        yield return new(PackPlan.DailyBackground, CloudSea.Paint, Hour.Dusk, Season.Summer, Variant: 1);

        // Counted by landscape across all packs. The fourth lake gets variant 3, which Scene turns
        // into layout 0, mirrored; six in a row cover each layout in both directions. A chapter
        // inserted earlier shifts the later pictures of its kind.
        var painted = new Dictionary<Landscape, int>();
        foreach (var pack in PackPlan.Packs)
        {
            foreach (var (index, chapter) in pack.Chapters.Index())
            {
                var kind = chapter.Landscape;
                var variant = painted.GetValueOrDefault(kind);
                painted[kind] = variant + 1;
                yield return new(pack.BackgroundOf(index), PainterOf(kind), chapter.Hour, pack.Season, variant)
                {
                    Kind = kind,
                    Festive = chapter.Festive,
                };
            }
        }
    }

    private static Action<Scene> PainterOf(Landscape kind) => kind switch
    {
        Landscape.Lake => Lake.Paint,
        Landscape.Meadow => Meadow.Paint,
        Landscape.Forest => Forest.Paint,
        Landscape.Coast => Coast.Paint,
        Landscape.Desert => Desert.Paint,
        Landscape.Peaks => Peaks.Paint,
        Landscape.Canyon => Canyon.Paint,
        Landscape.Terraces => Terraces.Paint,
        Landscape.Islands => Islands.Paint,
        Landscape.Polar => Polar.Paint,
        Landscape.Town => Town.Paint,
        Landscape.Savanna => Savanna.Paint,
        Landscape.Karst => Karst.Paint,
        Landscape.Falls => Falls.Paint,
        Landscape.Garden => Garden.Paint,
        Landscape.Fields => Fields.Paint,
        Landscape.Valley => Valley.Paint,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
