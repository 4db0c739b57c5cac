/*
 * Takes waiting notices from the platform one at a time and drops each in as a plate at the top of
 * the screen. Install adds the component on an object that outlives scene changes; OnFrame then
 * fetches, fades and finally destroys each toast that Show builds. The shown field doubles as the
 * state: null means free to take the next notice.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens;

/// <summary>Shows the platform's notices one by one, over every scene, paused or not, and in no pointer's way.</summary>
public sealed class NoticeToast : Component
{
    private const float ShownSeconds = 3.5f;
    private const float FadeSeconds = 0.2f;

    private UiGroup? shown;
    private float secondsLeft;

    public static void Install(World world) =>
        world.Scene.Add(new SceneObject("Notices") { StaysAcrossScenes = true }.With(new NoticeToast()));

    protected override void OnFrame()
    {
        // Nothing is taken while a toast is up, so later notices wait in the platform's queue.
        if (shown is null && World.Platform.Notices.Take() is { } message)
            Show(message);
        if (shown is null)
            return;

        secondsLeft -= World.Clock.RealDelta;
        // The smaller of time left and time gone sets the fade: with 3.4 s or 0.1 s left, it is
        // 0.1 / 0.2 = half opacity.
        shown.Opacity = Scalar.Clamp01(MathF.Min(secondsLeft, ShownSeconds - secondsLeft) / FadeSeconds);
        if (secondsLeft > 0)
            return;
        // The group sits on the toast's canvas, so destroying its owner takes the plate along.
        shown.Owner.Destroy();
        shown = null;
    }

    private void Show(string message)
    {
        // The text is built first because the plate's width is the text's width plus 110.
        var line = Heading(message, 38).Keep(out UiRect lineRect);
        var plate = Plate("Notice", lineRect.Size.X + 110, 84, Stripe(UiTheme.Amber), line)
            .Set<UiImage>(face => face.Colour = UiTheme.Navy)
            .At(Anchor.Top, 0, -150);
        shown = new() { Opacity = 0, BlocksPointers = false };
        secondsLeft = ShownSeconds;
        Owner.AddChild(Canvas("Toast", plate).Set<UiCanvas>(canvas => canvas.SortOrder = int.MaxValue).With(shown));
    }
}
