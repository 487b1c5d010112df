namespace UI.Common;

/// <summary>A player's picture in its round frame.</summary>
public sealed partial class UIComAvatarIcon
{
    /// <param name="icon">The avatar index, from 0.</param>
    public void Show(int icon) => gloadIcon.Load(UiLibrary.UrlOf(UIPackageName.Common, $"img_head_{icon + 1}"));
}
