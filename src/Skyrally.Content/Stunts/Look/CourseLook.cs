using Skyrally.Content.Environments;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Stunts.Look;

/// <summary>Gathers all that is seen of one course, and none of what is solid.</summary>
public sealed class CourseLook
{
    /// <summary>Metres; the race camera sees no further.</summary>
    private const float Sight = 500;
    private const float HazeFrom = 230;

    private readonly SceneryBatch batch = new();
    private readonly SceneObject root = new("Look");
    private readonly DeckColours colours;
    private readonly Airspace airspace;

    /// <param name="level">From 0.</param>
    /// <param name="way">Evenly spaced frames, about ten metres apart, along the whole course and over its gaps.</param>
    public CourseLook(int level, IReadOnlyList<Pose> way)
    {
        colours = Realms.DeckOf(level);
        airspace = new(batch, Realms.Of(level), colours, way, seed: level);
    }

    /// <summary>Gives a scene a level's sun, haze and horizon, and the country below.</summary>
    /// <returns>The sun.</returns>
    public static Light AddSky(Scene scene, int level)
    {
        var realm = Realms.Of(level);
        List<(Mesh, Material)> layers = [.. new FarLand(realm, seed: level).Layers()];
        if (realm.IsDark)
            layers.Add(NightSky.Heavens(realm.Biome, seed: level));
        var sun = Skies.Add(scene, realm.Biome, seed: level, [.. layers]);
        (scene.Atmosphere.FogStart, scene.Atmosphere.FogEnd) = (HazeFrom, Sight);
        return sun;
    }

    public void AddDeck(DeckStretch deck)
    {
        new Deck(deck, colours).AddTo(batch);
        switch (deck.Pattern)
        {
            case DeckPattern.TakeOff:
                Place(DeckMarks.TakeOff(deck), Pose.Origin);
                AddFlags(deck, deck.To - 1, 0xFFC81E);
                break;
            case DeckPattern.Landing:
                Place(DeckMarks.Landing(deck), Pose.Origin);
                AddFlags(deck, deck.From + 1, 0x3CE07A);
                break;
            case DeckPattern.PushUp:
                root.AddChild(DeckMarks.PushUp(deck));
                break;
            case DeckPattern.Platform:
                int count = 0;
                for (float distance = deck.From + 2; distance < deck.To; distance += 14)
                    AddFlags(deck, distance, count++ % 2 == 0 ? colours.Lamp : colours.Trim);
                break;
        }
    }

    /// <summary>A chequered line under a titled arch, for the start and the finish.</summary>
    public void AddPortal(DeckStretch deck, float distance, string title)
    {
        Place(Gates.Portal(deck.HalfWidth(distance), colours, title), deck.Frame(distance));
        Place(DeckMarks.Line(deck, distance), Pose.Origin);
    }

    public void AddCheckpoint(Pose frame, float halfWidth) => Place(Gates.Checkpoint(halfWidth, colours), frame);

    /// <param name="shownSpeed">As the speedometer reads.</param>
    public void AddSpeedLimit(Pose frame, float halfWidth, int shownSpeed) =>
        Place(Gates.SpeedLimit(halfWidth, shownSpeed), frame);

    public void AddRing(Pose centre, float radius) => Place(Gates.Ring(radius, colours), centre);

    /// <inheritdoc cref="Airspace.Support"/>
    public void AddSupport(Pose frame, float halfWidth) => airspace.Support(frame, halfWidth);

    /// <summary>Draws a coin on each of a few neighbouring objects for as long as it is shown.</summary>
    public void AddCoins(IReadOnlyList<SceneObject> row) =>
        root.Add(new CoinRow(row) { DrawDistance = Coins.DrawMetres });

    public SceneObject Build()
    {
        airspace.Fill();
        return root.With(batch.Build(Sight));
    }

    private void AddFlags(DeckStretch deck, float distance, uint colour)
    {
        var flag = Roadside.Flag(colour);
        var frame = deck.Frame(distance);
        float heading = MathF.Atan2(frame.Forward.X, frame.Forward.Z) * Scalar.ToDegrees;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var foot = frame.PointToWorld(Vectors.Right * side * (deck.HalfWidth(distance) + 0.4f));
            batch.Add(
                flag,
                Matrix4x4.CreateScale(1.4f) * new Pose(foot + Vectors.Up * 0.5f, heading + 90 - 90 * side).Matrix
            );
        }
    }

    private void Place(Prop prop, Pose pose)
    {
        for (var part = prop; part is not null; part = part.Attachment)
            batch.Add(part, pose.Matrix);
    }
}
