using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Highway.Director;

/// <summary>The panels that the highway's rules open and close. All start out hidden unless it says otherwise.</summary>
public sealed class HighwayScreens
{
    /// <summary>Holds everything that is seen while driving. It starts out shown.</summary>
    public required SceneObject gameplayCanvas;

    /// <summary>Switched off together when the run ends. The second is the brake.</summary>
    public required UiButton[] ControlButtons;
    public required SceneObject ControlPanelFirstTime;

    /// <summary>Shown for a moment by the crash that stops the run.</summary>
    public required SceneObject CrashImage;
    public required SceneObject Revive;

    /// <summary>Carries a disabled animator, which is enabled once the tallies have been started.</summary>
    public required SceneObject gameoverCanvas;

    /// <summary>Shown between the last traffic crash and the game-over panel.</summary>
    public required SceneObject Gameoveranimations;
    public required SceneObject GameOverBG;
    public required SceneObject EndlessNextBtn;
    public required SceneObject TimeTrailsGameOver;
    public required UiText CashOnTimeTrails;
    public required UiText CoinsOnTimeTrails;
    public required SceneObject Loading;

    public required UiSlider MusicSlider;
    public required UiSlider SoundsSlider;
    public required UiSlider GyroSensitivity;

    /// <summary>The marks of the three quality levels. The stored level's is shown.</summary>
    public required SceneObject[] qualitysettingsbtns;

    /// <summary>Buttons of which only one may be pressed at a time.</summary>
    public UiButton[] buttonsForMonkeyTest = [];
}
