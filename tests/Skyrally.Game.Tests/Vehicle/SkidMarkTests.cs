using Skyrally.Content.Effects;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Tests.VehicleSupport;
using Skyrally.Game.Vehicle.Skids;

namespace Skyrally.Game.Tests.Vehicle;

public sealed class SkidMarkTests
{
    [Fact]
    public void TheRingSkipsNearPointsAndDropsTheOldestMarks()
    {
        var ribbon = SkidMarks.Rubber.Build();
        var marks = ribbon.Get<DVK_Skidmarks4QX>();
        marks.maxMarks = 8;
        using var game = TestGame.Start(scene => scene.Add(ribbon));
        int last = SkidRibbon.NoSection;
        for (int metre = 0; metre < 20; metre++)
            last = marks.AddSkidMark(new(0, 0, metre), Vectors.Up, 1, last);

        // A point 0.2 past the last one is too near to add, so the same index comes back.
        Assert.Equal(last, marks.AddSkidMark(new(0, 0, 19.2f), Vectors.Up, 1, last));
        game.RunFrame();
        var bounds = ribbon.Get<Model>().Mesh.Bounds;
        // Of the points at 0 to 19, a ring of 8 shows the strip from 13 to 19.
        Assert.Equal((13, 19, marks.markWidth), (bounds.Min.Z, bounds.Max.Z, bounds.Size.X));
    }

    [Fact]
    public void EachWheelStartsAFreshStreakOnNewGround()
    {
        using var outing = new Outing();
        var manager = outing.Game.Get<DVK_SkidmarksManager4QX>();
        int[] last = [SkidRibbon.NoSection, SkidRibbon.NoSection];
        // Whole-number division puts metres 0 to 4 on ground 0 and 5 to 9, which is Z 105 to 109,
        // on ground 1.
        for (int metre = 0; metre < 10; metre++)
        for (int wheel = 0; wheel < last.Length; wheel++)
            last[wheel] = manager.AddSkidMark(new(wheel, 0, 100 + metre), Vectors.Up, 1, last[wheel], metre / 5);
        outing.Game.RunFrame();

        var marked = manager.Owner.Children[1].Get<Model>().Mesh.Bounds;
        // A streak joined to the marks of the old ground would pull the minimum below 107.
        Assert.Equal((107, 109), (marked.Min.Z, marked.Max.Z));
    }

    [Fact]
    public void TyresSmokeAndMarkOnlyWhileTheySlide()
    {
        using var outing = new Outing();
        var (game, car) = (outing.Game, outing.Car);
        int Marks() => game.World.FindAll<DVK_Skidmarks4QX>().Sum(ground => ground.numMarks);
        bool IsSmoking() =>
            car.allWheelColliders.Any(wheel => wheel.allWheelParticles.Exists(smoke => smoke is { IsEmitting: true }));

        game.Hold(Control.Gas).RunUntil(() => car.speed > 60);
        int before = Marks();
        game.RunFor(1);
        Assert.Equal((before, false), (Marks(), IsSmoking()));

        game.Hold(Control.SteerRight);
        game.RunUntil(() => Marks() > before + 4 && IsSmoking(), 1);
        game.Hold(Control.SteerRight, false).Hold(Control.Gas, false).RunUntil(() => !IsSmoking(), 5);
    }
}
