using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>Runs a slider from 4 to 16 in real time, and may stop at 10 for a popup. It loads no scene itself.</summary>
public sealed class Loading : Component
{
    public const float Full = 16;

    private const float Start = 4;
    private const float PopupAt = 10;
    private const float AfterPopup = 11;
    private const float StepSeconds = 0.05f;

    public static Loading? _Instance;

    public required UiSlider loadingSlider;
    public required UiText percentText;
    public SceneObject? popUp;
    public bool showPopup = true;

    /// <summary>Added to the bar at each step.</summary>
    public float loadingSpeed = 0.01f;

    /// <summary>Whether the panel stays up at the end.</summary>
    public bool isGoingToGamePlay;

    public void closePopup()
    {
        popUp?.Hide();
        loadingSlider.Value = AfterPopup;
    }

    protected override void OnEnabled()
    {
        loadingSlider.Value = Start;
        StartRoutine(Fill());
    }

    protected override void OnStarted() => _Instance = this;

    private IEnumerator<Wait> Fill()
    {
        float counter = Start;
        yield return Wait.Frame;
        while (loadingSlider.Value < Full)
        {
            yield return Wait.RealSeconds(StepSeconds);
            if (popUp is { IsShown: true })
                continue;
            loadingSlider.Value = counter += loadingSpeed;
            percentText.Write($"{(int)(counter / Full * 100)}%");
            if (!showPopup || popUp is null || counter != PopupAt)
                continue;
            popUp.Show();
            Log.Info("After Attached Event");
        }
        if (isGoingToGamePlay)
            yield break;
        loadingSlider.Value = Start;
        Owner.Hide();
    }
}
