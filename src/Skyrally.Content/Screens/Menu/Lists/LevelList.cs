using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Menu;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu.Lists;

/// <summary>A screen of level cards that scrolls, above a main button that starts the highlighted one.</summary>
internal sealed class LevelList
{
    private const float Width = 1816;
    private const float FootHeight = 140;

    public readonly SceneObject Root;
    public readonly UiScrollBar Bar;

    private readonly LevelCard[] cards;

    /// <param name="unit">What one entry is called, which with its number is also the name of its button.</param>
    public LevelList(
        MenuFrame frame,
        string title,
        string unit,
        IEnumerable<LevelEntry> entries,
        Action<MM_Manager, int> start,
        Action<MM_Manager> back
    )
    {
        cards =
        [
            .. entries.Select(
                (entry, level) => new LevelCard(unit, level, entry, frame.Do(menu => start(menu, level)))
            ),
        ];
        var size = cards[0].Root.Get<UiRect>().Size;
        var grid = Grid((int)(Width / size.X), size, cards.Select(card => card.Root)).Aligned(Anchor.Top);
        var view = ScrollView("Levels", UiAxis.Vertical, 0, 0, grid).Stretched(0, FootHeight, 0, 0).Keep(out Bar);
        var sheet = Group(
                "List",
                view,
                Row(
                        Icon(Icons.Trophy, 52).Tinted(UiTheme.Amber),
                        Heading("", 44).Wide(480).Aligned(Anchor.Left).Keep(out UiText tally)
                    )
                    .At(Anchor.BottomLeft, 28, 46),
                Heading("", 44).Wide(640).Aligned(Anchor.Right).At(Anchor.BottomRight, -520, 50).Keep(out UiText next),
                MainButton("PLAY", frame.Do(menu => start(menu, Highlighted)), Icons.Play)
                    .At(Anchor.BottomRight, -50, 28)
            )
            .Set<UiRect>(rect =>
                (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Anchor.Bottom, Anchor.Top, new(Width, 0))
            )
            .With(new Foot(this, tally, next));
        Root = frame.Screen($"{title} {unit.ToLowerInvariant()}s", title.ToUpperInvariant(), back, sheet);
    }

    public SceneObject[] Locks => [.. cards.Skip(1).Select(card => card.Lock)];
    public SceneObject[] OpenNames => [.. cards.Skip(1).Select(card => card.OpenName)];
    public SceneObject[] DoneMarks => [.. cards.Select(card => card.DoneMark)];
    public SceneObject[] Highlights => [.. cards.Select(card => card.Highlight)];

    /// <summary>The first level stands in for a highlight that is missing or on a locked card.</summary>
    private int Highlighted =>
        Math.Max(Array.FindIndex(cards, card => card.Highlight.IsShown && !card.Lock.IsShown), 0);

    /// <summary>Sums the list up below it, once the director has marked the cards.</summary>
    private sealed class Foot(LevelList list, UiText tally, UiText next) : Component
    {
        protected override void OnLateFrame()
        {
            tally.Text = $"{list.cards.Count(card => !card.Lock.IsShown)} OF {list.cards.Length} UNLOCKED";
            next.Text = list.cards[list.Highlighted].Summary;
            Enabled = false;
        }
    }
}
