namespace Skyrally.Engine.Physics;

/// <summary>
/// A tyre's grip, as a share of its load, against its slip: it rises to the extremum, eases to the asymptote and stays
/// there. The stiffness scales all of it.
/// </summary>
public record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1
)
{
    internal readonly float Peak => MathF.Max(0, Stiffness * MathF.Max(ExtremumValue, AsymptoteValue));

    /// <summary>The grip divided by the slip, which at no slip is the curve's first slope.</summary>
    internal readonly float GripPerSlip(float slip)
    {
        slip = MathF.Abs(slip);
        float peakSlip = MathF.Max(ExtremumSlip, 1e-3f);
        if (slip <= peakSlip)
            return MathF.Max(0, Stiffness * ExtremumValue * (2 - slip / peakSlip) / peakSlip);
        float t = Scalar.Clamp01((slip - peakSlip) / MathF.Max(AsymptoteSlip - peakSlip, 1e-3f));
        return MathF.Max(0, Stiffness * Scalar.Lerp(ExtremumValue, AsymptoteValue, t * t * (3 - 2 * t)) / slip);
    }
}
