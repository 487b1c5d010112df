/*
 * Checks pointer and keyboard input from the stage down to the widgets: clicks, scrolling, text
 * editing and whether a widget counts as seen. Each test lays out widgets on a Workbench, sends
 * input through Drag or the stage's Pointer and Keyboard, and reads what handlers collected or
 * what state the widgets hold.
 */
using System.Numerics;

namespace Vorlane.Toolkit.Tests;

public class InputTests
{
    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameEnabledUncoveredWidget()
    {
        using var bench = new Workbench();
        var frame = bench.Show("""
            <shape name="button" size="200" hit="circle" feedback="true" />
            <shape size="200" />
            <shape name="veil" style="veil" visible="false" />
            """);
        var (button, clicks) = (frame.Part<Shape>("button"), 0);
        button.OnClick = () => clicks++;

        // None of the four attempts up to the assertion may count: a press in the corner outside
        // the circle, a release on another spot, a pointer that leaves while pressed, and a
        // disabled button.
        bench.Drag((5, 5));
        bench.Drag((100, 100), (400, 100));
        bench.Stage.Pointer.Press(new Vector2(100));
        bench.Stage.Pointer.Leave();
        button.Enabled = false;
        bench.Drag((100, 100));
        button.Enabled = true;
        Assert.Equal(0, clicks);

        // Held at the very rim, from which the pressed look draws back.
        bench.Drag([.. Enumerable.Repeat((100f, 1f), 20)]);
        // The unnamed shape after the button lies on the same spot and lets the click through, but
        // the veil must stop it, so the count stays at the one click from the rim.
        frame.Part<Shape>("veil").Visible = true;
        bench.Drag((100, 100));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheClickStillReachesTheParent()
    {
        using var bench = new Workbench();
        var frame = bench.Show("""<shape name="button" size="200" />""");
        var reached = false;
        frame.Part<Shape>("button").OnClick = () => throw new InvalidOperationException("handler broke");
        frame.OnClick = () => reached = true;

        bench.Drag((100, 100));

        Assert.True(reached);
        bench.AssertError("handler broke");
    }

    [Fact]
    public void AVirtualListReusesItemsCoastsStopsAtItsEndsAndADragIsNoTap()
    {
        using var bench = new Workbench();
        bench.Define("Row", """<button size="500,100" />""");
        var list = bench.Show("""<list name="list" item="Row" virtual="true" scroll="white" size="500,500" />""").Part<ListView>("list");
        var (made, clicked) = (new HashSet<Component>(), new List<int>());
        list.ItemRenderer = (_, item) => made.Add(item);
        list.OnItemClick = clicked.Add;
        list.ItemCount = 100;

        bench.Drag((100, 450), (100, 400), (100, 350), (100, 300));
        bench.Wait(seconds: 4);
        // The drag itself covers only 150, so a position of 500 or more shows that the list
        // coasted on after the release.
        Assert.InRange(list.ScrollPosition, 500, 2000);
        Assert.Empty(clicked);

        bench.Stage.Pointer.Wheel(-1000);
        bench.Wait(seconds: 2);
        // One hundred rows of 100 in a view of 500 end at position 9500, where y 450 falls on row
        // 99.
        bench.Drag((100, 450));
        Assert.Equal([99], clicked);
        // Five rows fill the view and a sixth is needed while rows are partly scrolled out.
        Assert.InRange(made.Count, 5, 6);

        list.ScrollTo(0);
        bench.Drag((100, 50), (100, 450));
        bench.Wait(seconds: 2);
        Assert.Equal(0, list.ScrollPosition);
    }

    [Fact]
    public void ATextInputEditsWholeCharactersWithinItsLimit()
    {
        using var bench = new Workbench();
        var input = bench.Show("""<input name="input" size="800,100" max-length="8" />""").Part<TextInput>("input");
        var (keyboard, clipboard) = (bench.Stage.Keyboard, new Clipboard());
        bench.Run.Registry.Provide<IClipboard>(clipboard);

        keyboard.Type("unfocused");
        bench.Drag((700, 50));
        // The line break is dropped, and one Backspace removes the whole emoji although it takes
        // two chars.
        keyboard.Type("ab\n😀c");
        keyboard.Press(EditKey.Left);
        keyboard.Press(EditKey.Backspace);
        Assert.Equal("abc", input.Text);

        keyboard.Press(EditKey.Home, selecting: true);
        keyboard.Press(EditKey.Cut);
        keyboard.Press(EditKey.End);
        Array.ForEach([EditKey.Paste, EditKey.Paste, EditKey.Paste], key => keyboard.Press(key));
        // "cababab" has seven chars, and the emoji needs two where one is left, so it is refused
        // whole rather than cut in half.
        keyboard.Type("😀");
        Assert.Equal(("cababab", "ab"), (input.Text, clipboard.Text));

        bench.Drag((1, 50), (799, 50));
        keyboard.Type("z");
        bench.Drag((900, 900));
        keyboard.Type("unfocused");
        Assert.Equal("z", input.Text);
    }

    [Fact]
    public void AWidgetIsSeenAgainAsSoonAsTheScreenAboveItHasGone()
    {
        using var bench = new Workbench();
        bench.Define("Screen", """<component size="1080,1920" opaque="true"><shape size="1080,1920" /></component>""");
        var button = bench.Show("""<shape name="button" size="200" />""").Part<Shape>("button");
        var screen = new Window { ContentPane = UiLibrary.Current.Create("ui://Test/Screen") };
        screen.Show();
        bench.Paint();
        Assert.False(button.IsSeen);

        // No Paint follows before the check, so the hidden window must stop covering the button at
        // once.
        screen.HideImmediately();
        Assert.True(button.IsSeen);
    }

    private sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
