/*
 * Builds one card from a level's entry: a button with the picture, number, name and note, and a
 * lock as its sibling on top. Which parts are shown is the card's only changing state, and
 * LevelList reads it back from Highlight and Lock to decide what its main button starts. The
 * public objects are therefore meant to be switched on and off, not replaced.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu.Lists;

/// <summary>What a list says about one level. The picture's size decides the card's.</summary>
internal sealed record LevelEntry(string Name, string Note, Sprite Picture);

/// <summary>One level of a list, as a new player sees it. The lock lies over the button and keeps pointers from it.</summary>
internal sealed class LevelCard
{
    private const float Border = 8;
    private const float LabelHeight = 72;

    public readonly SceneObject Root,
        Lock,
        OpenName,
        DoneMark,
        Highlight;

    /// <summary>
    /// Worked out once from the unit, number and name, for instance \"LEVEL 3: \" and the name in
    /// capitals for a unit of \"Level\" and an index of 2.
    /// </summary>
    public readonly string Summary;

    public LevelCard(string unit, int level, LevelEntry entry, Action chosen)
    {
        var size = entry.Picture.Size;
        string name = $"{unit} {level + 1}";
        Summary = $"{name}: {entry.Name}".ToUpperInvariant();
        OpenName = Name(Heading);
        DoneMark = Box("Done", 60, 60, Icon(Icons.Check, 38).Tinted(UiTheme.Ink))
            .With(new UiImage { Sprite = Shapes.Disc, Colour = UiTheme.Green })
            .At(Anchor.TopLeft, 20, -20)
            .Hidden();
        // Four frames, inset by -2, 0, 2 and 4, overlap to look like one thick border.
        Highlight = Group(
                "Highlight",
                Image("Outer", Shapes.Frame, UiTheme.Amber).Stretched(-2, -2),
                Image("Middle", Shapes.Frame, UiTheme.Amber),
                Image("Inner", Shapes.Frame, UiTheme.Amber).Stretched(2, 2),
                Image("Innermost", Shapes.Frame, UiTheme.Amber).Stretched(4, 4)
            )
            .Hidden();
        // Later children lie on top, so the done mark and highlight come after the picture and
        // frame. The picture's insets match what Root adds to its size, so it isn't stretched.
        var button = Group(
                name,
                Image("Picture", entry.Picture, Rgba.White).Stretched(Border, LabelHeight, Border, Border),
                Heading($"{level + 1}", 54).Tinted(UiTheme.Amber).Wide(64).At(Anchor.BottomLeft, 12, 12),
                OpenName,
                Caption(entry.Note, 24).Aligned(Anchor.Right).Wide(84).At(Anchor.BottomRight, -18, 24),
                Image("Frame", Shapes.Frame, UiTheme.Steel),
                DoneMark,
                Highlight
            )
            .With(
                new UiImage
                {
                    Sprite = Shapes.Plate,
                    Colour = UiTheme.Navy,
                    Shade = UiTheme.CoolShade,
                },
                new UiButton(chosen)
            );
        Lock = Image("Lock", Shapes.Plate, UiTheme.Ink.WithAlpha(0.5f))
            .WithChildren(
                Box("Badge", 72, 72, Icon(Icons.Lock, 44))
                    .With(new UiImage { Sprite = Shapes.Disc, Colour = UiTheme.Ink.WithAlpha(0.85f) })
                    .At(Anchor.TopLeft, 18, -18),
                Name(Caption)
            )
            .Blocking();
        // Only the first level starts open, and the others stay locked until something hides their
        // lock.
        Lock.IsShown = level > 0;
        // A picture of 550 by 240 gives a card of 566 by 320: a border on three sides and the
        // label strip below.
        Root = Box("Card", size.X + 2 * Border, size.Y + Border + LabelHeight, button, Lock);

        // Gives the open and the locked name the same place in two styles. On a card 566 wide the
        // name runs from 84 to 458, between the number, which ends at 76, and the note, which
        // starts at 464.
        SceneObject Name(Func<string, float, SceneObject> style) =>
            style(entry.Name.ToUpperInvariant(), 36)
                .Aligned(Anchor.Left)
                .Wide(size.X - 176)
                .At(Anchor.BottomLeft, 84, 20);
    }
}
