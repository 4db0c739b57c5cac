/*
 * Lets the player type a name and pick an avatar, and shows both on a badge for the home screen.
 * The constructor builds the popup and the badge first, then hands their images, text and input
 * field to a ProfileCreator, which does the work behind them. Clicks on a face go through Choose,
 * and the SAVE button and the Enter keys both end in Save. Opening and closing the panel is left
 * to the menu's director.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Menu.Art;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Profile;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The panel for the player's name and avatar, and the badge on the home screen that opens it.</summary>
internal sealed class ProfilePanel
{
    private const int Columns = 5;
    private const float AvatarSide = 150;
    private const float HomeScrim = 0.78f;

    public readonly SceneObject Root,
        Badge;

    /// <summary>To be added to the scene itself, because it has work to do while the panel is hidden.</summary>
    public readonly ProfileCreator Creator;

    private readonly MenuFrame frame;

    public ProfilePanel(MenuFrame frame)
    {
        this.frame = frame;
        // Made into an array at once, because the same objects go into the grid, supply the
        // creator's avatarsList and get their buttons below. Walking a lazy sequence again would
        // build new faces that are not on the screen.
        SceneObject[] faces =
        [
            .. Avatars.All.Select((face, index) => Icon(face, AvatarSide).Named($"Avatar {index + 1}")),
        ];
        // At 168 the ring is 18 wider than a face, so it stands out by 9 on each side when centred
        // on one.
        var marker = Box("Marker", AvatarSide + 18, AvatarSide + 18)
            .With(new UiImage { Sprite = Shapes.ThickRing, Colour = UiTheme.Amber }, new StickWithItUI())
            .Floating();
        Root = RaceKit.Popup(
            "Profile",
            Title("WHO IS DRIVING?"),
            Row(
                    Icon(Avatars.All[0], 170).Keep(out UiImage portrait),
                    Column(
                            Caption($"YOUR NAME, UP TO {ProfileCreator.LongestName} LETTERS", 32),
                            TextField("Name", ProfileCreator.NamePrompt).Sized(480, 80).Keep(out UiTextField field)
                        )
                        .Spaced(14)
                        .Aligned(Anchor.Left)
                )
                .Spaced(40),
            Divider(),
            Grid(Columns, new(AvatarSide), faces),
            marker,
            MainButton("SAVE", Save, Icons.Check)
        );
        // It opens over the home screen, whose logo and race button would otherwise show half hidden round its edges.
        Root.Set<UiImage>(scrim => scrim.Colour = UiTheme.Ink.WithAlpha(HomeScrim));
        // The plate fills the right 350 of the 400, so the avatar, 104 wide at the left, covers
        // its first 54. The name starts at 72 to keep clear of it.
        Badge = Box(
                "Edit profile",
                400,
                104,
                Plate(
                        "Plate",
                        350,
                        78,
                        Heading(StoredChoices.GuestName, 44)
                            .Aligned(Anchor.Left)
                            .Stretched(72, 6, 70, 6)
                            .Keep(out UiText name),
                        Icon(Icons.Wrench, 32).Tinted(UiTheme.Mist).At(Anchor.Right, -26)
                    )
                    .At(Anchor.Right),
                Icon(Avatars.All[0], 104).At(Anchor.Left).Keep(out UiImage small)
            )
            .With(new UiButton(frame.Do(menu => menu.OpenProfileSystem())));
        // Comes after both the popup and the badge, since it needs parts of each: an avatar image
        // in either place, the field in one and the name in the other.
        Creator = new()
        {
            playerAvatarImage = portrait,
            playerAvatarImageMenu = small,
            avatarsList = Array.ConvertAll(faces, face => face.Get<UiImage>()),
            selecter = marker.Get<StickWithItUI>(),
            playerNameInputField = field,
            playerNameTextMenu = name,
            Panel = Root,
        };
        foreach (var face in faces)
            face.Add(new UiButton(() => Choose(face)));
        // Runs on each change of the text, while saving waits for the button or an Enter key.
        field.Changed += _ => Creator.OnUpdate();
        field.EditingEnded += _ => SaveOnEnter();
    }

    /// <summary>
    /// Both calls must get the same face, so that the marker lies on the avatar whose index is
    /// saved.
    /// </summary>
    private void Choose(SceneObject face)
    {
        Creator.selecter.setTarget(face);
        Creator.saveSelectedImageIndex(face);
    }

    private void Save()
    {
        // The name is read from the field and handed over before the director closes the panel.
        Creator.savePlayerName(Creator.playerNameInputField.Label);
        frame.Director.CloseProfileSystem();
    }

    /// <summary>While a name is typed the field has the keyboard, so the main button never hears its key.</summary>
    private void SaveOnEnter()
    {
        // Editing that ends while the panel is not active saves nothing.
        if (!Root.IsActive)
            return;
        // Editing can end without an Enter key, so the typed strokes are searched for one. If
        // there is none, the name is not saved here.
        foreach (var stroke in Root.World.Input.Typed)
            if (stroke.Key is Key.Enter or Key.KeypadEnter)
                Save();
    }
}
