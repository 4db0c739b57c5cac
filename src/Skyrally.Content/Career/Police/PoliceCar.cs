using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Police;
using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Cars.Bodies.Marking;

namespace Skyrally.Content.Career.Police;

/// <summary>A black and white patrol car with a light bar. It starts hidden, so it is the last traffic car created.</summary>
internal static class PoliceCar
{
    public const float FlashSeconds = 0.6f;

    /// <summary>Where it blows up, from where it was rammed: far enough on for a speeding player to see it.</summary>
    public const float WreckAheadMetres = 9;

    /// <summary>Light, so that its charge shoves the player without throwing the car off the road.</summary>
    private const float Kilograms = 150;

    /// <summary>It must be more than the lead for an escape; the difference is the player's time to boost in.</summary>
    private const float CatchUpMetres = 70;

    /// <summary>Less than the lead for an escape.</summary>
    private const float PutBackMetres = 32;

    /// <summary>The ticket hides the car, so it is given once the car is behind the camera.</summary>
    private const float TicketAheadMetres = 14;
    private const float BarHeight = 1.55f;
    private const float BarZ = -0.25f;

    public static readonly Rgba Red = Rgba.Hex(0xFF2018);
    public static readonly Rgba Blue = Rgba.Hex(0x2060FF);

    /// <summary>The rules place the car's origin a little below the road.</summary>
    private static readonly float OriginY = Chassis.OriginHeight + KT_GamePlayHandler.PoliceCarOffset.Y;

    private static BodyStyle Style =>
        field ??= EverydayStyles.Saloon with
        {
            Name = "Patrol car",
            Paint = Rgba.Hex(0x14171F),
            Width = 1.96f,
            WheelRadius = 0.35f,
            WheelWidth = 0.27f,
            Rim = new(6, 0.3f, Steel) { Lip = Chrome },
            Cabin = EverydayStyles.Saloon.Cabin with { Roof = White },
            MirrorCoat = White,
            Exhausts = [(0.55f, 0.28f, 0.045f)],
            Marks =
            [
                Side(White, Box(-0.9f, 0.2f, 0.9f, 1)).Bold(),
                Side(Gold, Disc(0.3f, 0.62f, 0.16f)),
                Top(White, Box(0, -2.3f, 0.62f, -1.62f)).Bold(),
                Top(White, Box(0, 1.05f, 0.5f, 2.2f)).Bold(),
                .. EverydayStyles.Saloon.Marks,
            ],
            Pods =
            [
                new(new(0, BarHeight - 0.08f, BarZ), new(1.4f, 0.07f, 0.36f), Carbon),
                new(new(0.36f, 0.6f, 2.27f), new(0.08f, 0.56f, 0.14f), Carbon),
                new(new(0, 0.72f, 2.3f), new(1.1f, 0.07f, 0.07f), Carbon),
            ],
        };

    /// <param name="hit">Shown while the car blinks after a ram.</param>
    public static PoliceCarController Build(UiImage health, SceneObject hit)
    {
        var body = CarBody.Of(Style);
        var root = new SceneObject("Police car") { Tag = Tags.PoliceCar, IsShown = false };
        var ground = root.AddChild("Ground", Vectors.Up * -OriginY);
        var look = ground.AddChild(Look());
        var solid = ground.AddChild("Solid", body.Bounds.Centre);
        solid.Tag = Tags.PoliceCar;
        ground.AddChild("Eyes", new(0, 0.6f, body.Bounds.Max.Z + 0.1f)).Add(Eyes());

        var ticket = ground.AddChild("Ticket line", new(0, 2, TicketAheadMetres));
        (ticket.Tag, ticket.IsShown) = (Tags.Ticket, false);
        ticket.Add(new BoxCollider { IsTrigger = true, Size = new(4 * HighwayLayout.RailOffset, 4, 4) });

        var reeling = new KeyedClip { Loops = true }.Turn(
            look,
            (0, Vector3.Zero),
            (0.1f, new Vector3(0, 7, 4)),
            (0.3f, new Vector3(0, -7, -4)),
            (0.4f, Vector3.Zero)
        );
        var reel = root.Add(new Animator(reeling) { Enabled = false });
        var car = new KT_TrafficCar
        {
            bodyCollider = solid.Add(new BoxCollider { Size = body.Bounds.Size }),
            MeshRenderer = look,
            lights = ground.AddChild("Lights"),
            TrafficCar = false,
            UseLaneChanges = true,
            maximumSpeed = PoliceCarController.TopSpeed,
            test = PoliceCarController.ChargingFactor,
        };
        root.With(
            new Body { Mass = Kilograms, UsesGravity = false },
            car,
            new TransparentPoliceCarIk { Transparent = reel },
            new Footing(car, reel)
        );
        return root.Add(
            new PoliceCarController
            {
                HealthBar = health,
                HealthGroup = hit,
                TicketOnAndPoliceCarOff = ticket,
                desirespeed = CatchUpMetres,
                z = PutBackMetres,
            }
        );
    }

