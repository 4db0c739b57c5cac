/*
 * Builds the right half of the cabin as cross-sections running from its rear foot forward to the
 * cowl, and tells which panel follows a given section and point. CabinSections lays out the
 * stations along z, and its local Section places the points of one station from the roof's middle
 * out to the sill. Heights and widths come from Deck and HalfWidth, so the cabin's foot follows
 * the bodywork beneath it. PanelAt counts with the same steps and lines, so a change to the
 * stations has to be matched there.
 */
namespace Skyrally.Content.Cars.Bodies.Building;

internal enum CabinPanel
{
    /// <summary>
    /// Also the pillars beside the glass and the strip between the cabin's rear foot and the rear
    /// window.
    /// </summary>
    Roof,
    Screen,
    Side,
}

internal sealed partial class BodyShape
{
    /// <summary>The cabin's foot, as a fraction of the body's half width.</summary>
    private const float CabinFoot = 0.86f;

    /// <summary>Lines over the roof: the fraction of its half width, and metres below its middle.</summary>
    private static readonly (float Across, float Drop, BodyDetail Until)[] RoofLines =
    [
        (0, 0, BodyDetail.Far),
        (0.35f, 0.005f, BodyDetail.Full),
        (0.65f, 0.018f, BodyDetail.Medium),
        (0.9f, 0.04f, BodyDetail.Far),
        (0.97f, 0.058f, BodyDetail.Full),
        (1.02f, 0.092f, BodyDetail.Far),
    ];

    /// <summary>The cabin's sections, and which panel follows each section and point.</summary>
    public (List<Vector3[]> Sections, Func<int, int, CabinPanel> PanelAt) CabinSections(BodyDetail detail)
    {
        var cabin = style.Cabin;
        float deck = Deck(0, cabin.Cowl);
        float rise = cabin.Height - deck;
        // Runs from 0 on the deck to 1 at full height. Metres are divided by the rise: with a rise
        // of 0.5, the 0.045 drop at the roof's front gives 0.91.
        var height = Curve.Through(
            (cabin.Foot, 0),
            (cabin.RoofRear, 1 - cabin.RoofDrop / rise),
            (Scalar.Lerp(cabin.RoofRear, cabin.RoofFront, 0.6f), 1),
            (cabin.RoofFront, 1 - 0.045f / rise),
            (cabin.Cowl, 0)
        );
        int steps = detail.Pick(5, 3, 1);
        int roofSteps = detail.Pick(6, 3, 2);
        float glassFoot = Scalar.Lerp(cabin.RoofRear, cabin.Foot, cabin.RearWindow);
        float[] stations =
        [
            cabin.Foot,
            .. Between(glassFoot, cabin.RoofRear, steps),
            .. Between(cabin.RoofRear, cabin.RoofFront, roofSteps),
            .. Between(cabin.RoofFront, cabin.Cowl, steps),
            cabin.Cowl,
        ];
        var lines = RoofLines.Where(line => line.Until >= detail).ToArray();
        // The lines at 0.9 and 1.02 stay at every level, so a pillar is always found: index 3 of 6
        // at Full, 1 of 3 at Far.
        int pillar = Array.FindIndex(lines, line => line.Across >= 0.9f);
        return ([.. stations.Select(Section)], PanelAt);

        // At Full, section 0 is below the rear glass, 1 to 5 are rear window, 6 to 11 roof and 12
        // onward windscreen.
        CabinPanel PanelAt(int section, int point) =>
            point >= lines.Length - 1 ? CabinPanel.Side
            : point < pillar && (section > steps + roofSteps || section > 0 && section <= steps) ? CabinPanel.Screen
            : CabinPanel.Roof;

        Vector3[] Section(float z)
        {
            float up = height.At(z);
            // The foot dips below the deck to leave no gap, and deeper at coarse levels, whose
            // longer facets stray further from the curve.
            float sunk = detail.Pick(0.008f, 0.02f, 0.04f);
            float ahead = Scalar.InverseLerp(cabin.RoofRear, cabin.Cowl, z);
            float behind = Scalar.InverseLerp(cabin.RoofFront, cabin.Foot, z);
            // Outer points move forward at the rear and back at the front, by the square of their
            // distance across, which wraps the glass round the cabin.
            float bow = 0.12f * behind - 0.26f * ahead;
            float foot = HalfWidth(z) * (CabinFoot - 0.06f * behind * behind * behind);
            float roof = Scalar.Lerp(foot / 1.04f, style.Width / 2 * cabin.RoofWidth, up);
            Vector3[] top =
            [
                .. lines.Select(line =>
                {
                    var (x, along) = (line.Across * roof, z + bow * line.Across * line.Across);
                    return new Vector3(x, Scalar.Lerp(Deck(x, along) - sunk, cabin.Height - line.Drop, up), along);
                }),
            ];
            var sill = new Vector3(foot, Deck(foot, top[^1].Z) - sunk, top[^1].Z);
            var bulge = (top[^1] + sill) / 2 + Vector3.UnitX * 0.02f * up;
            return detail == BodyDetail.Full ? [.. top, bulge, sill] : [.. top, sill];
        }

        // Leaves out the end value, because the next run of stations starts with it.
        static IEnumerable<float> Between(float from, float to, int count) =>
            Enumerable.Range(0, count).Select(step => Scalar.Lerp(from, to, (float)step / count));
    }

    /// <summary>The middle of the right door mirror.</summary>
    public Vector3 DoorMirror()
    {
        float z = style.Cabin.Cowl - 0.52f;
        return new(HalfWidth(z) + 0.05f, Belt(z) + 0.085f, z);
    }
}
