using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.HighwayLevels.Traffic;

/// <summary>The lane of the oncoming trains. It keeps pickups out of the lane, and draws the lane of the next train.</summary>
public sealed class TrainTrafficFalse : Component, ITriggerListener
{
    /// <summary>How far up the road a thing in the lane is moved.</summary>
    public const float ClearAheadMetres = 300;

    public static TrainTrafficFalse? _instance;

    /// <summary>Runs the trains toward the player. The player's car sets it going as it comes near.</summary>
    public Animator? Anim;

    /// <summary>Where each of the director's <see cref="HighwayEvents.TrainSpawnFromFront"/> runs, in the same order.</summary>
    public List<SceneObject> RandomSpawnPoints = [];

    /// <summary>The spawn point drawn last.</summary>
    public int RandomIndex;

    public void OnTriggerEntered(Collider other) => MakeWay(other.Owner);

    public void OnTriggerStayed(Collider other) => MakeWay(other.Owner);

    /// <summary>Moves the lane to a spawn point drawn at random, and shows only the train that runs from there.</summary>
    public void RandomTrain()
    {
        RandomIndex = Chance.Integer(0, RandomSpawnPoints.Count);
        var trains = KT_GamePlayHandler.Instance?.Events.TrainSpawnFromFront ?? [];
        foreach (var train in trains)
            train.Hide();
        if (trains.Count == 0 || RandomIndex >= RandomSpawnPoints.Count)
            return;
        Owner.Position = RandomSpawnPoints[RandomIndex].Position;
        trains.ElementAtOrDefault(RandomIndex)?.Show();
    }

    protected override void OnCreated() => _instance = this;

    private static void MakeWay(SceneObject other)
    {
        if (other.Tag is Tags.Cash or Tags.Coin or Tags.Magnet or Tags.Danger or Tags.Doubler or Tags.Train)
            other.Position += Vectors.Forward * ClearAheadMetres;
    }
}
