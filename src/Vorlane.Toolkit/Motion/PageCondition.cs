namespace Vorlane.Toolkit;

/// <summary>A test such as "ctrlState:hinted,found ctrlCoin:off": each controller is on one of the pages listed for it.</summary>
internal sealed class PageCondition
{
    private readonly (Controller Controller, int[] Pages)[] _terms;

    public PageCondition(Setting setting, Component component)
    {
        _terms = Array.ConvertAll(setting.Words, word =>
            word.Split(':') is [var name, var pages] && component.FindPart<Controller>(name) is { } controller
                ? (controller, Array.ConvertAll(pages.Split(','), page => controller.PageOf(page, setting)))
                : throw setting.Fault($"\"{word}\" is not a controller of this component followed by \":\" and its pages"));
    }

    public bool Holds => Array.TrueForAll(_terms, static term => term.Pages.Contains(term.Controller.Page));

    /// <summary>Runs the action now, and whenever one of the controllers turns.</summary>
    public void Watch(Action action)
    {
        foreach (var (controller, _) in _terms)
        {
            controller.Changed += action;
        }

        action();
    }
}
