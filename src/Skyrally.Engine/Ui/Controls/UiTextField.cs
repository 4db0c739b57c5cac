/*
 * Edits one line of text with keystrokes taken from the world's input. BeginEditing registers the
 * field as the interface's one editor, TakeKeystrokes feeds it, and EndEditing releases the
 * keyboard and reports the text. SetEditing keeps the field's own flag, the input's typing flag
 * and the registered editor in step, so change them only there.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui.Controls;

/// <summary>One line to type in. A click gives it the keyboard; Enter or a click elsewhere ends, and Escape undoes.</summary>
public sealed class UiTextField : UiControl, IClickListener
{
    private const int BlinkFrames = 30;

    private string textBefore = "";

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<string>? Changed;

    /// <summary>
    /// Raised however editing ends, including by Escape, which puts the old text back first, and by
    /// the field being disabled.
    /// </summary>
    public event Action<string>? EditingEnded;

    public required UiText Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Limits typing only; text set by code is neither cut nor passed through Accepts.
    /// </summary>
    public int MaxLength { get; set; } = 24;

    /// <summary>Which typed characters are taken; all, if not set.</summary>
    public Predicate<char>? Accepts { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowText();
            Changed?.Invoke(value);
        }
    } = "";

    public void OnClick(Finger finger) => BeginEditing();

    public void BeginEditing()
    {
        if (IsEditing || !IsRunning)
            return;
        // The other field must finish first, because its SetEditing clears the shared editor and
        // typing flag that this field is about to set.
        World.Ui.Editing?.EndEditing();
        textBefore = Text;
        SetEditing(true);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Editing is off before the event is raised, so a listener that calls EndEditing again
        // does nothing.
        SetEditing(false);
        EditingEnded?.Invoke(Text);
    }

    protected override void OnCreated() => ShowText();

    protected override void OnFrame()
    {
        base.OnFrame();
        Label.ShowsCaret = IsEditing && Clock.Frame / BlinkFrames % 2 == 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    internal void TakeKeystrokes()
    {
        // Checked for each stroke, since Enter or Escape may end editing midway; the strokes after
        // it are dropped.
        foreach (var stroke in World.Input.Typed)
            if (IsEditing)
                Take(stroke);
        if (!HitTest.Answers(Owner))
            EndEditing();
    }

    /// <summary>
    /// Handles one UTF-16 unit at a time. Surrogates are refused because Backspace removes a single
    /// unit and would leave half a pair behind.
    /// </summary>
    private void Take(Keystroke stroke)
    {
        var (letter, key) = stroke;
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (key == Key.Escape)
            Text = textBefore;
        else if (
            Text.Length < MaxLength
            && !char.IsControl(letter)
            && !char.IsSurrogate(letter)
            && Accepts?.Invoke(letter) != false
        )
            Text += letter;
        if (key is Key.Enter or Key.KeypadEnter or Key.Escape)
            EndEditing();
    }

    private void SetEditing(bool editing)
    {
        World.Input.IsTyping = IsEditing = editing;
        World.Ui.Editing = editing ? this : null;
        ShowText();
    }

    private void ShowText()
    {
        Label.Text = Text;
        Placeholder?.IsShown = Text.Length == 0 && !IsEditing;
    }
}
