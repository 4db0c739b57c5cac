/*
 * Stores the player's name and avatar and copies them to the profile panel and the home screen.
 * Both save methods write to Preferences first and then redraw from there, so the screen shows
 * what was stored. At start the stored avatar is shown, and the panel opens only if no name has
 * ever been saved. Clicks go through the menu's instance, and are skipped when there is none.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Services;

namespace Skyrally.Game.Frontend.Profile;

/// <summary>Keeps the player's name and avatar, and opens the profile panel until there is a name.</summary>
public sealed class ProfileCreator : Component
{
    /// <summary>
    /// Compared exactly with the placeholder's text to tell a prompt from a name, so the two have
    /// to match letter for letter.
    /// </summary>
    public const string NamePrompt = "ENTER YOUR NAME...";
    public const int LongestName = 8;

    public required UiImage playerAvatarImage;
    public required UiImage playerAvatarImageMenu;

    /// <summary>In the order in which they stand under their parent.</summary>
    public required IReadOnlyList<UiImage> avatarsList;
    public required StickWithItUI selecter;
    public required UiTextField playerNameInputField;
    public required UiText playerNameTextMenu;
    public required SceneObject Panel;

    private UiText? Placeholder => playerNameInputField.Placeholder?.Find<UiText>();

    /// <summary>
    /// The avatar count is passed along because the result is used directly as an index into
    /// avatarsList.
    /// </summary>
    public int getSelectedImageSavedIndex() => World.Preferences.GetIndex(StoredKeys.PlayerAvatar, avatarsList.Count);

    public void setPlayerAvatarImage(Sprite? image) => playerAvatarImage.Sprite = playerAvatarImageMenu.Sprite = image;

    /// <summary>
    /// Capitals are applied on reading, so a name stored in small letters still shows in capitals.
    /// </summary>
    public string getSavedPlayerName() => World.Preferences.GetString(StoredKeys.PlayerName).ToUpperInvariant();

    /// <summary>Turns what is being typed into capitals.</summary>
    public void OnUpdate()
    {
        string capitals = playerNameInputField.Text.ToUpperInvariant();
        playerNameInputField.Text = capitals;
        // True while the typed text differs from the name on the home screen.
        if (playerNameTextMenu.Text != capitals)
            adsManager.Instance?.AppOpenAdToLoad = true;
    }

    public void saveSelectedImageIndex(SceneObject selectedImage)
    {
        // Counts the siblings before the chosen one, so the third child gives 2. This fits
        // avatarsList only while both keep the same order. An object without a parent gives 0.
        int index = selectedImage.Parent?.Children.TakeWhile(sibling => sibling != selectedImage).Count() ?? 0;
        World.Preferences.SetInt(StoredKeys.PlayerAvatar, index);
        ShowAvatar();
        MM_Manager._instance?.BtnClickSound();
    }

    /// <summary>An empty field keeps the name that its placeholder shows, or makes the player a guest.</summary>
    public void savePlayerName(UiText text)
    {
        // Typing ANN stores ANN. An empty field over the placeholder BOB stores BOB again, while
        // one over the prompt, or with no placeholder, stores the guest name.
        string name =
            text.Text.Length > 0 ? text.Text
            : Placeholder?.Text is { } shown and not NamePrompt ? shown
            : StoredChoices.GuestName;
        World.Preferences.SetString(StoredKeys.PlayerName, name);
        ShowName();
        MM_Manager._instance?.BtnClickSound();
    }

    protected override void OnStarted()
    {
        playerNameInputField.MaxLength = LongestName;
        ShowAvatar();
        selecter.target = avatarsList[getSelectedImageSavedIndex()].Owner;
        if (World.Preferences.Has(StoredKeys.PlayerName))
            ShowName();
        else
            Panel.Show();
    }

    private void ShowAvatar() => setPlayerAvatarImage(avatarsList[getSelectedImageSavedIndex()].Sprite);

    private void ShowName()
    {
        playerNameTextMenu.Text = getSavedPlayerName();
        // Placing the name here is what lets savePlayerName keep it when the field is left empty.
        Placeholder?.Text = playerNameTextMenu.Text;
    }
}
