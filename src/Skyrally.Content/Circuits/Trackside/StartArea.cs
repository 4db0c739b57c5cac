/*
 * Dresses the start straight with painted grid places, a gantry, paved aprons, pits, grandstands
 * and flags. Add places them at fixed distances from the origin, where the start line lies, with
 * the straight along z and the walls at plus and minus the plan's wall offset. Gantry and
 * Grandstand each grow a single mesh builder and take a mesh from it at several stages, so the
 * order in which parts are added decides which of them are seen from afar.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Trackside;

/// <summary>What stands round the start line: the gantry, the pits on the left and the grandstands on the right.</summary>
internal static class StartArea
{
    private const uint Red = 0xE23B32;
    private const uint Blue = 0x2477E0;
    private const uint Cyan = 0x2CC4E8;
    private const uint White = 0xF1F0EA;

    private const float StandMetres = 34;
    private const int StandRows = 6;
    private const float RowDepth = 1.5f;
    private const float RowRise = 1.05f;
    private const float SeatMetres = 1.3f;

    private static readonly uint[] Shirts = [Red, Blue, Cyan, White, Signs.Amber, Signs.Green, 0xF0608E];
    private static readonly uint[] Faces = [0xF0C4A0, 0xC98E62, 0x8A5A3A];

    public static void Add(CircuitSite site)
    {
        float wall = site.Plan.WallOffset;
        var paint = new MeshBuilder().Paint(Markings.White).Patch(Vector3.Zero, 2 * site.Plan.HalfWidth, 0.8f);
        // Each place gets a bar across the front, 3.4 m wide and 3 m ahead of its pose, and two
        // side lines that run back from its ends: their outer edges are at 1.7 m, half the bar.
        for (int place = 0; place < CircuitPlan.GridPlaces; place++)
            using (paint.At(site.Plan.GridPose(place)))
                paint.Patch(new(0, 0, 3), 3.4f, 0.3f).Mirrored(() => paint.Patch(new(1.6f, 0, 2), 0.2f, 1.7f));
        Markings.Add(site.Scenery, paint);
        site.Place(Gantry(site.Plan, site.Dressing.Livery.Glow), Pose.Origin);

        var apron = new MeshBuilder().Tiled(Paving.GritMetres).Paint(Rgba.Hex(site.Dressing.Livery.Asphalt) * 1.25f);
        // Each apron reaches from the wall to 22 m beyond it, and lies 5 cm low so that it does
        // not fight with surfaces at ground level.
        apron.Mirrored(() => apron.Patch(new(wall + 11, -0.05f, 5), 22, CircuitSite.Paddock.Size.Y - 10));
        site.Scenery.Add(new Prop(apron.Build()) { Material = Materials.Paving });

        var pits = Landmarks.PitBuilding(garages: 8);
        site.Place(pits, new(new(-wall - 8, 0, -8), -90));
        // Stands are 34 m long with 4 m between them, centred at z -44, -6 and 32. The last ends
        // at 49, before the flags on that side begin at 58.
        for (int i = 0; i < 3; i++)
            site.Place(Grandstand(i), new(new(wall + 4, 0, (i - 1) * (StandMetres + 4) - 6), 90));
        site.Place(Grandstand(3), new(new(-wall - 4, 0, 62), -90));
        for (int i = 0; i < 5; i++)
        {
            var flag = Roadside.Flag(Shirts[i]);
            site.Place(flag, new(new(wall + 1.5f, 0, 58 + 8 * i)), scale: 1.3f);
            site.Place(flag, new(new(-wall - 1.5f, 0, -48 - 8 * i), 180), scale: 1.3f);
        }
    }

    private static Prop Gantry(CircuitPlan plan, float glow)
    {
        const float square = 0.9f;
        const int columns = 26;
        float half = plan.WallOffset + 1.6f;
        var (beam, beamSize) = (Vectors.Up * 9, new Vector3(2 * half, 4 * square, 1.4f));
        var mesh = new MeshBuilder().Paint(Signs.Navy).Box(beam, beamSize);
        mesh.Mirrored(() =>
        {
            mesh.Paint(Signs.Navy)
                .Extrude(
                    [new(half - 0.7f, -1), new(half - 0.7f, 12), new(half + 0.6f, 12.8f), new(half + 2, -1)],
                    -1,
                    1
                );
            mesh.Paint(Coat.Glowing(Signs.Amber)).Box(new(half - 0.3f, 5.5f, 0), new(0.3f, 11, 2.1f));
        });
        // Taken before the chequers, name board and lamps are added, so the far mesh holds just
        // the beam and its posts.
        var far = mesh.Build();
        mesh.Paint(new Coat(Markings.White, Finish.Of(glow: 0.3f + glow / 2)));
        // Both faces of the beam get the same squares. Even columns fill rows 0 and 2, odd ones
        // rows 1 and 3, and the navy beam shows between them as the dark squares. At z -0.76 they
        // stand 6 cm clear of the beam.
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
            using (mesh.At(new Pose(beam, yaw)))
                for (int column = 0; column < columns; column++)
                for (int row = column % 2; row < 4; row += 2)
                    mesh.Picture(
                        new((column - (columns - 1) / 2f) * square, (row - 1.5f) * square, -0.76f),
                        new(square),
                        default,
                        default
                    );
        // Deeper than the beam, 1.8 m against 1.4, so the board covers the chequers behind it. The
        // name is set 5 cm clear of each side.
        var (board, boardSize) = (beam + Vectors.Up * 0.4f, new Vector2(13, 3.6f));
        mesh.Paint(Signs.Navy)
            .Box(board, new(boardSize, 1.8f))
            .Paint(0x15161A)
            .Box(new(0, 6.9f, 0), new(6, 1.3f, 1.7f));
        for (int lamp = -2; lamp <= 2; lamp++)
            mesh.Paint(Coat.Glowing(0x3CE06A))
                .Cone(new(lamp * 1.1f, 6.9f, -0.86f), new(lamp * 1.1f, 6.9f, -1.1f), 0.38f, capped: false);
        var (near, name) = (mesh.Build(), new Legend(plan.Name.ToUpperInvariant(), Signs.Amber, Signs.Navy));
        // The name facing the other way hangs from the first name as its own attachment, which
        // puts both on the gantry.
        return new(near, near, far)
        {
            Attachment = Signs.Face(name, board - Vectors.Forward * 0.95f, boardSize) with
            {
                Attachment = Signs.Face(name, board + Vectors.Forward * 0.95f, boardSize, yawDegrees: 180),
            },
            Shadows = [Prop.CornersOf(beam, beamSize)],
        };
    }

    /// <summary>Covered terraces with their front along x, and a crowd that looks toward -z.</summary>
    private static Prop Grandstand(int seed)
    {
        const float half = StandMetres / 2;
        const float front = 1.8f;
        const float back = StandRows * RowDepth + 0.5f;
        const float eaves = front + StandRows * RowRise + 4;
        // An outline with x as depth and y as height: down the back wall, along the bottom, up the
        // steps from the front, then up the inside of the wall, which is 0.5 m thick. The points
        // must stay in this order round the shape.
        List<Vector2> terraces = [new(back, eaves - 1.5f), new(back, -1), new(0, -1)];
        for (int row = 0; row < StandRows; row++)
            terraces.AddRange(
                new(row * RowDepth, front + row * RowRise),
                new((row + 1) * RowDepth, front + row * RowRise)
            );
        terraces.Add(new(back - 0.5f, eaves - 1.5f));

        var mesh = new MeshBuilder();
        // Turns the extruded shapes so that their depth runs along z and their length along x,
        // which is how the crowd below is placed.
        using (mesh.At(Vector3.Zero, new(0, -90, 0)))
        {
            mesh.Paint(0xAEB6C4).Extrude([.. terraces], -half, half);
            const int stripes = 7;
            // With an odd number of stripes, both ends of the roof have the stand's colour: red
            // for even seeds, blue for odd.
            for (int i = 0; i < stripes; i++)
                mesh.Paint(new Coat(Rgba.Hex(i % 2 == 0 ? Shirts[seed % 2] : White), Finish.Of(glow: 0.3f)))
                    .Extrude(
                        [new(-1.5f, eaves), new(back, eaves - 0.7f), new(back, eaves - 1.5f)],
                        StandMetres * i / stripes - half,
                        StandMetres * (i + 1) / stripes - half
                    );
        }
        // The far mesh stops here, without any crowd. Bodies then go into the same builder for the
        // middle mesh, while heads are kept apart and join only the near one.
        var far = mesh.Build();
        var (heads, chance) = (new MeshBuilder(), new Chance(seed));
        for (int row = 0; row < StandRows; row++)
        for (float x = SeatMetres - half; x < half; x += SeatMetres)
        {
            // Leaves about a quarter of the seats empty. The draws share one sequence, so adding
            // or moving one also changes the spectators after it.
            if (chance.Happens(0.25f))
                continue;
            var seat = new Vector3(x, front + row * RowRise, (row + 0.4f) * RowDepth);
            var neck = seat + Vectors.Up * chance.Between(0.8f, 1.15f);
            mesh.Paint(new Coat(Rgba.Hex(chance.Pick(Shirts)), Finish.Of(glow: 0.25f)))
                .Cylinder(seat, neck, 0.42f, 3, endRadius: 0.34f, capped: false);
            heads
                .Paint(chance.Pick(Faces))
                .Cylinder(neck, neck + Vectors.Up * 0.36f, 0.17f, 4, endRadius: 0.22f, capped: false);
        }
        var middle = mesh.Build();
        return new(mesh.Append(heads.Build()).Build(), middle, far)
        {
            // Five names of 6.75 m take up 33.75 m of the 34 m front, and fit below the first
            // terrace at 1.8 m.
            Attachment = Hoardings.Banner(new(0, 1, -0.05f), 1.5f, seed, seed + 1, seed + 2, seed + 3, seed + 4),
            Shadows = [Prop.CornersOf(new(0, eaves / 2, back / 2), new(StandMetres, eaves, back))],
        };
    }
}
