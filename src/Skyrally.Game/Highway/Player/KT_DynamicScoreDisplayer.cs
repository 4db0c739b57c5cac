/*
 * Shows the points of each near miss as a text that pops up and fades, with a counter and sounds.
 * OnStarted makes a fixed pool of transparent copies of the template, and the player's near-miss
 * event leads to DisplayScore, which takes the next copy in turn. OnFrame keeps the newest text
 * opaque until the shared timer runs out and fades the others.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Game.Highway.Player;

/// <summary>Pops up the points of each near miss, on its side, and keeps the count.</summary>
public sealed class KT_DynamicScoreDisplayer : Component
{
    private const int Copies = 10;
    private const float Aside = 75;
    private const float Above = 220;
    private const float FadePerSecond = 10;

    public static KT_DynamicScoreDisplayer? _instance;

    /// <summary>An object with a text, which is copied to below this one.</summary>
    public required Template scoreText;
    public required UiText nearmisscounter;

    /// <summary>Plays the voices. The near-miss sound goes to its group too.</summary>
    public required SoundSource a_source;
    public SoundClip[] NearMissVoices = [];
    public float lifeTime = 1;
    public int nearmiss;

    private readonly List<UiText> scoreTexts = [];
    /// <summary>
    /// A source of its own, so that ignoring the listener's pause and volume applies to this sound
    /// and not to the voices.
    /// </summary>
    private SoundSource? nearMissSound;
    private Vector2 defPos;
    private int index;
    private float timer;

    public void DisplayScore(int score, float offset)
    {
        // The pool is filled in OnStarted. A near miss before that is neither shown nor counted.
        if (scoreTexts.Count == 0)
            return;
        // Goes round the pool, 9 being followed by 0, so the text reused is the oldest. The
        // previous one loses its place as the newest and starts to fade at once.
        index = (index + 1) % Copies;
        scoreTexts[index].SetNumber(score, "+0");
        scoreTexts[index].Owner.Get<UiRect>().Offset = defPos + new Vector2(offset, Above);
        timer = lifeTime;
        nearmisscounter.SetNumber(++nearmiss);
        nearMissSound?.PlayOnce(KT_CorvessaProperties.Instance.nearMissAudioClip);
        if (NearMissVoices.Length == 0)
            return;
        a_source.Clip = Chance.Pick(NearMissVoices);
        a_source.Play();
    }

    protected override void OnCreated() => _instance = this;

    /// <summary>
    /// The event is static and outlives this object, so each subscription needs its removal in
    /// OnDisabled.
    /// </summary>
    protected override void OnEnabled() => KT_PlayerHandler.OnNearMiss += OnNearMiss;

    protected override void OnDisabled() => KT_PlayerHandler.OnNearMiss -= OnNearMiss;

    protected override void OnStarted()
    {
        nearmisscounter.SetNumber(nearmiss = 0);
        for (int i = 0; i < Copies; i++)
        {
            var text = World.Spawn(scoreText, Owner).Get<UiText>();
            text.Colour = text.Colour.WithAlpha(0);
            text.Owner.Show();
            scoreTexts.Add(text);
        }
        // The template's own place, taken before any text is moved. Each pop-up is set from it, so
        // offsets do not add up.
        defPos = scoreTexts[0].Owner.Get<UiRect>().Offset;
        nearMissSound = Owner.Add(
            new SoundSource
            {
                Group = a_source.Group,
                IgnoresListenerPause = true,
                IgnoresListenerVolume = true,
            }
        );
        World.Audio.Prepare(KT_CorvessaProperties.Instance.nearMissAudioClip);
        foreach (var voice in NearMissVoices)
            World.Audio.Prepare(voice);
    }

    protected override void OnFrame()
    {
        timer = Scalar.Clamp(timer - Clock.Delta, 0, lifeTime);
        for (int i = 0; i < scoreTexts.Count; i++)
        {
            var colour = scoreTexts[i].Colour;
            // A frame of 0.02 s gives a share of 0.2, so a fading text keeps 80% of its alpha: 1,
            // 0.8, 0.64 and so on.
            float alpha = i == index && timer > 0 ? 1 : Scalar.Lerp(colour.A, 0, FadePerSecond * Clock.Delta);
            scoreTexts[i].Colour = colour.WithAlpha(alpha);
        }
    }

    private void OnNearMiss(KT_PlayerHandler player, int score, Side side) =>
        DisplayScore(
            score,
            side switch
            {
                Side.Left => -Aside,
                Side.Right => Aside,
                _ => 0,
            }
        );
}
