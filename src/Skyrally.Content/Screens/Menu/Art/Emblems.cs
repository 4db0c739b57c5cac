/*
 * Draws cars, trucks, aircraft and hazards as chains of calls on a Sketch, and combines them into
 * scenes. A part is designed about its own origin, and Put moves, turns and scales it into place,
 * then restores the canvas for the next call. Later shapes cover earlier ones, so the order of a
 * chain is its depth from back to front. Methods that take a Sketch are themselves drawings and
 * are handed to Put by name, while those that take a paint return a drawing in that colour.
 */
namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>What happens in the career's levels, each drawn about the point where the road meets the horizon.</summary>
internal static class Emblems
{
    private const uint Dark = 0x141A30;
    private const uint Glass = 0x9ADCFF;
    private const uint White = 0xF4F7FF;
    private const uint Red = 0xF0392F;
    private const uint Blue = 0x2A78F0;
    private const uint Amber = 0xFFC229;
    private const uint Orange = 0xFF7A1E;
    private const uint Metal = 0x8E9BB8;

    private static readonly uint[] Paints = [Red, Amber, Blue, Orange, White, 0x30C070, 0xB050F0];

    /// <summary>
    /// Wraps round the seven paints, so level 6 gets the last one and level 7 is red again. The
    /// level must not be negative, since the remainder would then be a negative index.
    /// </summary>
    public static uint PaintFor(int level) => Paints[level % Paints.Length];

    /// <summary>
    /// The wheels reach down to 32 but the body and bumper, drawn after them, end at 20 and 24, so
    /// only the wheels' lower part shows. Scenes that add lights or wings rely on these
    /// coordinates.
    /// </summary>
    public static Action<Sketch> CarFromBehind(uint paint) =>
        car =>
            car.Oval(0, 30, 60, 7, Dark, 0.35f)
                .Twice(side => side.Box(30, 8, 21, 24, Dark, 4).Box(42, -19, 12, 7, paint, 3))
                .Fill("M-42 -8L-30 -33H30L42 -8Q53 -4 52 20H-52Q-53 -4 -42 -8Z", paint)
                .Fill("M-34 -11L-26 -28H26L34 -11Z", 0x1E2C54)
                .Box(-46, 13, 92, 11, Dark, 3)
                .Box(-48, -9, 96, 4, Dark, 2)
                .Box(-11, 3, 22, 8, White, 1)
                .Twice(side => side.Box(20, -1, 28, 9, Dark, 3).Box(22, 1, 24, 5, 0xFF6A5A, 2).Disc(30, 19, 3, Metal));

    /// <summary>
    /// Faces right, with the flame trailing to -96. Only the wheels are mirrored, at 33 either side
    /// of the origin, because the body and cabin differ from front to back.
    /// </summary>
    public static Action<Sketch> CarFromSide(uint paint) =>
        car =>
            car.Fill("M-54 -3L-96 3L-54 9Z", 0x35D6FF)
                .Fill("M-54 0L-76 3L-54 6Z", White)
                .Fill("M-54 12V-9L-34 -11Q-14 -28 10 -22L28 -9Q52 -6 57 4V12Z", paint)
                .Fill("M-26 -10Q-12 -23 8 -19L21 -9Z", 0x1E2C54)
                .Line("M-59 -18H-44M-50 -17V-10M-52 12H55", Dark, 3.5f)
                .Twice(side => side.Disc(33, 12, 12, Dark).Disc(33, 12, 6, Metal));

    /// <summary>
    /// The shadow stays outside the inner Put, so it lies level at 78 while the car, wings and
    /// flames rise by 30 and tilt 10 degrees anticlockwise as one. The car comes last in that group
    /// to cover the wing roots.
    /// </summary>
    public static void FlyingCar(Sketch scene) =>
        scene
            .Oval(0, 78, 70, 10, Dark, 0.3f)
            .Put(
                flier =>
                    flier
                        .Twice(side =>
                            side.Fill("M40 -4L118 -18L114 -6L46 16Z", White)
                                .Fill("M104 -15L118 -18L122 -36Z", Red)
                                .Fill("M20 24L30 62L40 24Z", 0x35D6FF)
                        )
                        .Put(CarFromBehind(Blue), 0, 0),
                0,
                -30,
                1.05f,
                -10
            );

    /// <summary>
    /// The beam comes first, so it doesn't tint the car, and the hull later hides the beam's top
    /// edge and the lower part of the dome. Two mirrored discs make four lights.
    /// </summary>
    public static void Ufo(Sketch scene) =>
        scene
            .Fill("M-24 -56H24L76 92H-76Z", 0x7CFFB0, 0.45f)
            .Put(CarFromBehind(Red), 0, 44, 0.7f, 12)
            .Oval(0, -82, 36, 28, 0x7CF0E0)
            .Oval(0, -62, 92, 21, 0x3A4468)
            .Oval(0, -68, 92, 17, 0xC4CEE4)
            .Twice(side => side.Disc(20, -61, 5, Orange).Disc(56, -65, 5, Orange));

