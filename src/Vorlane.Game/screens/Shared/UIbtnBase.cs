namespace UI.Common;

public sealed partial class UIbtnBase
{
    /// <summary>Sets the caption, and whether the button shows the video icon with its ad badge.</summary>
    public void SetFace(string title, bool offersVideo)
    {
        Title = title;
        txtAd.Text = GameText.COMMON_AD;
        ctrlAd.Page = offersVideo ? GameInit.AdMode : 0;
        ctrlIcon.Select(offersVideo);
    }
}
