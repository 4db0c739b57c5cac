/*
 * Lists the cars that HighwayTraffic.Add builds when it is given no entries of its own. The first
 * read of Entries makes the meshes of the whole fleet, so it is costly; later reads return the
 * same list.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Cars.Rivals;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>Who is on the road. The pool holds one of each.</summary>
public static class TrafficFleet
{
    public static IReadOnlyList<TrafficEntry> Entries =>
        field ??= [
            Car(EverydayStyles.Saloon, 48, 0xB9BEC4, 0x24457F, 0x8E1F2A),
            new("Van", HeavyBodies.Van, 44, 0xF2F3F5, 0xF0C020, 0xC8372D),
            Car(EverydayStyles.Hatchback, 46, 0xC8372D, 0x2F7FD8, 0x7DBE3C),
            new("Box lorry", HeavyBodies.BoxLorry, 40, 0xD8402A, 0x1E6FC0, 0x2E9A56),
            Car(EverydayStyles.Estate, 46, 0x2E6E4E, 0xD8C8A0, 0x5A78A8),
            Car(EverydayStyles.Taxi, 50, 0xFFC81E),
            new("Bus", HeavyBodies.Bus, 40, 0xE03A2E, 0x1FA0C8, 0xF0A81E),
            Car(RivalStyles.CityCar, 44, 0xF08AB4, 0x3FA7D6, 0xE9ECEF),
            Car(EverydayStyles.OffRoader, 48, 0xE9ECEF, 0xC86A1E, 0x4A5668),
            new("Tanker", HeavyBodies.Tanker, 40, 0xF0A81E, 0x2E9A56, 0xC8372D),
            Car(EverydayStyles.Saloon, 50, 0xF2F3F5, 0x6A3E9A, 0x1E9A9A),
            Car(RivalStyles.Pickup, 42, 0x3E7D4F, 0xD9772B, 0x2F5DA8),
            new("Timber lorry", HeavyBodies.TimberLorry, 40, 0x2E7A46, 0xB8302A),
            Car(EverydayStyles.Hatchback, 48, 0xF0A030, 0xF2F3F5, 0x9AD0E0),
        ];

    /// <summary>
    /// Builds the body at once. A style that is listed twice, such as the saloon, gets a separate
    /// body for each entry, and both entries bear the same name, so names don't identify an entry.
    /// </summary>
    private static TrafficEntry Car(BodyStyle style, float kmh, params uint[] paints) =>
        new(style.Name, TrafficBody.Of(style), kmh, paints);
}
