using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Content.Career;

/// <summary>Silences a sound of the road while the run is paused or over.</summary>
internal sealed class QuietAtRest(SoundSource sound) : Component
{
    protected override void OnFrame() =>
        sound.IsMuted = Clock.Scale == 0 || KT_GamePlayHandler.Instance is not { gameStarted: true, IsOver: false };
}
