namespace Skyrally.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,
    InOut,

    /// <summary>Goes a little too far and settles back.</summary>
    Overshoot,

    /// <summary>Stays where it was until the very end.</summary>
    Jump,
}

public static class Easing
{
    /// <summary>Makes the overshoot a tenth of the way.</summary>
    private const float Pull = 1.70158f;

    /// <summary>The share of the way covered after a share of the time; exactly 0 and 1 at the ends and beyond.</summary>
    public static float At(this Ease ease, float fraction)
    {
        if (fraction is not (> 0 and < 1))
            return Scalar.Clamp01(fraction);
        float left = 1 - fraction;
        return ease switch
        {
            Ease.In => fraction * fraction,
            Ease.Out => 1 - left * left,
            Ease.InOut => fraction * fraction * (3 - 2 * fraction),
            Ease.Overshoot => 1 + left * left * (Pull - (Pull + 1) * left),
            Ease.Jump => 0,
            _ => fraction,
        };
    }
}
