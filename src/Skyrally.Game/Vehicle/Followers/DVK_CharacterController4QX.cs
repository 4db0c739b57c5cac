using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;

namespace Skyrally.Game.Vehicle.Followers;

/// <summary>Feeds a driver's animator with the car's steering, reversing, gear changes and knocks.</summary>
public sealed class DVK_CharacterController4QX : Component, IContactListener
{
    /// <summary>For each second, how far the steering follows the car, and how fast a knock and a shift fade.</summary>
    private const float SteerFollow = 5;
    private const float FadePerSecond = 5;

    /// <summary>Metres a second: a contact at least this hard makes the driver flinch.</summary>
    private const float ImpactSpeed = 2.5f;

    /// <summary>Metres a second forward: from here back the driver looks behind, and turns round again above the other.</summary>
    private const float ReversingFrom = -2;
    private const float ReversingUntil = -1;

    public required DVK_CarControllerV34QX carController;
    public required Animator animator;
    public string driverSteeringParameter = "steering";
    public string driverShiftingGearParameter = "shifting";
    public string driverDangerParameter = "danger";
    public string driverReversingParameter = "reversing";

    public float steerInput;
    public float directionInput;
    public bool reversing;
    public float impactInput;
    public float gearInput;

    public Body carRigid => carController.rigid;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        steerInput = Scalar.Lerp(steerInput, carController.steerInput, dt * SteerFollow);
        directionInput = carController.Owner.DirectionToLocal(carRigid.Velocity).Z;
        impactInput = Scalar.Clamp(impactInput - dt * FadePerSecond, 0, 1);
        if (directionInput <= ReversingFrom)
            reversing = true;
        else if (directionInput > ReversingUntil)
            reversing = false;
        gearInput = carController.changingGear ? 1 : Scalar.Clamp(gearInput - dt * FadePerSecond, 0, 1);

        animator.Set(driverReversingParameter, reversing);
        animator.Set(driverDangerParameter, impactInput > 0.5f);
        animator.Set(driverShiftingGearParameter, gearInput > 0.5f);
        animator.Set(driverSteeringParameter, steerInput);
    }

    public void OnContactBegan(Contact contact)
    {
        if (contact.RelativeVelocity.Length() >= ImpactSpeed)
            impactInput = 1;
    }
}
