using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Ads;

/// <summary>Plays a rewarded video: closes in on its picture while a bar fills and the seconds count down.</summary>
internal sealed class VideoPlayback : Component
{
    private const int Frames = 5 * Clock.FramesPerSecond;
    private const float Zoom = 0.14f;

    public required SceneObject Picture;
    public required UiImage Progress;
    public required UiText SecondsLeft;
    public required Action Finished;

    private int played;

    protected override void OnFrame()
    {
        Progress.Fill = (float)++played / Frames;
        Picture.LocalScale = new(1 + Zoom * Progress.Fill);
        SecondsLeft.SetNumber(MathF.Ceiling((float)(Frames - played) / Clock.FramesPerSecond));
        if (played == Frames)
            Finished();
    }
}
