using Skyrally.Engine.Input;
using Skyrally.Engine.Ui;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Tests.Ui;

/// <summary>A canvas on a screen where a unit is a pixel, with a journal of what its objects heard.</summary>
public abstract class UiBench
{
    private readonly List<string> journal = [];

    protected UiBench()
    {
        World.Graphics.ScreenSize = (1920, 1080);
        Canvas = World.Scene.Add(new SceneObject("Canvas").With(new UiCanvas()));
    }

    protected World World { get; } = TestWorld.Create();
    protected SceneObject Canvas { get; }

    /// <summary>A square of 100, with its middle at a point from its parent's bottom left.</summary>
    protected static SceneObject Square(string name, float x = 0, float y = 0) =>
        new SceneObject(name).With(
            new UiRect
            {
                AnchorMin = default,
                AnchorMax = default,
                Size = new(100),
                Offset = new(x, y),
            }
        );

    protected SceneObject Pad(string name, float x = 0, float y = 0)
    {
        var relay = new PressRelay();
        relay.Down += _ => journal.Add($"{name} down");
        relay.Up += _ => journal.Add($"{name} up");
        relay.Clicked += _ => journal.Add($"{name} click");
        return Canvas.AddChild(Square(name, x, y).With(relay));
    }

    protected SceneObject Cover() =>
        Canvas.AddChild(new SceneObject("Cover").With(new UiRect { Size = new(5000), BlocksPointers = true }));

    /// <summary>Runs a few frames, and returns what was heard since the last call.</summary>
    protected string Heard()
    {
        World.RunFrames(3);
        string heard = string.Join(", ", journal);
        journal.Clear();
        return heard;
    }

    protected void Touch(PointerPhase phase, float x, float y, int finger = 0)
    {
        World.Input.FeedPointer(finger, phase, new(x, y));
        World.RunFrame();
    }

    protected void Tap(SceneObject? target)
    {
        Assert.NotNull(target);
        var point = UiSystem.MiddleOf(target);
        World.Input.FeedPointer(0, PointerPhase.Down, point);
        Touch(PointerPhase.Up, point.X, point.Y);
    }

    protected void Strike(Key key)
    {
        World.Input.FeedKey(key, true);
        World.Input.FeedKey(key, false);
    }
}
