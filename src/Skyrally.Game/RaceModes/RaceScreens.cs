using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Frontend;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.RaceModes;

/// <summary>The parts of the screen that both race directors work. All panels start out hidden unless it says otherwise.</summary>
public abstract class RaceScreens
{
    /// <summary>The table on the rivals panel.</summary>
    public required RaceStartPanelController Rivals;

    /// <summary>The result table, which carries a <see cref="RaceFinishDecision"/>.</summary>
    public required SceneObject decisionPanel;
    public required SceneObject ControlPanelFirstTime;
    public required SceneObject Loading;
    public required RewardCars Rewards;

    public required UiText timeText;
    public required UiText MeterSpeed;
    public required UiText GearCounter;

    /// <summary>Shown for a second at every up-shift, as is <see cref="WhiteGlow"/>.</summary>
    public required SceneObject GearAnim;
    public required SceneObject WhiteGlow;

    /// <summary>The rank rows from the top down. The first child of each carries its text.</summary>
    public required SceneObject[] RankTexts;

    public required DVK_UIController4QX GasBtn;
    public required DVK_UIController4QX Brake;
    public required DVK_UIController4QX NosBtn;

    /// <summary>What belongs to the buttons, to tilt and to the wheel. The chosen scheme's is shown.</summary>
    public required SceneObject[] Controls;

    public required UiSlider MusicSlider;
    public required UiSlider SoundsSlider;

    /// <summary>Buttons of which only one may be pressed at a time.</summary>
    public UiButton[] buttonsForMonkeyTest = [];
}
