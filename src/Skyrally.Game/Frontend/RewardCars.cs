using Skyrally.Engine.Storage;
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend;

/// <summary>
/// The three garage cars that every third first-time completion earns, and the panel on which a director previews and
/// offers them.
/// </summary>
public sealed class RewardCars
{
    public const int LevelsPerCar = 3;
    public const int CarCount = 3;
    public const int LastCount = LevelsPerCar * CarCount;

    private const float PreviewSeconds = 4.5f;
    private const float CelebrationSeconds = 3;

    /// <summary>The count of completions for which the panel last acted since the program started.</summary>
    public static int CarRewardCounter;

    /// <summary>Garage cars 1, 2 and 3, inside the panel and hidden at first.</summary>
    public required SceneObject[] RewardedCar;
    public required SceneObject CarRewardPanel;

    /// <summary>Holds the claim button.</summary>
    public required SceneObject RewardedCarGetIt;
    public required SceneObject RewardedCarConfetties;

    /// <summary>There has been a completion that the panel has not yet acted on.</summary>
    public static bool IsStepDue => CarRewardCounter < Count;

    private static Preferences Preferences => Running.World.Preferences;
    private static int Count => Preferences.GetInt(StoredKeys.CarRewardAfterThreeLevels);

    /// <summary>Sets a level's unlock key, and counts a step toward the next car if it was not yet set.</summary>
    public static void Unlock(string key)
    {
        if (Preferences.GetInt(key) != 0)
            return;
        Preferences.SetInt(key, 1);
        Preferences.AddTo(StoredKeys.CarRewardAfterThreeLevels, 1);
    }

    /// <summary>Previews the next car, or offers it and stops the game's clock until it is claimed.</summary>
    public IEnumerator<Wait> Step()
    {
        if (!IsStepDue)
            yield break;
        int count = CarRewardCounter = Count;
        int car = (count + LevelsPerCar - 1) / LevelsPerCar;
        if (count > LastCount || IsClaimed(car) || IsOwned(car))
            yield break;

        ShowOnly(car);
        CarRewardPanel.Show();
        if (count % LevelsPerCar == 0)
        {
            Running.World.Clock.Scale = 0;
            CarRewardProgressBar._instance.Alive()?.AllFalseBarsAfterGetItButton();
            RewardedCarGetIt.Show();
            yield break;
        }
        yield return Wait.Seconds(PreviewSeconds);
        CarRewardPanel.Hide();
    }

    /// <summary>Grants every car that is earned and unclaimed, and selects the last.</summary>
    /// <param name="director">Runs the celebration.</param>
    public void Claim(Component director)
    {
        RewardedCarGetIt.Hide();
        for (int car = 1; car <= CarCount; car++)
        {
            if (Count < car * LevelsPerCar || IsClaimed(car))
                continue;
            ShowOnly(car);
            Preferences.SetString(StoredKeys.CarOwned(car), StoredKeys.Purchased);
            Preferences.SetInt(StoredKeys.CurrentlySelected, car);
            Preferences.SetInt(StoredKeys.PlayerActive, car);
            Preferences.SetInt(StoredKeys.CarClaimed(car), 1);
            director.StartRoutine(RewardFalse());
        }
    }

    private static bool IsClaimed(int car) => Preferences.GetInt(StoredKeys.CarClaimed(car)) != 0;

    private static bool IsOwned(int car) => Preferences.GetString(StoredKeys.CarOwned(car)) == StoredKeys.Purchased;

    private IEnumerator<Wait> RewardFalse()
    {
        RewardedCarConfetties.Show();
        yield return Wait.RealSeconds(CelebrationSeconds);
        RewardedCarConfetties.Hide();
        CarRewardPanel.Hide();
        Running.World.Clock.Scale = 1;
    }

    private void ShowOnly(int car)
    {
        for (int i = 0; i < RewardedCar.Length; i++)
            RewardedCar[i].IsShown = i == car - 1;
    }
}
