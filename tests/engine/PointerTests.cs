/*
 * Checks how taps, drags, scrolling and keys reach buttons, toggles, lists and text fields. Each
 * test builds a small tree on the stage within Bare.Play, sends input through the game it is
 * given, and reads the state or the events of the component that should have answered. Steps build
 * on one another, so a later assertion depends on the presses and changes before it. The list and
 * pager tests share the List helper, which wraps a recycling list in a clipped scroll area.
 */
namespace Grove.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void OnlyTheTopmostUncoveredButtonIsClicked() =>
        Bare.Play(game =>
        {
            var clicks = 0;
            var group = Stage.Add(new Node("", new Node().Sized(100).With(new Button(), out var button)));
            var mask = Stage.Add(new Node("mask").Stretched().Blocking());
            button.Clicked += () => clicks++;

            // Tapping a node by reference fails when something covers it, and the message names
            // what does. The checks below use TapAt instead, which presses a point whatever lies
            // there.
            Assert.Contains("by 'mask'", Assert.Throws<PlaytestException>(() => game.Tap(button.Node)).Message);
            Assert.Equal(0, ClicksAfter(() => { }));
            Assert.Equal(1, ClicksAfter(() => group.SortingOrder = 1));
            Assert.Equal(0, ClicksAfter(() => group.Interactable = false));
            // The group takes input again but loses its raised order, so the mask covers the
            // button once more.
            Assert.Equal(0, ClicksAfter(() => (group.Interactable, group.SortingOrder) = (true, null)));
            Assert.Equal(1, ClicksAfter(() => mask.IgnoresPointer = true));
            // The button still spans -30 to 70 across, which includes the tapped point, but its
            // parent now clips it to 15 to 25.
            Assert.Equal(0, ClicksAfter(() => group.Sized(10).At(20, 0).Clipped()));

            int ClicksAfter(Action change)
            {
                change();
                // Reset after the change and before the tap, so that the count belongs to this tap
                // alone.
                clicks = 0;
                game.TapAt(Vector2.Zero);
                return clicks;
            }
        });

    [Fact]
    public void APressThatLeavesOrLosesTheFocusIsReleasedWithoutAClick() =>
        Bare.Play(game =>
        {
            Stage.Add(new Node().Sized(100).With(new Toggle(), out var toggle));
            // The toggle reaches only 50 from the centre, so the pointer is let go well outside
            // it.
            game.Drag(Vector2.Zero, new(200, 0));
            game.Press(Vector2.Zero);
            Assert.True(toggle.IsPressed);
            App.SetFocus(false);
            Assert.False(toggle.IsPressed);
            game.Release();

            game.Press(Vector2.Zero);
            toggle.Enabled = false;
            game.Release();
            Assert.False(toggle.IsPressed);
            Assert.False(toggle.IsOn);
        });

    [Fact]
    public void AListTakesTheDragFromItsButtonsCoastsAndReusesItsItems() =>
        Bare.Play(game =>
        {
            var (made, clicks) = (0, 0);
            var list = List(Axis.Vertical, new RecyclingList(new Template("Row", Row)));
            list.Show(1000, (index, row) => row.Require<Label>().Text = $"{index}");

            // The drag starts on a row's button, yet the list takes it over: the content moves and
            // no click is counted when the pointer is let go.
            game.Drag(new(0, -150), new(0, 150));
            var letGoAt = list.Area.Offset;
            List<(float Offset, float Shown)> coast = [];
            for (var frame = 0; frame < 240; frame++)
            {
                game.Frames(1);
                coast.Add((list.Area.Offset, list.Area.Content.AnchoredPosition.Y));
            }
            // Letting go at speed carries the list on by at least another 300 units, so the offset
            // comes from coasting and not from the drag alone.
            Assert.InRange(list.Area.Offset, letGoAt + 300, letGoAt + 1500);
            // The content is shown on whole pixels, one to the unit here, while the offset keeps its fractions.
            Assert.Contains(coast, step => step.Offset != MathF.Round(step.Offset));
            Assert.All(coast, step => Assert.Equal(MathF.Round(step.Offset), step.Shown));
            Assert.Equal(0, clicks);

            game.Scroll(Vector2.Zero, -5000);
            game.Wait(2);
            game.Tap("999");
            Assert.Equal(["996", "997", "998", "999"], game.Texts.OrderBy(text => text.Y).Select(text => text.Text));
            // Four rows of 100 fill the height of 400, and a fifth is needed while rows are cut at
            // both ends. Scrolling through 1000 entries therefore makes 5 rows, and the one click
            // is the tap on "999".
            Assert.Equal((1, 5), (clicks, made));

            Node Row()
            {
                made++;
                var row = new Node().Sized(400, 100).With(new Label("", Bare.Ink));
                row.Attach(new Button()).Clicked += () => clicks++;
                return row;
            }
        });

    [Fact]
    public void APagerTurnsOnAFlickAndFallsBackFromASlowNudge() =>
        Bare.Play(game =>
        {
            List<int> reported = [];
            var pager = List(
                Axis.Horizontal,
                new RecyclingList(new Template("Page", () => new Node().Sized(400))) { Snaps = true }
            );
            pager.NearestChanged += reported.Add;
            pager.Show(3, (_, _) => { });

            game.Drag(new(50, 0), new(-50, 0));
            game.Wait(1);
            Assert.Equal(400, pager.Area.Offset);
            // The repeated last point lets the pointer rest before it is let go, so no speed is
            // left to turn the page. A move of 100 is under half of the 400-wide page, and the
            // pager falls back.
            game.Drag(new(50, 0), new(-50, 0), new(-50, 0));
            game.Wait(1);
            Assert.Equal(400, pager.Area.Offset);
            // More pages than there are: the pager stops at the last one, at offset 2 × 400 = 800.
            pager.Turn(5);
            game.Wait(1);

            Assert.Equal(800, pager.Area.Offset);
            Assert.Equal([0, 1, 2], reported);
        });

    [Fact]
    public void AFieldTakesTheKeysUntilEditingEnds() =>
        Bare.Play(game =>
        {
            var node = Stage.Add(new Node().Sized(300, 60).With(new Label("", Bare.Ink), out var label));
            var field = node.Attach(new TextField(label) { CharacterLimit = 4 });
            string? ended = null;
            field.EditEnded += text => ended = text;

            game.Tap(node);
            // The e and its combining mark count as one character, so "Zoë" uses three of the four
            // allowed though it holds four chars. One more fits, and Backspace removes it whole.
            game.Type("Zoe\u0308\n🦊 more");
            game.PressKey(Key.Backspace);
            game.Back();

            Assert.Equal("Zoe\u0308", ended);
            // The first Back is spent on ending the edit and is not seen as a press. With no edit
            // open, the second one is.
            Assert.False(Keyboard.BackPressed);
            game.Back();
            Assert.True(Keyboard.BackPressed);
        });

    static RecyclingList List(Axis axis, RecyclingList list)
    {
        var content = new Node();
        Stage.Add(new Node("List", content).Sized(400).Clipped().With(new ScrollArea(content, axis)).With(list));
        return list;
    }
}
