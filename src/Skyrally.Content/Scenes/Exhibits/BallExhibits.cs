namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>The ball launcher, and the ball that it throws.</summary>
internal static class BallExhibits
{
    public static IEnumerable<Exhibit> All => [];
}
