/*
 * Turns a style and its shape into finished meshes: shell, wheel, caliper, loose wing and lamps.
 * Build lofts the skin, cuts the arches, then adds paint, cabin, marks, underside and fittings in
 * that order, and only then shades and mirrors the result. The steps share the half and lamps
 * builders, which nothing here clears, so an instance serves one call of Build. Surfaces that must
 * be cut pass through patches, which carry normals, before they are drawn. At Far detail the wing
 * and wheels are merged into the shell.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies.Building;

/// <summary>Makes a style's meshes at one level of detail. It builds the right half and then mirrors it.</summary>
internal sealed partial class BodyBuilder(BodyStyle style, BodyShape shape, BodyDetail detail)
{
    private const float SmoothDegrees = 62;

    private readonly MeshBuilder half = new MeshBuilder().Smooth(SmoothDegrees);
    /// <summary>
    /// These stay out of the half shell, so Shaded does not tint them, and LampMeshes can return
    /// each kind as a separate mesh.
    /// </summary>
    private readonly Dictionary<Coat, MeshBuilder> lamps = new()
    {
        [Coats.HeadLamp] = new(),
        [Coats.BrakeLamp] = new(),
        [Coats.ReverseLamp] = new(),
        [Coats.Indicator] = new(),
    };

    private bool IsFar => detail == BodyDetail.Far;
    /// <summary>
    /// The X of the wheel well's inner wall: a width of 2.3 and a wheel width of 0.34 give 1.15 -
    /// 0.34 - 0.1 = 0.71.
    /// </summary>
    private float WellX => style.Width / 2 - style.WheelWidth - 0.1f;

    public BodyMeshes Build(IReadOnlyList<Vector3> wheelCentres, Vector3? hinge)
    {
        var sections = shape.Sections(detail);
        var skin = Patch.Of(new MeshBuilder().Smooth(SmoothDegrees).Loft(sections).Build());
        // Each cut works on the result of the one before. The paint is drawn afterwards, or it
        // would cover the openings.
        foreach (float axle in (float[])[-shape.Axle, shape.Axle])
            skin = CutArch(skin, axle);
        Patch.Draw(half, skin, Coats.Paint);
        // AddCabin runs first, as the argument, because Top and Over marks need its roof patches.
        AddMarks(skin, AddCabin());
        AddUnderside(sections);
        AddFittings();

        var shell = Both(half.Recolour(Shaded).Build());
        var wheel = WheelBuilder.Wheel(style, detail);
        var wing = style.Wing is { } blade ? Both(WingHalf(blade)).Build() : new();
        var loose = new MeshBuilder();
        // Shifting by minus the hinge puts the hinge at the origin, so the loose wing can turn
        // about it; with no hinge it keeps its body position. The shift does not touch the shell,
        // where the wing goes at Far detail.
        using (loose.At(-hinge ?? default))
            (IsFar ? shell : loose).Append(wing);
        // The sign of X mirrors the wheel for the left side. A centre at X = 0 would flatten it,
        // as its scale would be zero.
        foreach (var centre in IsFar ? wheelCentres : [])
            using (shell.At(centre, scale: new(MathF.Sign(centre.X), 1, 1)))
                shell.Append(wheel);
        return new(
            shell.Build(),
            IsFar ? new() : wheel,
            WheelBuilder.Caliper(style, detail),
            loose.Build(),
            LampMeshes()
        );
    }

    /// <summary>
    /// Returns the builder rather than a mesh, so that Build can still append the wing and wheels
    /// to the shell.
    /// </summary>
    private static MeshBuilder Both(Mesh right)
    {
        var whole = new MeshBuilder();
        return whole.Mirrored(() => whole.Append(right));
    }

    private Mesh[] LampMeshes()
    {
        var right = lamps[Coats.Indicator].Build();
        var left = new MeshBuilder();
        using (left.At(Matrix4x4.CreateScale(-1, 1, 1)))
            left.Append(right);
        // Headlamps, brake lamps and reverse lamps are mirrored pairs, but the indicators stay
        // apart, left before right, so that each side can be lit alone.
        return [Pair(Coats.HeadLamp), Pair(Coats.BrakeLamp), Pair(Coats.ReverseLamp), left.Build(), right];

        Mesh Pair(Coat lens) => Both(lamps[lens].Build()).Build();
    }

    /// <summary>Paint darkens toward the road, and glass lightens toward the sky.</summary>
    private Rgba Shaded(Vertex vertex)
    {
        var (colour, y) = (vertex.Colour.Unpack(), vertex.Position.Y);
        // The finish picks the branch, so chrome or plastic marks darken like paint unless they
        // share the finish of glass. Glass goes from 0.6 at the belt to 2.1 at the cabin's top;
        // other coats go from 0.72 at the clearance to 1 at 0.45 above it.
        if (vertex.Finish == Coats.Glass.Finish)
            return colour * (0.6f + 1.5f * Scalar.InverseLerp(shape.Belt(0), style.Cabin.Height, y));
        return colour * Scalar.Lerp(0.72f, 1, Scalar.InverseLerp(style.Clearance, style.Clearance + 0.45f, y));
    }

    /// <summary>Adds the cabin and returns its painted top, over which stripes run on.</summary>
    private List<Patch> AddCabin()
    {
        var cabin = style.Cabin;
        var (sections, panelAt) = shape.CabinSections(detail);
        var (roof, sides) = (Panel(CabinPanel.Roof), Panel(CabinPanel.Side));
        Patch.Draw(half, roof, cabin.Roof);
        var screens = Panel(CabinPanel.Screen);
        Patch.Draw(half, screens, Coats.Glass);
        // The extra half leaves a gap below the last slat and avoids a division by zero without
        // slats. A window 0.9 long with four slats has a pitch of 0.9 / 4.5 = 0.2, and each slat
        // is 0.08 deep.
        float pitch = (cabin.RoofRear - cabin.Foot) * cabin.RearWindow / (cabin.Slats + 0.5f);
        for (int slat = 1; slat <= cabin.Slats && !IsFar; slat++)
        {
            float z = cabin.RoofRear - slat * pitch;
            Patch.Draw(
                half,
                Clipped(screens, Patch.Prism(MarkView.Top, Marking.Box(0, z, 1, z + pitch * 0.4f))),
                Coats.Plastic,
                2 * LayerGap
            );
        }
        Patch.Draw(half, sides, Coats.Paint);

        var (sillEnd, roofEnd) = cabin.WindowsEnd;
        var (rear, front) = (shape.Belt(sillEnd) + 0.035f, shape.Belt(cabin.Cowl - 0.3f) + 0.02f);
        // The carbon frame is the window's outline grown by the margin and laid under the glass,
        // so just its rim shows. Glass and pillars follow on higher layers.
        if (detail == BodyDetail.Full)
            Glaze(Coats.Carbon, Window(0.018f), 1);
        Glaze(Coats.Glass, Window(0), 2);
        foreach (float z in IsFar ? [] : cabin.Pillars)
            Glaze(
                Coats.Carbon,
                Marking.Shape(
                    z - 0.03f,
                    rear - 0.02f,
                    z + 0.06f,
                    rear - 0.02f,
                    z - 0.02f,
                    cabin.Height,
                    z - 0.09f,
                    cabin.Height
                ),
                3
            );
        return roof;

        Vector2[] Window(float margin) =>
            Marking.Shape(
                sillEnd - 2 * margin,
                rear - margin,
                cabin.Cowl,
                front - margin,
                cabin.Cowl,
                cabin.Height,
                roofEnd - 2 * margin,
                cabin.Height
            );

        // Lofts the whole cabin but paints one panel; null leaves the others out, so each can be
        // clipped and coated by itself.
        List<Patch> Panel(CabinPanel panel) =>
            Patch.Of(
                new MeshBuilder()
                    .Smooth(SmoothDegrees)
                    .Loft(sections, painter: (section, point) => panelAt(section, point) == panel ? Coats.Paint : null)
                    .Build()
            );

        void Glaze(Coat coat, Vector2[] outline, int layer) =>
            Patch.Draw(half, Clipped(sides, Patch.Prism(MarkView.Side, outline)), coat, layer * LayerGap);
    }

    /// <summary>Opens a wheel arch, and gives it a flared lip and a dark liner.</summary>
    private List<Patch> CutArch(List<Patch> skin, float axle)
    {
        int steps = detail.Pick(16, 8, 4);
        var edge = Arc(0);
        // The opening is 12 mm larger than the lip's inner edge, so the lip hides the cut. The
        // last plane limits the cut to skin outboard of WellX.
        Plane[] opening = [.. Patch.Prism(MarkView.Side, Arc(0.012f, foot: 0)), new(Vector3.UnitX, -WellX)];
        if (IsFar)
        {
            // From afar a dark patch laid over the uncut skin stands in for the well.
            Patch.Draw(half, Clipped(skin, opening), Coats.Hollow, LayerGap);
            return skin;
        }

        // The 0.08 margin must stay above the widest lip, 0.065, plus the 2 mm that Flared probes
        // to each side.
        var around = Patch.Prism(
            MarkView.Side,
            Marking.Box(axle - shape.ArchRadius - 0.08f, 0, axle + shape.ArchRadius + 0.08f, 2)
        );
        var wing = Clipped(skin, [new(Vector3.UnitX, -WellX), .. around]);
        Vector3[] Lip(float beyond, float flare) =>
            [.. Arc(beyond).Select(point => new Vector3(Flared(point, flare), point.Y, point.X))];
        float Flared(Vector2 point, float flare)
        {
            // Probes a sliver of skin at the point to find how far out the flank lies, with WellX
            // as the fallback where there is no skin. Flare 0 tucks the lip 3 mm under the flank;
            // flare 1 aims 12 mm beyond the car's half width, held between 12 and 50 mm off the
            // flank.
            var spot = Clipped(
                wing,
                Patch.Prism(MarkView.Side, Marking.Box(point.X - 0.002f, point.Y, point.X + 0.002f, point.Y + 0.02f))
            );
            float flank = spot.Select(patch => patch.Corners[0].Position.X).DefaultIfEmpty(WellX).Max();
            return Scalar.Lerp(
                flank - 0.003f,
                Scalar.Clamp(style.Width / 2 + 0.012f, flank + 0.012f, flank + 0.05f),
                flare
            );
        }
        var lip = Lip(0, 1);
        // The well's top is held 4 cm below the deck so that the liner cannot poke through a low
        // bonnet.
        Vector3[] well =
        [
            .. edge.Select(point => new Vector3(
                WellX,
                MathF.Min(point.Y, shape.Deck(WellX, point.X) - 0.04f),
                point.X
            )),
        ];
        half.Paint(style.ArchCoat)
            .Loft(detail == BodyDetail.Full ? [Lip(0.065f, 0), Lip(0.022f, 0.9f), lip] : [Lip(0.055f, 0), lip]);
        half.Paint(Coats.Hollow).Loft([lip, well]).Face([.. Enumerable.Reverse(well)]);
        return [.. skin.SelectMany(patch => patch.Without(opening))];

        // From the front foot over the top to the rear foot, as z and y.
        Vector2[] Arc(float beyond, float? foot = null)
        {
            // Each arc has steps + 3 points, whatever its radius, so the lip, edge and well pair
            // up point by point when lofted. At full detail that is 19.
            float radius = shape.ArchRadius + beyond;
            var arc = Enumerable
                .Range(0, steps + 1)
                .Select(step => MathF.SinCos(MathF.PI * step / steps))
                .Select(turn => new Vector2(axle + turn.Cos * radius, style.WheelRadius + turn.Sin * radius));
            return
            [
                new(axle + radius, foot ?? shape.Floor(axle + radius)),
                .. arc,
                new(axle - radius, foot ?? shape.Floor(axle - radius)),
            ];
        }
    }

    /// <summary>
    /// Within gives null for a patch that lies wholly outside the planes, and OfType drops it, so
    /// the result may be empty.
    /// </summary>
    private static List<Patch> Clipped(IEnumerable<Patch> patches, Plane[] planes) =>
        [.. patches.Select(patch => patch.Within(planes)).OfType<Patch>()];
}
