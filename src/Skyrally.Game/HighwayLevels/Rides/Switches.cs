using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.HighwayLevels.Rides;

/// <summary>Holds an animation back until the player drives into this trigger.</summary>
public sealed class AeroPlaneActivator : Component, ITriggerListener
{
    public required Animator AeroActivator;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            AeroActivator.Enabled = true;
    }

    protected override void OnStarted() => AeroActivator.Enabled = false;
}

/// <summary>Tells whether the car's body is inside this trigger.</summary>
public sealed class CarStabilizer : Component, ITriggerListener
{
    public static bool Lerping;

    public void OnTriggerEntered(Collider other) => Lerping |= other.Owner.Tag == Tags.Body;

    public void OnTriggerExited(Collider other) => Lerping &= other.Owner.Tag != Tags.Body;
}

/// <summary>Takes its object out of the two levels with mines and with an attacker in front.</summary>
public sealed class TurnOffObject : Component
{
    public bool use;

    protected override void OnFrame()
    {
        if (use && KT_GamePlayHandler.Instance is { levelSelected: 2 or 6 })
            Owner.Hide();
    }
}

/// <summary>Lights a tunnel while the player is in this trigger, and for a second more.</summary>
public sealed class Tunnel_Emission : Component, ITriggerListener
{
    private const float AmbientIntensity = 4;
    private const float AfterglowSeconds = 1;

    public required Material Mesh;

    /// <summary>What the material gives off while it is lit.</summary>
    public required Rgba Glow;

    public void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        Mesh.Emission = Glow;
        World.Scene.Atmosphere.AmbientIntensity = AmbientIntensity;
        CancelCalls();
        CallLater(Darken, AfterglowSeconds);
    }

    private void Darken() => Mesh.Emission = Rgba.Black;
}
