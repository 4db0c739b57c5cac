namespace Skyrally.Game.Vehicle.Wheels;

// How the wheel sits on the car, and how crashes upset that. Angles are in degrees.
public sealed partial class DVK_WheelCollider4QX
{
    private const float TrueDegrees = 0.05f;

    /// <summary>Metres by which the model lies outside the point that it is steered about.</summary>
    public float offset = 0.05f;
    public float caster;
    public float toe;
    public float damagedCamber;
    public float damagedCaster;
    public float damagedToe;

    /// <summary>The sign of x toward the car's middle.</summary>
    private float Inward => IsLeft ? 1 : -1;

    internal void KnockOutOfTrue(float mostDegrees)
    {
        damagedToe += Chance.Between(-mostDegrees, mostDegrees);
        damagedCamber += Chance.Between(-mostDegrees, mostDegrees);
        damagedCaster += Chance.Between(-mostDegrees, mostDegrees);
    }

    /// <summary>Undoes a fraction of the damage, and says whether none is left.</summary>
    internal bool Straighten(float fraction)
    {
        var damage = Vectors.Lerp(new(damagedCamber, damagedCaster, damagedToe), Vector3.Zero, fraction);
        bool isTrue = Vector3.LessThanOrEqualAll(Vector3.Abs(damage), new(TrueDegrees));
        (damagedCamber, damagedCaster, damagedToe) = isTrue ? (0, 0, 0) : (damage.X, damage.Y, damage.Z);
        return isTrue;
    }

    protected override void OnFrame()
    {
        if (!Car.Enabled || ModelOrDisable() is not { } pivot)
            return;
        var hub = wheelCollider.WorldPose;
        var lean =
            Rotations.About(Owner.Right, -Inward * (caster + damagedCaster))
            * Rotations.About(Owner.Forward, -Inward * (camber + damagedCamber));
        pivot.Pose = new(hub.Position + Owner.Right * Inward * offset, lean * hub.Rotation);
    }

    /// <summary>Hangs the model on a pivot at its centre, which from then on stands for it.</summary>
    private void CreatePivot()
    {
        if (wheelModel is not { Parent: { } parent } model)
            return;
        wheelModel = parent.AddChild($"Pivot_{model.Name}");
        wheelModel.Pose = new(DVK_GetBounds4QX.GetBoundsCenter(model), Owner.Rotation);
        model.Position -= Owner.Right * Inward * offset;
        model.SetParent(wheelModel);
    }
}
