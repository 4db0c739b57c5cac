using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.RaceModes.Circuit;

/// <summary>
/// The panels of the circuit scene, in the order in which a race shows them. The director reads the back key itself,
/// so the pause and resume buttons must not be bound to it as well.
/// </summary>
public sealed class CircuitScreens : RaceScreens
{
    /// <summary>The first panel, shown from the start.</summary>
    public required SceneObject Objective;

    /// <summary>What <see cref="Objective"/> says about the track being raced.</summary>
    public required SceneObject ObjectivePanel;

    /// <summary>The rivals panel.</summary>
    public required SceneObject RankingPanel;

    /// <summary>Shown for the first 1.7 s of the intro.</summary>
    public required SceneObject GameStarter;

    /// <summary>Shown during the intro's three shots, from 0.4 s to 4.3 s, and anew at every cut.</summary>
    public required SceneObject CutSceneCameraEffect;

    /// <summary>The start signal, shown for a second after the shots.</summary>
    public required SceneObject Go;

    public required SceneObject GameplayPanel;

    /// <summary>The minimap of the track being raced.</summary>
    public required SceneObject Maps;

    /// <summary>Holds the driving controls, and is shown from the start. Hidden in a pause.</summary>
    public required SceneObject ControlBtns;

    /// <summary>Holds the driving controls, and is shown from the start. Hidden at the finish.</summary>
    public required SceneObject ControlButtons;

    /// <summary>The pedals and steering buttons, which a pause lets go of.</summary>
    public required DVK_UIController4QX[] ControlsBtns;

    /// <summary>Enabled once a control scheme is chosen.</summary>
    public UiImage[] ControlsGameplay = [];

    /// <summary>Shown and filled by a boost pickup.</summary>
    public required UiImage NosFillAmount;
    public required SceneObject LapCompleted;

    /// <summary>The sign. A reset blanks its images, texts and sound for a while.</summary>
    public required SceneObject WrongWay;
    public required SceneObject PausedPanel;

    /// <summary>Shown for 2.1 s before <see cref="GameFailedPanel"/>.</summary>
    public required SceneObject LevelFailsAnimation;
    public required SceneObject GameFailedPanel;

    /// <summary>Shown for 2 s before the result table, with one of <see cref="Ranks"/> in <see cref="CarRank"/>.</summary>
    public required SceneObject CompleteAnimation;
    public required UiImage CarRank;

    /// <summary>A badge for each of the six places.</summary>
    public required Sprite[] Ranks;

    /// <summary>Its animator, if it has one, is enabled after the tally, just as the game's clock stops.</summary>
    public required SceneObject GameCompletePanel;
    public required SceneObject Stars;
    public required SceneObject SuccessPanels;
    public required SceneObject CompleteStarsPanels;
}
