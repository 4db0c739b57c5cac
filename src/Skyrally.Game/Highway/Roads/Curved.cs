using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Highway.Roads;

/// <summary>Every so often eases the road into a crest, out of it, or into a bend to either side.</summary>
public sealed class Curved : Component
{
    private const float FirstChangeSeconds = 5;
    private const float IntervalSeconds = 15;
    private const float EaseSeconds = 10;
    private const float BendSize = 0.5f;

    public required RoadBend MyCurved;

    protected override void OnStarted() => CallRepeatedly(SetRoadState, FirstChangeSeconds, IntervalSeconds);

    public void SetRoadState()
    {
        int state = Chance.Integer(0, 4);
        var tween =
            state < 2
                ? World.Tweens.Start(this, MyCurved.UpDown, state == 0 ? BendSize : 0, EaseSeconds, SetUpDown)
                : World.Tweens.Start(
                    this,
                    MyCurved.LeftRight,
                    state == 2 ? BendSize : -BendSize,
                    EaseSeconds,
                    SetLeftRight
                );
        tween.Ease = Ease.Linear;
    }

    public IEnumerator<Wait> curvedup(float time)
    {
        yield return Wait.RealSeconds(time);
        SetUpDown(BendSize);
    }

    private void SetUpDown(float size) => MyCurved.UpDown = size;

    private void SetLeftRight(float size) => MyCurved.LeftRight = size;
}

/// <summary>Holds the road bend in force at a fixed curvature.</summary>
public sealed class CurvedWorld : Component
{
    /// <summary>To the right in x and downward in y.</summary>
    public Vector3 Curvature = new(0, 0.5f, 0);

    /// <summary>Metres ahead at which the bend begins.</summary>
    public float Distance;

    /// <summary>What the curvature is divided by; 0 leaves it as it is.</summary>
    public float CurvatureScaleUnit = 1000;

    protected override void OnFrame()
    {
        if (World.Graphics.Bend is not { } bend)
            return;
        var size = (CurvatureScaleUnit == 0 ? Curvature : Curvature / CurvatureScaleUnit) / RoadBend.Strength;
        (bend.LeftRight, bend.UpDown, bend.StraightMetres) = (size.X, size.Y, Distance);
    }
}
