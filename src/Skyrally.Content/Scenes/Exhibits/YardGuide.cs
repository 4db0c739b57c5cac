/*
 * Keeps one current index into a list of plots, and drives the camera, the sign and the exhibits
 * from it. Build makes the camera, the texts and the buttons, and puts the guide on the canvas
 * that it returns. Once created, the guide fills every plot and goes to the first. Go changes the
 * index and calls Again, which rebuilds that plot's exhibit and its sign, while OnLateFrame glides
 * the camera towards whatever plot is current.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>
/// Takes the visitor from plot to plot: glides the camera there, names the exhibit on the screen, and builds it
/// afresh so that it is seen from its start.
/// </summary>
internal sealed class YardGuide : Component
{
    /// <summary>Where the camera stands and looks, seen from a plot's centre.</summary>
    private static readonly Vector3 Eye = new(0, 6.5f, -15),
        Sight = new(0, 1.2f, 2);

    /// <summary>
    /// The share of the gap closed grows with this rate: at 3, about 5 per cent of the distance is
    /// left after one second.
    /// </summary>
    private const float GlideRate = 3;

    /// <summary>
    /// Holds the exhibit now standing on each plot, at the same index as in Plots. A slot is null
    /// only until that plot is first built.
    /// </summary>
    private readonly List<SceneObject?> shown = [];

    public required IReadOnlyList<(Exhibit Exhibit, SceneObject Plot)> Plots { get; init; }
    public required SceneObject Lens { get; init; }
    public required UiText Count { get; init; }
    public required UiText Label { get; init; }
    public required UiText Caption { get; init; }

    public int Index { get; private set; }

    public Exhibit Current => Plots[Index].Exhibit;

    public static SceneObject Build(Scene scene, IReadOnlyList<(Exhibit Exhibit, SceneObject Plot)> plots)
    {
        var lens = scene.Add(new SceneObject("Camera").With(new Camera { Far = 400, Bloom = new() }));
        var count = Caption("", 26).Tinted(UiTheme.Amber).Wide(560).Aligned(Anchor.Left).Get<UiText>();
        var label = Heading("", 52).Wide(560).Aligned(Anchor.Left).Get<UiText>();
        var caption = Paragraph("", 560, 80).Aligned(Anchor.TopLeft).Get<UiText>();
        // The guide must exist before the canvas, because the buttons below call it.
        var guide = new YardGuide
        {
            Plots = plots,
            Lens = lens,
            Count = count,
            Label = label,
            Caption = caption,
        };
        return Canvas(
                "Screen",
                Plate(
                        "Sign",
                        660,
                        230,
                        Stripe(UiTheme.Amber),
                        Column(count.Owner, label.Owner, caption.Owner)
                            .Spaced(6)
                            .Aligned(Anchor.TopLeft)
                            .At(Anchor.TopLeft, 56, -24)
                    )
                    .At(Anchor.TopLeft, 40, -30),
                Row(
                        RoundButton("Previous exhibit", Icons.Left, () => guide.Go(-1)).WithKey(Control.SteerLeft),
                        RoundButton("Again", Icons.Restart, guide.Again, accent: UiTheme.Amber).WithKey(Control.Reset),
                        RoundButton("Next exhibit", Icons.Right, () => guide.Go(1)).WithKey(Control.SteerRight)
                    )
                    .Spaced(40)
                    .At(Anchor.Bottom, 0, 110),
                Caption("WALK THE YARD WITH THE ARROWS  ·  THE ROUND ARROW SHOWS AN EXHIBIT AGAIN", 26)
                    .At(Anchor.Bottom, 0, 28)
            )
            .With(guide);
    }

    /// <summary>Moves to the next plot or a previous one, round the yard.</summary>
    public void Go(int step)
    {
        // The remainder keeps a large step within one round, and adding the count keeps the sum
        // from going negative: with 5 plots, a step of -1 from 0 gives 4. Plots must not be empty.
        Index = (Index + step % Plots.Count + Plots.Count) % Plots.Count;
        Again();
    }

    /// <summary>Builds the present exhibit afresh, and names it.</summary>
    public void Again()
    {
        var (exhibit, plot) = Plots[Index];
        // The old exhibit is destroyed before its successor is added, so that the plot does not
        // hold two.
        shown[Index]?.Destroy();
        shown[Index] = plot.AddChild(exhibit.Build(World.Scene));
        Count.Text = $"EXHIBIT {Index + 1} OF {Plots.Count}";
        (Label.Text, Caption.Text) = (exhibit.Label, exhibit.Caption);
    }

    protected override void OnCreated()
    {
        // The first is built by going there.
        foreach (var (index, (exhibit, plot)) in Plots.Index())
            shown.Add(index == 0 ? null : plot.AddChild(exhibit.Build(World.Scene)));
        // The camera is set straight onto the first plot, so the scene does not open with a glide
        // from elsewhere.
        Lens.Pose = View(Plots[0].Plot);
        Go(0);
    }

    protected override void OnLateFrame()
    {
        var wanted = View(Plots[Index].Plot);
        // The exponential makes the glide independent of the frame rate: two short frames close as
        // much of the gap as one frame of their joint length.
        float share = 1 - MathF.Exp(-GlideRate * Clock.RealDelta);
        Lens.Pose = new(
            Vectors.Lerp(Lens.Position, wanted.Position, share),
            Quaternion.Slerp(Lens.Rotation, wanted.Rotation, share)
        );
    }

    private static Pose View(SceneObject plot)
    {
        // The offsets are added in world axes, so a plot's own rotation has no effect and the view
        // direction is the same for all of them.
        var (eye, sight) = (plot.Position + Eye, plot.Position + Sight);
        return new(eye, Rotations.Facing(sight - eye));
    }
}
