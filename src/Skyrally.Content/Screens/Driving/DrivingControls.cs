using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Highway.Driving.Controls;
using Skyrally.Game.VehicleSupport.TouchControls;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The on-screen controls of every scheme, with their keys. A scene puts its own rules on them.</summary>
public sealed class DrivingControls
{
    private const float Floor = 56;
    private const float Margin = 52;
    private const float BrakeSize = 140;
    private const float SteerSize = 156;
    private const float WheelSize = 320;
    private const float JoystickSize = 250;

    public DrivingControls()
    {
        Gas = Pedal(DVK_UIController4QX.GasName, Icons.Gas, Control.Gas, 184, UiTheme.Amber)
            .At(Anchor.BottomRight, -48, Floor);
        Brake = Pedal("Brake", Icons.Brake, Control.Brake, BrakeSize).At(Anchor.BottomRight, -252, Floor);
        Nitro = Pedal("Nitro", Icons.Nitro, Control.Nitro, 128, UiTheme.Cyan).At(Anchor.BottomRight, -76, 286);
        Left = Pedal(DVK_UIController4QX.LeftName, Icons.Left, Control.SteerLeft, SteerSize)
            .At(Anchor.BottomLeft, Margin, Floor);
        Right = Pedal(DVK_UIController4QX.RightName, Icons.Right, Control.SteerRight, SteerSize)
            .At(Anchor.BottomLeft, Margin + SteerSize + 20, Floor);

        // The brake is moved pivot to pivot, so its place shares its pivot.
        BrakeWhenTilting = Box("Brake place", BrakeSize, BrakeSize)
            .At(Anchor.BottomLeft, Margin + BrakeSize, Floor)
            .Set<UiRect>(place => place.Pivot = Anchor.BottomRight);
        TiltPad = BuildTiltPad().At(Anchor.BottomLeft, Margin + BrakeSize + 26, Floor).Hidden();
        Wheel = SteeringWheel("Wheel", WheelSize).Hidden();
        Joystick = BuildJoystick(out var knob).Hidden();
        Knob = knob;
        Schemes = [Group("Steering buttons", Left, Right), TiltPad, Steering(Wheel, WheelSize)];
        Root = Group(
            "Driving controls",
            Steering(Joystick, JoystickSize),
            Group("Schemes", Schemes),
            BrakeWhenTilting,
            Brake,
            Gas,
            Nitro
        );
    }

    public SceneObject Root { get; }
    public SceneObject Gas { get; }
    public SceneObject Brake { get; }
    public SceneObject Nitro { get; }
    public SceneObject Left { get; }
    public SceneObject Right { get; }
    public SceneObject Wheel { get; }
    public SceneObject Joystick { get; }
    public UiRect Knob { get; }
    public SceneObject TiltPad { get; }
    public SceneObject BrakeWhenTilting { get; }

    /// <summary>What belongs to the buttons alone, to tilt and to the wheel.</summary>
    public SceneObject[] Schemes { get; }

    /// <summary>Where a drag swings the camera. It covers the screen, so it goes behind all else.</summary>
    public static SceneObject CameraDragArea() => Group("Camera drag").With(new DVK_MobileUIDrag4QX());

    /// <summary>Makes the controls drive a race car. What the nitro button does is left to the scene.</summary>
    public DVK_MobileButtons4QX WireForRaces()
    {
        var buttons = new DVK_MobileButtons4QX
        {
            gasButton = Gas.Add(new DVK_UIController4QX()),
            brakeButton = Brake.Add(new DVK_UIController4QX()),
            leftButton = Left.Add(new DVK_UIController4QX()),
            rightButton = Right.Add(new DVK_UIController4QX()),
            steeringWheel = Wheel.Add(new DVK_UISteeringWheelController4QX()),
            LeftSideBrake = BrakeWhenTilting,
        };
        var joystick = new DVK_UIJoystick4QX { backgroundSprite = Joystick.Get<UiRect>(), handleSprite = Knob };
        Joystick.Add(joystick);
        Nitro.Add(new DVK_UIController4QX());
        Root.With(
            new SchemeExtras
            {
                Buttons = buttons,
                Joystick = joystick,
                TiltPad = TiltPad,
            },
            buttons
        );
        return buttons;
    }

    /// <summary>Makes the controls drive the highway car. What the nitro button does is left to the scene.</summary>
    public DVK_MobileButtons WireForHighway()
    {
        // The lane push is at its full for as long as there is any steering, so tilt and wheel must centre at once.
        TiltPad.Get<TiltPad>().IsEased = false;
        var buttons = new DVK_MobileButtons
        {
            gasButton = Gas.Add(new DVK_UIController()),
            brakeButton = Brake.Add(new DVK_UIController()),
            leftButton = Left.Add(new DVK_UIController()),
            rightButton = Right.Add(new DVK_UIController()),
            steeringWheel = Wheel.Add(new DVK_UISteeringWheelController { steeringWheelResetPosSpeed = 90 }),
            breakbuttontransform = BrakeWhenTilting,
            TiltPad = TiltPad,
        };
        return Root.Add(buttons);
    }

    public static SceneObject Pedal(string name, Sprite icon, Control control, float size, Rgba? accent = null) =>
        RoundButton(name, icon, size: size, accent: accent).WithKey(control);

    private static SceneObject SteeringKeyCaps() =>
        Row(KeyCap(Control.SteerLeft), KeyCap(Control.SteerRight)).Spaced(10).At(Anchor.Bottom, 0, -28);

    /// <summary>The keys hang beside the control and not on it, so that they stay level while it turns.</summary>
    private static SceneObject Steering(SceneObject control, float size)
    {
        var keys = SteeringKeyCaps();
        return Box($"{control.Name} place", size, size, control, keys)
            .At(Anchor.BottomLeft, Margin + (WheelSize - size) / 2, Floor)
            .With(new ShownAlong { Leader = control, Follower = keys });
    }

    private static SceneObject BuildJoystick(out UiRect knob) =>
        Box(
                "Joystick",
                JoystickSize,
                JoystickSize,
                Image("Ring", Shapes.ThinRing, UiTheme.Mist),
                Icon(Icons.Left, 44).At(Anchor.Left, 16),
                Icon(Icons.Right, 44).At(Anchor.Right, -16),
                Box("Knob", 104, 104)
                    .With(
                        new UiImage
                        {
                            Sprite = Shapes.Disc,
                            Colour = UiTheme.Amber,
                            Shade = UiTheme.WarmShade,
                        }
                    )
                    .Keep(out knob)
            )
            .With(
                new UiImage
                {
                    Sprite = Shapes.Disc,
                    Colour = UiTheme.Glass,
                    Shade = UiTheme.CoolShade,
                },
                new JoystickKeys()
            );

    private static SceneObject BuildTiltPad()
    {
        var device = Box("Device", 104, 56, Image("Glass", Shapes.Plate, UiTheme.Steel).Stretched(9, 6))
            .With(new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Paper });
        return Plate("Tilt", 170, BrakeSize, device.At(Anchor.Centre, 0, 6), SteeringKeyCaps())
            .With(new TiltPad { Device = device });
    }
}
