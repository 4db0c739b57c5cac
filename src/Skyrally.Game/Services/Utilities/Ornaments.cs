using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Services.Utilities;

/// <summary>Turns its object about its own x axis.</summary>
public sealed class RotationHelper : Component
{
    private const float DegreesPerSecond = 10;

    public float multiplier = 1;

    protected override void OnFrame() => Owner.TurnLocally(new(multiplier * DegreesPerSecond * Clock.Delta, 0, 0));
}

/// <summary>Moves its object along the world's forward axis.</summary>
public sealed class DummyClass : Component
{
    /// <summary>Metres a second.</summary>
    public int speed;

    protected override void OnFrame() => Owner.Position += Vectors.Forward * speed * Clock.Delta;
}

/// <summary>Shows its first child every few real seconds: for a while, or as a double flash of light.</summary>
public sealed class ONOFF : Component
{
    private const int LeastRestSeconds = 3;
    private const int MostRestSeconds = 7;
    private const float SteadySeconds = 4;

    public bool Light;
    public float _lightTime = 1;

    protected override void OnStarted() => StartRoutine(Blink(Owner.Children[0]));

    private IEnumerator<Wait> Blink(SceneObject lamp)
    {
        while (true)
        {
            yield return Wait.RealSeconds(Chance.Integer(LeastRestSeconds, MostRestSeconds + 1));
            for (int phase = 0; phase < (Light ? 3 : 1); phase++)
            {
                lamp.IsShown = phase != 1;
                yield return Wait.RealSeconds(Light ? _lightTime : SteadySeconds);
            }
            lamp.Hide();
        }
    }
}

/// <summary>Blends its model's material from one colour to another, once or to and fro.</summary>
public sealed class ColorLerper : Component
{
    public float Speed = 1;
    public Rgba StartColor;
    public Rgba EndColor;
    public bool repeatable;

    private float starttime;

    protected override void OnStarted() => starttime = Clock.Time;

    protected override void OnFrame()
    {
        float seconds = Clock.Time - starttime;
        Owner.Get<Model>().Material.Colour = Rgba.Lerp(
            StartColor,
            EndColor,
            (repeatable ? MathF.Sin(seconds) : seconds) * Speed
        );
    }
}
