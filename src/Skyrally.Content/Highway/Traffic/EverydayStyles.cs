/*
 * Holds five body styles as plain data, which TrafficFleet turns into meshes through
 * TrafficBody.Of. Saloon gives the full description; the other four copy it using a with
 * expression and replace what differs, so a change to Saloon reaches them wherever they don't set
 * that property themselves. LongCabin and Trim work out cabins and marks from a few measures. A
 * style is built when first read and then kept.
 */
using Skyrally.Content.Cars.Bodies;
using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>The ordinary cars of the highway, all variations on one family saloon.</summary>
internal static class EverydayStyles
{
    /// <summary>
    /// The belt's pairs run from tail to nose, here from -2.28 to 2.2. Trim measures lampWidth
    /// inward from 0.78, so 0.44 puts the brake lamps between 0.34 and 0.78.
    /// </summary>
    public static BodyStyle Saloon =>
        field ??= new()
        {
            Name = "Saloon",
            Paint = Rgba.White,
            Wheelbase = 2.7f,
            Width = 1.82f,
            WheelRadius = 0.32f,
            WheelWidth = 0.22f,
            Rim = new(5, 0.3f, Chrome, Size: 0.64f),
            Belt = [(-2.28f, 0.96f), (-1.4f, 0.98f), (0.8f, 0.93f), (1.6f, 0.87f), (2.2f, 0.76f)],
            Cabin = new(-1.6f, -0.9f, 0.25f, 1, 1.44f)
            {
                WindowsEnd = (-1.25f, -0.8f),
                Pillars = [-0.25f],
                RoofWidth = 0.68f,
            },
            Marks = Trim(lampHeight: 0.74f, lampWidth: 0.44f),
        };

    /// <summary>
    /// Setting Marks replaces the whole array, so the saloon's are appended again. The dark boxes
    /// are 0.15 long and step by 0.3, which leaves gaps as long as the boxes.
    /// </summary>
    public static BodyStyle Taxi =>
        field ??= Saloon with
        {
            Name = "Taxi",
            Pods = [new(new(0, 1.52f, -0.3f), new(0.6f, 0.17f, 0.24f), Own(0xFFF2C0, glow: 0.6f))],
            Marks = [.. Side(Carbon, Box(-0.9f, 0.62f, -0.75f, 0.74f)).Repeated(6, 0.3f, 0), .. Saloon.Marks],
        };

    /// <summary>
    /// The belt is still the saloon's, with its tail at -2.28, so the cabin's foot at -2.2 stands
    /// just inside it.
    /// </summary>
    public static BodyStyle Estate =>
        field ??= Saloon with
        {
            Name = "Estate",
            Tail = new(0.96f, 0.08f, 0.04f),
            Cabin = LongCabin(-2.2f, 1.48f),
            Pods = [new(new(0, 1.52f, -0.8f), new(0.8f, 0.3f, 1.6f), Carbon)],
            Marks = Trim(lampHeight: 0.72f, lampWidth: 0.24f),
        };

    public static BodyStyle Hatchback =>
        field ??= Saloon with
        {
            Name = "Hatchback",
            Wheelbase = 2.45f,
            Width = 1.74f,
            Belt = [(-1.82f, 0.98f), (-1.2f, 0.98f), (0.8f, 0.92f), (1.45f, 0.86f), (1.92f, 0.76f)],
            Cabin = new(-1.74f, -1.2f, 0.2f, 1.05f, 1.5f)
            {
                WindowsEnd = (-1.25f, -1),
                Pillars = [-0.35f],
                RoofWidth = 0.68f,
            },
            Marks = Trim(lampHeight: 0.75f, lampWidth: 0.28f),
        };

    /// <summary>
    /// The lift raises the bumpers and the face but not the tail lamps, so lampHeight must be given
    /// in full.
    /// </summary>
    public static BodyStyle OffRoader =>
        field ??= Saloon with
        {
            Name = "Off-roader",
            Width = 1.94f,
            WheelRadius = 0.39f,
            WheelWidth = 0.28f,
            Clearance = 0.28f,
            ArchCoat = Plastic,
            Belt = [(-2.2f, 1.18f), (-1.4f, 1.18f), (0.8f, 1.16f), (1.6f, 1.13f), (2.15f, 1.04f)],
            Nose = new(0.96f, 0.12f, 0.03f),
            Tail = new(0.97f, 0.06f, 0.02f),
            Cabin = LongCabin(-2.14f, 1.8f),
            Marks = Trim(lampHeight: 0.92f, lampWidth: 0.3f, lift: 0.24f),
        };

    /// <summary>
    /// Only the rear end follows the foot; the front and the pillars stay put. A foot of -2.2 gives
    /// -1.92 for the next point and windows that end at -1.9 and -1.78.
    /// </summary>
    private static Cabin LongCabin(float foot, float height) =>
        new(foot, foot + 0.28f, 0.3f, 1, height)
        {
            WindowsEnd = (foot + 0.3f, foot + 0.42f),
            Pillars = [-1.2f, -0.25f],
            RoofWidth = 0.74f,
            RoofDrop = 0.03f,
        };

    /// <param name="lampHeight">Of the lower edge of the tail lamps.</param>
    /// <param name="lift">How much higher than a saloon's the bumpers and the face are.</param>
    private static Mark[] Trim(float lampHeight, float lampWidth, float lift = 0) =>
        [
            Front(Hollow, Box(0, 0.54f + lift, 0.4f, 0.68f + lift)).Bold(),
            Front(HeadLamp, Box(0.45f, 0.56f + lift, 0.76f, 0.68f + lift)).Bold(),
            Front(Plastic, Box(0, 0, 1, 0.4f + lift)).Bold(),
            Rear(Plastic, Box(0, 0, 1, 0.4f + lift)).Bold(),
            Rear(BrakeLamp, Box(0.78f - lampWidth, lampHeight, 0.78f, lampHeight + 0.14f)).Bold(),
            Rear(Indicator, Box(0.58f, lampHeight - 0.07f, 0.78f, lampHeight - 0.01f)),
            .. NumberPlate(0.56f + lift),
        ];
}
