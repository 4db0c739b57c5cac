using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Menu;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu;

/// <summary>What the menu's screens share: a top bar, a veil over the showroom, and the director of their buttons.</summary>
public sealed class MenuFrame
{
    /// <summary>The room at the top of every screen that the bar and the banner take.</summary>
    public const float BarHeight = 150;
    public const float Margin = 48;

    /// <summary>Behind the banner, which is itself behind the screens.</summary>
    private const int VeilOrder = -2;

    /// <summary>Made from the screens, and so set after them.</summary>
    public MM_Manager Director
    {
        get => field ?? throw new InvalidOperationException("The menu is still being built.");
        set;
    }

    /// <summary>The labels of the <see cref="Wallet"/> on a screen.</summary>
    public static UiText Coins(SceneObject screen) => Amount(screen, "Coins");

    /// <inheritdoc cref="Coins"/>
    public static UiText Cash(SceneObject screen) => Amount(screen, "Cash");

    /// <summary>The coins and the cash, for the top right corner.</summary>
    public static SceneObject Wallet() =>
        Row(Counter("Coins", Icons.Coin, out _), Counter("Cash", Icons.Cash, out _))
            .Named("Wallet")
            .At(Anchor.TopRight, -Margin, -36);

    /// <summary>Dims the showroom while the screen that holds it is shown.</summary>
    public static SceneObject Veil() =>
        Canvas(
                "Veil",
                Image("Tint", null, UiTheme.Navy.WithAlpha(0.93f))
                    .Set<UiImage>(tint => tint.Shade = new(0.3f, 0.3f, 0.4f))
            )
            .Set<UiCanvas>(canvas => canvas.SortOrder = VeilOrder);

    /// <summary>Lies on the chosen button of a row.</summary>
    public static SceneObject ChosenMark() =>
        Group(
            "Chosen",
            Image("Frame", Shapes.Frame, UiTheme.Amber).Set<UiImage>(edge => edge.Slant = UiTheme.Slant),
            Icon(Icons.Check, 30).Tinted(UiTheme.Amber).At(Anchor.Left, 22, 3)
        );

    /// <summary>A button's action: <c>frame.Do(menu => menu.Race())</c>.</summary>
    public Action Do(Action<MM_Manager> step) => () => step(Director);

    /// <summary>A hidden screen over the veiled showroom. Its content is laid out in the room below the bar.</summary>
    public SceneObject Screen(
        string name,
        string title,
        Action<MM_Manager> back,
        params IEnumerable<SceneObject> content
    ) => ClearScreen(name, title, back, content).WithChildren(Veil());

    /// <summary>A <see cref="Screen"/> that leaves the showroom in plain view.</summary>
    public SceneObject ClearScreen(
        string name,
        string title,
        Action<MM_Manager> back,
        params IEnumerable<SceneObject> content
    ) =>
        new SceneObject(name)
            .WithChildren(
                Canvas(
                    "Face",
                    BackAndTitle(title, back),
                    Wallet(),
                    Group("Content", content).Stretched(0, 0, 0, BarHeight).FadesIn()
                )
            )
            .Hidden();

    /// <summary>The left of the top bar. The director reads the back key itself, so the button only shows it.</summary>
    public SceneObject BackAndTitle(string title, Action<MM_Manager> back) =>
        Box(
                "Heading",
                620,
                96,
                RoundButton("Back", Icons.Back, Do(back)).At(Anchor.Left).WithKeyCap(Control.Back),
                Heading(title, 72).Aligned(Anchor.Left).Stretched(124, 0, 0, 0)
            )
            .At(Anchor.TopLeft, Margin, -26);

    private static UiText Amount(SceneObject screen, string currency) =>
        screen
            .Subtree(includeHidden: true)
            .First(part => part.Name == "Wallet")
            .FindChild(currency)
            ?.FindBelow<UiText>(includeHidden: true)
        ?? throw new InvalidOperationException($"{screen} shows no {currency}.");
}
