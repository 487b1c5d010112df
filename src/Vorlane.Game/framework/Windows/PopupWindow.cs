namespace Vorlane.Game.Framework;

/// <summary>A modal window that scales in and out.</summary>
public abstract class PopupWindow<TFrame> : WindowExtend<TFrame> where TFrame : Component
{
    protected PopupWindow(FitScreen fit = FitScreen.FullScreen)
    {
        Modal = true;
        fitType = fit;
        fadeWhenShow = true;
        fadeWhenHide = true;
    }
}
