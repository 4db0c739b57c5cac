using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Content.Career.Starting;

/// <summary>
/// A folding board that says where a career level began. It comes with the player's car and is set down behind it, on
/// the lane line to its right, where the opening flight sees it beyond the car.
/// </summary>
internal static class StartBoard
{
    private const float Width = 1.5f;
    private const float Height = 0.55f;
    private const float Legs = 0.35f;
    private const float LeanDegrees = 14;
    private const float SeenFromMetres = 250;

    /// <summary>How high above the road the board's object stands once it is set down.</summary>
    private const float StandsAt = 0.4698151f;

    public static void Add(CareerSet set) => set.FitCar(player => player.Owner.AddChild(Build()));

    private static SceneObject Build()
    {
        var board = new SceneObject("Start board").With(new ChildToPlayer());
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
        {
            var face = board.AddChild(new SceneObject("Face") { LocalRotation = Rotations.Yaw(yaw) });
            var leaf = face.AddChild(
                new SceneObject("Leaf")
                {
                    LocalPosition = new(0, -StandsAt, -0.2f),
                    LocalAngles = new(LeanDegrees, 0, 0),
                }
            );
            leaf.With(
                new Model(Leaf.Near, Leaf.Material) { DrawDistance = SeenFromMetres },
                new Model(Leaf.Attachment!.Near, Leaf.Attachment.Material)
                {
                    DrawDistance = SeenFromMetres,
                    CastsShadow = false,
                }
            );
        }
        return board;
    }

    private static Prop Leaf =>
        field ??= Signs.Board(new Legend("START", Signs.Amber, Signs.Navy), Width, Height, Legs);
}
