namespace Vorlane.Toolkit;

/// <summary>A component to press. Its label "title" carries the caption; a controller "selected" shows the selection.</summary>
public class Button : Component
{
    public Button()
    {
        HitArea = HitArea.Rect;
        HasFeedback = true;
    }

    public string Title { get => Part<Label>("title").Text; set => Part<Label>("title").Text = value; }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            FindPart<Controller>("selected")?.Select(value);
        }
    }

    internal override void Apply(Setting setting)
    {
        if (setting.Name == "title")
        {
            Title = setting.Text;
        }
        else
        {
            base.Apply(setting);
        }
    }
}
