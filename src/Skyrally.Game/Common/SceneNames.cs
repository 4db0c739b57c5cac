namespace Skyrally.Game.Common;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string TestGround = "test-ground";
}
