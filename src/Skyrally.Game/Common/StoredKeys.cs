namespace Skyrally.Game.Common;

/// <summary>The names under which the game stores the player's progress and choices.</summary>
public static partial class StoredKeys
{
    /// <summary>The garage index of the car that the player drives.</summary>
    public const string CurrentlySelected = "CurrentlySelected";

    /// <summary>The factory car, from 0, that the showroom last handed over; the test ground starts with it.</summary>
    public const string SelectedDVKVehicle = "SelectedDVKVehicle";

    /// <summary>The garage index of the car that the garage shows first.</summary>
    public const string PlayerActive = "PlayerActive";
    public const string PlayerName = "player_name";
    public const string Cash = "Cash";
    public const string Coins = "Coins";
    public const string DailyRewardCoins = "DailyRewardCoins";
    public const string SelectMode = "Selectmode";

    /// <summary>The screen that the menu opens on: one of <see cref="MenuReturn"/>.</summary>
    public const string AllLevelsCompleted = "AllLevelsCompleted";

    /// <summary>0..1.</summary>
    public const string MusicVolume = "GameVolume";

    /// <summary>0..1.</summary>
    public const string SoundsVolume = "GameSounds";

    /// <summary>Buttons (0), tilt (1) or the wheel (2).</summary>
    public const string ControllerType = "ControllerType";

    /// <summary>1 once the choice of controls has been offered before a race.</summary>
    public const string FirstTimeControlsTask = "FirstTimeControlsTask";

    /// <summary>The circuit to be raced, from 0.</summary>
    public const string CircuitLevel = "CircuitLevel";

    /// <summary>How many levels of all modes have been completed for the first time.</summary>
    public const string CarRewardAfterThreeLevels = "CarRewardAfterThreeLevels";

    /// <summary>The value under <see cref="CarOwned"/> of a car that the player has.</summary>
    public const string Purchased = "Purchased";

    /// <summary>1 once a circuit, counted from 0, is open.</summary>
    public static string CircuitUnlocked(int track) => $"CircuitLevel{track}unlock";

    public static string CarOwned(int garageIndex) => $"Car{garageIndex + 1}";

    /// <summary>1 once the reward car with this garage index has been claimed.</summary>
    public static string CarClaimed(int garageIndex) => garageIndex == 1 ? "CarReward" : $"CarReward{garageIndex}";
}

/// <summary>Where a level that is left sends the player in the menu.</summary>
public enum MenuReturn
{
    ModeSelection = 1,
    CircuitList = 2,
    CareerList = 3,
    StuntList = 4,
}
