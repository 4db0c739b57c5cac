using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Cockpit;

namespace Skyrally.Content.Cars.Cockpit;

/// <summary>The driver's sleeved arms and gloved hands.</summary>
internal static class DriverArms
{
    private const float UpperMetres = 0.3f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    private const float LowerMetres = 0.36f;

    /// <summary>How far above the spokes a hand rests, in degrees.</summary>
    private const float RestDegrees = 8;

    /// <summary>The goal and the four other grips, in degrees up the rim from there.</summary>
    private static readonly float[] Grips = [0, 20, 45, -30, -60];

    private static readonly Coat Suit = Interior.Trim(0x1F3A78);
    private static readonly Coat Glove = Interior.Trim(0xD9DDE4);
    private static readonly Coat Band = Interior.Trim(0xFFB31A);

    /// <param name="driver">At the driver's eye.</param>
    /// <param name="wheel">Upright, and turning with the steering wheel.</param>
    /// <param name="side">1 for the right arm, -1 for the left.</param>
    public static WheelHand Add(SceneObject driver, SceneObject wheel, int side)
    {
        var shoulder = driver.AddChild("Shoulder", new(side * 0.21f, -0.3f, -0.03f));
        var elbow = shoulder.AddChild("Elbow", Vectors.Forward * UpperMetres);
        var hand = elbow.AddChild("Hand", Vectors.Forward * LowerMetres);
        var upper = new MeshBuilder()
            .Smooth(70)
            .Paint(Suit)
            .Cylinder(Vector3.Zero, elbow.LocalPosition, 0.05f, 8, 0.044f);
        shoulder.Add(new Model(upper.Build(), Materials.Plain));
        elbow.Add(new Model(Forearm(), Materials.Plain));
        hand.Add(new Model(Fist(side), Materials.Plain));
        var arm = new TwoBoneLimb
        {
            Shoulder = shoulder,
            Elbow = elbow,
            Hand = hand,
            Hint = driver.AddChild("Elbow hint", new(side * 0.42f, -0.75f, 0.2f)),
        };
        return new(side, driver.Add(arm), AddGrips(wheel, side));
    }

    /// <summary>Their x runs along the rim and their y to the hub, so a hand that rolls and slides stays on the rim.</summary>
    private static SceneObject[] AddGrips(SceneObject wheel, int side)
    {
        var outward = Rotations.FromAngles(0, 0, side * (90 + RestDegrees));
        var hub = wheel.AddChild("Grips");
        hub.LocalRotation = outward;
        return Array.ConvertAll(
            Grips,
            degrees =>
            {
                var turn = Rotations.FromAngles(0, 0, side * degrees);
                var grip = hub.AddChild("Grip", turn.Turn(Vectors.Up * -Interior.RimRadius));
                grip.LocalRotation = turn;
                return grip;
            }
        );
    }

    /// <summary>Round, so that it shows no twist whatever the hand does.</summary>
    private static Mesh Forearm()
    {
        (float Radius, float Along, Coat Coat)[] rings =
        [
            (0, -0.04f, Suit),
            (0.045f, -0.01f, Suit),
            (0.04f, 0.12f, Suit),
            (0.031f, 0.235f, Band),
            (0.033f, 0.237f, Band),
            (0.03f, 0.255f, Glove),
            (0.023f, 0.29f, Glove),
            (0.028f, 0.33f, Glove),
            (0.012f, LowerMetres, Glove),
        ];
        var mesh = new MeshBuilder().Smooth(60);
        using (mesh.At(Vector3.Zero, new(90, 0, 0)))
            for (int i = 0; i + 1 < rings.Length; i++)
                mesh.Paint(rings[i].Coat)
                    .Lathe([new(rings[i].Radius, rings[i].Along), new(rings[i + 1].Radius, rings[i + 1].Along)], 10);
        return mesh.Build();
    }

    /// <summary>Closed round its x axis, with the thumb at the upper end.</summary>
    private static Mesh Fist(int side)
    {
        var mesh = new MeshBuilder().Smooth(70).Paint(Glove);
        using (mesh.At(Vector3.Zero, scale: new(side, 1, 1)))
        {
            Lump(mesh, new(0, -0.012f, -0.02f), new(0.043f, 0.023f, 0.04f));
            for (int finger = 0; finger < 4; finger++)
                Lump(mesh, new(0.03f - finger * 0.02f, -0.002f, 0.003f), new(0.0125f, 0.028f, 0.028f));
            mesh.Cylinder(new(0.018f, 0, -0.04f), new(0.046f, 0.016f, -0.016f), 0.015f, 7, 0.011f, capped: false);
            Lump(mesh, new(0.047f, 0.018f, -0.012f), new(0.012f, 0.014f, 0.016f));
            Lump(mesh.Paint(Band), new(0, -0.027f, -0.018f), new(0.032f, 0.011f, 0.02f));
        }
        return mesh.Build();
    }

    private static void Lump(MeshBuilder mesh, Vector3 centre, Vector3 radii)
    {
        using var place = mesh.At(centre, scale: radii);
        mesh.Lathe([new(0, -1), new(0.8f, -0.6f), new(1, 0), new(0.8f, 0.6f), new(0, 1)], 7);
    }
}