    /// <summary>
    /// Goes from the smallest mine to the largest, so the biggest would lie on top of the others.
    /// </summary>
    public static void Mines(Sketch scene) =>
        scene.Put(Mine, -66, -52, 0.55f).Put(Mine, 70, 18, 0.7f).Put(Mine, -14, 52, 1.25f);

    /// <summary>
    /// The missile points right when unturned, so 140 degrees clockwise aims it down and to the
    /// left, away from the helicopter.
    /// </summary>
    public static void MissileHelicopter(Sketch scene) =>
        scene.Put(Helicopter(0x4F6238), 22, -58).Put(Missile, -44, 36, 0.85f, 140);

    public static void CashHelicopter(Sketch scene) =>
        scene
            .Put(Helicopter(Red), 10, -62)
            .Put(Banknote, -50, 16, 0.9f, -20)
            .Put(Banknote, 44, 34, 1, 18)
            .Put(Banknote, -14, 72, 1.2f, -6);

    /// <summary>
    /// The light bar is placed in the car's own coordinates, on the roof at -33, and the group is
    /// then scaled by 1.5, so the two stay joined. The glows are in the scene's coordinates: the
    /// bar's middle lands at 44 - 37 * 1.5, about -12, which is their height.
    /// </summary>
    public static void Police(Sketch scene) =>
        scene
            .Disc(-30, -12, 38, Red, 0.35f)
            .Disc(30, -12, 38, Blue, 0.35f)
            .Put(
                car => car.Put(CarFromBehind(White), 0, 0).Box(-22, -41, 22, 8, Red, 2).Box(0, -41, 22, 8, Blue, 2),
                0,
                44,
                1.5f
            );

    /// <summary>
    /// The amber car becomes an oncoming one by covering its tail lights: the white box has the
    /// same place and size as the dark lamp housing in CarFromBehind, so the two must move
    /// together. The red arrow points down over it, the white one up on the other car's side.
    /// </summary>
    public static void TwoWay(Sketch scene) =>
        scene
            .Put(
                car =>
                    car.Put(CarFromBehind(Amber), 0, 0)
                        .Twice(side => side.Disc(34, 3, 16, White, 0.45f).Box(20, -1, 28, 9, White, 3)),
                -52,
                36,
                0.8f
            )
            .Put(CarFromBehind(Blue), 62, 62, 1.1f)
            .Line("M-40 -92V-40M-58 -58L-40 -38L-22 -58", Red, 12)
            .Line("M40 -38V-90M22 -72L40 -92L58 -72", White, 12);

    public static void Missiles(Sketch scene) =>
        scene.Put(CarFromBehind(0x4F6238), 0, 20, 0.55f).Put(Missile, -72, 0, 1.1f, 140).Put(Missile, 76, 10, 1.1f, 40);

    /// <summary>
    /// The turret's lower edge at 8 meets the car's roof, which lies at 50 - 33 * 1.3, about 7. The
    /// burst starts where the barrel ends, so they need to be moved together.
    /// </summary>
    public static void GunCar(Sketch scene) =>
        scene
            .Put(CarFromBehind(0x5A6480), 0, 50, 1.3f)
            .Box(-18, -12, 36, 20, Dark, 5)
            .Line("M0 -6L44 -42", Dark, 10)
            .Fill("M46 -44L50 -80L62 -62L88 -76L76 -54L96 -42Z", Amber)
            .Disc(58, -52, 8, White);

    /// <summary>
    /// The target ring is a single arc about (40, 54) that ends at 40.1 and not at 40, because an
    /// SVG arc whose two ends coincide is left out. The missile's turn of 42 degrees points it down
    /// and right at that ring.
    /// </summary>
    public static void GuidedMissile(Sketch scene) =>
        scene
            .Put(CarFromBehind(Amber), 40, 56, 0.9f)
            .Line("M40 10A44 44 0 1 0 40.1 10M40 0V22M40 86V108M-14 54H8M72 54H94", Red, 5)
            .Put(Missile, -56, -40, 1.15f, 42);

    /// <summary>
    /// The rails come first, so the train hides their upper part and they show only below it.
    /// </summary>
    public static void Train(Sketch scene) =>
        scene
            .Twice(side => side.Line("M6 4L62 108", Metal, 5))
            .Box(-50, -70, 100, 140, Red, 22)
            .Box(-40, -52, 80, 38, 0x1E2C54, 8)
            .Box(-50, 0, 100, 12, Amber)
            .Fill("M-50 56H50L62 84H-62Z", Dark)
            .Disc(0, -61, 6, White)
            .Twice(side =>
                side.Disc(30, 34, 20, White, 0.35f).Disc(30, 34, 10, White).Line("M10 62L13 80M32 62L39 80", Metal, 4)
            );

