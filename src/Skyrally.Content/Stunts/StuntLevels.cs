/*
 * Describes each stunt course as data: a name, and a function that chains pieces onto a Layout.
 * Building the list lays nothing out, because the functions run only when they are called.
 * StuntPlan picks an entry by its level number, calls Start on a fresh Layout, passes the result
 * to Pieces and then calls Finish, so an entry gives only what lies between those two calls. The
 * Layout it receives was made for one car's Motion and one level's demand, so the numbers here are
 * inputs to the Layout's methods, and the finished path is read back from the Layout's rungs.
 */
using static Skyrally.Content.Stunts.Hurdle;

namespace Skyrally.Content.Stunts;

/// <param name="Pieces">What lies between the start platform and the finish platform.</param>
public sealed record StuntLevel(string Name, Func<Layout, Layout> Pieces);

/// <summary>The twenty stunt courses. Each brings something new.</summary>
public static class StuntLevels
{
    /// <summary>
    /// The position in this list is the level number, from 0, and it also sets the difficulty:
    /// StuntPlan divides it by Count - 1. The entry at 10 of these 20 gets 10 / 19, about 0.53,
    /// which makes the rivals' pace about 0.846 and the demand about 0.877; the last gets 1.
    /// Inserting, removing or moving an entry therefore changes which course a level number means,
    /// and a new Count shifts the difficulty of the others too. Keep at least two entries, or that
    /// division becomes 0 / 0. Within an entry the calls are chained, so their order is the order
    /// in which the Layout receives the pieces.
    /// </summary>
    public static IReadOnlyList<StuntLevel> All { get; } =
    [
        new("First Flight", c => c.Drop(14, 50).Jump().Turn(45).Coins(110).Jump(13).Turn(-45).Coins(110)),
        new(
            "Skittle Alley",
            c =>
                c.Drop(12, 30)
                    .Hurdles(Skittles)
                    .Turn(-50)
                    .Jump()
                    .Hurdles(Skittles, Crates)
                    .Turn(50)
                    .Jump(12)
                    .Hurdles(Skittles)
        ),
        new(
            "Ring Road",
            c => c.Hoops(4).Drop(16, 40).Jump(12, rings: 1).Turn(60).Hoops(5).Turn(-60).Jump(13, rings: 3)
        ),
        new(
            "The Big Dipper",
            c => c.Coins().MegaRamp(rings: 1).Turn(-45).Hurdles(Barrels).Turn(45).MegaRamp(26, rings: 2)
        ),
        new("Wormhole", c => c.Drop(18, 30).Tunnel(110).Jump(rings: 1).TunnelTurn(70).Turn(-70).MegaRamp().Tunnel(90)),
        new("Tightrope", c => c.Drop(15, 40).Bridge(110).Turn(-55).Jump(12, rings: 2).Turn(55).Bridge(150).Jump()),
        new(
            "Sky Lift",
            c => c.Coins().PushUp(16, 90).Turn(50).MegaRamp(rings: 2).PushUp(18, 70).Turn(-50).Jump(13).Hurdles(Crates)
        ),
        new(
            "Corkscrew",
            c => c.Drop(14, 30).Jump(rings: 1).Spiral(1, -6).Hoops(4).MegaRamp(rings: 3).Hurdles(Skittles)
        ),
        new(
            "Cliffhanger",
            c =>
                c.Drop(12, 30)
                    .Cliff(9)
                    .Turn(-60)
                    .Tunnel(80)
                    .Cliff(13, rings: 1)
                    .Turn(60)
                    .Bridge(100)
                    .Cliff(16, rings: 2)
        ),
        new(
            "Double Trouble",
            c => c.Drop(20, 30).DoubleJump().Turn(65).Hurdles(Barrels, Crates).Turn(-65).DoubleJump(rings: 1).Coins()
        ),
        new(
            "Rolling Thunder",
            c => c.Coins().PushUp(14, 70).Waves(2).Turn(-50).MegaRamp(rings: 2).Waves(2).Turn(50).Jump(13, rings: 1)
        ),
        new("Easy Does It", c => c.Drop(14, 30).Jump(rings: 1).Turn(45).Hop(-1).Tunnel(90).MegaRamp(rings: 2)),
        new(
            "Wall of Wind",
            c =>
                c.Drop(20, 40)
                    .WallRide(-80)
                    .Jump(12, rings: 2)
                    .WallRide(140)
                    .Hurdles(Skittles)
                    .WallRide(-60)
                    .DoubleJump()
        ),
        new(
            "The Edge",
            c => c.Drop(16, 30).Ledge(50).Jump(13, rings: 1).Ledge(-90).Bridge(120).Ledge(40).Cliff(14, rings: 2)
        ),
        new(
            "Stairway",
            c => c.Coins().Spiral(-1, 4).PushUp(18, 60).Cliff(10).Cliff(14, rings: 1).MegaRamp(26, rings: 3)
        ),
        new(
            "Serpent",
            c =>
                c.Drop(18, 30)
                    .TunnelTurn(55)
                    .TunnelTurn(-110)
                    .TunnelTurn(55)
                    .Hop(-1)
                    .Ledge(95)
                    .DoubleJump(rings: 1)
                    .Turn(-45)
                    .Hurdles(Barrels)
        ),
        new("Island Hopper", c => c.Coins().Hop(-1).MegaRamp(rings: 2).WallRide(100).Hop(-1).Bridge(110)),
        new("Figure of Eight", c => c.Drop(14, 20).Spiral(1, -6).Jump(13, rings: 2).Spiral(-1, -6).Cliff(14, rings: 1)),
        new(
            "Leap of Faith",
            c =>
                c.Coins()
                    .PushUp(20, 80)
                    .MegaRamp(32, 19, rings: 4)
                    .Ledge(-55)
                    .Bridge(140)
                    .WallRide(55)
                    .MegaRamp(34, 20, rings: 5)
        ),
        new(
            "Grand Finale",
            c =>
                c.MegaRamp(28, 17, rings: 3)
                    .WallRide(80)
                    .Hop(-1)
                    .TunnelTurn(-30)
                    .DoubleJump(rings: 1)
                    .Bridge(90)
                    .MegaRamp(34, 20, rings: 5)
                    .Hurdles(Skittles)
        ),
    ];
}
