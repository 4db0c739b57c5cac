/*
 * Checks how fingers and keys reach the controls: presses, clicks, blocking, sliders, scrolling,
 * lists and text fields. Touch and Tap feed a pointer and run a frame, while Strike only queues a
 * key, which waits for the next frame. Results are read from the journal through Heard, from the
 * controls' own events and values, or from World.Ui.CanReach, which answers without any input.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Tests.Ui;

public sealed class PointerTests : UiBench
{
    /// <summary>
    /// Each read makes a new label whose constructor argument throws if it is ever called, so these
    /// tests hold only while no text is drawn.
    /// </summary>
    private static UiText Label => new(new(() => throw new InvalidOperationException("Nothing is drawn.")));

    [Fact]
    public void FingersWorkApartAndOnlyALiftOverTheControlClicks()
    {
        Pad("gas", 100, 100);
        Pad("left", 300, 100);
        Touch(PointerPhase.Down, 100, 100, finger: 0);
        Touch(PointerPhase.Down, 300, 100, finger: 1);
        Touch(PointerPhase.Up, 310, 100, finger: 1);
        Assert.Equal("gas down, left down, left up, left click", Heard());
        // Finger 0 went down on gas and lifts over left, so gas hears an up without a click and
        // left hears nothing.
        Touch(PointerPhase.Up, 300, 100, finger: 0);
        Assert.Equal("gas up", Heard());
    }

    [Fact]
    public void WhatIsInFrontBlocksUnlessItsCanvasIsBehindOrItsGroupLetsPointersThrough()
    {
        var pad = Pad("pad", 100, 100);
        var cover = Cover();
        Tap(pad);
        Assert.Equal("", Heard());

        var group = cover.Add(new UiGroup { BlocksPointers = false });
        Assert.True(World.Ui.CanReach(pad));
        group.BlocksPointers = true;
        // The cover blocks pointers again by now, so only the sort order of its new canvas can let
        // them through to the pad.
        var canvas = World.Scene.Add(new UiCanvas { SortOrder = -1 });
        canvas.Owner.AddChild(cover);
        Assert.True(World.Ui.CanReach(pad));
        canvas.SortOrder = 1;
        Assert.False(World.Ui.CanReach(pad));
    }

    [Fact]
    public void HidingAHeldControlReleasesItEvenIfItComesStraightBack()
    {
        var pad = Pad("pad", 100, 100);
        Touch(PointerPhase.Down, 100, 100);
        // No frame runs between hiding and showing, so the release cannot depend on a frame that
        // finds the pad hidden.
        pad.Hide();
        pad.Show();
        Assert.Equal("pad down, pad up", Heard());
        Touch(PointerPhase.Up, 100, 100);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void ASliderClampsAndReportsEveryRealChange()
    {
        var slider = new UiSlider
        {
            Min = 10,
            Max = 20,
            Value = 12,
        };
        List<float> changes = [];
        slider.Changed += changes.Add;
        Canvas.AddChild(Square("Slider", 100, 100).With(slider));

        // The slider spans 50 to 150, so a touch at 100 gives 15 and one at 900 is held to 20.
        // Setting 99 clamps to the same 20 and NaN is ignored, so neither is reported; lowering
        // Max pulls the value to 18.
        Touch(PointerPhase.Down, 100, 100);
        Touch(PointerPhase.Move, 900, 500);
        slider.Value = 99;
        slider.Value = float.NaN;
        slider.Max = 18;
        slider.Value = -5;
        Assert.Equal([15, 20, 18, 10], changes);
    }

    [Fact]
    public void DraggingAListScrollsItInPlaceOfClickingAndWhatIsClippedIsOutOfReach()
    {
        var (first, last) = (Pad("first"), Pad("last"));
        var bar = new UiScrollBar { Handle = new() };
        var row = Square("Row").With(new UiStack(UiAxis.Horizontal));
        var window = Square("Window", 500, 500).With(new UiScrollView { Axis = UiAxis.Horizontal, Bar = bar });
        Canvas.AddChild(window.WithChildren(row)).Get<UiRect>().ClipsChildren = true;
        row.WithChildren(first, last);
        Assert.False(World.Ui.CanReach(last));

        Touch(PointerPhase.Down, 520, 500);
        // The row is 200 wide in a window of 100, which leaves 100 to scroll, so a drag of 25
        // moves the bar by 0.25. The lift is still over first, yet the drag has cost it the click.
        Touch(PointerPhase.Move, 495, 500);
        Assert.Equal(0.25f, bar.Value);
        Touch(PointerPhase.Up, 495, 500);
        Assert.Equal("first down, first up", Heard());

        bar.Value = 1;
        Assert.Equal((false, true), (World.Ui.CanReach(first), World.Ui.CanReach(last)));
    }

    [Fact]
    public void AnOpenListTakesTheBackKeyAndClosesOnAChoice()
    {
        Pad("pause", 100, 100).Add(new KeyBinding(Control.Back));
        var dropdown = new UiDropdown
        {
            Options = ["Low", "High"],
            Caption = Label,
            BuildList = owner => Square("High").With(new UiButton(() => owner.Choose(1))),
        };
        Tap(Canvas.AddChild(Square("Quality", 500, 500).With(dropdown)));
        Assert.True(dropdown.IsOpen);
        Strike(Key.Escape);
        Assert.Equal(("", false), (Heard(), dropdown.IsOpen));

        // The lower-case name finds the object called Quality.
        Tap(World.Ui.FindControl("quality"));
        Tap(World.Ui.FindControl("High"));
        Assert.Equal(("High", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void ATextFieldKeepsTheKeysUntilItIsDone()
    {
        Pad("reset", 100, 100).Add(new KeyBinding(Control.Reset));
        Pad("ok", 300, 100).Add(new KeyBinding(Control.Main));
        var field = new UiTextField { Label = Label, MaxLength = 4 };
        List<string> entered = [];
        field.EditingEnded += entered.Add;

        Tap(Canvas.AddChild(Square("Name", 500, 500).With(field)));
        // Four characters fit, which leaves "Adam", and Backspace makes it "Ada". Backspace and
        // Enter also belong to reset and ok, which must hear nothing meanwhile.
        World.Input.FeedText("Adam Smith");
        Strike(Key.Backspace);
        Strike(Key.Enter);
        Assert.Equal("", Heard());

        Tap(field.Owner);
        World.Input.FeedText("x");
        // Escape drops the "x" and ends the edit with the old text. The frame that follows handles
        // the key before the next tap arrives.
        Strike(Key.Escape);
        World.RunFrame();
        Tap(field.Owner);
        field.Owner.Hide();
        Assert.Equal(["Ada", "Ada", "Ada"], entered);
        Strike(Key.Backspace);
        Assert.Equal("reset down, reset up, reset click", Heard());
    }
}
