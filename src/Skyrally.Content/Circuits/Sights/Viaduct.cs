/*
 * Builds a brick viaduct across the road before the landmark's bend, with a hill at each end and a
 * train that crosses it for ever. The masonry and hills are one mesh placed as scenery, while the
 * train is a child object of its own because it moves. Both take their place from the same road
 * pose, with the deck along its x axis.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Sights;

/// <summary>A railway viaduct from hill to hill across the straight that leads to the landmark's corner.</summary>
internal static class Viaduct
{
    private const float BeforeBendMetres = 90;
    private const int ArchesEachSide = 4;
    private const float SpanMetres = 31;
    private const float PierMetres = 5;
    private const float DeckHeight = 36;
    private const float HillOffset = 175;
    private const uint Brick = 0xB9714E;
    private const uint Coping = 0xE4D6BC;

    /// <summary>
    /// The landmark's pose is not used; the bend before which the viaduct stands comes from the
    /// plan.
    /// </summary>
    public static void Build(CircuitSite site, Pose _)
    {
        // Half of one opening, (31 - 5) / 2 = 13 m. It also serves as the rise, which makes the
        // arch a semicircle.
        const float half = (SpanMetres - PierMetres) / 2;
        var pose = site.Road.At(site.Plan.Bends[site.Plan.Landmark.Corner].From - BeforeBendMetres);
        var mesh = new MeshBuilder();
        // Nine arches, the middle one over the road. Each adds the pier on its right, so
        // neighbours share one.
        for (int arch = -ArchesEachSide; arch <= ArchesEachSide; arch++)
            using (mesh.At(Vectors.Right * arch * SpanMetres))
            {
                // Springing at 36 - 13 - 4 = 19 m puts the crown at 32 m and leaves 4 m of brick
                // up to the deck.
                float spring = DeckHeight - half - 4;
                mesh.Paint(Brick).Extrude(Arches.Span(half, spring, half, DeckHeight), -3.5f, 3.5f);
                // Reaches from the deck down to 12 m below the road, so that piers still meet
                // ground that falls away.
                mesh.Box(new(SpanMetres / 2, DeckHeight / 2 - 6, 0), new(PierMetres, DeckHeight + 12, 8.4f));
                mesh.Paint(Coping).Box(new(SpanMetres / 2, spring, 0), new(PierMetres + 1, 1.2f, 9.4f));
                mesh.Box(new(SpanMetres / 2, 0, 0), new(PierMetres + 0.8f, 7, 9.4f));
            }
        // Runs 175 m each way to the middles of the hills, well past the outermost arches, so the
        // train's path can end inside them.
        var (deck, deckSize) = (Vectors.Up * DeckHeight, new Vector3(2 * HillOffset, 1.2f, 9));
        mesh.Box(deck, deckSize);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Paint(0x4F9644).Blob(new(side * HillOffset, 5, 0), new(72, 66, 80), 11, 7, 0.07f, seed: side + 2);
        site.Place(new(mesh.Build()), pose);

        var train = site.Root.AddChild("Train");
        train.Add(new Model(Train(), Materials.Plain) { DrawDistance = site.Dressing.Biome.Visibility });
        train.Add(
            new Crossing
            {
                From = pose.PointToWorld(deck - Vectors.Right * HillOffset),
                To = pose.PointToWorld(deck + Vectors.Right * HillOffset),
            }
        );
        // Set once, as Crossing changes just the position. The train is modelled along +x, the way
        // From leads to To.
        train.Rotation = pose.Rotation;
    }

    /// <summary>A steam engine and its coaches, heading along +x.</summary>
    private static Mesh Train()
    {
        var mesh = new MeshBuilder();
        // Coaches are 14 m long with centres 15 m apart, which leaves gaps of 1 m.
        for (int coach = 0; coach < 4; coach++)
            using (mesh.At(Vectors.Right * (14 - 15 * coach)))
            {
                mesh.Paint(0xB82E2A)
                    .Box(new(0, 3.4f, 0), new(14, 5, 5))
                    .Paint(0xF1F0EA)
                    .Box(new(0, 6.2f, 0), new(14.4f, 0.7f, 5.4f));
                // Slightly deeper than the coach, so one box shows as a window on both sides.
                for (int window = 0; window < 4; window++)
                    mesh.Paint(Coat.Glowing(0xFFE9A8)).Box(new(window * 3.2f - 4.8f, 4.4f, 0), new(2, 1.7f, 5.1f));
            }
        mesh.Paint(0x1E6B4A).Box(new(24.5f, 3.9f, 0), new(5, 6, 5)).Cylinder(new(27, 3.6f, 0), new(37, 3.6f, 0), 2.3f);
        mesh.Paint(0x22242A).Cylinder(new(35, 5, 0), new(35, 8.4f, 0), 0.7f, 6, endRadius: 1.1f);
        // Later puffs lie further back, higher and larger, as smoke trails from a moving engine.
        for (int puff = 0; puff < 4; puff++)
            mesh.Paint(0xFFFFFF)
                .Blob(new(33.5f - 4.5f * puff, 10 + puff, 0), new(1.5f + 0.5f * puff), 5, 2, seed: puff);
        return mesh.Build();
    }

    /// <summary>Runs its object from one tunnel to the other, again and again.</summary>
    private sealed class Crossing : Component
    {
        private const float Seconds = 13;

        public required Vector3 From;
        public required Vector3 To;

        /// <summary>
        /// The remainder wraps from 1 to 0, so the train jumps from To back to From. At clock time
        /// 0 it is 0.4 of the way, 140 of 350 m, and reaches the end after 0.6 * 13 = 7.8 s.
        /// </summary>
        protected override void OnFrame() =>
            Owner.Position = Vectors.Lerp(From, To, (World.Clock.Time / Seconds + 0.4f) % 1);
    }
}
