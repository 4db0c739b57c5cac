using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>A car's arrival at a waypoint.</summary>
public readonly record struct MultiplayerEntity(string name, int activeWaypointIndex, SceneObject playerObject)
{
    public override string ToString() => $"{activeWaypointIndex}__{name}";
}

/// <summary>Holds the rank rows of the race screen and picks out the player's by its colour.</summary>
public sealed class RankManager : Component
{
    public static RankManager? _instance;

    /// <summary>The rows, from the top.</summary>
    public readonly List<UiText> txtRanks = [];
    public Rgba playerColor = Rgba.White;
    public string PlayerName = "";

    /// <summary>The rank that the ranking loop is writing.</summary>
    public int tempRank;
    public bool canChangeRanking = true;

    /// <summary>A row for <see cref="GenerateGamePlayRank"/>, with its text on a child called "Text".</summary>
    public Template? rankPrefab;
    public SceneObject? rankPrefabParent;

    /// <summary>For each generated row, the rank text on its car's label.</summary>
    public readonly List<UiText> rankCount = [];
    public bool isFirstText = true;

    public void changeRanking() => canChangeRanking = true;

    public void SetRank(MultiplayerEntity player)
    {
        ColourRows();
        canChangeRanking = true;
    }

    /// <summary>Gives the player's row its colour, and all others white.</summary>
    public void ColourRows()
    {
        if (RaceDirector.Current is not { PositionsOfVehicles: var order })
            return;
        for (int row = 0; row < Math.Min(txtRanks.Count, order.Count); row++)
            txtRanks[row].Colour = order[row] is { Player: true } ? playerColor : Rgba.White;
    }

    /// <summary>Makes a row for the player and one for each rival but the first.</summary>
    public void GenerateGamePlayRank()
    {
        if (RaceDirector.Current is not { } director || rankPrefab is null)
            return;
        for (int i = 0; i < director.NoOfAICars; i++)
        {
            var text = World.Spawn(rankPrefab, rankPrefabParent).FindChild("Text")?.Get<UiText>();
            if (text is null)
                continue;
            var label = (isFirstText ? director.PlayerCar.Owner : director.AICars[i]).Get<TrackPoint>().rankingUI;
            string driver = isFirstText ? World.Preferences.GetString(StoredKeys.PlayerName) : label.name.Text;
            (text.Text, text.Colour) = ($"{i + 1} . {driver}", isFirstText ? new(0, 1, 0) : Rgba.White);
            txtRanks.Add(text);
            rankCount.Add(label.rank);
            isFirstText = false;
        }
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted()
    {
        PlayerName = World.Preferences.GetString(StoredKeys.PlayerName);
        ColourRows();
    }
}
