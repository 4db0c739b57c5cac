using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Hazards;

/// <summary>The finish line of a career level. It completes the level once, fires its confetti and brings on the finish camera.</summary>
public sealed class tri : Component, ITriggerListener
{
    private const int ConfettiPairs = 4;
    private const float PairSeconds = 0.02f;
    private const float FindPlayerSeconds = 0.5f;
    private const float ChaseSeconds = 1;

    public static tri? _instance;

    /// <summary>At least eight, fired two at a time.</summary>
    public required SceneObject[] OpenConfetti;

    /// <summary>Carries the chase camera, which is switched off a second after the line is crossed.</summary>
    public SceneObject? CameraLerper;

    /// <summary>Shown on the object tagged <see cref="Tags.FinishCamera"/> once the confetti is up.</summary>
    public SceneObject? completefinishcamera;

    /// <summary>The player's car and its sound sources, found half a second after the start.</summary>
    public SceneObject? Player;
    public SoundSource[] sounds = [];

    /// <summary>The level has been completed through this line.</summary>
    public bool complete;

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    public void OnTriggerEntered(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.Body:
                Cross();
                break;
            case Tags.FinishOff:
                other.Owner.Parent?.Hide();
                break;
        }
    }

    public void caractive()
    {
        Player = World.FindTagged(Tags.Player);
        sounds = [.. Player?.FindAllBelow<SoundSource>(includeHidden: true) ?? []];
    }

    public void soundson()
    {
        foreach (var sound in sounds)
            sound.Enabled = true;
    }

    public void OffScripts() => CameraLerper?.Find<KT_CarCamera>()?.Enabled = false;

    public IEnumerator<Wait> ConfettieTrue()
    {
        for (int pair = 0; pair < ConfettiPairs; pair++)
        {
            OpenConfetti[2 * pair].Show();
            OpenConfetti[2 * pair + 1].Show();
            yield return Wait.Seconds(PairSeconds);
        }
        foreach (var confetti in OpenConfetti)
            confetti.Show();
        if (completefinishcamera is { } camera)
        {
            if (World.FindTagged(Tags.FinishCamera) is { } mount)
                camera.SetParent(mount, keepWorldPose: false);
            camera.Show();
        }
        completecameraeffect._instance.Alive()?.completenull = true;
    }

    protected override void OnStarted()
    {
        _instance = this;
        foreach (var confetti in OpenConfetti)
            confetti.Hide();
        CallLater(caractive, FindPlayerSeconds);
    }

    protected override void OnFrame()
    {
        if (Director is not { LevelComplete: true })
            return;
        World.Physics.IgnoreLayerPair(Layers.Traffic, Layers.HighwayPlayer);
        World.Physics.IgnoreLayerPair(Layers.HighwayPlayer, Layers.Obstacles);
    }

    /// <summary>A car whose run has been lost passes the line as it would any other part of the road.</summary>
    private void Cross()
    {
        if (Director is not { } director || World.Preferences.GetInt(StoredKeys.DangerOff) == 1)
            return;
        StartRoutine(ConfettieTrue());
        director.LevelComplete = true;
        if (!complete)
        {
            complete = true;
            director.CompleteLevel();
        }
        director.Screens.gameplayCanvas.Hide();
        director.ControllerUnActiveOnGamePlay();
        KT_PlayerHandler._instance.Alive()?.Nos?.Hide();
        CallLater(OffScripts, ChaseSeconds);
    }
}
