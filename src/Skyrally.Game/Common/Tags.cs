/*
 * Gives constant names to the strings that mark scene objects, so that what sets a tag and what
 * tests for it share one spelling.
 */
namespace Skyrally.Game.Common;

/// <summary>The tags by which rules know what they have met.</summary>
public static partial class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Rival = "AI_Car";

    public const string Boost = "nos";
    public const string Fails = "fails";
    public const string SideWalls = "SideWalls";

    public const string WinFlag = "winflag";
    public const string Coin = "coins";
    public const string Hurdle = "Hurdle";
    public const string PushUp = "pushup";

    public const string LapCounter = "LapCounter";
    public const string ForLapTwo = "ForLapTwo";
    public const string FinishPointActive = "FinishPointActive";
    public const string AIComplete = "AIComplete";
    /// <summary>
    /// This string is also the beginning of the next one, so a test by prefix would confuse the
    /// two.
    /// </summary>
    public const string WrongWayDetection = "WrongWayDetection";
    public const string WrongWayDetectionOn = "WrongWayDetectionOn";
    public const string FalseWrongWayOnStart = "FalseWrongWayOnStart";
}
