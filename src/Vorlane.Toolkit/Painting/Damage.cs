namespace Vorlane.Toolkit;

/// <summary>The pixels that must be painted again, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MaxAreas = 8;

    private readonly List<SKRectI> _areas = [];

    /// <summary>The whole surface. Setting it forgets what was noted for the one before.</summary>
    public SKRectI Limit
    {
        get;
        set
        {
            field = value;
            _areas.Clear();
        }
    }

    /// <summary>While set, only what lies within it is noted.</summary>
    public SKRect? Clip { get; set; }

    /// <summary>While set, what is noted here is noted there as well.</summary>
    public Damage? Also { get; set; }

    public void Add(SKRect pixels)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(SKRect.Intersect(pixels, Clip ?? Limit), outwards: true), Limit);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        Also?.Add(area);
        while (PartnerOf(area) is >= 0 and var partner)
        {
            area = SKRectI.Union(area, _areas[partner]);
            _areas.RemoveAt(partner);
        }

        _areas.Add(area);
    }

    public SKRectI[] Take()
    {
        SKRectI[] areas = [.. _areas];
        _areas.Clear();
        return areas;
    }

    private static int PixelsIn(SKRectI area) => area.Width * area.Height;

    /// <summary>An area that it overlaps; or, when there is no room for another, the one that grows least by taking it in.</summary>
    private int PartnerOf(SKRectI area)
    {
        var (cheapest, leastGrowth) = (-1, int.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            if (_areas[i].IntersectsWith(area))
            {
                return i;
            }

            var growth = PixelsIn(SKRectI.Union(_areas[i], area)) - PixelsIn(_areas[i]);
            if (growth < leastGrowth)
            {
                (cheapest, leastGrowth) = (i, growth);
            }
        }

        return _areas.Count < MaxAreas ? -1 : cheapest;
    }
}
