namespace Skyrally.Game.VehicleSupport.Samples;

/// <summary>A button's way to another scene.</summary>
public sealed class DVK_LevelLoader4QX : Component
{
    public void LoadLevel(string levelName) => World.LoadScene(levelName);
}
