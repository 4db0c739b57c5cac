/*
 * Decides how many stars a finished run has earned and shows them in turn, each with a sound.
 * OnStarted settles the count, places the stars, starts Reveal and hides them all; Reveal's
 * opening wait lets that hiding come first. The three public Anim methods return the same routine
 * for a fixed count, and the caller has to start it.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Frontend.Tallies;

/// <summary>Lights the stars of a result panel one after the other.</summary>
public sealed class starFxController : Component
{
    private const int AllStars = 3;
    private const int CircuitMode = 3;
    private const int StuntMode = 4;
    private const float LeadSeconds = 0.3f;
    private const float StarSeconds = 0.4f;

    /// <summary>On a screen of exactly this size the stars go to <see cref="TabletPlaces"/>.</summary>
    private static readonly (int, int) TabletScreen = (2152, 1536);
    private static readonly Vector3[] TabletPlaces = [new(-1.31f, -0.25f, 0), Vector3.Zero, new(1.29f, -0.25f, 0)];

    public static starFxController? myStarFxController;

    public int NoOfStars;

    /// <summary>From left to right.</summary>
    public required SceneObject[] starFX;
    public required SoundSource StarAudio;

    public void Reset()
    {
        foreach (var star in starFX)
            star.Hide();
    }

    public IEnumerator<Wait> OneStarsAnim() => Reveal(1);

    public IEnumerator<Wait> TwoStarsAnim() => Reveal(2);

    public IEnumerator<Wait> ThreeStarsAnim() => Reveal(AllStars);

    protected override void OnCreated() => myStarFxController = this;

    protected override void OnStarted()
    {
        // These two modes give full stars. Otherwise the highway director decides, and without one
        // NoOfStars keeps the value it was set to.
        if (World.Preferences.GetInt(StoredKeys.SelectMode) is CircuitMode or StuntMode)
            NoOfStars = AllStars;
        else if (KT_GamePlayHandler.Instance is { } highway)
            NoOfStars = highway.CompleteStarsValue;
        // Zip pairs stars and places by index, so starFX must keep its left-to-right order.
        if (World.Graphics.ScreenSize == TabletScreen)
            foreach (var (star, place) in starFX.Zip(TabletPlaces))
                star.LocalPosition = place;
        // A count of 0 or above 3 starts no reveal, and the stars stay hidden.
        if (NoOfStars is >= 1 and <= AllStars)
            StartRoutine(Reveal(NoOfStars));
        Reset();
    }

    protected override void OnFrame()
    {
        // Hides the stars without stopping a running Reveal, which goes on to show those still to
        // come.
        if (World.Input.WasPressed(Key.Down))
            Reset();
    }

    /// <summary>
    /// Needs at least as many entries in starFX as stars. Two stars appear about 0.3 and 0.7
    /// seconds after the start.
    /// </summary>
    private IEnumerator<Wait> Reveal(int stars)
    {
        yield return Wait.Seconds(LeadSeconds);
        for (int star = 0; star < stars; star++)
        {
            StarAudio.Play();
            starFX[star].Show();
            yield return Wait.Seconds(StarSeconds);
        }
    }
}
