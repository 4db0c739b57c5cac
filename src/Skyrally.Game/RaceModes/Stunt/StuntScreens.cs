using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>The panels of the stunt scene, in the order in which a level shows them.</summary>
public sealed class StuntScreens : RaceScreens
{
    /// <summary>The rivals panel.</summary>
    public required SceneObject GameRankingPanelStart;

    /// <summary>The intro's countdown, which the intro shows along with <see cref="SkipButton"/>.</summary>
    public required SceneObject Go321;
    public required SceneObject SkipButton;

    /// <summary>The start signal. It is never hidden again, so it has to fade by itself.</summary>
    public required SceneObject GO;

    public required SceneObject GamePlay;

    /// <summary>Holds the driving controls, and is shown until the level is decided.</summary>
    public required SceneObject ControlsFalse;
    public required DVK_UIController4QX PressingLeft;
    public required DVK_UIController4QX PressingRight;

    /// <summary>Enabled at the start signal.</summary>
    public UiImage[] GamePlayControls = [];
    public required UiText Level;

    /// <summary>The coins picked up in this run.</summary>
    public required UiText Coins;

    /// <summary>One shown icon for each life.</summary>
    public required SceneObject[] Lifes;
    public required SceneObject GamePause;

    /// <summary>Carries a <see cref="TakeOneMore"/>.</summary>
    public required SceneObject TakeOneMoreChance;
    public required SceneObject RevivePanel;

    /// <summary>Shown for 2 s before <see cref="LevelFailed"/> when the player has come in too late.</summary>
    public required SceneObject YouLost;

    /// <summary>Shown and at once hidden again when the last life is gone.</summary>
    public required SceneObject LevelFailedAnim;
    public required SceneObject LevelFailed;

    /// <summary>Shown for 4 s before the result table.</summary>
    public required SceneObject victory;

    /// <summary>Its animator, if it has one, is enabled after the tally.</summary>
    public required SceneObject LevelComplete;
    public required SceneObject LevelCompleteStars;
}
