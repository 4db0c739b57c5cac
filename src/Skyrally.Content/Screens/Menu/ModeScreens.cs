/*
 * Builds the two screens on which a drive is chosen by its picture: one for the modes, one for the
 * variants of endless driving. Both turn a static table into cards through Card, line them up with
 * Deal and wrap them with MenuFrame.Screen. The mode screen checks the catalogue of scenes and
 * gives a card without a scene no action, which Card shows as locked. The endless screen has no
 * such check, and its first card is the main one.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The screens of picture cards: the four modes, and the three kinds of endless drive.</summary>
internal static class ModeScreens
{
    /// <summary>
    /// Heights of the card's parts are measured from its bottom edge, except for the picture, which
    /// hangs from the top. A change here moves the picture away from the texts.
    /// </summary>
    private const float CardHeight = 730;
    private const float Border = 8;

    /// <summary>
    /// The order here is the order of the cards, and also decides which open mode is the main one
    /// when the last played is not open.
    /// </summary>
    private static readonly (PlayMode Mode, string Title, string Line, Texture Picture)[] Modes =
    [
        (PlayMode.Career, "CAREER", "Fifteen highway missions", ModePictures.Career),
        (PlayMode.Endless, "ENDLESS", "Outlast the traffic", ModePictures.OneWay),
        (PlayMode.Circuit, "CIRCUIT", "Ten tracks, five rivals", ModePictures.Circuit),
        (PlayMode.Stunt, "STUNT", "Twenty levels in thin air", ModePictures.Stunt),
    ];

    /// <summary>
    /// Vary holds the only call that differs between the endless cards; the calls they share are
    /// made in Endless.
    /// </summary>
    private static readonly (string Title, string Line, Texture Picture, Action<MM_Manager> Vary)[] Drives =
    [
        ("ONE WAY", "All traffic goes your way", ModePictures.OneWay, menu => menu.Traffic(false)),
        ("TWO WAY", "Dodge the oncoming cars", ModePictures.TwoWay, menu => menu.Traffic(true)),
        ("TIME TRIAL", "Stay ahead of the clock", ModePictures.TimeTrial, menu => menu.TimeTrails()),
    ];

    /// <summary>Enter takes the mode that was played last, or else the first that the game has a scene for.</summary>
    public static SceneObject Selection(MenuFrame frame, World world)
    {
        // A mode is open when the catalogue has a scene of its name. The list keeps the order of
        // Modes.
        var open = Modes
            .Select(card => card.Mode)
            .Where(mode => world.Catalogue.Exists(scene => scene.Name == mode.SceneName))
            .ToList();
        // If Stunt was played last but has no scene, while Career and Circuit have theirs, Career
        // becomes the main card.
        var main = open.Contains(world.Preferences.ChosenMode) ? world.Preferences.ChosenMode : open.FirstOrDefault();
        var cards = Modes.Select(card =>
            Card(
                card.Title,
                card.Line,
                card.Picture,
                card.Mode == main,
                open.Contains(card.Mode) ? frame.Do(menu => menu.ModeSelectionBtn(card.Mode)) : null
            )
        );
        return frame.Screen(
            "Modes",
            "CHOOSE A MODE",
            menu => menu.ModeSelectionBack(),
            Deal(cards).At(Anchor.Centre, 0, 30)
        );
    }

    public static SceneObject Endless(MenuFrame frame)
    {
        var cards = Drives.Select(
            (drive, index) =>
                Card(
                    drive.Title,
                    drive.Line,
                    drive.Picture,
                    isMain: index == 0,
                    frame.Do(menu =>
                    {
                        // One click makes three calls: the shared step, then the card's own
                        // Traffic or TimeTrails call, then the sound.
                        menu.EndlessModeSelectionBtn();
                        drive.Vary(menu);
                        menu.JustClickSound();
                    })
                )
        );
        return frame.Screen(
            "Endless choice",
            "ENDLESS",
            menu => menu.EndlessModeSelectionBack(),
            Deal(cards).At(Anchor.Centre, 0, 30)
        );
    }

    /// <summary>
    /// The second argument of PopsIn rises by 0.04 a card, so four cards get 0, 0.04, 0.08 and
    /// 0.12.
    /// </summary>
    private static SceneObject Deal(IEnumerable<SceneObject> cards) =>
        Row(cards.Select((card, index) => card.PopsIn(0.92f, 0.04f * index))).Spaced(32);

    /// <summary>A card is one large button. Without an action it is disabled.</summary>
    private static SceneObject Card(string title, string line, Texture picture, bool isMain, Action? chosen)
    {
        // The picture's 408 plus a border of 8 on both sides gives 424. Four such cards with gaps
        // of 32 take 1792 across.
        float width = ModePictures.Size.X + 2 * Border;
        // Without an action the foot is a lock and a caption. Otherwise it is a PLAY button with
        // the same action as the card around it, and only the main card gets a MainButton.
        var foot = chosen is null
            ? Row(Icon(Icons.Lock, 36).Tinted(UiTheme.Mist), Caption("COMING SOON", 38)).At(Anchor.Bottom, 0, 44)
            : (isMain ? MainButton("PLAY", chosen, Icons.Play) : Button("PLAY", chosen, Icons.Play))
                .Named($"Play {title}")
                .Sized(width - 72, 104)
                .At(Anchor.Bottom, 0, 26);
        return Box(
                title,
                width,
                CardHeight,
                Box("Picture", ModePictures.Size.X, ModePictures.Size.Y)
                    .With(new UiImage { Sprite = new(picture) })
                    .At(Anchor.Top, 0, -Border),
                Image("Frame", Shapes.Frame, isMain ? UiTheme.Amber : UiTheme.Steel),
                Heading(title, 68).At(Anchor.Bottom, 0, 214),
                Paragraph(line, width - 40, 50).Set<UiText>(text => text.Size = 28).At(Anchor.Bottom, 0, 152),
                foot
            )
            .With(
                new UiImage
                {
                    Sprite = Shapes.Plate,
                    Colour = UiTheme.Navy,
                    Shade = UiTheme.CoolShade,
                },
                new UiButton(chosen) { Interactable = chosen is not null }
            );
    }
}