    /// <summary>Two quick flashes of one colour, then two of the other.</summary>
    public static KeyedClip Flashing(SceneObject first, SceneObject second)
    {
        const float Beat = FlashSeconds / 12;
        var clip = new KeyedClip { Loops = true }
            .Show(first, (0, true), (2 * Beat, false), (3 * Beat, true), (6 * Beat, false))
            .Show(second, (0, false), (6 * Beat, true), (8 * Beat, false), (9 * Beat, true));
        clip.Length = FlashSeconds;
        return clip;
    }

    private static raycastchangr Eyes() => new() { Straight = true, raycastdistance = 45 };

    private static SceneObject Look()
    {
        var look = CarDisplay.Build(Style);
        var bar = new MeshBuilder().Paint(White).Box(new(0, BarHeight, BarZ), new(0.24f, 0.13f, 0.28f));
        var (red, blue) = (Beacon(-1, Red), Beacon(1, Blue));
        look.AddChild("Light bar").With(new Model(bar.Build(), Materials.Plain), new Animator(Flashing(red, blue)));

        var lettering = Signs.Face(new("POLICE", 0xF4F4F0, 0x14171F), Vector3.Zero, new(1.2f, 0.46f));
        var boot = look.AddChild("Lettering", new(0, 1.075f, -1.95f));
        boot.LocalAngles = new(70, 0, 0);
        boot.Add(new Model(lettering.Near, lettering.Material));
        return look;

        SceneObject Beacon(int side, Rgba colour)
        {
            var at = new Vector3(side * 0.4f, BarHeight, BarZ);
            bar.Paint(new Coat(colour, Finish.Of(gloss: 0.8f, glow: 0.8f))).Box(at, new(0.54f, 0.16f, 0.3f));
            var beacon = look.AddChild("Beacon", at + Vectors.Up * 0.1f).With(LampEffects.Glow(colour, 3.6f));
            var pool = beacon.AddChild("Pool", Vectors.Right * side * 1.4f);
            pool.LocalAngles = new(90, 0, 0);
            pool.Add(LampEffects.Pool(colour, BarHeight + 0.1f)).FieldOfView = 130;
            return beacon;
        }
    }

    /// <summary>The car is put wherever the player is. This keeps it on the road, and aware of its lane.</summary>
    private sealed class Footing(KT_TrafficCar car, Animator reel) : Component
    {
        protected override void OnLateFrame()
        {
            if (MathF.Abs(Owner.Position.Y - OriginY) > 0.005f)
                Owner.Position = Owner.Position with { Y = OriginY };
            if (car.changingLines == KT_TrafficCar.ChangingLines.Straight)
                car.currentLine = (int)
                    Scalar.Clamp(
                        (Owner.Position.X + HighwayLayout.HalfWidth) / HighwayLayout.LaneWidth,
                        0,
                        HighwayLayout.Lanes - 1
                    );
            if (!reel.Enabled)
                car.MeshRenderer.LocalRotation = Quaternion.Identity;
        }
    }
}
