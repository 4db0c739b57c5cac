namespace Skyrally.Engine.Input;

/// <summary>Makes a pair of keys feel like a stick: it travels to either end and back, and reverses from the middle.</summary>
internal struct EasedAxis
{
    private const float TravelPerSecond = 3;

    public float Value { get; private set; }

    public void Advance(float target) =>
        Value = Scalar.MoveTowards(target * Value < 0 ? 0 : Value, target, TravelPerSecond * Clock.FrameLength);
}
