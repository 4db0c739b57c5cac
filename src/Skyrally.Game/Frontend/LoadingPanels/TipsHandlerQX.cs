using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>Shows one of the first nine tips at random, and another every two seconds.</summary>
public sealed class TipsHandlerQX : Component
{
    private const int TipCount = 9;
    private const float TipSeconds = 2;

    public required string[] RandomTipsText;
    public required UiText TipText;

    protected override void OnStarted() => StartRoutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        while (RandomTipsText.ElementAtOrDefault(Chance.Integer(0, TipCount)) is { } tip)
        {
            TipText.Text = tip.ToUpperInvariant();
            yield return Wait.RealSeconds(TipSeconds);
        }
    }
}
