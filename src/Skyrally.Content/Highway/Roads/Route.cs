using Skyrally.Content.Highway.Countries;

namespace Skyrally.Content.Highway.Roads;

/// <summary>Decides, a little before each length of road comes into sight, which stretch of which country lies there.</summary>
public sealed class Route
{
    public const float StretchMetres = 200;

    /// <summary>A stretch is culled, and drawn more or less finely, in parts.</summary>
    public const int PartsPerStretch = 4;
    public const float PartMetres = StretchMetres / PartsPerStretch;

    /// <summary>The opening flight needs room, so the first stretches are always the same open ones.</summary>
    private const int OpeningStretches = 3;

    private const int Remembered = 8;

    /// <summary>The halves of a stretch differ only at a border, which lies in the middle of a tunnel or a pass.</summary>
    private readonly (Stretch First, Stretch Second)[] laid = new (Stretch, Stretch)[Remembered];

    private readonly List<Stretch> deck = [];
    private Country? country;
    private int count;

    /// <summary>Leaves out tunnels, gantries and all else over the road, for runs that take to the air.</summary>
    public bool IsOpenSky { get; set; }

    /// <summary>The country of the road that is yet to be laid.</summary>
    public CountryKind Destination { get; set; }

    /// <summary>The stretch at some z; null where none is laid yet, or any longer.</summary>
    public Stretch? At(float z)
    {
        float along = (z - HighwayLayout.StartZ) / StretchMetres;
        int index = (int)MathF.Floor(along);
        if (index < Math.Max(count - Remembered, 0) || index >= count)
            return null;
        return along - index < 0.5f ? laid[index % Remembered].First : laid[index % Remembered].Second;
    }

    public bool IsInTunnel(float z) =>
        At(z) is { } stretch
        && stretch == stretch.Country.Tunnel
        && Scalar.Wrap(z - HighwayLayout.StartZ, StretchMetres) is > Crossings.Entry and < Crossings.Exit;

    public void LayUpTo(float z, Chance chance)
    {
        while (HighwayLayout.StartZ + count * StretchMetres <= z)
        {
            var (from, to) = (country, country = Country.Of(Destination));
            if (from is not null && from != to)
            {
                deck.Clear();
                laid[count % Remembered] = IsOpenSky ? (from.Pass, to.Pass) : (from.Tunnel, to.Tunnel);
            }
            else
            {
                var next = count < OpeningStretches ? to.Stretches[count] : Deal(to, chance);
                laid[count % Remembered] = (next, next);
            }
            count++;
        }
    }

    /// <summary>Every stretch comes once before any comes again, and none returns within the last few.</summary>
    private Stretch Deal(Country from, Chance chance)
    {
        if (deck.Count == 0)
            foreach (var stretch in from.Stretches)
                if (!(IsOpenSky && stretch.Plan.SpansRoad) && !IsRecent(stretch))
                    deck.Add(stretch);
        var dealt = chance.Pick(deck);
        deck.Remove(dealt);
        return dealt;
    }

    private bool IsRecent(Stretch stretch)
    {
        for (int back = 1; back <= OpeningStretches; back++)
            if (laid[(count - back) % Remembered].Second == stretch)
                return true;
        return false;
    }
}
