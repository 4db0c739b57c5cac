using Skyrally.Engine.Physics;

namespace Skyrally.Game.HighwayLevels.Mines;

/// <summary>Throws a ball from its muzzle every five seconds, with a flash that lasts the first second.</summary>
public sealed class BallInstantiate : Component
{
    public const float FlashSeconds = 1,
        ReloadSeconds = 4;

    public required Template Balls;
    public required SceneObject Position;
    public required SceneObject Explosion;

    protected override void OnStarted() => StartRoutine(Firing());

    private IEnumerator<Wait> Firing()
    {
        while (true)
        {
            World.Spawn(Balls, new Pose(Position.Position));
            Explosion.Show();
            yield return Wait.Seconds(FlashSeconds);
            Explosion.Hide();
            yield return Wait.Seconds(ReloadSeconds);
        }
    }
}

/// <summary>A ball that can be nudged sideways, and that keeps its speed as what a nudge is worth.</summary>
public sealed class BallScript : Component
{
    public const float MostSpeed = 10;

    public Body? Ball_Rigid;
    public float Speed = 1;

    /// <summary>For a button: a push to the left of the ball's heading.</summary>
    public void MoveLeft() => Ball_Rigid?.AddLocalForce(-Vectors.Right * Speed, ForceKind.Acceleration);

    /// <summary>For a button: a push to the right of the ball's heading.</summary>
    public void MoveRight() => Ball_Rigid?.AddLocalForce(Vectors.Right * Speed, ForceKind.Acceleration);

    protected override void OnStarted() => Ball_Rigid = Owner.Find<Body>();

    protected override void OnFrame()
    {
        if (Ball_Rigid.Alive() is { } body)
            Speed = MathF.Min(body.Velocity.Z, MostSpeed);
    }
}
