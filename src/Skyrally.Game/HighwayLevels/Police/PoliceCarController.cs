using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Boost;

namespace Skyrally.Game.HighwayLevels.Police;

/// <summary>Drives the police car: it charges past the player, slows in front, drops behind and charges again.</summary>
public sealed class PoliceCarController : Component
{
    /// <summary>A boost with this lead shakes the police off.</summary>
    public const float EscapeMetres = 35;

    /// <summary>With this lead the police have won.</summary>
    public const float BustedMetres = 80;

    public const float ChargingFactor = 1.2f;

    /// <summary>m/s.</summary>
    public const float TopSpeed = 70;

    private const float HighestTopSpeed = 120;
    private const float LeastSpeed = 20;
    private const float CatchUpFromKmh = 50;
    private const float EasingMetres = 20;
    private const float EasingFactor = 0.837f;
    private const float TrailingMetres = 40;
    private const float TrailingFactor = 0.35f;
    private const float LostMetres = 200;

    private static readonly Vector3 FetchedOffset = new(-0.3f, -0.65f, -10);

    public static PoliceCarController? _instance;

    public required UiImage HealthBar;

    /// <summary>Shown while the car blinks after a ram.</summary>
    public required SceneObject HealthGroup;

    /// <summary>The line at which a busted player gets the ticket.</summary>
    public required SceneObject TicketOnAndPoliceCarOff;

    /// <summary>Despite its name, the metres behind the player at which the car is put back.</summary>
    public float desirespeed = 20;

    /// <summary>How far behind the player it is put.</summary>
    public float z;
    public bool BustedCalls;

    /// <summary>It has got well ahead, and goes slowly until it is put back.</summary>
    public bool RaceNotImplement;

    public KT_TrafficCar Car => field ??= Owner.Get<KT_TrafficCar>();

    /// <summary>Metres, positive while the police are behind.</summary>
    public float DistanceFromPlayer => Player?.Owner.Position.Z - Owner.Position.Z ?? 0;

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    /// <summary>One step of the chase.</summary>
    public void PoliceUIActivator()
    {
        if (!Car.UseLaneChanges || Player is not { } player || Director is not { } director)
            return;
        float lead = DistanceFromPlayer;
        float caution = Scalar.Lerp(Car.maximumSpeed, LeastSpeed, Car.Clearance);

        // The player's km/h are taken as m/s, which is what makes the charge so fierce.
        Car.desiredSpeed = Scalar.Clamp(player.speed * Car.test - caution, LeastSpeed, Car.maximumSpeed * Car.test);
        if (lead < -EasingMetres && !RaceNotImplement)
            Car.test = HardBrake.isPressed ? 1 : EasingFactor;
        if (lead < -BustedMetres && !BustedCalls && !director.IsOver)
        {
            director.BustedCalls();
            BustedCalls = true;
        }
        if (lead >= EscapeMetres && CustomBoost.isPressed && !director.IsOver)
        {
            director.EscapePoliceCar();
            Car.EscapeOnNosPressed = true;
        }
        if (BustedCalls && !RaceNotImplement)
            Car.test = TrailingFactor;
        if (lead < -TrailingMetres)
            (RaceNotImplement, Car.test) = (true, TrailingFactor);
    }

    public void DecreaseHealthBar(float value) => HealthBar.Fill -= value;

    public void PoliceTrafficCarResetPosition()
    {
        if (!Car.TransformPoliceCar || DistanceFromPlayer <= LostMetres || Player is not { } player)
            return;
        Director?.Events.PoliceCar = Owner;
        Owner.Position = player.Owner.Position + FetchedOffset;
    }

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        if (DistanceFromPlayer <= desirespeed || Director is not { LevelComplete: false })
            return;
        if (Player is not { speed: > CatchUpFromKmh } player)
            return;
        Owner.Position = player.Owner.Position + KT_GamePlayHandler.PoliceCarOffset with { Z = -z };
        (Car.test, RaceNotImplement) = (ChargingFactor, false);
        Car.maximumSpeed = Scalar.Lerp(TopSpeed, HighestTopSpeed, 2 * Clock.Delta);
        if (Car.UseLaneChanges)
            Car.MeshRenderer.IsShown = Car.bodyCollider.Owner.IsShown = true;
    }
}
