using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Services.Device;

/// <summary>Makes the device vibrate, in any scene. Each request takes the place of the one before.</summary>
public static class CustomVibration
{
    private const long PlainMilliseconds = 250;

    private static SceneObject? patternPlayer;

    public static bool isAndroid() => true;

    public static bool HasVibrator() => true;

    public static void Vibrate() => Replace(PlainMilliseconds);

    /// <summary>Does nothing once a highway run is over.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (KT_GamePlayHandler.Instance is not { IsOver: true })
            Replace(milliseconds);
    }

    /// <param name="pattern">Milliseconds of rest and of vibration by turns.</param>
    /// <param name="repeat">The index from which to go on after the end, or -1 to stop there.</param>
    public static void Vibrate(long[] pattern, int repeat)
    {
        Cancel();
        patternPlayer = Running.World.Scene.Add(new PatternPlayer(pattern, repeat)).Owner;
    }

    public static void Cancel() => Replace(0);

    private static void Replace(long milliseconds)
    {
        EndPattern();
        Running.World.Platform.Device.Vibrate(milliseconds);
    }

    private static void EndPattern()
    {
        patternPlayer.Alive()?.Hide();
        patternPlayer.Alive()?.Destroy();
        patternPlayer = null;
    }

    private sealed class PatternPlayer(long[] pattern, int repeat) : Component
    {
        protected override void OnEnabled() => StartRoutine(Play());

        private IEnumerator<Wait> Play()
        {
            for (int i = 0; i >= 0 && i < pattern.Length; i = i + 1 < pattern.Length ? i + 1 : repeat)
            {
                if (i % 2 == 1)
                    World.Platform.Device.Vibrate(pattern[i]);
                yield return Wait.RealSeconds(pattern[i] / 1000f);
            }
        }
    }
}
