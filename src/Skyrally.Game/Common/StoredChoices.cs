/*
 * Gives Preferences typed readings of the player's choices, so that callers need not know the
 * keys, defaults or ranges. Each property reads the store anew, the three indexes by way of
 * GetIndex; only AddTo writes.
 */
using Skyrally.Engine.Storage;

namespace Skyrally.Game.Common;

/// <summary>Reads what the player has chosen. A stored index that names nothing stands for the first.</summary>
public static class StoredChoices
{
    public const int CarCount = 8;
    public const int CircuitCount = 10;
    public const int StuntCount = 20;
    public const string GuestName = "GUEST";

    extension(Preferences preferences)
    {
        public int ChosenCar => preferences.GetIndex(StoredKeys.CurrentlySelected, CarCount);
        public int ChosenCircuit => preferences.GetIndex(StoredKeys.CircuitLevel, CircuitCount);
        public int ChosenStunt => preferences.GetIndex(StoredKeys.StuntLevel, StuntCount);
        // Cast unchecked: a number outside 1..4 gives a PlayMode with no name, which SceneName
        // sends to the highway.
        public PlayMode ChosenMode => (PlayMode)preferences.GetInt(StoredKeys.SelectMode);
        public float MusicVolume => preferences.GetFloat(StoredKeys.MusicVolume, 1);
        public float SoundsVolume => preferences.GetFloat(StoredKeys.SoundsVolume, 1);
        public string DriverName =>
            preferences.GetString(StoredKeys.PlayerName) is { Length: > 0 } name ? name : GuestName;

        // With a count of 8, a stored 7 stays 7, while 8 and -1 both read as 0.
        public int GetIndex(string key, int count) =>
            preferences.GetInt(key) is var index and >= 0 && index < count ? index : 0;

        public void AddTo(string key, int amount) => preferences.SetInt(key, preferences.GetInt(key) + amount);
    }
}
