namespace Skyrally.Engine.Input;

// Axes and buttons that a game names for itself. Reading a name that was never defined throws.
public sealed partial class InputSystem
{
    private readonly Dictionary<string, NamedInput> named = [];

    /// <param name="name">What the rules call it.</param>
    /// <param name="direct">A reading that is passed on as it is.</param>
    /// <param name="eased">A reading of keys, from -1 to 1, that is eased. The larger of the two counts.</param>
    public void DefineAxis(string name, Func<float> direct, Func<float>? eased = null) =>
        named[name] = new(direct, eased);

    public void DefineButton(string name, Func<bool> isDown) => DefineAxis(name, () => isDown() ? 1 : 0);

    /// <summary>-1, 0 or 1, as two keys pull against each other.</summary>
    public float Between(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    /// <inheritdoc cref="Between(Key, Key)"/>
    public float Between(PadButton negative, PadButton positive) =>
        (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    public float Axis(string name) => named[name].Value;

    public bool IsHeld(string name) => named[name].Button.IsHeld;

    public bool WasPressed(string name) => named[name].Button.WasPressed;

    public bool WasReleased(string name) => named[name].Button.WasReleased;

    private void AdvanceNames()
    {
        foreach (var input in named.Values)
            input.Advance();
    }

    private sealed class NamedInput(Func<float> direct, Func<float>? eased)
    {
        public Switch Button;
        private EasedAxis keys;

        public float Value { get; private set; }

        public void Advance()
        {
            keys.Advance(Scalar.Clamp(eased?.Invoke() ?? 0, -1, 1));
            Value = MathF.MaxMagnitude(direct(), keys.Value);
            Button.Follow(Value >= HeldFrom);
        }
    }
}
