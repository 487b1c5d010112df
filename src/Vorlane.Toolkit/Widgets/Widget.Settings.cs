namespace Vorlane.Toolkit;

public abstract partial class Widget
{
    /// <summary>Takes one attribute of a component file.</summary>
    internal virtual void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "name": Name = setting.Text; break;
            case "x": X = setting.Number + _anchorShift.X; break;
            case "y": Y = setting.Number + _anchorShift.Y; break;
            case "cx": (Origin, X) = (Origin with { X = 0.5f }, setting.Number + _anchorShift.X); break;
            case "cy": (Origin, Y) = (Origin with { Y = 0.5f }, setting.Number + _anchorShift.Y); break;
            case "width": Width = setting.Number + _anchorGrowth.X; break;
            case "height": Height = setting.Number + _anchorGrowth.Y; break;
            case "size": Size = setting.Pair + _anchorGrowth; break;
            case "origin": Origin = setting.Pair; break;
            case "pivot": Pivot = setting.Pair; break;
            case "offset": Offset = setting.Pair; break;
            case "scale": Scale = setting.Pair; break;
            case "rotation": Rotation = setting.Number; break;
            case "alpha": Alpha = setting.Number; break;
            case "visible": Visible = setting.Flag; break;
            case "anchor": Anchor = Anchor.Parse(setting); break;
            case "order": SortingOrder = setting.Integer; break;
            case "touchable": Touchable = setting.Flag; break;
            case "hit": HitArea = setting.Choice<HitArea>(); break;
            case "feedback": HasFeedback = setting.Flag; break;
            default: throw setting.Fault($"{this} has no attribute \"{setting.Name}\"");
        }
    }
}
