using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Rig;

/// <summary>Driving toward the oncoming trains, into their lane or out of it.</summary>
public static class TrainSteps
{
    /// <summary>Nearer to the train than this, the car keeps to its lane whatever is in it.</summary>
    private const float ClosingMetres = 160;

    extension(TestGame game)
    {
        public TrainTrafficFalse TrainLine => game.Get<TrainTrafficFalse>();

        /// <summary>The train that has been drawn to come next, if one has.</summary>
        public SceneObject? Train =>
            game.Highway.Events.TrainSpawnFromFront.Where(train => train.IsActive).ToList() is [var one] ? one : null;

        /// <summary>From the player's car forward to the front of the train.</summary>
        public float MetresToTrain =>
            game.Train is { } train ? train.Position.Z - game.HighwayPlayer.Owner.Position.Z : float.PositiveInfinity;

        /// <summary>The solid that traffic meets: all of the train, from its front to its last car.</summary>
        public Bounds TrainBody =>
            game.Train?.FindAllBelow<BoxCollider>().Single(box => box.Owner.Tag == Tags.Train && !box.IsTrigger).Bounds
            ?? throw new InvalidOperationException("No train has been drawn.");

        /// <summary>
        /// Accelerates in the train's lane, or in the lane beside it, until something is so; past slower traffic while
        /// the train is far.
        /// </summary>
        public TestGame MeetTrain(bool inItsLane, Func<bool> until) =>
            game.Chase(
                () =>
                {
                    float x = game.TrainLine.Owner.Position.X;
                    return inItsLane ? x : x + (x < 0 ? 3.5f : -3.5f);
                },
                () => game.MetresToTrain,
                until,
                closing: ClosingMetres
            );
    }
}
