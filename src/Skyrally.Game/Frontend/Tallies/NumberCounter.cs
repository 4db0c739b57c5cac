/*
 * Turns each assignment to Value into a routine that steps the text from the last assigned number
 * to the new one, stopping any count still under way.
 */
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.Tallies;

/// <summary>Makes its object's text count from one number to the next, in real time.</summary>
public sealed class NumberCounter : Component
{
    /// <summary>Steps per second.</summary>
    public int CountFPS = 30;

    /// <summary>Seconds for a whole count.</summary>
    public float Duration = 1;

    private int _value;
    private Routine? CountingCoroutine;

    public UiText CashText => Owner.Get<UiText>();
    public bool IsCounting => CountingCoroutine is { IsRunning: true };

    public int Value
    {
        get => _value;
        set
        {
            // Must come before the assignment: the count starts from the old _value, and between
            // equal numbers it ends without writing the text.
            UpdateText(value);
            _value = value;
        }
    }

    public void UpdateText(int newValue)
    {
        CountingCoroutine?.Stop();
        CountingCoroutine = StartRoutine(Count(_value, newValue));
    }

    private IEnumerator<Wait> Count(int shown, int target)
    {
        // Rounded up to finish within Duration: 0 to 500 in 30 steps gives 17, so 29 steps reach
        // 493 and the clamp cuts the last to 7.
        int step = (int)MathF.Ceiling(Math.Abs(target - shown) / (Duration * CountFPS));
        while (shown != target)
        {
            shown += Scalar.Clamp(target - shown, -step, step);
            CashText.SetNumber(shown);
            yield return Wait.RealSeconds(1f / CountFPS);
        }
    }
}
