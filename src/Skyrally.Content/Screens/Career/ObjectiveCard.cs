/*
 * Builds the opening panel of a career level and keeps handles to the parts that other code fills,
 * shows or listens to. The constructor first makes the tiles, which enter their text and tick by
 * line number in two shared arrays as they are built. It then makes hidden lines for the numbers
 * that no tile took, lays out the picture, tiles, tip and buttons, and last hands both arrays to
 * an ObjectiveTyper. That order matters, because the typer copies its texts from the full array
 * and needs the finished Continue button.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Menu.Art;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.RaceModes.TextEffects;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Career;

/// <summary>The first panel of a career level: where it is, what happens there and what it asks for.</summary>
internal sealed class ObjectiveCard
{
    /// <summary>
    /// Length of both arrays that the typer gets. A line number given to a tile has to lie between
    /// 0 and 9, or the constructor fails on the index.
    /// </summary>
    private const int Lines = 10;
    private const int TimeLine = 0;
    private const float PictureScale = 1.2f;
    private const float TileWidth = 250;
    private const float TileHeight = 230;
    private const float TileGap = 24;
    private const int TileCount = 3;
    private const float FigureSize = 56;
    private const float SentenceSize = 40;
    private const float SentenceHeight = 100;

    /// <summary>
    /// The casts drop any fraction before dividing, and the seconds are padded to two digits: 180
    /// seconds read 3:00 and 185.9 would read 3:05.
    /// </summary>
    private static readonly string TimeLimit = $"{(int)LevelRules.Seconds / 60}:{(int)LevelRules.Seconds % 60:00}";

    /// <summary>
    /// The numbers in these sentences are plain text. They do not follow LevelRules, so a change to
    /// the time limit, for instance, has to be repeated here by hand.
    /// </summary>
    private static readonly string[] Tips =
    [
        "The clock runs for three minutes from GO: reach the line before it stops",
        "Finish within the time and do the level's task for all three stars",
        "Every task you miss costs one star, but the level still counts as won",
        "Pass close to other cars at speed for a near miss",
        "A magnet draws the coins in from every lane",
        "The 2x booster doubles the coins and cash that you pick up",
        "Nitro fires as soon as you pick it up, and braking ends it",
        "Watch the top of the screen: every event is announced before it comes",
        "Five crashes into traffic are forgiven, the sixth wrecks the car",
        "Three barriers are forgiven, the fourth wrecks the car",
        "Open the pause panel to see how each task is going",
        "Win three new levels and a reward car is yours for free",
        "A faster car has further to go, but gets there sooner",
        "Cash and coins picked up on the way are yours, even if the level is lost",
    ];

    public readonly SceneObject Root;
    public readonly LevelObjectives Objectives;
    public readonly ObjectiveTyper Typer;
    public readonly UiText LevelNumber;
    public readonly SceneObject[] Pictures;
    public readonly UiButton Home;
    public readonly UiButton Continue;

    /// <summary>
    /// Line fills an entry each time it builds a heading, so a number used twice would leave only
    /// the later text reachable.
    /// </summary>
    private readonly UiText[] values = new UiText[Lines];
    /// <summary>
    /// Runs parallel to the texts: the tick at an index belongs to the line at that index.
    /// </summary>
    private readonly SceneObject[] ticks = new SceneObject[Lines];

    /// <param name="rules">Of the level, which decide what its near-miss icon stands for.</param>
    public ObjectiveCard(World world, LevelRules rules)
    {
        // One image per entry of LevelRules.All, in the same order, so the index is the zero-based
        // level while the object's name counts from one.
        Pictures = [.. Enumerable.Range(0, LevelRules.All.Count).Select(Picture)];
        var pictureSize = CareerCards.PictureSize * PictureScale;
        // Near misses and avoiding collisions share one slot and one line number, so a level can
        // show only one of them. A single NoCollision task is enough to choose the sentence.
        bool isCollision = rules.Tasks.Any(task => task.Kind == TaskKind.NoCollision);
        // Both icons lie in the same 84 by 84 box and start hidden. The array is kept so that one
        // of them can be shown once it is known whether the level asks for coins or cash.
        SceneObject[] money = [Icon(Icons.Coin, 84).Hidden(), Icon(Icons.Cash, 84).Hidden()];
        // The initialiser runs from top to bottom, so the money tile has to come before
        // ObjectiveText, which takes the caption that the tile hands out. That caption starts
        // empty, unlike those of the other tiles, as it depends on the kind of money.
        Objectives = new()
        {
            ObjectiveEnvoirment = Heading("", 34).Get<UiText>(),
            ObjectiveFunctionality = Heading("", 84).Wide(1100).Get<UiText>(),
            Coin_Cash = Tile(
                "Coins or cash",
                LevelObjectives.MoneyLine,
                Box("Money", 84, 84, money),
                "",
                out var moneyCaption
            ),
            ObjectiveText = moneyCaption,
            Objective_Coins_Cash = money,
            ObjectiveNearMiss = isCollision
                ? Sentence("No collision", LevelObjectives.NearMissLine, Emblem(Icons.Car, UiTheme.Amber))
                : Tile(
                    "Near misses",
                    LevelObjectives.NearMissLine,
                    Emblem(Icons.NearMiss, UiTheme.Cyan),
                    "NEAR MISSES"
                ),
            Objective2x = Tile(
                "2x boosters",
                LevelObjectives.DoublerLine,
                Emblem(Icons.Lettering("2X"), UiTheme.Green),
                "2X BOOSTERS"
            ),
            ObjectiveMagnet = Tile("Magnets", LevelObjectives.MagnetLine, Emblem(Icons.Magnet, UiTheme.Red), "MAGNETS"),
            ObjectiveNos = Tile("Nitros", LevelObjectives.NitroLine, Emblem(Icons.Nitro, UiTheme.Cyan), "NITROS"),
            ObjectiveTime = Tile("Time", TimeLine, Emblem(Icons.Clock, UiTheme.Amber), "TIME LIMIT"),
            ObjectiveFinishLine = Tile("Finish line", null, Emblem(Icons.Flag, Rgba.White), "THE FINISH LINE"),
            ObjectiveGroup = new(UiAxis.Horizontal),
        };
        // Reading the texts for the typer would fail on an empty entry, so each line number
        // without a tile gets a heading and an empty tick here. They end up in a hidden group on
        // the panel.
        List<SceneObject> unseen = [];
        for (int line = 0; line < Lines; line++)
            if (values[line] is null)
                unseen.Add(Line(line, TileWidth).WithChildren(ticks[line] = Group("Tick")));

        // The order of the children is the order of the tiles in the row.
        var icons = Box("Task icons", 0, 0)
            .With(Objectives.ObjectiveGroup)
            .WithChildren(
                Objectives.Coin_Cash,
                Objectives.ObjectiveNearMiss,
                Objectives.Objective2x,
                Objectives.ObjectiveMagnet,
                Objectives.ObjectiveNos,
                Objectives.ObjectiveTime,
                Objectives.ObjectiveFinishLine
            )
            .Floating()
            .At(Anchor.Centre);
        // Room for three tiles side by side: 3 × 250 plus two gaps of 24 makes 798.
        var tasks = Column(
            Caption("YOUR TASKS", 34),
            Box("Tasks", TileCount * TileWidth + (TileCount - 1) * TileGap, TileHeight, icons)
        );
        // The level pictures lie on top of each other, and the frame and the name plate follow
        // them so as to be drawn over whichever is shown.
        var picture = Box(
            "Picture",
            pictureSize.X,
            pictureSize.Y,
            [
                .. Pictures,
                Image("Frame", Shapes.Frame, UiTheme.Paper).Stretched(-4, -4),
                Plate(
                        "Environment",
                        230,
                        60,
                        Stripe(UiTheme.Cyan),
                        Objectives.ObjectiveEnvoirment.Owner.Stretched(30, 4, 18, 4)
                    )
                    .At(Anchor.BottomLeft, 16, 16),
            ]
        );

        // The inset of 46 on the left keeps the sentence clear of the star, which is 32 wide.
        var tip = Caption("", 30).Aligned(Anchor.Left).Stretched(46, 0, 0, 0).Keep(out UiText tipText);
        // Building the tree also sets LevelNumber, Home and Continue through Keep, so none of them
        // can be used before this statement. The sound source ignores the listener's pause, which
        // lets the panel be heard while other sound is held.
        Root = Popup(
                "Objective panel",
                Column(
                        Caption("LEVEL", 34).Tinted(UiTheme.Amber).Wide(400).Keep(out LevelNumber),
                        Objectives.ObjectiveFunctionality.Owner
                    )
                    .Spaced(2),
                Divider(),
                Row(picture, tasks).Spaced(40),
                Box("Tip", 1200, 44, Icon(Icons.Star, 32).Tinted(UiTheme.Amber).At(Anchor.Left), tip),
                Divider(),
                Row(
                    Button("HOME", icon: Icons.Home).Wide(300).Keep(out Home),
                    MainButton("CONTINUE", icon: Icons.Play).Wide(480).Keep(out Continue)
                ),
                Group("Unseen lines", unseen).Hidden()
            )
            .With(new SoundSource { Group = SoundGroups.Of(world).Sounds, IgnoresListenerPause = true });
        Typer = Root.Add(
            new ObjectiveTyper
            {
                instruction = [.. values.Select(value => value.Text)],
                instructionText = values,
                ticks = ticks,
                ticksound = RewardSounds.TallyTick,
                contine = Continue.Owner,
                RandomTipsText = Tips,
                TipText = tipText,
            }
        );
    }

    /// <summary>
    /// The image has no sprite until it is first shown, so building the card does not fetch the
    /// picture of every level.
    /// </summary>
    private static SceneObject Picture(int level) =>
        Image($"Level {level + 1}", null, Rgba.White)
            .Hidden()
            .BuiltWhenShown(shown => shown.Get<UiImage>().Sprite = CareerCards.Picture(level));

    private static SceneObject Emblem(Sprite icon, Rgba colour) => Icon(icon, 84).Tinted(colour);

    /// <inheritdoc cref="Tile(string, int?, SceneObject, string, out UiText)"/>
    private SceneObject Tile(string name, int? line, SceneObject emblem, string caption) =>
        Tile(name, line, emblem, caption, out _);

    /// <summary>A plate with an emblem, a figure and what it counts, in a slot that the row's overlap narrows.</summary>
    /// <param name="line">The typer's line that holds the figure; without one it says to reach the line.</param>
    private SceneObject Tile(string name, int? line, SceneObject emblem, string caption, out UiText captionText)
    {
        // A tile without a line number is not the typer's business, so its words are fixed here
        // and take no entry in the arrays.
        var figure = line is { } index
            ? Line(index, TileWidth - 30)
            : Heading("REACH", FigureSize).Wide(TileWidth - 30);
        // The bar is put on the plate in either case, but only a tile with a line number hands it
        // to the typer.
        var tick = Box("Tick", 60, 5).With(new UiImage { Colour = UiTheme.Amber }).At(Anchor.Bottom, 0, 56);
        if (line is { } at)
            ticks[at] = tick;
        var plate = Plate(
            name,
            TileWidth,
            TileHeight,
            emblem.At(Anchor.Top, 0, -20),
            figure.At(Anchor.Centre, 0, -10),
            tick,
            Caption(caption, 28).Wide(TileWidth - 30).At(Anchor.Bottom, 0, 20).Keep(out captionText)
        );
        // The slot is sized so that, with IconSpacing added between neighbours, the centres lie
        // 274 apart: a plate of 250 and a gap of 24. The tile starts hidden, as not every level
        // uses it.
        return Box(name, TileWidth + TileGap - LevelObjectives.IconSpacing, TileHeight, plate.At(Anchor.Centre))
            .Hidden();
    }

    /// <summary>A plate whose line holds the whole task, such as avoiding every collision, in up to two lines.</summary>
    private SceneObject Sentence(string name, int line, SceneObject emblem)
    {
        // Line gives a single large figure, so the size is cut from 56 to 40 and wrapping is
        // turned on to fit a whole sentence into the plate.
        var words = Line(line, TileWidth - 30)
            .Sized(TileWidth - 30, SentenceHeight)
            .Set<UiText>(text => (text.Wraps, text.Size) = (true, SentenceSize));
        // A sentence has no bar beneath it. The empty group only fills the entry, so that the
        // typer finds an object for this line too.
        ticks[line] = Group("Tick");
        var plate = Plate(name, TileWidth, TileHeight, emblem.At(Anchor.Top, 0, -20), words.At(Anchor.Bottom, 0, 18));
        return Box(name, TileWidth + TileGap - LevelObjectives.IconSpacing, TileHeight, plate.At(Anchor.Centre))
            .Hidden();
    }

    /// <summary>One of the typer's lines, which it fills in when it starts.</summary>
    private SceneObject Line(int line, float width) =>
        Heading(line == TimeLine ? TimeLimit : "", FigureSize).Wide(width).Named($"Line {line}").Keep(out values[line]);
}
