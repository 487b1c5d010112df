namespace Vorlane.Toolkit;

public static class PicturePreparation
{
    /// <summary>
    /// Rasterises every picture that the widget and what it holds show, each on a worker, so that the frame that first paints
    /// them waits only for the slowest instead of drawing them one after another. Hidden ones are left for when they show.
    /// </summary>
    /// <returns>Ended when all of them are ready.</returns>
    public static Task PreparePictures(this Widget root)
    {
        var pixelScale = Stage.Current.PixelScale;
        return Task.WhenAll(ShownImages(root).Select(image => image.Prepare(pixelScale)));
    }

    private static IEnumerable<Image> ShownImages(Widget widget) => widget switch
    {
        { IsShown: false } => [],
        Image image => [image],
        Panel panel => panel.Children.SelectMany(ShownImages),
        _ => [],
    };
}
