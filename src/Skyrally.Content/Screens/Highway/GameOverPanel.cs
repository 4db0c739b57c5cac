using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Timing;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>The end of a run, with its tallies. Its buttons come in when its own animator is enabled.</summary>
public sealed class GameOverPanel
{
    public readonly SceneObject Root;
    public readonly TallyList Tallies = new();
    public readonly UiButton Restart;

    /// <summary>Hidden: the rules show it after an endless run.</summary>
    public readonly UiButton Home;

    /// <summary>The row of buttons, to which a mode may add its own.</summary>
    public readonly SceneObject Buttons;

    /// <summary>Only in a career level: leaves it for the next, for a video unless the next is open already.</summary>
    private readonly UiButton? skip;

    /// <param name="topic">The mode or the level.</param>
    /// <param name="isCareer">The title then says how the level was lost.</param>
    public GameOverPanel(string topic, bool isCareer = false)
    {
        SceneObject[] careers = isCareer ? [Button("SKIP LEVEL", icon: Icons.Play).Wide(360)] : [];
        skip = careers is [var skipping] ? skipping.Get<UiButton>() : null;
        Buttons = Row([
                Button("HOME", icon: Icons.Home).Wide(280).Hidden().Keep(out Home),
                .. careers,
                MainButton("RESTART", icon: Icons.Restart).Wide(380).Keep(out Restart),
            ])
            .PopsIn()
            .Hidden();
        var card = Popup(
            "Game over",
            Header(isCareer ? $"{topic} FAILED" : topic, "GAME OVER").Keep(out var header),
            RunFigures(),
            Tallies.Root,
            Box("Buttons", TallyList.Width, 92, Buttons)
        );
        card.Show();
        Root = Group("Game-over panel", card)
            .With(new Animator(new KeyedClip().At(0, Buttons.Show)) { UsesRealTime = true, Enabled = false })
            .Hidden();
        if (isCareer)
            Root.WhenShown(() => header.Children[1].Get<UiText>().Text = IsOutOfTime ? "TIME UP" : "WRECKED");
    }

    /// <summary>The buttons that only some modes have.</summary>
    public UiButton[] OwnButtons => skip is null ? [] : [skip];

    public void Wire(KT_GamePlayHandler director)
    {
        if (skip is null)
            return;
        skip.Clicked += director.WatchVideo;
        Root.WhenShown(() =>
        {
            skip.Owner.IsShown = director.CanSkipLevel;
            // Once the next level is open, the button no longer asks for a video.
            skip.Owner.FindChild("Icon")?.Get<UiImage>().Sprite = director.IsNextLevelOpen ? Icons.Skip : Icons.Play;
        });
    }

    /// <summary>A career level is lost either when its clock runs out or when the car is wrecked.</summary>
    private static bool IsOutOfTime => Timer.instance.Alive() is { timeRemaining: <= 0 };

    /// <summary>How the run went, as it stands when the row comes into view.</summary>
    public static SceneObject RunFigures() =>
        Row(
                Figure("DISTANCE", out var distance),
                Figure("NEAR MISSES", out var misses),
                Figure("BEST COMBO", out var combo)
            )
            .Spaced(8)
            .WhenShown(() =>
            {
                if (KT_PlayerHandler._instance.Alive() is not { } run)
                    return;
                distance.Write($"{run.distance:0.00} KM");
                misses.SetNumber(run.nearMisses);
                combo.SetNumber(run.maxCombo);
            });

    private static SceneObject Figure(string label, out UiText value) =>
        Inset(
            label,
            248,
            112,
            Caption(label, 26).At(Anchor.Top, 6, -14),
            Heading("0", 52).Tinted(UiTheme.Cyan).Wide(200).At(Anchor.Bottom, -4, 12).Keep(out value)
        );
}
