/*
 * Adds a horn and a nitro meter to the shared driving controls and joins them to the components
 * that drive the highway car. The layout is wired first, after which the pedals' controllers are
 * looked up and passed to the brake and boost components. DrivingScreen places the layout and
 * shares the nitro parts with its Hud.
 */
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Driving.Controls;
using Skyrally.Game.HighwayLevels.Boost;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>The on-screen controls with a horn, wired to the highway car. Nitro is hidden until some is picked up.</summary>
public sealed class HighwayControls
{
    public readonly DrivingControls Layout = new();
    public readonly DVK_MobileButtons Bridge;
    public readonly DVK_UIController Gas;
    public readonly DVK_UIController Brake;
    public readonly CustomBoost Boost;
    public readonly UiImage NitroFill;

    /// <summary>The gas first and the brake second.</summary>
    public readonly UiButton[] Buttons;

    public HighwayControls(SoundGroup sounds)
    {
        var horn = DrivingControls.Pedal("Horn", Icons.Horn, Control.Horn, 104).At(Anchor.BottomRight, -262, 240);
        // The button and its ring are hidden separately, so both must be shown. Index 0 puts the
        // ring before the button's other children, which draw over it.
        Layout.Nitro.Hidden().AddChild(RingMeter(UiTheme.Cyan, out NitroFill).Hidden()).MoveToIndex(0);
        Layout.Root.AddChild(horn);
        Bridge = Layout.WireForHighway();
        // The horn is not one of the layout's own pedals, so it gets its controller here.
        Bridge.headLightsButton = horn.Add(new DVK_UIController());
        Gas = Layout.Gas.Get<DVK_UIController>();
        Brake = Layout.Brake.Get<DVK_UIController>();
        // Both the brake and the boost are given the gas controller, so Gas must be set before
        // them.
        Layout.Brake.Add(new HardBrake { RacePress = Gas });
        Boost = Layout.Nitro.Add(new CustomBoost { RacePress = Gas });
        Layout.Nitro.Add(new SoundSource { Clip = RaceSounds.BoostPickup, Group = sounds });
        SceneObject[] pedals = [Layout.Gas, Layout.Brake, Layout.Left, Layout.Right, Layout.Nitro, horn];
        Buttons = Array.ConvertAll(pedals, pedal => pedal.Get<UiButton>());
    }
}
