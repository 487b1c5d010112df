namespace UI.Game;

/// <summary>The ring that shows how many of a chapter's levels are done.</summary>
public sealed partial class UIbarCategory
{
    private const float FillSeconds = 0.8f;

    public void Show(int done, int total)
    {
        imgPro.FillAmount = (float)done / total;
        txtProgress.Text = $"{done}/{total}";
    }

    /// <summary>Fills the ring, and flourishes as the count changes.</summary>
    public Tween FillTo(int done, int total) => this
        .Tween(imgPro.FillAmount, (float)done / total, FillSeconds, fill => imgPro.FillAmount = fill)
        .WithEase(Ease.SineInOut)
        .OnComplete(() =>
        {
            Show(done, total);
            aniFlourish.Play();
        });
}
