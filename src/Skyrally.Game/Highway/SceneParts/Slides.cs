using System.Globalization;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Game.Highway.SceneParts;

/// <summary>A UI element that slides in from off screen, and then has the number among its children count up.</summary>
public sealed class KT_ButtonSlideAnimation : Component
{
    /// <summary>Units a second of real time.</summary>
    private const float SlideSpeed = 4000;
    private const float SnapDistance = 0.05f;

    public enum SlideFrom
    {
        Left,
        Right,
        Top,
        Buttom,
    }

    public SlideFrom animateFrom;
    public bool actWhenEnabled = true;
    public bool playSound = true;

    /// <summary>Another slide that must end before this one moves.</summary>
    public KT_ButtonSlideAnimation? playWhenThisEnds;

    public bool animate;
    public bool endedAnimation;
    public bool countAnimationStarted;

    private Vector2 anchored;

    private UiRect rect => field ??= Owner.Get<UiRect>();
    private bool startedByEnabling;
    private SoundSource? slideSound;

    public static Vector2 StartOffset(SlideFrom from) =>
        from switch
        {
            SlideFrom.Left => new(-1000, 0),
            SlideFrom.Right => new(1000, 0),
            SlideFrom.Top => new(0, 500),
            _ => new(0, -500),
        };

    protected override void OnCreated()
    {
        anchored = rect.Offset;
        rect.Offset = anchored + StartOffset(animateFrom);
    }

    protected override void OnEnabled()
    {
        if (!actWhenEnabled)
            return;
        rect.Offset = anchored + StartOffset(animateFrom);
        (endedAnimation, countAnimationStarted, startedByEnabling) = (false, false, true);
        Begin();
    }

    /// <summary>Starts the slide from wherever the element is.</summary>
    public void Animate()
    {
        startedByEnabling = false;
        Begin();
    }

    protected override void OnFrame()
    {
        if (!animate || endedAnimation || playWhenThisEnds is { endedAnimation: false })
            return;
        if (playSound && slideSound is { IsPlaying: false } sound)
            sound.Play();
        rect.Offset = Vectors
            .MoveTowards(new(rect.Offset, 0), new(anchored, 0), SlideSpeed * Clock.RealDelta)
            .AsVector2();
        if (Vector2.Distance(rect.Offset, anchored) > SnapDistance)
            return;
        rect.Offset = anchored;
        slideSound?.Stop();
        animate = false;
        var counter = Owner.FindBelow<KT_CountAnimation>();
        if (counter is not null && !countAnimationStarted)
        {
            countAnimationStarted = true;
            counter.Count(this);
        }
        else
            End();
    }

    /// <summary>Called by the counter among the children once it has counted up.</summary>
    public void End()
    {
        endedAnimation = true;
        if (!startedByEnabling)
            Enabled = false;
    }

    private void Begin()
    {
        animate = true;
        slideSound ??= SharedSounds.Find(World, KT_CorvessaProperties.Instance.labelSlideAudioClip, loops: false);
    }
}

/// <summary>A number that counts up from 0 to what its text says.</summary>
public sealed class KT_CountAnimation : Component
{
    /// <summary>Units a second of real time.</summary>
    private const float CountSpeed = 1000;
    private const float SnapDistance = 0.05f;

    public float target;
    public float shown;
    public bool counting;

    private KT_ButtonSlideAnimation? parentSlide;
    private SoundSource? countSound;

    private UiText Text => Owner.Get<UiText>();

    /// <summary>Takes the text's number as the one to count to, and shows 0.</summary>
    public void GetNumber()
    {
        target = float.TryParse(Text.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : 0;
        shown = 0;
        Text.Write("0");
    }

    public void Count(KT_ButtonSlideAnimation? slide = null)
    {
        parentSlide = slide;
        counting = Enabled = true;
        countSound ??= SharedSounds.Find(World, KT_CorvessaProperties.Instance.countingPointsAudioClip, loops: true);
        countSound?.Play();
    }

    protected override void OnFrame()
    {
        if (!counting)
            return;
        shown = Scalar.MoveTowards(shown, target, CountSpeed * Clock.RealDelta);
        Text.SetNumber(shown);
        if (MathF.Abs(shown - target) > SnapDistance)
            return;
        countSound?.Stop();
        Text.SetNumber(target);
        counting = false;
        parentSlide?.End();
        Enabled = false;
    }
}

/// <summary>The sources that the slides and counters share, each on the main camera under its clip's name.</summary>
internal static class SharedSounds
{
    public static SoundSource? Find(World world, SoundClip? clip, bool loops)
    {
        if (clip is null || world.Graphics.MainCamera is not { } camera)
            return null;
        var holder = camera.Owner.FindChild(clip.Name) ?? camera.Owner.AddChild(clip.Name);
        return holder.Find<SoundSource>()
            ?? holder.Add(
                new SoundSource
                {
                    Clip = clip,
                    Loops = loops,
                    IgnoresListenerPause = true,
                    IgnoresListenerVolume = true,
                }
            );
    }
}
