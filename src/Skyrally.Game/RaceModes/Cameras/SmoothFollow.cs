/*
 * Keeps a camera behind a moving target. The base class does the work late in each frame: it eases
 * heading and height, places the camera, turns it to the target and then calls a hook. The two
 * subclasses differ in how they find the target after a short delay, and one uses the hook for
 * boost effects. Until a target is found the camera stays put.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.Cameras;

/// <summary>A plain chase camera, whose heading and height trail its target's.</summary>
public abstract class TrailingCamera : Component
{
    private const float ExtraHeight = 3;
    private const float DriftMetres = 20;
    private const float DriftSeconds = 1;

    public SceneObject? target;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    /// <summary>Makes the camera let go of its target and drift ahead.</summary>
    public bool GameOver;

    protected virtual void OnFollowed() { }

    protected override void OnLateFrame()
    {
        if (target.Alive() is not { } followed)
            return;
        // Only the yaw is taken over, so a car that pitches or rolls does not swing the camera. At
        // 0.02 s a frame, 3 × 0.02 closes 6% of the gap.
        float yaw = Scalar.LerpAngle(Owner.Angles.Y, followed.Angles.Y, rotationDamping * Clock.Delta);
        // With the default height the camera aims for 5 + 3 = 8 m above the target.
        float wanted = followed.Position.Y + height + ExtraHeight;
        float eased = Scalar.Lerp(Owner.Position.Y, wanted, heightDamping * Clock.Delta);
        Owner.Position = (followed.Position - Rotations.Yaw(yaw).Turn(Vectors.Forward) * distance) with { Y = eased };
        Owner.Face(followed.Position);
        if (GameOver)
            Drift();
        OnFollowed();
    }

    private void Drift()
    {
        // Without a target the next frames return early, so the tween alone moves the camera and
        // the drift is not started again.
        target = null;
        var end = Owner.Position + Owner.Forward * DriftMetres;
        World.Tweens.Start(this, Owner.Position, end, DriftSeconds, position => Owner.Position = position);
    }
}

/// <summary>Trails the object that is tagged as the player.</summary>
public sealed class SmoothFollow1 : TrailingCamera
{
    private const float LookUpSeconds = 0.01f;

    public static SmoothFollow1? _instance;

    public void Player() => target = World.FindTagged(Tags.Player);

    protected override void OnStarted()
    {
        _instance = this;
        CallLater(Player, LookUpSeconds);
    }
}

/// <summary>Trails the player's car, and widens its view after a boost pickup.</summary>
public sealed class SmoothFollow4QX : TrailingCamera
{
    private const float LookUpSeconds = 1;
    private const float PlainView = 60;
    private const float BoostView = 75;
    private const float WidestView = 100;

    public static SmoothFollow4QX? _instance;

    public required SceneObject NosParticles;

    protected override void OnStarted()
    {
        _instance = this;
        StartRoutine(FindCar());
    }

    protected override void OnFollowed()
    {
        bool isBoosting = GameManager._instance.Alive() is { Nos: true };
        var camera = Owner.Get<Camera>();
        // A boost first lifts a narrower view to 60 at once, then eases it: from 60 towards 75, a
        // 0.02 s frame gives 60.3. After the boost it eases back to 60.
        float view = isBoosting ? Scalar.Clamp(camera.FieldOfView, PlainView, WidestView) : camera.FieldOfView;
        camera.FieldOfView = Scalar.Lerp(view, isBoosting ? BoostView : PlainView, Clock.Delta);
        NosParticles.IsShown = isBoosting;
    }

    private IEnumerator<Wait> FindCar()
    {
        yield return Wait.RealSeconds(LookUpSeconds);
        target = DVK_SceneManager4QX.Instance.activePlayerVehicle?.Owner;
    }
}
