using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>Scraps of paper that flutter down its object's rectangle for as long as it is shown, in real time.</summary>
public sealed class Confetti : Component
{
    private const int Count = 110;

    private static readonly Rgba[] Colours = [UiTheme.Amber, UiTheme.Cyan, UiTheme.Red, UiTheme.Green, UiTheme.Paper];

    private Scrap[] scraps = [];
    private float seconds;

    public static SceneObject Build() => Group("Confetti").With(new Confetti());

    protected override void OnCreated()
    {
        // Decoration draws on a source of its own, so that it cannot change a run.
        var chance = new Chance(Count);
        scraps = [.. Enumerable.Range(0, Count).Select(_ => Cut(chance))];
    }

    protected override void OnEnabled()
    {
        seconds = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        seconds += Clock.RealDelta;
        foreach (var (rect, across, lead, speed, spin) in scraps)
        {
            float fallen = seconds * speed - lead;
            float turn = (seconds + lead * 9) * spin;
            rect.AnchorMin = rect.AnchorMax = new(
                across + 0.015f * MathF.Sin(turn * 0.6f),
                1.05f - (fallen < 0 ? 0 : fallen % 1.1f)
            );
            rect.Owner.LocalAngles = new(0, 0, turn * 25);
            rect.Owner.LocalScale = new(1, 0.2f + 0.8f * MathF.Abs(MathF.Cos(turn)), 1);
        }
    }

    private Scrap Cut(Chance chance)
    {
        var paper = Image("Scrap", Shapes.Plate, chance.Pick(Colours))
            .At(Anchor.Centre)
            .Sized(chance.Between(26, 42), 24);
        return new(
            Owner.AddChild(paper).Get<UiRect>(),
            chance.Fraction(),
            chance.Between(-0.2f, 0.7f),
            chance.Between(0.35f, 0.7f),
            chance.Between(-8, 8)
        );
    }

    /// <summary>Distances are in screens: where it falls, how far above the top it starts, and how far it goes in a second.</summary>
    private readonly record struct Scrap(UiRect Rect, float Across, float Lead, float Speed, float Spin);
}
