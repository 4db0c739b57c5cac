/*
 * Works out position and heading afresh each frame from one running clock, so the only state is
 * elapsed time.
 */
namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>Carries its object to and fro between two local points, pausing at each end.</summary>
internal sealed class Shuttle : Component
{
    public required Vector3 From;
    public required Vector3 To;
    public float MetresPerSecond = 6;
    public float PauseSeconds = 1;

    private float clock;

    protected override void OnFrame()
    {
        clock += Clock.Delta;
        float legSeconds = Vector3.Distance(From, To) / MetresPerSecond;
        float cycle = 2 * (legSeconds + PauseSeconds);
        float time = clock % cycle;
        // With a 12 metre leg at the defaults, legSeconds is 2 and cycle 6: share reaches 1 at 2
        // seconds and Clamp01 holds it there past the heading's turn at 3.
        float share = Scalar.Clamp01(time < cycle / 2 ? time / legSeconds : (cycle - time) / legSeconds);
        var position = Vectors.Lerp(From, To, Scalar.SmoothStep(0, 1, share));
        var heading = time < cycle / 2 ? To - From : From - To;
        (Owner.LocalPosition, Owner.LocalRotation) = (position, Rotations.Facing(heading));
    }
}
