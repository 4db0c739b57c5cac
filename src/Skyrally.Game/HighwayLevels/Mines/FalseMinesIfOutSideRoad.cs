namespace Skyrally.Game.HighwayLevels.Mines;

/// <summary>Takes a mine away as it starts if it has fallen beside the road.</summary>
public sealed class FalseMinesIfOutSideRoad : Component
{
    /// <summary>From the middle of the road, either way.</summary>
    public const float RoadMetres = 5.5f;

    protected override void OnStarted()
    {
        if (MathF.Abs(Owner.Position.X) > RoadMetres)
            Owner.Hide();
    }
}
