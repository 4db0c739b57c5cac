using Skyrally.Content.Modelling;
using Skyrally.Content.Scenes.Exhibits.Highway;
using Skyrally.Engine.Graphics;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>
/// Exhibits that must stand in the yard's first row, whose plots lie on the world's z = 0: the coin lerper places
/// its coin there whatever its posts say.
/// </summary>
internal static class FrontRowExhibits
{
    /// <summary>Set so that a frame of a sixtieth of a second places the coin halfway.</summary>
    private const float LerpRate = 30;

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "coinLerper",
                "Holds a coin on the line between its posts, as far along as its rate times the frame's time",
                _ => HeldBetweenPosts()
            ),
        ];

    private static SceneObject HeldBetweenPosts()
    {
        var low = HighwayStage.Post("Start post", 1.2f, 0x3FDB5A).At(new(-4, 0, 0));
        var high = HighwayStage.Post("Finish post", 2.6f, 0xE23B32).At(new(4, 0, 0));
        var (start, finish) = (low.AddChild("Start", Vectors.Up * 1.2f), high.AddChild("Finish", Vectors.Up * 2.6f));
        var coin = HighwayStage
            .Coin()
            .With(
                new coinLerper
                {
                    StartPosition = start,
                    FinishPosition = finish,
                    time = LerpRate,
                }
            );
        var line = new SceneObject("Line").With(
            new Model(
                new MeshBuilder()
                    .Paint(0x2C3342)
                    .Cylinder(
                        start.LocalPosition + low.LocalPosition,
                        finish.LocalPosition + high.LocalPosition,
                        0.025f,
                        6
                    )
                    .Build(),
                new Material()
            )
        );
        return new SceneObject("Coin lerper").WithChildren(low, high, line, coin);
    }
}
