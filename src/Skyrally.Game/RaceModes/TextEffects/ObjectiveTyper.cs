/*
 * Fills an objective panel's lines when it starts, and from then on shows a random tip every few
 * seconds. Typewriter is a separate routine that OnStarted does not run: it adds the lines letter
 * by letter with a sound, then shows the continue button.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.RaceModes.TextEffects;

/// <summary>Writes the lines of an objective panel, at once or letter by letter, and cycles its tips.</summary>
public sealed class ObjectiveTyper : Component
{
    private const int TipCount = 14;
    private const float TipSeconds = 3;

    public required string[] instruction;
    public required UiText[] instructionText;
    public required SceneObject[] ticks;
    public required SoundClip ticksound;

    /// <summary>The continue button.</summary>
    public required SceneObject contine;

    /// <summary>At least fourteen.</summary>
    public required string[] RandomTipsText;
    public required UiText TipText;

    /// <summary>The line being typed.</summary>
    public int counter;

    public IEnumerator<Wait> RandomObjective()
    {
        while (true)
        {
            TipText.Text = RandomTipsText[Chance.Integer(0, TipCount)];
            yield return Wait.RealSeconds(TipSeconds);
        }
    }

    public IEnumerator<Wait> Typewriter()
    {
        var speaker = Owner.Get<SoundSource>();
        // Resumes from the counter field, which also picks the tick and the text box, so both
        // arrays need an entry for each instruction.
        for (; counter < instruction.Length; counter++)
        {
            ticks[counter].Show();
            foreach (char letter in instruction[counter])
            {
                speaker.PlayOnce(ticksound);
                instructionText[counter].Owner.Show();
                instructionText[counter].Text += letter;
                // One letter a frame, so a line of 30 letters takes 30 frames, however long those
                // last.
                yield return Wait.Frame;
            }
        }
        (counter, speaker.Enabled) = (0, false);
        contine.Show();
    }

    protected override void OnStarted()
    {
        // Zip stops at the shorter list: three boxes and five lines fill three boxes.
        foreach (var (text, line) in instructionText.Zip(instruction))
            text.Text = line;
        StartRoutine(RandomObjective());
    }
}
