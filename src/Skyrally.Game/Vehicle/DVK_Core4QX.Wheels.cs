/*
 * Builds wheel colliders for a car from the wheel models already set on it. CreateWheelColliders
 * squares the car up with the world, has CreateWheel size one collider for each model under a
 * common holder, then turns the car back and hands the colliders out by position in the list.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle;

// A set-up tool for templates.
public abstract partial class DVK_Core4QX
{
    /// <summary>Gives a car that is still being built a wheel for each of its wheel models, sized to fit.</summary>
    public static void CreateWheelColliders(DVK_CarControllerV34QX car)
    {
        if (car.FrontLeftWheelTransform.Alive() is null)
        {
            Running.World.Log.Error(
                "You haven't choosen your Wheel Models. Please select all of your Wheel Models before creating Wheel Colliders. Script needs to know their sizes and positions, aye?"
            );
            return;
        }

        var rotation = car.Owner.LocalRotation;
        // Bounds lie along the world's axes, so the car must stand unrotated while its wheels are
        // measured and placed; on a turned car the sizes would come out wrong.
        car.Owner.Rotation = Quaternion.Identity;
        var holder = car.Owner.AddChild("Wheel Colliders");
        var wheels = car.WheelModels.Select(model => CreateWheel(holder, model)).ToArray();
        car.Owner.LocalRotation = rotation;

        (car.FrontLeftWheelCollider, car.FrontRightWheelCollider) = (wheels[0], wheels[1]);
        (car.RearLeftWheelCollider, car.RearRightWheelCollider) = (wheels[2], wheels[3]);
        // The order of WheelModels decides the roles: front left, front right, rear left, rear
        // right, then extras, so six models give two extra rear wheels.
        car.ExtraRearWheelsCollider = wheels[4..];
    }

    private static DVK_WheelCollider4QX CreateWheel(SceneObject holder, SceneObject model)
    {
        // The piece longest along Z is taken for the tyre, and half its height becomes the radius,
        // so a smaller hub does not set the size.
        var tyre = model
            .FindAllBelow<Model>()
            .Select(part => part.Bounds)
            .DefaultIfEmpty()
            .MaxBy(bounds => bounds.Size.Z);
        var mount = holder.AddChild(model.Name, holder.PointToLocal(DVK_GetBounds4QX.GetBoundsCenter(model)));
        mount.Add(
            new Wheel
            {
                Radius = tyre.HalfSize.Y,
                Spring = 40000,
                Damper = 1500,
                TargetPosition = 0.5f,
                SuspensionDistance = 0.2f,
                Mass = 40,
                ForwardFriction = new(0.4f, 1, 0.8f, 0.6f),
                SidewaysFriction = new(0.25f, 1, 0.5f, 0.8f),
            }
        );
        return mount.Add(new DVK_WheelCollider4QX());
    }
}
