using Skyrally.Engine.Audio;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Highway.Driving;

/// <summary>Lets the car's own sources, which are made disabled, be heard for as long as this object is shown.</summary>
public sealed class CarSoundSwitch : Component
{
    protected override void OnLateFrame()
    {
        Switch(isOn: true);
        DVK_CarControllerV3.Instance.Alive()?.MixEngine();
    }

    protected override void OnDisabled() => Switch(isOn: false);

    private static void Switch(bool isOn)
    {
        if (DVK_CarControllerV3.Instance.Alive()?.Owner.FindChild(DVK_Core4QX.SourcesName) is not { } holder)
            return;
        for (int i = 0; i < holder.Children.Count; i++)
            holder.Children[i].Find<SoundSource>()?.Enabled = isOn;
    }
}
