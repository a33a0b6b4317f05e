/*
 * Drives the controls the way a player does and records what they report. Events are queued and
 * take effect when the rig steps a frame, so several of them can fall within one. Most tests build
 * buttons on a shared canvas, send pointer or key events, and compare the names gathered in one
 * list with the expected order.
 */
namespace DownTheHatch.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Canvas _canvas;
    private readonly List<string> _heard = [];

    /// <summary>
    /// The rig is made by its field initialiser, which runs before this body, so there is already a
    /// scene to add the canvas to.
    /// </summary>
    public InputTests() => _canvas = Stage.Scene.Add(new Canvas());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryClickWithinOneFrameCounts()
    {
        var middle = AddButton(_canvas, "a", 100, 100).ScreenBounds.Centre;
        // All twenty presses and releases wait in the queue for the single step below; handling
        // just the latest state of the pointer would lose nineteen.
        for (var i = 0; i < 20; i++)
        {
            InputQueue.Press(middle);
            InputQueue.Release(middle);
        }

        _rig.Step();

        Assert.Equal(20, _heard.Count);
    }

    /// <summary>
    /// Both buttons cover the point clicked, with "over" in front. A hidden, switched-off or
    /// clipped control lets the click through, while a disabled one swallows it, hence the null.
    /// </summary>
    [Theory]
    [InlineData("hidden", "under")]
    [InlineData("switched off", "under")]
    [InlineData("clipped away", "under")]
    [InlineData("disabled", null)]
    [InlineData("turned about", "over")]
    public void AClickGoesToTheFrontmostControlThatCanTakeIt(string state, string? expected)
    {
        AddButton(_canvas, "under", 100, 100);
        // The group is 50 across and its button starts at 100, so clipping cuts the button away
        // entirely.
        var group = _canvas.Add(new Control { Size = new(50), Visible = state != "hidden", Clips = state == "clipped away" });
        group.Input = state == "switched off" ? new InputSwitch { Enabled = false } : null;
        var over = AddButton(group, "over", 100, 100);
        over.Enabled = state != "disabled";
        (over.Position, over.Rotation) = state == "turned about" ? (new Vector2(200, 200), 180) : (over.Position, 0);

        _rig.Click(new Vector2(150, 150));

        // Throws if both buttons heard the click, so a click handed to two controls fails as well.
        Assert.Equal(expected, _heard.SingleOrDefault());
    }

    [Fact]
    public void DraggingAListScrollsItWithoutPressingTheRowUnderThePointer()
    {
        var list = _canvas.Add(new ScrollView { Size = new(200, 200) });
        list.Content.Size = new(200, 500);
        AddButton(list.Content, "row", 0, 100);

        _rig.Drag(new(50, 150), new(50, 90));
        Assert.Equal(60, list.Offset, tolerance: 0.1);
        InputQueue.Wheel(-10);
        _rig.Wait(1);

        // Content of 500 in a view of 200 can move by 300 at most, and the large turn of the wheel
        // must stop there.
        Assert.Equal(300, list.Offset, tolerance: 0.1);
        Assert.Empty(_heard);
    }

    [Fact]
    public void KeysWalkTheFocusAndStayInsideAModal()
    {
        AddButton(_canvas, "first", 0, 0);
        AddButton(_canvas, "skipped", 200, 0).Enabled = false;
        AddButton(_canvas, "below", 120, 200);
        AddButton(_canvas, "beside", 400, 0);
        var modal = _canvas.Add(new Control { IsModal = true, Visible = false });
        AddButton(modal, "inside", 800, 800);

        // The first Down gives the focus to "first". Right passes over the disabled button to
        // "beside", Down goes to "below", and Tab returns to "beside", the next in the order they
        // were added.
        Press(Key.Down, Key.Right, Key.Enter, Key.Down, Key.Enter, Key.Tab, Key.Enter);
        modal.Visible = true;
        // The focus was on "beside" when the modal appeared. These keys must not press it again,
        // and they press "inside" once.
        Press(Key.Enter, Key.Left, Key.Enter);

        Assert.Equal(["beside", "below", "beside", "inside"], _heard);
    }

    /// <summary>
    /// A sideways stroke is a flick when it is quick and level enough: 200 across in 6 frames
    /// passes, but 40 frames or a drop of 80 leaves a click. Comparing with a list of one shows
    /// that no stroke is counted twice.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, 6, "flick")]
    [InlineData(-200, 0, 40, "click")]
    [InlineData(-200, 80, 6, "click")]
    [InlineData(0, 120, 6, "pan")]
    [InlineData(3, 3, 6, "click")]
    public void AStrokeIsTakenForOneThingOnly(float x, float y, int frames, string expected)
    {
        var page = _canvas.Add(new Control { Stretch = true });
        page.Attach(new FlickGesture()).Flicked += _ => _heard.Add("flick");
        page.Attach(new PanGesture()).Started += _ => _heard.Add("pan");
        page.Clicked += () => _heard.Add("click");

        _rig.Drag(new(500, 500), new(500 + x, 500 + y), frames);

        Assert.Equal([expected], _heard);
    }

    [Fact]
    public void TwoFingersAndTheWheelWithCtrlBothPinch()
    {
        var growth = 0f;
        _canvas.Add(new Control { Stretch = true }).Attach(new PinchGesture()).Updated += change => growth += change;
        InputQueue.Press(new(400, 500), pointer: 1);
        InputQueue.Press(new(600, 500), pointer: 2);
        InputQueue.Release(new(680, 500), pointer: 2);
        InputQueue.Release(new(400, 500), pointer: 1);
        InputQueue.Wheel(-1);
        _rig.Step();
        // The fingers start 200 apart and end 280 apart, so the growth is 80. The second finger
        // moves only by where it is released, and the wheel without Ctrl adds nothing.
        Assert.Equal(80, growth);

        InputQueue.KeyDown(Key.Ctrl);
        InputQueue.Wheel(-1);
        _rig.Step();
        Assert.True(growth < 80);
    }

    [Fact]
    public void AControlThatAppearsUnderARestingMouseHearsOfItOnlyWhenTheMouseMoves()
    {
        InputQueue.Move(new(150, 150));
        _rig.Step(4);
        var quit = AddButton(_canvas, "quit", 100, 100);
        var entered = 0;
        quit.PointerEntered += () => entered++;

        _rig.Step(8);
        // The button knows that the mouse is over it, but a control that merely appeared there
        // must not report the pointer as entering.
        Assert.Equal((true, 0), (quit.IsHovered, entered));

        InputQueue.Move(new(152, 150));
        _rig.Step();
        Assert.Equal(1, entered);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingWithoutAClick()
    {
        InputQueue.Press(AddButton(_canvas, "a", 0, 0).ScreenBounds.Centre);
        InputQueue.KeyDown(Key.W);
        // The press and the key are still queued when the focus goes, and neither may remain held
        // or end as a click.
        _rig.Runtime.SetFocus(false);
        _rig.Step();

        Assert.Equal((0, false, 0), (Pointers.Count, Keyboard.IsDown(Key.W), _heard.Count));
    }

    [Fact]
    public void SlidersTextBoxesAndDropDownsTakeTheirValuesFromThePlayer()
    {
        var slider = _canvas.Add(new Slider { Size = new(400, 40), Max = 2 });
        var box = _canvas.Add(new TextBox { Position = new(0, 100), Size = new(400, 60) });
        var choice = _canvas.Add(new DropDown { Position = new(0, 200), Size = new(400, 50), Choices = ["perch", "pike"] });

        // The pointer leaves the slider downwards, yet the slider keeps following it: 300 of 400
        // along a range of 2 is 1.5. The Left key then takes off 0.1.
        _rig.Drag(new(50, 20), new(300, 500));
        _rig.Press(Key.Left);
        _rig.Click(box);
        InputQueue.Text("żółwx");
        _rig.Press(Key.Backspace);
        _rig.Click(choice);
        // This point lies below the closed control, which ends at 250, and hits the second choice
        // in the opened list.
        _rig.Click(new Vector2(200, 325));

        Assert.Equal((1.4f, "żółw", "pike"), (MathF.Round(slider.Value, 3), box.Text, choice.Caption.Text));
        Assert.Null(choice.Find("List"));
    }

    private void Press(params Key[] keys) => Array.ForEach(keys, _rig.Press);

    /// <summary>
    /// The position is relative to the parent, and each click adds the button's name to the shared
    /// list.
    /// </summary>
    private Button AddButton(Control parent, string name, float x, float y)
    {
        var button = parent.Add(new Button { Name = name, Position = new(x, y), Size = new(100) });
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
