/*
 * Draws the player portraits as vector sketches. Each entry in `All` gives `Portrait` a backdrop
 * colour, a jacket colour and a head method; `Portrait` paints the disc and shoulders, then lets
 * that method paint over them. Human heads build on `Face`, `Eyes` and `Grin`, while the helmet
 * and the creatures draw their own shapes. The origin is the middle of the disc with y growing
 * downwards, and later calls cover earlier ones, so the order of a chain is part of the picture.
 */
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>The faces that a player can choose from, each drawn about the middle of a disc 100 across.</summary>
internal static class Avatars
{
    /// <summary>
    /// Colours are plain red, green and blue; opacity is a separate last argument, such as the 0.16
    /// in `Portrait`.
    /// </summary>
    private const uint Dark = 0x1A1C30;
    private const uint White = 0xF8FAFF;
    private const uint Amber = 0xFFC229;
    private const uint Red = 0xF0392F;

    /// <summary>Their places are stored, so new ones go at the end.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Portrait(0x2A78F0, White, Racer),
        Portrait(0x2CC4B0, 0x28305C, Redhead),
        Portrait(0xFFB43A, 0x2A5CB8, Trucker),
        Portrait(0xFF7AA8, Amber, DiscJockey),
        Portrait(0x7CC8FF, 0x7A4A28, Aviator),
        Portrait(0x8A56E0, Dark, Punk),
        Portrait(0xF0603C, 0x59648A, Robot),
        Portrait(0x46B060, 0x28305C, Fox),
        Portrait(0x2A2C78, 0xC4CEE4, Alien),
        Portrait(0xFFD860, Red, Panda),
    ];

    /// <summary>
    /// The 102 square leaves a margin of 1 round the disc: its centre is at 51 and its radius is
    /// 50. The jacket's lower edge is an arc of the same radius whose ends, at (±34, 36.6), lie
    /// about 50 from the centre, so it follows the rim. A new head should stay within that circle
    /// unless it is meant to stick out.
    /// </summary>
    private static Sprite Portrait(uint backdrop, uint jacket, Action<Sketch> head) =>
        Sketch.Of(
            new(102),
            sketch =>
                sketch.Put(
                    bust =>
                        bust.Disc(0, 0, 50, backdrop)
                            .Disc(0, -3, 41, White, 0.16f)
                            .Fill("M-34 36.6Q-24 26 0 26Q24 26 34 36.6A50 50 0 0 1 -34 36.6Z", jacket)
                            .Line("M0 34V48", Dark, 1.5f, 0.4f)
                            .Put(head, 0, 0),
                    51,
                    51
                )
        );

    /// <summary>
    /// The neck and its shadow come before the head, whose chin reaches 23, so only the strip of
    /// shadow from 23 to 26 shows. The ears are centred on the head's edge at 21, and the head
    /// hides their inner halves.
    /// </summary>
    private static Sketch Face(this Sketch sketch, uint skin) =>
        sketch
            .Box(-7, 14, 14, 18, skin, 6)
            .Oval(0, 20, 7, 6, Dark, 0.18f)
            .Twice(side => side.Disc(21, 1, 4.5f, skin))
            .Oval(0, -2, 21, 25, skin)
            .Line("M-2 6Q0 8 2 6", Dark, 1.4f, 0.35f);

    /// <summary>
    /// Pupils sit at 8.6 and the whites at 9, which turns the gaze slightly inwards.
    /// </summary>
    private static Sketch Eyes(this Sketch sketch, float y = -2) =>
        sketch.Twice(side => side.Oval(9, y, 4.2f, 3.8f, White).Disc(8.6f, y, 2.5f, Dark));

    private static Sketch Grin(this Sketch sketch) => sketch.Fill("M-8 11H8Q6 18 0 18Q-6 18 -8 11Z", White);

    /// <summary>
    /// The helmet hides the whole head, so `Face` is not used. The white stripe ends at -14,
    /// exactly where the visor begins.
    /// </summary>
    private static void Racer(Sketch head) =>
        head.Fill("M-29 0C-31 -48 31 -48 29 0L25 23Q0 38 -25 23Z", Red)
            .Fill("M-6 -35Q0 -36.5 6 -35L5 -14H-5Z", White)
            .Box(-25, -14, 50, 23, Dark, 10)
            .Line("M-17 -6L-6 -9M-17 0L-13 -1", 0x35D6FF, 2.6f)
            .Line("M-7 18V23M0 18V25M7 18V23", Dark, 2.4f);

    /// <summary>
    /// Hair goes on in two layers, the back before the face and the fringe after it. The dark
    /// glasses stand in for `Eyes`.
    /// </summary>
    private static void Redhead(Sketch head) =>
        head.Fill("M-27 -6C-30 -44 30 -44 27 -6Q36 20 26 30H-26Q-36 20 -27 -6Z", 0xC8441C)
            .Face(0xFFD2B0)
            .Fill("M-23 -2Q-26 -32 2 -31Q26 -30 23 -4Q14 -12 9 -21Q-4 -8 -23 -2Z", 0xE25A26)
            .Twice(side => side.Fill("M1 -5H21Q20 7 11 7Q3 7 1 -5Z", Dark))
            .Line("M-15 -2L-11 -2M7 -2H11", White, 1.4f)
            .Fill("M-7 13Q0 11 7 13Q0 22 -7 13Z", 0xD0203C);

    /// <summary>
    /// The beard covers the mouth area, so `Grin` must follow it or the teeth would vanish.
    /// </summary>
    private static void Trucker(Sketch head) =>
        head.Face(0xF0B488)
            .Fill("M-21 0Q-16 10 0 8Q16 10 21 0Q24 34 0 35Q-24 34 -21 0Z", 0x5C3820)
            .Grin()
            .Eyes()
            .Fill("M-22 -14C-22 -42 22 -42 22 -14Z", Red)
            .Box(-9, -29, 18, 11, White, 3)
            .Fill("M-27 -9Q0 -24 27 -9Q0 -13 -27 -9Z", 0xA01E1C);

    private static void DiscJockey(Sketch head) =>
        head.Disc(0, -13, 31, 0x2A1A1C)
            .Face(0x9A5E3A)
            .Fill("M-22 -8Q-22 -32 0 -30Q22 -32 22 -8Q14 -19 0 -19Q-14 -19 -22 -8Z", 0x2A1A1C)
            .Eyes()
            .Grin()
            .Line("M-25 -4C-28 -42 28 -42 25 -4", 0x35D6FF, 4)
            .Twice(side => side.Box(19, -9, 11, 21, 0x35D6FF, 5).Line("M5 -9Q9 -11 13 -9", Dark, 1.6f));

    /// <summary>
    /// The cap's outline turns inwards at ±19 and up to -10, leaving an opening for the face. Each
    /// goggle is a disc of 9.5 under one of 6.5, which leaves a rim 3 wide. The eyes are lowered to
    /// 0, further from the goggles.
    /// </summary>
    private static void Aviator(Sketch head) =>
        head.Face(0xF6C6A0)
            .Fill("M-25 16C-36 -48 36 -48 25 16H19V-10H-19V16Z", 0x7A4A28)
            .Box(-25, -21, 50, 6, Dark)
            .Twice(side =>
                side.Disc(10, -18, 9.5f, Amber)
                    .Disc(10, -18, 6.5f, 0xBFEEFF)
                    .Fill("M0 8Q8 6 12 11Q16 12 18 7Q18 19 0 13Z", White)
            )
            .Eyes(0)
            .Line("M-16 28Q0 35 16 28L30 33", Red, 8);

    /// <summary>
    /// The last shape is outside `Twice`, so it marks one cheek only.
    /// </summary>
    private static void Punk(Sketch head) =>
        head.Face(0xE8B890)
            .Fill("M-7 -18L-14 -38L-6 -33L-3 -47L3 -35L11 -44L10 -31L16 -33L7 -18Z", 0x7CFF5A)
            .Eyes()
            .Twice(side => side.Line("M4 -7L14 -10", Dark, 2.4f).Disc(22, 7, 2.4f, Amber).Disc(21, 35, 2, White))
            .Line("M-6 15Q3 17 9 11", Dark, 2)
            .Fill("M-15 3L-10 4L-13 8L-9 9L-16 15L-14 10L-17 9Z", 0xE0309C);

    /// <summary>
    /// The side piece is 60 wide and the head over it 48, so 6 shows at each side. It repeats the
    /// jacket colour given in `All`; change both together.
    /// </summary>
    private static void Robot(Sketch head) =>
        head.Line("M0 -26V-38", Dark, 2.5f)
            .Disc(0, -39, 4.5f, Amber)
            .Box(-7, 18, 14, 12, Dark)
            .Box(-30, -9, 60, 16, 0x59648A, 4)
            .Box(-24, -28, 48, 50, 0xD5DDF0, 10)
            .Box(-19, -16, 38, 18, Dark, 8)
            .Twice(side => side.Disc(9, -7, 4.6f, 0x35D6FF))
            .Box(-13, 8, 26, 8, Dark, 3)
            .Line("M-6 9V15M0 9V15M6 9V15", White, 1.6f);

    /// <summary>
    /// Each white cheek starts at -0.3, just across the middle, so the two halves overlap and leave
    /// no seam.
    /// </summary>
    private static void Fox(Sketch head) =>
        head.Twice(side => side.Fill("M6 -22L27 -40L27 -8Z", 0xF07820).Fill("M14 -21L24 -32V-14Z", Dark))
            .Fill("M0 -26Q26 -26 33 8L0 29L-33 8Q-26 -26 0 -26Z", 0xFF8C2A)
            .Twice(side =>
                side.Fill("M33 8Q12 -2 -.3 18V29Q20 25 33 8Z", White)
                    .Oval(11, -4, 3, 4.2f, Dark)
                    .Line("M6 -10L16 -14", 0x9A4410, 2)
            )
            .Oval(0, 17, 5, 3.6f, Dark);

    /// <summary>
    /// The antennae start at -26, inside the head, which is painted later and hides their roots.
    /// </summary>
    private static void Alien(Sketch head) =>
        head.Twice(side => side.Line("M10 -26L19 -38", 0x7CE86A, 2.6f).Disc(19, -38, 4, 0xFF7AD0))
            .Box(-5, 18, 10, 13, 0x52B84A, 4)
            .Fill("M0 25C-14 23 -29 2 -27 -12C-24 -36 24 -36 27 -12C29 2 14 23 0 25Z", 0x7CE86A)
            .Twice(side => side.Fill("M4 4Q4 -11 22 -11Q22 5 4 4Z", Dark).Disc(15, -6, 2, White))
            .Line("M-5 14Q0 18 5 14", Dark, 1.8f);

    /// <summary>
    /// The ears come first so that the head covers their inner parts. The headband comes last, and
    /// its second stroke is a loose end on one side only.
    /// </summary>
    private static void Panda(Sketch head) =>
        head.Twice(side => side.Disc(22, -24, 10, Dark))
            .Oval(0, 0, 30, 28, White)
            .Twice(side =>
                side.Oval(12, 1, 7.5f, 8.5f, Dark).Disc(11, 0, 2.6f, White).Line("M0 14Q2 21 7 17", Dark, 1.6f)
            )
            .Oval(0, 11, 4.6f, 3.2f, Dark)
            .Line("M-25 -13Q0 -20 25 -13M26 -13L37 -6", Red, 6);
}