    public static void FlippedTruck(Sketch scene) =>
        scene.Fill("M20 88L6 56L38 70L52 40L64 70L100 58L82 88Z", Amber).Put(Truck(Orange), -6, 6, 1.1f, 38);

    public static void TwoTrucks(Sketch scene) => scene.Put(Truck(Red), -58, 24).Put(Truck(Blue), 58, 24);

    /// <summary>
    /// The middle truck is larger and drawn last, so it overlaps the inner edges of the two behind
    /// it.
    /// </summary>
    public static void Convoy(Sketch scene) =>
        scene.Put(Truck(Amber), -78, 14, 0.72f).Put(Truck(Blue), 78, 14, 0.72f).Put(Truck(Red), 0, 26, 1.2f);

    /// <summary>
    /// The posts precede the board, which hides their middle. The three red stripes are one path,
    /// kept between the board's edges at -12 and 24.
    /// </summary>
    public static void RoadWorks(Sketch scene) =>
        scene
            .Twice(side => side.Box(52, -10, 8, 76, Dark).Disc(56, -24, 16, Amber, 0.4f).Disc(56, -24, 9, Amber))
            .Box(-80, -12, 160, 36, White, 3)
            .Fill("M-72 24L-52 -12H-30L-50 24ZM-22 24L-2 -12H20L0 24ZM28 24L48 -12H70L50 24Z", Red)
            .Twice(side =>
                side.Fill("M80 92L98 36H106L124 92Z", Orange)
                    .Fill("M89 66L93 52H111L115 66Z", White)
                    .Box(74, 90, 56, 7, Dark, 2)
            );

    /// <summary>
    /// The diagonal spikes end at 27 by 27, which is about 38 from the centre and so matches the
    /// straight ones. They stand about 8 clear of the body's radius of 30.
    /// </summary>
    private static void Mine(Sketch mine) =>
        mine.Line("M-38 0H38M0 -38V38M-27 -27L27 27M27 -27L-27 27", Dark, 8)
            .Disc(0, 0, 30, Dark)
            .Disc(-4, -4, 23, 0x59648A)
            .Disc(0, 0, 14, Red, 0.45f)
            .Disc(0, 0, 8, 0xFF6A5A);

    /// <summary>
    /// The nose is at 54 on the right and the flame reaches -92, so a turn of 0 flies right and 90
    /// would fly straight down.
    /// </summary>
    private static void Missile(Sketch missile) =>
        missile
            .Fill("M-38 -8L-92 0L-38 8Z", Orange)
            .Fill("M-38 -4L-66 0L-38 4Z", 0xFFF0A8)
            .Fill("M-18 0L-44 -24L-38 0L-44 24Z", Red)
            .Box(-40, -10, 68, 20, White, 3)
            .Box(-40, 3, 68, 7, Metal)
            .Fill("M26 -10Q44 -8 54 0Q44 8 26 10Z", Red);

    private static void Banknote(Sketch note) =>
        note.Box(-30, -16, 60, 32, 0x1E8F4A, 3).Box(-26, -12, 52, 24, 0x52E07C, 2).Disc(0, 0, 8, 0x1E8F4A);

    /// <summary>
    /// Faces left, with the tail boom to the right, and is drawn without mirroring.
    /// </summary>
    private static Action<Sketch> Helicopter(uint paint) =>
        craft =>
            craft
                .Fill("M10 -14L88 -8L98 -28H106L102 2L14 14Z", paint)
                .Oval(-14, 0, 46, 26, paint)
                .Fill("M-56 -2Q-50 -20 -24 -21V2Z", Glass)
                .Disc(102, -16, 15, White, 0.4f)
                .Line("M-10 -26V-36M-92 -37H72M-34 24V36M6 24V36M-56 32L-50 37H26", Dark, 4.5f);

    /// <summary>
    /// The pale box goes behind the cab and shows 22 above it, from -66 to -44. The body is about
    /// 90 wide, a size that the spacing in TwoTrucks and Convoy depends on.
    /// </summary>
    private static Action<Sketch> Truck(uint paint) =>
        truck =>
            truck
                .Twice(side => side.Box(24, 40, 20, 24, Dark, 4).Box(44, -28, 8, 18, Dark, 2))
                .Box(-45, -66, 90, 70, 0xD5DDF0, 4)
                .Box(-41, -44, 82, 92, paint, 9)
                .Box(-34, -34, 68, 28, 0x1E2C54, 4)
                .Box(-20, 4, 40, 32, Dark, 3)
                .Line("M-14 12H14M-14 20H14M-14 28H14", Metal, 3)
                .Box(-45, 40, 90, 11, Metal, 3)
                .Twice(side => side.Box(25, 24, 13, 10, 0xFFF0A8, 2));
}
