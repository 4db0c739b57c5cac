using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Services.Utilities;

/// <summary>Loads the scene again on the R key, or on its button, which the scene labels "Reload".</summary>
public sealed class ReloadScene : Component
{
    public required UiButton Button;

    protected override void OnStarted() => Button.Clicked += World.ReloadScene;

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.R))
            World.ReloadScene();
    }
}

/// <summary>Shows how many pictures are drawn in a second.</summary>
public sealed class FpsCounter : Component
{
    public required UiText _fpsText;

    /// <summary>Real seconds between readings.</summary>
    public float _hudRefreshRate = 0.1f;

    private float due;

    protected override void OnFrame()
    {
        if (Clock.RealTime <= due)
            return;
        _fpsText.Write($"FPS: {(int)Clock.DrawRate}");
        due = Clock.RealTime + _hudRefreshRate;
    }
}

/// <summary>Makes the bright parts of its camera's picture glow.</summary>
public sealed class MobileBloom : Component
{
    public float BloomThreshold = 0.8f;
    public int NumberOfPasses = 2;
    public float BlurAmount = 1;
    public Rgba BloomColor = Rgba.White;
    public float BloomAmount = 1;

    private readonly Bloom bloom = new();

    protected override void OnEnabled() => Owner.Get<Camera>().Bloom = bloom;

    protected override void OnFrame() =>
        (bloom.Threshold, bloom.Passes, bloom.Spread, bloom.Colour, bloom.Amount) = (
            BloomThreshold,
            NumberOfPasses,
            BlurAmount,
            BloomColor,
            BloomAmount
        );

    protected override void OnDisabled() => Owner.Find<Camera>()?.Bloom = null;
}
