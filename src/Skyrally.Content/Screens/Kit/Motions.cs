using Skyrally.Engine.Animation;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Content.Screens.Kit;

/// <summary>Makes an element move each time that it is shown, in real time. Each method returns the element.</summary>
public static class Motions
{
    private const float EntrySeconds = 0.28f;

    extension(SceneObject element)
    {
        /// <summary>Fades in while it grows, or shrinks, from a scale to its own size.</summary>
        public SceneObject PopsIn(float from = 0.85f, float delay = 0) =>
            element.Plays(
                Fade(element, delay).Scale(element, (delay, from), (delay + EntrySeconds, 1, Ease.Overshoot))
            );

        /// <summary>Fades in while it comes sideways to its place. Give it that place first.</summary>
        public SceneObject SlidesIn(float fromX, float delay = 0)
        {
            var rect = element.Get<UiRect>();
            var place = rect.Offset;
            return element.Plays(
                Fade(element, delay)
                    .Number(
                        x => rect.Offset = place + new Vector2(x, 0),
                        (delay, fromX),
                        (delay + EntrySeconds, 0, Ease.Out)
                    )
            );
        }

        public SceneObject FadesIn() => element.Plays(Fade(element, 0));

        /// <summary>Swells and sinks over and over.</summary>
        public SceneObject Throbs(float seconds = 0.7f, float scale = 1.06f) =>
            element.Plays(
                new KeyedClip { Loops = true }.Scale(
                    element,
                    (0, 1),
                    (seconds / 2, scale, Ease.InOut),
                    (seconds, 1, Ease.InOut)
                )
            );

        /// <summary>Bursts in, and has faded away after some seconds.</summary>
        public SceneObject Flashes(float seconds, float from = 1.8f)
        {
            var group = element.Add(new UiGroup { BlocksPointers = false });
            return element.Plays(
                new KeyedClip()
                    .Number(opacity => group.Opacity = opacity, (0, 0), (0.08f, 1), (seconds * 0.7f, 1), (seconds, 0))
                    .Scale(element, (0, from), (0.2f, 1, Ease.Out))
            );
        }

        /// <summary>Plays a clip, and holds its first pose until then.</summary>
        public SceneObject Plays(KeyedClip clip)
        {
            clip.Apply(0);
            return element.With(new Animator(clip) { UsesRealTime = true });
        }
    }

    private static KeyedClip Fade(SceneObject element, float delay)
    {
        var group = element.Add(new UiGroup());
        return new KeyedClip().Number(opacity => group.Opacity = opacity, (delay, 0), (delay + EntrySeconds / 2, 1));
    }
}
