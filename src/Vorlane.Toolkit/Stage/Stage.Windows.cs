namespace Vorlane.Toolkit;

public sealed partial class Stage
{
    public static readonly SKColor ModalColor = new(0x12, 0x0E, 0x2C, 0xCC);

    private const float ModalFadeSeconds = 0.25f;

    /// <summary>The veil below the topmost modal window, which keeps the pointer from everything under it.</summary>
    public Shape ModalLayer { get; }

    /// <summary>The windows from the bottom to the top.</summary>
    public IEnumerable<Window> Windows => DrawOrder.OfType<Window>();

    public Window? TopWindow => Windows.LastOrDefault();

    internal void PlaceModalLayer()
    {
        var modal = Windows.Where(static window => window.Modal).ToList();
        ModalLayer.StopTweens();
        ModalLayer.Visible = modal.Count > 0;
        if (modal.Count == 0)
        {
            ModalLayer.Alpha = 0;
            return;
        }

        // Where the veil was shown is to be painted again, but nothing below it has changed.
        Damage.Also = null;
        ModalLayer.RemoveFromParent();
        Damage.Also = _belowVeil;
        ModalLayer.SortingOrder = modal[^1].SortingOrder;
        Insert(Children.TakeWhile(child => child != modal[^1]).Count(), ModalLayer);
        ModalLayer.FadeTo(modal.TrueForAll(static window => window.IsHiding) ? 0 : 1, ModalFadeSeconds);
    }

    internal void FindCovered()
    {
        var children = DrawOrder;
        var isCovered = false;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].IsCovered = isCovered;
            isCovered |= children[i] is Window { CoversStage: true };
        }
    }
}
