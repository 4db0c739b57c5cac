/*
 * Moves its object along its own forward axis each frame by speed, and equally far sideways while
 * one turn flag is set.
 */
namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Slides its object about by buttons, without physics, for demonstrations.</summary>
public sealed class PlayerController : Component
{
    private const float SpeedStep = 0.1f;

    /// <summary>Metres a frame.</summary>
    public float speed;
    public bool LeftTurn;
    public bool RightTurn;

    public void Race() => speed += SpeedStep;

    /// <summary>
    /// Undoes ten calls of Race, and can take speed below zero, which reverses the motion.
    /// </summary>
    public void Brake() => speed--;

    public void LeftDown() => LeftTurn = true;

    public void LeftUp() => LeftTurn = false;

    public void RightDown() => RightTurn = true;

    public void RightUp() => RightTurn = false;

    protected override void OnStarted() => Clock.Scale = 1;

    /// <summary>
    /// Both flags together cancel out. Right alone at speed 0.3 moves (0.3, 0, 0.3).
    /// </summary>
    protected override void OnFrame() =>
        Owner.MoveLocally(new Vector3((RightTurn ? 1 : 0) - (LeftTurn ? 1 : 0), 0, 1) * speed);
}
