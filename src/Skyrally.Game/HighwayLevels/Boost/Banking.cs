namespace Skyrally.Game.HighwayLevels.Boost;

/// <summary>Turns a body after this object, tipped about one axis by how hard it is turning.</summary>
public abstract class Banking(Vector3 axis) : Component
{
    public required SceneObject carBody;

    /// <summary>How hard it is turning.</summary>
    public float yaw;
    public float turnspeed = 4;
    public float bank_rotation_multiplier = 1;

    /// <summary>Degrees.</summary>
    public float bank_angle_clamp = 360;
    public float bank_rotation_speed = 10;

    public void updateBanking()
    {
        float bank = -yaw * turnspeed * Clock.Delta * bank_rotation_multiplier;
        var banked = Rotations.FromAngles(
            Owner.Angles + axis * Scalar.Clamp(bank, -bank_angle_clamp, bank_angle_clamp)
        );
        carBody.Rotation = Rotations.Slerp(carBody.Rotation, banked, bank_rotation_speed * Clock.Delta);
    }

    protected override void OnFrame() => updateBanking();
}

/// <summary>Banks by rolling.</summary>
public sealed class FakeBehave() : Banking(Vectors.Forward)
{
    public static FakeBehave? _instance;

    protected override void OnStarted() => _instance = this;
}

/// <summary>Banks by swinging the nose.</summary>
public sealed class FakeBehave1() : Banking(Vectors.Up)
{
    public static FakeBehave1? _instance;

    protected override void OnStarted() => _instance = this;
}
