using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Boost;

namespace Skyrally.Game.Highway.Player;

// What the career's events do to the car from frame to frame.
public sealed partial class KT_PlayerHandler
{
    /// <summary>m/s², added every frame.</summary>
    private const float GroundingPush = 40,
        RidePush = 7.5f;
    private const float RideBrakesAboveKmh = 110;
    private const float CameraButtonAwaySeconds = 2;

    /// <summary>The mark at which a helicopter or an attacking car aims.</summary>
    public SceneObject? HeliTargetParticle;

    /// <summary>The mark follows the car sideways too, at <see cref="smooth"/> a second.</summary>
    public bool HeliTargetLerper;
    public float smooth;

    public void HeloAttackOnPlayer() => HeliTargetParticle?.Show();

    protected override void OnStarted()
    {
        FlipAnimation?.Enabled = false;
        Wheels?.Ordinary.Show();
        Wheels?.Flipping.Hide();
    }

    private void PushThroughRide()
    {
        if (downforce)
            rigid.AddForce(-GroundingPush * Owner.Up, ForceKind.Acceleration);
        if (!(DuoTruck || CarFly) || Clock.Scale <= 0)
            return;
        rigid.AddForce(RidePush * Owner.Forward, ForceKind.Acceleration);
        if (speed >= RideBrakesAboveKmh)
            return;
        Director.ReleaseBrake();
        HardBrake.isPressed = false;
    }

    private void MoveTargetMark()
    {
        bool isUnderFire = Director.Events is { HeliCopter.IsShown: true } or { CarAttackFromFront.IsShown: true };
        if (!isUnderFire || HeliTargetParticle is not { } mark)
            return;
        var holder = HeliTargetLerper ? World.Graphics.MainCamera?.Owner : null;
        if (mark.Parent != holder)
            mark.SetParent(holder);
        var (at, car) = (mark.Position, Owner.Position);
        mark.Position = HeliTargetLerper
            ? car with
            {
                X = Scalar.Lerp(at.X, car.X, smooth * Clock.Delta),
            }
            : at with
            {
                Z = car.Z,
            };
    }

    /// <summary>Among the trains and the road works, a barrier throws the player out of the cockpit view.</summary>
    private IEnumerator<Wait> LeaveCockpitAfterBarrier()
    {
        bool isRoadWorks = Director.levelSelected == KT_GamePlayHandler.RoadWorksLevel;
        if (!Director.IKCamera || !(isRoadWorks || (Director.levelSelected == KT_GamePlayHandler.TrainLevel && !Train)))
            yield break;
        Director.ChangeCamera();
        var button = KT_CarCamera.instance.Alive()?.ChangeCameraBtn;
        button?.Hide();
        if (!isRoadWorks)
            yield break;
        yield return Wait.RealSeconds(CameraButtonAwaySeconds);
        button?.Show();
    }
}
