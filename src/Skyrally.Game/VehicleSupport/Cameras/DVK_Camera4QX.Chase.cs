using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.VehicleSupport.Cameras;

// The chase view, and the jolt that a crash gives it.
public sealed partial class DVK_Camera4QX
{
    /// <summary>For this long after the program starts, the view does not lag behind the car's heading.</summary>
    private const float RigidSeconds = 1;

    /// <summary>In metres a second (100 km/h): by this speed the view has sunk to its lowest.</summary>
    private const float LowestAtSpeed = 100 / 3.6f;
    private const float LowestHeightShare = 0.75f;
    private const float WallClearance = 0.2f;

    /// <summary>In metres a second.</summary>
    private const float GentlestJolt = 5;
    private const float JoltMetresPerSpeed = 5f / 30;
    private const float JoltDegreesPerSpeed = 10f / 30;
    private const float JoltFadeRate = 5;
    private const float JoltFollowRate = 10;

    public float TPSDistance = 6;
    public float TPSHeight = 2;
    public float TPSRotationDamping = 5;
    public float TPSPitchAngle = 7;

    /// <summary>A roll, despite its name.</summary>
    public float TPSYawAngle;
    public float TPSOffsetX;
    public float TPSOffsetY = 0.5f;

    /// <summary>The point of the car that the view is aimed at.</summary>
    public Vector3 TPSOffset = new(0, 0, 0.25f);
    public bool TPSAutoReverse = true;
    public bool TPSCollision = true;

    /// <summary>What the chase view keeps in front of.</summary>
    public LayerSet occlusionLayerMask = LayerSet.All;

    private int direction = 1;
    private Quaternion currentRotation = Quaternion.Identity;
    private Vector3 collisionPos;
    private Quaternion collisionRot = Quaternion.Identity;

    private void Chase(DVK_CarControllerV34QX car)
    {
        if (car.direction != direction)
            (direction, orbitX, orbitY) = (car.direction, 0, 0);

        var target = car.Owner.Pose;
        bool isTurnedRound = (TPSAutoReverse && direction != 1) != IsLookingBack();
        var wantedRotation = target.Rotation * Rotations.Yaw(isTurnedRound ? 180 : 0);
        float catchUp = Clock.Time <= RigidSeconds ? 1 : 1 - MathF.Exp(-TPSRotationDamping * Clock.Delta);
        currentRotation = Rotations.Slerp(currentRotation, wantedRotation, catchUp);

        float height = TPSHeight * Scalar.Lerp(1, LowestHeightShare, car.rigid.Velocity.Length() / LowestAtSpeed);
        var behind = (currentRotation * orbitRotation).Turn(-Vectors.Forward);
        Owner.Position = target.Position + behind * TPSDistance + Vectors.Up * height;
        Owner.Face(target.PointToWorld(TPSOffset));
        Owner.MoveLocally(new(TPSOffsetX, TPSOffsetY, 0));
        Owner.TurnLocally(new(TPSPitchAngle, 0, TPSYawAngle));

        SettleJolt();
        if (FindObstacle(car.Owner, occlusionLayerMask, out var hit))
            Owner.Position = hit.Point + hit.Normal * WallClearance;
    }

    private bool IsLookingBack() =>
        Settings.controllerType switch
        {
            ControllerType.Keyboard => World.Input.IsHeld(Settings.lookBackKB),
            ControllerType.XBox360One => World.Input.IsHeld(Settings.Xbox_lookBackKB),
            _ => false,
        };

    private void Jolt(DVK_CarControllerV34QX car, Contact contact)
    {
        if (!isRendering || cameraMode != CameraMode.TPS || !TPSCollision)
            return;
        // A landing counts for little: only what comes from the side shakes the view.
        var normal = contact.Points[0].Normal;
        var blow = contact.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(Owner.Up, normal)));
        if (MathF.Abs(Vector3.Dot(normal, blow)) < GentlestJolt)
            return;
        blow = Owner.DirectionToLocal(blow);
        collisionPos -= blow * JoltMetresPerSpeed;
        collisionRot = Rotations.FromAngles(new Vector3(blow.Z, blow.Y, blow.X) * -JoltDegreesPerSpeed);
    }

    private void SettleJolt()
    {
        collisionPos = Vectors.Lerp(collisionPos, Vector3.Zero, JoltFadeRate * Clock.Delta);
        collisionRot = Rotations.Lerp(collisionRot, Quaternion.Identity, JoltFadeRate * Clock.Delta);
        pivot.LocalPosition = Vectors.Lerp(pivot.LocalPosition, collisionPos, JoltFollowRate * Clock.Delta);
        pivot.LocalRotation = Rotations.Lerp(pivot.LocalRotation, collisionRot, JoltFollowRate * Clock.Delta);
    }
}
