/*
 * Names the values that the menu's director switches on. Each number is written out, with 6, 11
 * and 20 unused, so reordering members changes no value.
 */
namespace Skyrally.Game.Frontend.Menu;

/// <summary>Which panel of the menu is in front.</summary>
public enum MenuState
{
    Exit = 0,
    Home = 1,
    Environments = 2,
    Settings = 3,
    Modes = 4,
    CarFocus = 5,
    DailyReward = 7,
    RateUs = 8,
    Loading = 9,
    CareerGarage = 10,
    LessCash = 12,
    CareerList = 13,
    /// <summary>
    /// CarFocusBack sets this only briefly, before ResumeGarageState picks the garage of the chosen
    /// mode.
    /// </summary>
    Garage = 14,
    EndlessChoice = 15,
    EndlessGarage = 16,
    CircuitList = 17,
    CircuitInformation = 18,
    CircuitGarage = 19,
    Profile = 21,
    StuntList = 22,
    StuntGarage = 23,
}
