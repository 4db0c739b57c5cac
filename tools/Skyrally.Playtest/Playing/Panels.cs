using System.Runtime.CompilerServices;

namespace Skyrally.Playtest.Playing;

/// <summary>Gets past whatever stands between a player and the game, advertisements included.</summary>
internal static class Panels
{
    private const float GlanceSeconds = 0.25f;
    private const float PatienceSeconds = 90;

    /// <summary>The controls that lead on without leaving the level, the most pressing first.</summary>
    private static readonly string[] WaysOn = ["Close ad", "GET IT", "CONTINUE", "GIVE UP", "START", "LET'S RACE"];

    /// <summary>Taps a control that leads on, if there is one, and lets a moment pass.</summary>
    public static void PassPanel(this TestGame game)
    {
        if (Array.Find(WaysOn, game.CanTap) is { } control)
            game.Tap(control);
        else
            game.RunFor(GlanceSeconds);
    }

    /// <exception cref="PlayException">The panels did not lead there.</exception>
    public static void PassPanelsUntil(
        this TestGame game,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (float end = game.Seconds + PatienceSeconds; !condition(); game.PassPanel())
            if (game.Seconds > end)
                throw new PlayException($"No panel of \"{game.World.Scene.Name}\" led on to {awaited}.");
    }
}
