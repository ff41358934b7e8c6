/*
 * Plays mouse, finger and keyboard input against interface parts and checks how they react.
 * Handlers append to the list heard, so one comparison shows which events came, in which order,
 * and that no others did. Positions are screen pixels counted from the bottom left, and parts
 * shown without an anchor sit around Middle.
 */
namespace Velm.Platform.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private static readonly Vector2 Middle = new(640, 400), Nowhere = new(5, 5);

    private readonly List<string> heard = [];

    [Fact]
    public void A_button_is_clicked_only_by_a_left_press_and_release_on_it_while_enabled()
    {
        // The button lies inside a clickable card, so a click that slips past it would be heard
        // from the card.
        var button = Labelled("Enter").OnClick(() => heard.Add("button"));
        var card = Show(new Button().OnClick(() => heard.Add("card")).Sized(400, 300).Containing(button));
        // None of these is a click: a release elsewhere, the right button, and a finger whose
        // touch is cancelled.
        Host.Drag(Middle, Nowhere);
        Host.Click(Middle, MouseButton.Right);
        Host.Send(InputEvent.FingerDown(1, Middle), InputEvent.FingerCancel(1, Middle));
        button.Interactable = false;
        // The disabled button must also keep the click from reaching the enabled card behind it.
        Host.Click(Middle);
        (button.Interactable, card.Rect.Interactable) = (true, false);
        // Now the button is enabled but the card around it is not, which must silence both.
        Host.Click(Middle);
        Assert.Empty(heard);

        card.Rect.Interactable = true;
        Host.ClickText("Enter");
        Assert.Equal(["button"], heard);
        Assert.Equal((ControlState.Hovered, CursorShape.Hand), (button.State, Host.Cursor));
        // A click with the mouse must not leave the button answering to the keyboard.
        Host.Press(Key.Space);
        Assert.Equal(["button"], heard);
    }

    [Fact]
    public void The_world_ignores_the_whole_of_a_press_that_began_on_the_interface()
    {
        Show(new Box().Sized(100, 100));
        Show(new Text("words let the pointer through").At(Anchor.BottomLeft));
        // The press starts on the box and ends over the text, which does not count as interface.
        // The flag must hold through the release and drop one frame later.
        Host.Send(InputEvent.MouseMove(Middle), InputEvent.MouseDown(MouseButton.Left), InputEvent.MouseMove(Nowhere));
        Host.Send(InputEvent.MouseUp(MouseButton.Left));
        Assert.True(Host.App.Input.PointerIsOverInterface);
        Host.Step();
        Assert.False(Host.App.Input.PointerIsOverInterface);
    }

    [Fact]
    public void A_dragged_piece_follows_on_a_scaled_canvas_and_is_dropped()
    {
        Screen.ScaleFor = _ => 2;
        // One unit is two pixels here, so the bin's centre lies 200 pixels right of Middle, just
        // where the drag ends.
        var bin = Show(new PointerEvents().Sized(50, 50).At(Anchor.Center, 100));
        var piece = Show(new PointerEvents().Sized(20, 20));
        bin.Dropped += pointer => heard.Add(pointer.Dragged == piece.Rect ? "dropped" : "stray");
        piece.Clicked += pointer => heard.Add($"click {pointer.ClickCount}");
        // The piece follows the pointer and would cover the bin at the drop if it still blocked.
        piece.DragBegan += _ => piece.Rect.BlocksPointer = false;
        piece.Dragged += pointer => piece.Rect.AnchoredPosition += pointer.LocalDelta;
        Host.Click(Middle);
        Host.Click(Middle);
        // A hundred small moves must add up without loss: 200 pixels are 100 units.
        Host.Drag(Middle, Middle + new Vector2(200, 0), frames: 100);
        Assert.Equal(["click 1", "click 2", "dropped"], heard);
        Assert.Equal(100, piece.Rect.X, 0.01f);
    }

    [Fact]
    public void Two_fingers_work_two_sliders_and_one_that_is_hidden_lets_go()
    {
        // Value is assigned before Max, and 7 must survive that order.
        var across = Show(new Slider { Value = 7, Max = 10, WholeNumbers = true }.Sized(width: 218).At(Anchor.Left));
        var upward = Show(new Slider { Axis = Axis.Y }.Sized(height: 218).At(Anchor.Bottom));
        Assert.Equal(7, across.Value);
        across.Released += () => heard.Add("released");
        Host.Send(InputEvent.FingerDown(1, new(9, 400)), InputEvent.FingerDown(2, new(640, 9)));
        // The travel is 218 - 2 * 9 = 200 pixels. The first finger has gone 63 of them, 3.15 of
        // 10, rounded to 3; the second 150, or 0.75. Drifting off sideways changes nothing.
        Host.Send(InputEvent.FingerMove(1, new(72, 100)), InputEvent.FingerMove(2, new(600, 159)));
        Assert.Equal((3, 0.75f), (across.Value, upward.Value));
        // The finger is still down, so hiding the slider itself must raise Released, without
        // waiting for a frame.
        across.Rect.Active = false;
        Assert.Equal(["released"], heard);
    }

    [Fact]
    public void Tab_stays_in_the_topmost_dialog_and_only_its_backdrop_counts_as_outside()
    {
        Show(Labelled("Behind").OnClick(() => heard.Add("behind")));
        // Selects the button that the dialog is about to cover; the Return sent once the dialog is
        // open must not press it.
        Host.Press(Key.Tab);
        Button yes = Labelled("Yes").OnClick(() => heard.Add("yes")), no = Labelled("No"), off = Labelled("Off");
        off.Interactable = false;
        var modal = Show(new Modal().Stretched().Containing(new Row { Padding = 40 }.With(new Box()).Containing(yes, off, no)));
        modal.ClickedOutside += () => heard.Add("outside");
        Host.Press(Key.Return);
        // Tab skips the disabled button and wraps from the last one to the first.
        foreach (var expected in new[] { yes, no, yes })
        {
            Host.Press(Key.Tab);
            Assert.Same(expected, Focus.Selected);
        }

        Host.Press(Key.Return);
        Host.Press(Key.LeftShift, Key.Tab);
        Assert.Same(no, Focus.Selected);
        // This point is on the dialog's own box beside the buttons: the selection goes, but it
        // does not count as outside.
        Host.Click(Middle + new Vector2(0, 50));
        Assert.Null(Focus.Selected);
        Host.Click(Nowhere);
        Assert.Equal(["yes", "outside"], heard);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        Toggle first = new() { IsOn = true, Group = group }, second = new() { Group = group };
        Show(new Row().Containing(first.Sized(40, 40), second.Sized(40, 40)));
        first.Changed += on => heard.Add($"first {on}");
        second.Changed += on => heard.Add($"second {on}");
        Host.Click(second);
        // Clicking the toggle that is already on must not switch it off, as the group would then
        // have none on.
        Host.Click(second);
        Assert.Equal(["first False", "second True"], heard);
    }

    [Fact]
    public void A_drop_down_opens_outside_its_mask_and_within_the_window_for_mouse_and_keys()
    {
        var caption = new Text();
        var choice = new Dropdown { Caption = caption, Options = [.. Enumerable.Range(0, 30).Select(i => $"Option {i}")] };
        // The mask and the corner would both cut off a list that simply opened in place.
        Show(choice.With(new Row(), new Mask()).Containing(caption).At(Anchor.BottomRight));
        choice.Changed += index => heard.Add($"{index}");
        Host.Click(choice);
        Host.ClickText("Option 25");
        Assert.Equal(("Option 25", false), (caption.Value, choice.IsOpen));

        Host.Click(choice);
        Host.Press(Key.Escape);
        Assert.False(choice.IsOpen);
        // Tab selects the dropdown, Return opens it, Up steps from 25 to 24 and Return picks that.
        foreach (var key in new[] { Key.Tab, Key.Return, Key.Up, Key.Return }) Host.Press(key);
        Assert.Equal(["25", "24"], heard);
        Assert.Same(choice, Focus.Selected);
    }

    [Fact]
    public void The_colour_picker_and_its_hex_field_agree_and_grey_keeps_the_hue()
    {
        var picker = Show(new ColorPicker(new TextField()).Sized(width: 200));
        // The z is refused, leaving 00f, which is too short to change the colour. Typing f00 after
        // it completes 00ff00.
        Host.Fill(picker.HexField, "00zf");
        Assert.Equal(Color.White, picker.Value);
        Host.Type("f00");
        Assert.Equal("#00FF00", picker.Value.ToHex());

        var square = Host.FindNamed("Shades")!.ScreenArea;
        // Dragging 20 pixels past a corner must stop at the corner itself, here black.
        Host.Drag(square.Center, square.Min - new Vector2(20));
        Assert.Equal("#000000", picker.HexField.Value);
        Host.Drag(square.Center, square.Max + new Vector2(20));
        // Black has no hue of its own, so green returns only if the picker kept the hue.
        Assert.Equal("#00FF00", picker.HexField.Value);
    }
}
