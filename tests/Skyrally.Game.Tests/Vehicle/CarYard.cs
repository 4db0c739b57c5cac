/*
 * Gives the vehicle tests a flat floor, settings of their own and a car with round figures. The
 * constructor starts a game and installs the settings, and Spawn then builds a car from code and
 * waits for it to come to rest. Tests steer the outcome by changing Settings before or after
 * spawning, or by passing a tune action that runs while the car is being built. Disposing the yard
 * ends the game.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Vehicle;

/// <summary>A flat yard with plain settings and a plain car, so that the rules are tested apart from the garage's figures.</summary>
public abstract class CarYard : IDisposable
{
    /// <summary>
    /// Index of the ice entry in the frictions of Grounds; the two must be kept in step.
    /// </summary>
    protected const int Ice = 1;

    /// <summary>
    /// Property initialisers run before this body, so Settings, Grounds and Floor exist when the
    /// scene is built. The shared instances are set here, ahead of any car that is spawned.
    /// </summary>
    protected CarYard() =>
        Game = TestGame.Start(scene =>
        {
            (DVK_Circuit_Racing.instance, DVK_Circuit_Racing_Grounded.instance) = (Settings, Grounds);
            // The floor is 2 thick, so its centre at -1 puts the surface at height 0.
            scene.Add(Floor).Owner.Position = new(0, -1, 0);
        });

    protected TestGame Game { get; }
    protected BoxCollider Floor { get; } = new() { Size = new(8000, 2, 8000) };
    protected DVK_Circuit_Racing Settings { get; } =
        new()
        {
            overrideBehavior = false,
            blowoutClip = [Hum],
            turboClip = Hum,
        };

    protected DVK_Circuit_Racing_Grounded Grounds { get; } =
        new()
        {
            frictions =
            [
                new() { forwardStiffness = 1.5f, sidewaysStiffness = 1.5f },
                new() { groundMaterial = new("Ice"), forwardStiffness = 0.3f },
            ],
        };

    /// <summary>The nose and the tail, shared by every car.</summary>
    protected Mesh Bodywork { get; } = new([Corner(-0.2f, 2), Corner(0.2f, 2), Corner(0, -2)], [0, 1, 2]);

    protected static SoundClip Hum { get; } = new("Hum", 1, _ => { });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Spawns the player's car and lets it settle on its springs.</summary>
    protected DVK_CarControllerV34QX Spawn(Action<DVK_CarControllerV34QX>? tune = null, Vector3 at = default)
    {
        // The car is described by a function, so each spawn builds a new one with its own tune.
        var car = DVK4QX.SpawnDVK(new(() => Build(tune)), at, Quaternion.Identity, true, true, true);
        Game.RunFor(1);
        return car;
    }

    /// <summary>
    /// Places a corner at height 0.7, the middle of the body's box, so that the nose and tail lie
    /// at its two ends.
    /// </summary>
    private static Vertex Corner(float x, float z) => new(new(x, 0.7f, z), Vectors.Up, Rgba.White);

    private SceneObject Build(Action<DVK_CarControllerV34QX>? tune)
    {
        var root = new SceneObject("Car").With(
            new Body
            {
                Mass = 1300,
                Drag = 0.01f,
                AngularDrag = 1,
            },
            new BoxCollider { Centre = new(0, 0.7f, 0), Size = new(1.7f, 0.8f, 4) },
            new Model(Bodywork, new())
        );
        var car = root.Add(
            new DVK_CarControllerV34QX
            {
                COM = root.AddChild("COM", new(0, 0.45f, 0)),
                FrontLeftWheelTransform = Tyre(-0.8f, 1.3f),
                FrontRightWheelTransform = Tyre(0.8f, 1.3f),
                RearLeftWheelTransform = Tyre(-0.8f, -1.3f),
                RearRightWheelTransform = Tyre(0.8f, -1.3f),
                wheelTypeChoise = WheelType.AWD,
                maxEngineTorque = 450,
                maxspeed = 180,
                finalRatio = 4,
                steerHelperLinearVelStrength = 0.5f,
                engineClipHigh = Hum,
            }
        );
        // The wheel colliders must be made after the tyre transforms are set and before the rear
        // grip is changed, since that goes through them. Tune comes last so that a test can
        // override any figure here.
        car.CreateWheelColliders();
        car.RearLeft.wheelCollider.SidewaysGrip = car.RearRight.wheelCollider.SidewaysGrip = 1.2f;
        tune?.Invoke(car);
        return root;

        SceneObject Tyre(float x, float z)
        {
            // Two opposite corners are enough to give the tyre its bounds, 0.2 wide and 0.66 high,
            // a radius of 0.33. Having no triangles, the mesh draws nothing.
            var reach = new Vector3(0.1f, 0.33f, 0.33f);
            var mesh = new Mesh([new(-reach, Vectors.Up, Rgba.White), new(reach, Vectors.Up, Rgba.White)], []);
            return root.AddChild("Tyre", new(x, 0.43f, z)).With(new Model(mesh, new()));
        }
    }
}
