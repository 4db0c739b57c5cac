namespace Skyrally.Game.Common;

/// <summary>The world that the game runs in, for rules that are static and so have no component to ask.</summary>
public static class Running
{
    public static World World
    {
        get => field ?? throw new InvalidOperationException("The game has not been installed in a world.");
        set;
    }
}
