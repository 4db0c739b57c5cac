namespace Skyrally.Game.Highway.Director;

/// <summary>The parts of the highway's world that the director sets up for a run.</summary>
public sealed class HighwayStage
{
    public required SceneObject spawnLocation;

    /// <summary>The roots of the green, snowy, desert and changing environments. The chosen one is shown.</summary>
    public required SceneObject[] Levels;

    /// <summary>Shown when traffic can be destroyed, and when it cannot.</summary>
    public SceneObject[] TrafficBehavioursDestroy = [],
        TrafficBehavioursNonDestroy = [];

    public SceneObject[] HideDataForLowEndDevices = [];
    public SceneObject[] ShowWallsForLowEndDevices = [];

    /// <summary>Without a colour the fog takes the sky's.</summary>
    public Rgba? FogColorForJungle,
        FogColorForSnow,
        FogColorForRandom;

    /// <summary>The finish line, and its z in each level: the career's, then the endless run's.</summary>
    public SceneObject? Flag;
    public float[] flagpositions = [];
}
