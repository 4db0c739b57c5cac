using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Frontend.Cameras;

namespace Skyrally.Game.VehicleSupport.Samples;

/// <summary>
/// Circles the showroom's car by itself, and goes where a drag swings it; the circling picks up again a second after
/// the last drag.
/// </summary>
public sealed class DVK_Camera4QXCarSelection4QX : Component
{
    /// <summary>Of the self-turn, as a share of <see cref="xSpeed"/>.</summary>
    private const float SelfTurnShare = 0.5f;

    /// <summary>Degrees per pixel dragged, as a share of the speeds.</summary>
    private const float DragShare = 0.02f;
    private const float SelfTurnPauseSeconds = 1;

    public SceneObject? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    /// <summary>Yaw and pitch, in degrees.</summary>
    public float x;
    public float y;

    public bool selfTurn = true;

    /// <summary>Seconds since the last drag, counted up to the pause.</summary>
    public float selfTurnTime;

    /// <summary>Swings the camera by a drag's movement, in pixels.</summary>
    public void OnDrag(Finger finger)
    {
        x += finger.Delta.X * xSpeed * DragShare;
        y -= finger.Delta.Y * ySpeed * DragShare;
        Place();
        (selfTurn, selfTurnTime) = (false, 0);
    }

    protected override void OnStarted() => (x, y) = (Owner.Angles.Y, Owner.Angles.X);

    protected override void OnLateFrame()
    {
        if (target.Alive() is null)
            return;
        if (selfTurn)
            x += xSpeed * SelfTurnShare * Clock.Delta;
        Place();
        if (selfTurnTime <= SelfTurnPauseSeconds)
            selfTurnTime += Clock.Delta;
        if (selfTurnTime >= SelfTurnPauseSeconds)
            selfTurn = true;
    }

    private void Place()
    {
        if (target.Alive() is not { } centre)
            return;
        DragOrbit.Circle(Owner, centre.Position, distance, x, ref y, yMinLimit, yMaxLimit);
    }
}
