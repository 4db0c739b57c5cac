/*
 * Lays out the paved areas, ramps, wall, pits, skid pad and loose surfaces near the start. Add
 * paves the plots first, then has each helper place its props and draw its road paint into one
 * shared MeshBuilder, which goes into the scene as a single piece once all have finished. The skid
 * pad keeps a builder of its own. Countryside reads Plots to level the ground and to keep lamps
 * away, so the layout here also shapes the land.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Physics;
using static Skyrally.Content.Scenes.TestGround.TestGroundLayout;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>What stands round the test ground's start: the pits, the jumps, the wall, the slope and the skid pad.</summary>
internal static class Facilities
{
    private const float StartLine = 28;
    private const float RampWidth = 9;
    private const float LandingMarkMetres = 25;

    private const uint Blue = 0x2477E0;
    private const uint Red = 0xE23B32;
    private const uint Cyan = 0x2CC4E8;

    public static Plot[] Paved => [Apron, PitLane, SkidPad, JumpLane, WallLane, SlopeLane];

    /// <summary>
    /// A new facility has to be listed here as well, or the hills may run through it and lamps
    /// stand on it.
    /// </summary>
    public static Plot[] Plots => [.. Paved, GrassPatch, SandPatch, SnowPatch, PitPlot];

    /// <summary>
    /// Reaches 14 m beyond the pit lane's left edge, to make room for the pit building that stands
    /// there.
    /// </summary>
    private static Plot PitPlot => new(PitLane.Min - new Vector2(14, 0), PitLane.Max);

    public static void Add(Scenery scenery)
    {
        foreach (var plot in Paved)
            Paving.Pave(scenery, plot);
        var paint = new MeshBuilder();
        AddStart(scenery, paint);
        AddRamp(scenery, paint, Ramp10, "10° JUMP", Ramps.Jump(10, lipHeight: 1.8f), Cyan);
        AddRamp(scenery, paint, Ramp20, "20° JUMP", Ramps.Jump(20, lipHeight: 2.8f), Signs.Amber);
        AddRamp(scenery, paint, Slope, "15% SLOPE", Ramps.Hill(SlopeGrade, SlopeMetres, topMetres: 16), 0x8A92A0);
        AddWall(scenery, paint);
        // Strips 25, 50, 75 m and so on from the foot of the 20° ramp, not from its lip, up to the
        // end of the jump lane. Each stops 2 m short of the lane's sides.
        for (float z = Ramp20.Foot.Z + LandingMarkMetres; z < JumpLane.Max.Y; z += LandingMarkMetres)
            paint.Paint(Markings.Yellow).Patch(JumpLane.Centre with { Z = z }, JumpLane.Size.X - 4, 0.6f);
        // Has to follow the last helper that draws into the shared paint, as marks added later
        // would be missing from the mesh.
        Markings.Add(scenery, paint);
        AddSkidPad(scenery);

        AddPatch(GrassPatch, "GRASS", Surfaces.Grass, 0x6DB844);
        AddPatch(SandPatch, "SAND", Surfaces.Sand, 0xEBCF8E);
        AddPatch(SnowPatch, "SNOW", Surfaces.Snow, 0xF4F8FF);

        void AddPatch(Plot plot, string name, Surface surface, uint colour)
        {
            Paving.Spread(scenery, plot, surface, Rgba.Hex(colour));
            scenery.Place(
                Signs.Board(new(name, colour, Signs.Navy), 6, 2.2f, legs: 3),
                new(new(plot.Max.X - 7, 0, plot.Min.Y - 3), -15)
            );
        }
    }

    private static void AddStart(Scenery scenery, MeshBuilder paint)
    {
        using (paint.At(Vectors.Forward * StartLine))
            paint.Chequers(columns: 15, rows: 3, size: 1.05f);
        var gantry = Signs.Gantry(23, 6.6f, new("‹ PITS"), new("STRAIGHT", Signs.Amber, Signs.Navy), new("JUMPS ›"));
        scenery.Place(gantry, new(Vectors.Forward * StartLine));

        var pits = Landmarks.PitBuilding(garages: 7);
        scenery.Place(pits, new(PitLane.Centre with { X = PitLane.Min.X }, -90));
        // Seven garages need eight lines. At 8 m apart they run from -28 to 28 about the lane's
        // centre.
        for (int bay = 0; bay <= 7; bay++)
            paint.Paint(Markings.Yellow).Patch(PitLane.Centre + new Vector3(-4, 0, bay * 8 - 28), 8, 0.2f);

        Prop[] flags = [Roadside.Flag(Signs.Amber), Roadside.Flag(Blue), Roadside.Flag(Red)];
        // The left row runs back from Z 14 to -31, and the right row ahead from 115 to 185, with
        // the three colours repeating.
        for (int i = 0; i < 6; i++)
        {
            scenery.Place(flags[i % flags.Length], new(new(-13, 0, 14 - 9 * i), 180));
            scenery.Place(flags[i % flags.Length], new(new(15, 0, 115 + 14 * i)));
        }
    }

    private static void AddRamp(
        Scenery scenery,
        MeshBuilder paint,
        Approach lane,
        string name,
        Vector2[] profile,
        uint deck
    )
    {
        scenery.Place(Ramps.Build(profile, RampWidth, Rgba.Hex(deck), Markings.Red), new(lane.Foot));
        scenery.Place(Signs.Gantry(RampWidth + 5, 8, new Legend(name)), new(lane.Foot - Vectors.Forward * 6));
        AddArrows(paint, lane);
    }

    private static void AddWall(Scenery scenery, MeshBuilder paint)
    {
        const int blocks = 8;
        var size = new Vector3(2, 1.5f, 1);
        var mesh = new MeshBuilder();
        // Whole-number division gives the row: blocks 0 to 7 are the lower one, 8 to 15 the upper.
        // Adding the row to the count shifts the colours, so block 8 is black above the yellow
        // block 0.
        for (int i = 0; i < 2 * blocks; i++)
            mesh.Paint((i + i / blocks) % 2 == 0 ? Markings.Yellow : Markings.Black)
                .Box(size * new Vector3(i % blocks - (blocks - 1) / 2f, i / blocks + 0.5f, 0.5f), size);
        // One box as large as all the blocks together, 16 m wide, 3 m high and 1 m deep, so that
        // cars hit a single flat face without seams.
        var (centre, whole) = (size * new Vector3(0, 1, 0.5f), size * new Vector3(blocks, 2, 1));
        var solid = new MeshBuilder().Box(centre, whole).Build();
        scenery.Place(new(mesh.Build()) { Solid = solid, Shadows = [Prop.CornersOf(solid)] }, new(Wall.Foot));
        scenery.Place(Signs.Board(new("CRASH WALL", Red), 11, 2.6f, legs: 4), new(Wall.Foot + Vectors.Forward * 2));
        AddArrows(paint, Wall);
    }

    private static void AddArrows(MeshBuilder paint, Approach lane)
    {
        paint.Paint(Markings.White).Patch(lane.RunUp.Position + Vectors.Forward * 4, RampWidth, 0.5f);
        // Works back from the foot with widening gaps, at 4, 14, 27, 43 and 62 m before it, so the
        // arrows come faster as the car nears. They end 10 m short of the start of the run-up.
        for (float z = lane.Foot.Z - 4, gap = 10; z > lane.RunUp.Position.Z + 10; z -= gap, gap += 3)
            paint.Chevron(lane.Foot with { Z = z }, 4);
    }

    private static void AddSkidPad(Scenery scenery)
    {
        var paint = new MeshBuilder().Smooth();
        // Inside this block the rings are drawn about the pad's centre, so their radii need no
        // offset.
        using (paint.At(SkidPadCentre))
        {
            paint.Ring(SkidPadRadius - 1, 1.4f, 120, Markings.Red, Markings.White);
            paint
                .Ring(60, 0.5f, 72, Markings.White)
                .Ring(40, 0.5f, 64, Markings.Yellow)
                .Ring(20, 0.5f, 48, Markings.White);
            paint.Ring(5, 4, 24, Rgba.Hex(Blue)).Ring(1.5f, 3, 24, Markings.White);
        }
        Markings.Add(scenery, paint);
        // Turned a quarter round to span the way for cars that drive along X to the pad.
        scenery.Place(Signs.Gantry(26, 10, new Legend("SKID PAD", Blue)), new(Apron.Centre with { X = 110 }, 90));
    }
}
