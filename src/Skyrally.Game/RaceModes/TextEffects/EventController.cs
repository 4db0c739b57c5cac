/*
 * Types a string into a text box one character at a time, as a chain in which each step starts the
 * next. ReproduceText writes the character at index and starts PauseBetweenChars, which waits and
 * then calls ReproduceText again.
 */
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.RaceModes.TextEffects;

/// <summary>The text that an <see cref="EventController"/> types.</summary>
public sealed record Eventt(string finalText);

/// <summary>The seconds to wait after each kind of character.</summary>
public sealed record PauseInfo(float dotPause, float commaPause, float spacePause, float normalPause);

/// <summary>Types a text letter by letter, pausing at its punctuation.</summary>
public sealed class EventController : Component
{
    public required UiText logTextBox;
    public required Eventt actualEvent;
    public required PauseInfo pauseInfo;

    public int index;
    public string actualText = "";

    public void ReproduceText()
    {
        // Ends the chain once index has passed the last character, so an empty text types nothing.
        // Calling this while a wait is pending starts a second chain that shares index and types
        // faster.
        if (index >= actualEvent.finalText.Length)
            return;
        char letter = actualEvent.finalText[index++];
        logTextBox.Text = Write(letter);
        StartRoutine(PauseBetweenChars(letter));
    }

    public string Write(char letter) => actualText += letter;

    public IEnumerator<Wait> PauseBetweenChars(char letter)
    {
        yield return Wait.Seconds(
            letter switch
            {
                '.' => pauseInfo.dotPause,
                ',' => pauseInfo.commaPause,
                ' ' => pauseInfo.spacePause,
                _ => pauseInfo.normalPause,
            }
        );
        ReproduceText();
    }

    protected override void OnStarted() => ReproduceText();
}
