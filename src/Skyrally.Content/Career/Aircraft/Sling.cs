using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// The frame and straps on which a helicopter lifts one body of car, with heights from the road under the car's middle.
/// </summary>
internal sealed class Sling
{
    /// <summary>From the hook under the helicopter up to its origin, and from the frame up to the hook.</summary>
    public const float HookDrop = 1.15f * FlyingCar.CraneScale;
    private const float CableMetres = 2.8f;

    /// <summary>How far the loose straps hang below the frame, to just over the roof.</summary>
    private const float HangingMetres = 0.75f;

    private static readonly Coat Webbing = Own(0xF08A14, gloss: 0.3f);
    private static readonly Coat Frame = Gloss(0xFFC420);

    private readonly CarBody body;

    public Sling(CarBody body)
    {
        this.body = body;
        FrameHeight = body.Bounds.Max.Y + 0.95f;
        HelicopterHeight = FrameHeight + CableMetres + HookDrop;
    }

    public float FrameHeight { get; }

    /// <summary>Where the helicopter's origin is, over the car.</summary>
    public float HelicopterHeight { get; }

    /// <summary>The frame, the cable, and straps that are hooked under the wheels or hang loose.</summary>
    public Mesh Rigging(bool isLoaded)
    {
        var mesh = new MeshBuilder().Faceted();
        var (halfX, halfZ) = (body.Style.Width / 2 - 0.15f, MathF.Abs(body.WheelCentres[0].Z));
        float y = FrameHeight;
        mesh.Paint(Frame);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new(side * halfX, y, 0), new(0.12f, 0.12f, 2 * halfZ + 0.12f));
            mesh.Box(new(0, y, side * halfZ), new(2 * halfX, 0.12f, 0.12f));
        }
        mesh.Box(new(0, y + 0.12f, 0), new(0.5f, 0.2f, 0.5f));
        mesh.Paint(Steel).Cylinder(new(0, y + 0.2f, 0), new(0, y + CableMetres, 0), 0.045f, 5);
        mesh.Paint(Plastic).Box(new(0, y + CableMetres + 0.05f, 0), new(0.22f, 0.3f, 0.22f));

        mesh.Paint(Webbing);
        foreach (var wheel in body.WheelCentres)
        {
            var corner = new Vector3(MathF.Sign(wheel.X) * halfX, y, MathF.Sign(wheel.Z) * halfZ);
            if (!isLoaded)
            {
                mesh.Cylinder(corner, corner - Vectors.Up * HangingMetres, 0.04f, 4);
                continue;
            }
            // Each strap runs down to a cradle under the tyre.
            var outside = wheel with
            {
                Y = 0.05f,
            };
            float reach = body.WheelRadius + 0.08f;
            var (front, back) = (Vectors.Forward * reach, -Vectors.Forward * reach);
            mesh.Cylinder(corner, outside + front, 0.04f, 4).Cylinder(corner, outside + back, 0.04f, 4);
            mesh.Box(wheel with { Y = 0.04f }, new(body.WheelWidth + 0.2f, 0.05f, 2 * reach));
        }
        return mesh.Build();
    }
}
