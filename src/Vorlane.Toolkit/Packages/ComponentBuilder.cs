/*
 * Turns a component's file into a live component. The static Build picks the object, and the
 * instance Build then fills it in a fixed order: size, controllers, children, own settings,
 * transitions and finally the two construct calls. The order matters because later steps look up
 * by name the parts that earlier ones registered. Settings and transitions that depend on pages
 * subscribe to the controllers, so they keep reacting after the build.
 */
namespace Vorlane.Toolkit;

/// <summary>Builds a component from its file.</summary>
internal sealed class ComponentBuilder(Component component)
{
    public static Component Build(Element file, string url, Func<Component>? createBinding)
    {
        // A component from the binding takes precedence, and the file's tag is then not checked.
        // The tag decides only when there is no binding or it returns null.
        var component = createBinding?.Invoke() ?? file.Tag switch
        {
            "component" => new Component(),
            "button" => new Button(),
            "progress" => new ProgressBar(),
            _ => throw file.Fault($"a component file begins with <component>, <button> or <progress>, not <{file.Tag}>"),
        };
        component.Url = url;
        new ComponentBuilder(component).Build(file);
        return component;
    }

    /// <summary>
    /// Only makes the widget; Configure applies its settings later. A group without a size starts
    /// at its parent's size and fills it.
    /// </summary>
    private static Widget Create(Element element, Panel parent) => element.Tag switch
    {
        "group" => new Panel { Size = parent.Size, Anchor = element.Find("size") is null ? Anchor.Fill : default },
        "shape" => new Shape(),
        "image" => new Image(),
        "loader" => new Loader(),
        "movie" => new MovieClip(),
        "label" => new Label(),
        "input" => new TextInput(),
        "list" => new ListView(),
        "use" => UiLibrary.Current.TryCreate(element.Require("component").Url)
            ?? throw element.Fault($"there is no component \"{element.Require("component").Text}\""),
        _ => throw element.Fault($"<{element.Tag}> is not an element of a component"),
    };

    private void Build(Element file)
    {
        // Comes before the children, since groups and filling elements copy their parent's size.
        component.Size = file.Require("size").Pair;
        // Controllers come before all else that may name them, because a PageCondition faults on a
        // controller it cannot find.
        foreach (var element in file.Children.Where(static child => child.Tag == "controller"))
        {
            component.AddPart(element, new Controller(element));
        }

        AddChildren(component, file.Children.Where(static child => child.Tag is not ("controller" or "transition")));
        Configure(component, file);
        // Tracks find their targets by name, so the children must exist. A transition that starts
        // here sets its first keys at once, and settings applied afterwards could overwrite them.
        foreach (var element in file.Children.Where(static child => child.Tag == "transition"))
        {
            AddTransition(element);
        }

        component.ConstructFromXML();
        component.ConstructFromResource();
    }

    private void AddChildren(Panel parent, IEnumerable<Element> elements)
    {
        foreach (var element in elements.Where(static child => child.Tag != "when"))
        {
            var child = parent.Add(Create(element, parent));
            // Parts are registered with the component even when they stand inside a group, so
            // conditions and tracks can name them at any depth.
            component.AddPart(element, child);
            if (element.Find("anchor") is { Text: "fill" } && element.Find("size") is null)
            {
                child.Size = parent.Size;
            }

            Configure(child, element);
            if (element.Tag == "group")
            {
                // The group is configured by now, so its children copy its final size and not the
                // provisional one.
                AddChildren((Panel)child, element.Children);
            }
            else if (element.Children.Find(static inner => inner.Tag != "when") is { } stray)
            {
                throw stray.Fault($"<{element.Tag}> holds only <when>");
            }
        }
    }

    private void Configure(Widget widget, Element element)
    {
        // The order of the settings can matter: a list's count makes items from the address that
        // has been set so far.
        foreach (var setting in element.Settings)
        {
            if (setting.Name == "show")
            {
                var condition = new PageCondition(setting, component);
                condition.Watch(() => widget.IsShownByPages = condition.Holds);
            }
            else if (setting.Name is not ("component" or "address"))
            {
                widget.Apply(setting);
            }
        }

        if (element.Children.Count > 0)
        {
            // Must follow the loop above, since FollowPages takes the element's own values as
            // already applied.
            FollowPages(widget, element);
        }
    }

    /// <summary>Gives each attribute the value of the last "when" that holds, or else the element's own.</summary>
    private void FollowPages(Widget widget, Element element)
    {
        // Grouping keeps the order of the "when" elements within each attribute, which the search
        // for the last match relies on.
        var cases =
            from when in element.Children
            where when.Tag == "when"
            let condition = new PageCondition(when.Require("page"), component)
            from setting in when.Settings
            where setting.Name != "page"
            group (condition, setting) by setting.Name;

        foreach (var choices in cases.Select(static choices => choices.ToArray()))
        {
            var name = choices[0].setting.Name;
            // Without a value of its own, the attribute would have nothing to return to when no
            // "when" holds.
            var own = element.Find(name) ?? throw choices[0].setting.Fault($"<{element.Tag}> needs a \"{name}\" of its own for the other pages");
            var applied = own;
            foreach (var (condition, _) in choices)
            {
                // Each condition watches, but each call weighs all choices. With an own value of 5
                // and cases of 10 and 20, the result is 20 if both hold, 10 if only the first does
                // and 5 if neither does.
                condition.Watch(() =>
                {
                    // With no match, FindLast returns a default tuple whose setting is null, which
                    // leads to the element's own.
                    var wanted = Array.FindLast(choices, static choice => choice.condition.Holds).setting ?? own;
                    if (wanted != applied)
                    {
                        widget.Apply(applied = wanted);
                    }
                });
            }
        }
    }

    private void AddTransition(Element element)
    {
        var transition = new Transition(element, component);
        component.AddPart(element, transition);
        // Without "play" there is nothing to start, and the transition waits for code to play it.
        Action? start = element.Find("play") switch
        {
            null => null,
            { Text: "once" } => () => transition.Play(),
            { Text: "loop" } => () => transition.Loop(),
            var other => throw other.Fault("\"play\" must be once or loop"),
        };
        if (element.Find("when") is not { } pages)
        {
            start?.Invoke();
            return;
        }

        var condition = new PageCondition(pages, component);
        var held = false;
        condition.Watch(() =>
        {
            // Watch also runs this at once, so a condition that already holds starts the
            // transition during the build. A page turn that leaves the condition as it was neither
            // restarts nor stops it.
            if (held != condition.Holds)
            {
                // When the condition ends, Stop takes a running transition to its end values
                // instead of freezing it midway.
                held = !held;
                (held ? start : transition.Stop)?.Invoke();
            }
        });
    }
}
