/*
 * Feeds presses, drags, wheel turns and typing to a running engine and compares the callbacks that
 * come out with an exact list. Plot and Row write what reaches them into the Calls list of the
 * test, so both the order and the absence of a call are checked. Input given between two frames is
 * handled when the rig steps, which is why some tests press and release before a single step.
 */
using Tillaro.Game.UI;

namespace Tillaro.Tests.Engine.Input;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void AnInstantClickIsEnterDownUpClickExitAndHoveringIsNothing()
    {
        Scene.Add(new Plot("a", Calls));
        var middle = App.Camera.WorldToScreen(Vector2.Zero);

        App.Input.Move(middle);
        Rig.Step();
        Assert.Empty(Calls);

        // Both come before the next frame, so that one frame has to deliver the whole click.
        App.Input.Press(middle);
        App.Input.Release(middle);
        Rig.Step();
        Assert.Equal(["enter a", "down a", "up a", "click a", "exit a"], Calls);
    }

    [Fact]
    public void AFlickInOneFrameTouchesEverythingOnItsPathAndClicksNothing()
    {
        Scene.With(new Plot("a", Calls).At(-300, 0), new Plot("b", Calls), new Plot("c", Calls).At(300, 0));

        Rig.Finger.Swipe(new Vector2(-300, 0), new Vector2(300, 0), frames: 1);

        // The lift goes to a, where the press began, though the finger is over c by then. As the
        // two differ, neither is clicked; b is entered and left although the finger never stops
        // there.
        Assert.Equal(["enter a", "down a", "exit a", "enter b", "exit b", "enter c", "up a", "exit c"], Calls);
    }

    [Fact]
    public void TheInterfaceShieldsTheWorldEvenWhileItTakesNoInput()
    {
        // The button and the plot both lie at the origin. The second tap must add nothing: a
        // button that takes no input still keeps the tap from the plot.
        var button = Scene.Add(new Button(() => Calls.Add("button")).Sized(200));
        Scene.Add(new Plot("a", Calls));

        Rig.Finger.Tap(button);
        button.AcceptsInput = false;
        Rig.Finger.Tap(button);

        Assert.Equal(["button"], Calls);
    }

    [Fact]
    public void APauseLiftsTheFingerWithoutAClick()
    {
        Scene.Add(new Plot("a", Calls));
        Rig.Finger.Press(Vector2.Zero);

        Rig.Minimise(TimeSpan.FromSeconds(1));
        // The pause has already lifted the finger, so this late release must add nothing.
        Rig.Finger.Release();

        Assert.Equal(["enter a", "down a", "up a", "exit a"], Calls);
    }

    [Fact]
    public void AListScrollsByDragAndWheelReusesItsRowsAndADragIsNotAClick()
    {
        // Cells of 200 by 100 in a width of 400 make two columns, so item n lies in row n / 2.
        var list = Scene.Add(Ui.List<int, Row>(new Vector2(400, 450), new Vector2(200, 100), () => new Row(Calls)));
        list.SetItems(Enumerable.Range(0, 1000));

        // The list reaches from 225 down to -225, so this tap falls 15 below its edge, although
        // row 4 is long enough to lie there.
        Rig.Finger.Tap(new Vector2(100, -240));
        Rig.Finger.Press(new Vector2(-100, -100));
        Rig.Finger.MoveTo(new Vector2(-100, 200));
        Rig.Wait(0.5);
        Rig.Finger.Release();
        Assert.Empty(Calls);

        // The drag moved the list by 300. The tap is 45 below the top, so 345 into the content,
        // which is row 3, and in the right column: 3 * 2 + 1 = 7.
        Rig.Finger.Tap(new Vector2(100, 180));
        Assert.Equal(["7"], Calls);

        Rig.Finger.Wheel(list, 10);
        Rig.Wait(1);
        Assert.Equal(0, list.Offset);
        // A height of 450 touches five or six rows of 100, so 10 to 12 cells serve all 1000 items.
        Assert.InRange(list.Content.Children.Count, 10, 12);
    }

    [Fact]
    public void TypingGoesToTheClickedFieldUntilAClickElsewhere()
    {
        var input = Scene.Add(Ui.Input(400));
        Rig.Finger.Type("no");
        Rig.Finger.Tap(input);
        Rig.Finger.Type("123");
        App.Input.Backspace();
        Rig.Finger.Tap(new Vector2(0, 600));
        Rig.Finger.Type("no");

        Assert.Equal("12", input.Text);
    }

    private sealed class Row : Button, IListRow<int>
    {
        private int _item;

        /// <summary>
        /// The item is read at the click, not here, so a reused row reports the item it was last
        /// given.
        /// </summary>
        public Row(List<string> calls) => this.Sized(200, 100).Clicked += () => calls.Add($"{_item}");

        public void Show(int item) => _item = item;
    }

    private sealed class Plot : Node, ITouchHandler, IPressHandler, IClickHandler
    {
        private readonly List<string> _calls;

        public Plot(string name, List<string> calls)
        {
            (Name, _calls) = (name, calls);
            Attach(new BoxCollider2D(new Vector2(100)));
        }

        public void OnPointerEnter() => _calls.Add("enter " + Name);

        /// <summary>
        /// Records nothing, so the expected lists hold changes and no entry for each frame of
        /// hovering.
        /// </summary>
        public void OnPointerOver() { }

        public void OnPointerExit() => _calls.Add("exit " + Name);

        public void OnPointerDown() => _calls.Add("down " + Name);

        public void OnPointerUp() => _calls.Add("up " + Name);

        public void OnPointerClick() => _calls.Add("click " + Name);
    }
}
