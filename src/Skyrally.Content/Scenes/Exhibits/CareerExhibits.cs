/*
 * Builds one exhibit, a box-built arch that Visitors.Car sends a car through. The arch's Model and
 * the Tunnel_Emission component hold the same Material instance, so what the component does to it
 * shows on the arch. The trigger collider marks out the space inside.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>Pieces of the career's events that the levels lay out but seldom show by themselves.</summary>
internal static class CareerExhibits
{
    public static IEnumerable<Exhibit> All =>
        [new("Tunnel_Emission", "Lights the tunnel while the car is inside, and a second longer", Tunnel)];

    private static SceneObject Tunnel(Scene scene)
    {
        // Walls, roof and trigger share this depth. The walls' inner faces lie at 3.4 - 0.4 = 3
        // and the roof's underside at 4.3 - 0.3 = 4, which gives the 6 by 4 trigger.
        const float length = 10;
        var lining = new Material();
        var arch = new MeshBuilder()
            .Paint(0x8A909C)
            .Box(new(-3.4f, 2, 0), new(0.8f, 4, length))
            .Box(new(3.4f, 2, 0), new(0.8f, 4, length))
            .Box(new(0, 4.3f, 0), new(7.6f, 0.6f, length));
        return new SceneObject("Tunnel")
            .With(
                new Model(arch.Build(), lining),
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(6, 4, length),
                    Centre = new(0, 2, 0),
                },
                new Tunnel_Emission { Mesh = lining, Glow = Rgba.Hex(0xE08A1E) }
            )
            .WithChildren(Visitors.Car(new(0, 0, -9), new(0, 0, 9)));
    }
}
