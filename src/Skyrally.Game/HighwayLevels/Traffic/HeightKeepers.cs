namespace Skyrally.Game.HighwayLevels.Traffic;

/// <summary>Keeps its object at one height, setting it there each time that the object is shown and every 4 s after.</summary>
public class Respawn : Component
{
    public const float EverySeconds = 4;

    /// <summary>The height.</summary>
    public float RAS;

    private Routine? keeping;

    protected override void OnEnabled()
    {
        keeping?.Stop();
        keeping = StartRoutine(Keeping());
    }

    private IEnumerator<Wait> Keeping()
    {
        while (true)
        {
            Owner.Position = Owner.Position with { Y = RAS };
            yield return Wait.Seconds(EverySeconds);
        }
    }
}

/// <summary>The same as <see cref="Respawn"/>, for the scenes' second kind of object.</summary>
public sealed class Respawnb : Respawn;

/// <summary>Puts a traffic car back at its height when asked to.</summary>
public sealed class ResetTrafficCar : Component
{
    public float Y_Value;

    public void Updater()
    {
        if (Owner.Position.Y == Y_Value)
            return;
        Log.Info("here");
        Owner.Position = Owner.Position with { Y = Y_Value };
    }
}
