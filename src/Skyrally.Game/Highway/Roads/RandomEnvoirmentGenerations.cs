using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;

namespace Skyrally.Game.Highway.Roads;

/// <summary>Steps on to the next environment and its weather whenever the player's car passes through it.</summary>
public sealed class RandomEnvoirmentGenerations : Component, ITriggerListener
{
    /// <summary>Those of rain, snow and dust, in that order.</summary>
    public required List<SceneObject> Envoirments;

    protected override void OnStarted() => ShowOnly(0);

    public void OnTriggerEntered(Collider other)
    {
        int current = World.Preferences.GetInt(StoredKeys.EnvoirmentNo);
        if (other.Owner.Tag != Tags.Body || current < 0 || current >= Envoirments.Count)
            return;
        int next = (current + 1) % Envoirments.Count;
        ShowOnly(next);
        World.Preferences.SetInt(StoredKeys.EnvoirmentNo, next);
        if (KT_CarCamera.instance.Alive() is not { } camera)
            return;
        camera.Rain?.IsShown = next == 0;
        camera.Snow?.IsShown = next == 1;
        camera.Dust?.IsShown = next == 2;
    }

    private void ShowOnly(int shown)
    {
        for (int i = 0; i < Envoirments.Count; i++)
            Envoirments[i].IsShown = i == shown;
    }
}
