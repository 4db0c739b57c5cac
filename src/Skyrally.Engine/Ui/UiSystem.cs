/*
 * Turns each frame's input into presses, drags and hovering on the canvases, and paints them in
 * Draw. TakeInput lets the edited field take its keystrokes, then hands each pointer event to the
 * finger with its id, and only then advances the key-driven fingers and looks at what the mouse is
 * over. Hit tests and painting share the Canvases list, which SortCanvases puts in order before
 * either uses it.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui;

/// <summary>Brings pointers and keys to the canvases at the start of a frame, and draws them when a picture is due.</summary>
public sealed partial class UiSystem
{
    private readonly World world;
    private readonly Painter painter = new();
    /// <summary>
    /// By pointer id. A finger is made at an id's first event and stays here after it lifts, so a
    /// later press with that id reuses it.
    /// </summary>
    private readonly Dictionary<int, Finger> fingers = [];

    internal UiSystem(World world)
    {
        this.world = world;
        Keys = new(this, world.Input);
    }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize =>
        Vector2.Max(new(world.Graphics.ScreenSize.Width, world.Graphics.ScreenSize.Height), Vector2.One);

    /// <summary>The scale of every canvas.</summary>
    public float PixelsPerUnit => MathF.Min(ScreenSize.X / UiCanvas.DesignSize.X, ScreenSize.Y / UiCanvas.DesignSize.Y);

    /// <summary>The object that a press of the mouse would go to.</summary>
    public SceneObject? Hovered { get; private set; }

    internal List<UiCanvas> Canvases { get; } = [];
    internal KeyFingers Keys { get; }
    internal UiTextField? Editing { get; set; }

    /// <summary>The frontmost object that stops a pointer at a pixel.</summary>
    public SceneObject? ObjectAt(Vector2 pixel)
    {
        SortCanvases();
        // The list runs from the lowest SortOrder up, so the walk starts at the front: with orders
        // 0, 5, 5 the last 5 is asked first, then the other, then 0.
        for (int i = Canvases.Count - 1; i >= 0; i--)
            if (HitTest.Find(Canvases[i].Owner, Canvases[i].FitScreen(), pixel) is { } hit)
                return hit;
        return null;
    }

    internal void TakeInput()
    {
        var input = world.Input;
        input.IsCursorNeeded = Canvases.Count > 0;
        if (Editing is { } field)
            world.Log.Guard(static editing => editing.TakeKeystrokes(), field, field);

        // Covers fingers that have no event this frame too, which Take would not touch.
        foreach (var finger in fingers.Values)
            finger.LetGoOfLostTargets();
        foreach (var happening in input.PointerEvents)
            Take(happening);
        Keys.Advance();

        // Looked up after pointers and keys have acted, so that it takes in whatever their
        // listeners have shown, hidden or moved.
        var under = input.Hover is { } pixel ? ObjectAt(pixel) : null;
        Hovered = HitTest.PressTarget(under) is { } target && HitTest.Answers(target) ? target : null;
        // The drag target is sought apart from the press target, so a list still scrolls while the
        // mouse is over a button inside it.
        if (input.Wheel != 0 && HitTest.DragTarget(under) is { } dragged && HitTest.Answers(dragged))
            world.Log.Guard(
                static list => list.FindAbove<UiScrollView>()?.TurnWheel(list.World.Input.Wheel),
                dragged,
                dragged
            );
    }

    internal void Draw()
    {
        SortCanvases();
        world.Log.Guard(static ui => ui.painter.Paint(ui.Canvases, ui.world.Graphics.Overlay), this, "the UI");
    }

    private void Take(PointerEvent happening)
    {
        if (!fingers.TryGetValue(happening.Id, out var finger))
            fingers[happening.Id] = finger = new(this);
        switch (happening.Phase)
        {
            case PointerPhase.Down:
                if (Editing is { } field && HitTest.PressTarget(ObjectAt(happening.Position)) != field.Owner)
                    world.Log.Guard(static editing => editing.EndEditing(), field, field);
                // Looked up afresh, since ending the edit above may have changed what lies under
                // the pointer.
                finger.Press(happening.Position, ObjectAt(happening.Position));
                break;
            case PointerPhase.Move:
                finger.Move(happening.Position);
                break;
            case PointerPhase.Up:
                finger.LiftAt(happening.Position);
                break;
            case PointerPhase.Cancel:
                finger.Cancel();
                break;
        }
    }

    /// <summary>An insertion sort: it keeps equals in order, and the list is nearly always sorted already.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
        for (int j = i; j > 0 && Canvases[j].SortOrder < Canvases[j - 1].SortOrder; j--)
            (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
    }
}
