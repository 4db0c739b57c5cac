/*
 * Builds the reward panel: a hidden display for each reward car, and a foot in which a progress
 * bar, the claim button and a cheer share one space. The constructor hands the cars, the button
 * and the cheer to Rules, and leaves Rules for the caller to attach. ProgressBar makes one Stage
 * per win needed and is static, so it can also be built without the rest of the panel.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>Shows the next reward car, with the way still to go or the button that claims it.</summary>
public sealed class RewardCarPanel
{
    private const int WinsPerCar = RewardCars.LevelsPerCar;
    private const float Width = 900;
    private const float CarHeight = 500;
    private const float FootHeight = 110;

    public readonly SceneObject Root;
    public readonly UiButton Claim;
    public readonly RewardCars Rules;

    public RewardCarPanel()
    {
        // Skips the first car of the garage, so index 0 here is the garage's second car. Rules
        // gets the displays in this same order.
        SceneObject[] cars = [.. Garage.Cars.Skip(1).Take(RewardCars.CarCount).Select(Display)];
        var confetti = Confetti.Build().Hidden();
        var cheer = Shout("IT'S YOURS!", 90).PopsIn(2).Hidden();
        Root = Popup(
                "Reward car panel",
                Row(Icon(Icons.Gift, 72).Tinted(UiTheme.Amber), Heading("REWARD CAR", 84)),
                Box("Cars", Width, CarHeight, Halo(UiTheme.Cyan.WithAlpha(0.5f), Width * 1.1f, CarHeight * 1.1f))
                    .WithChildren(cars),
                Box(
                    "Foot",
                    Width,
                    FootHeight,
                    ProgressBar(),
                    MainButton("GET IT", icon: Icons.Gift).PopsIn().Hidden().Keep(out Claim),
                    cheer
                )
            )
            .WithChildren(confetti)
            .With(new ShownAlong { Leader = cheer, Follower = confetti });
        Rules = new()
        {
            CarRewardPanel = Root,
            RewardedCar = cars,
            RewardedCarGetIt = Claim.Owner,
            RewardedCarConfetties = cheer,
        };
    }

    /// <summary>The bar toward the next reward car, which shows nothing while there is no progress to show.</summary>
    public static SceneObject ProgressBar()
    {
        // Counting starts at one win, so the stage for n wins is at index n - 1 and there is none
        // for zero wins.
        SceneObject[] stages = [.. Enumerable.Range(1, WinsPerCar).Select(Stage)];
        return Group("Reward progress", stages)
            .With(new CarRewardProgressBar { ProgressBar = [.. stages.Select(stage => stage.Get<UiImage>())] });
    }

    private static SceneObject Stage(int wins)
    {
        // wins runs from 1 to WinsPerCar, so the difference is never negative. One win short of
        // the target gives 1 and the singular wording; the target itself gives 0.
        string words = (WinsPerCar - wins) switch
        {
            0 => "REWARD EARNED",
            1 => "WIN 1 MORE NEW LEVEL TO GET IT FREE",
            var left => $"WIN {left} MORE NEW LEVELS TO GET IT FREE",
        };
        // Pips below wins are full: with wins at 2, pips 0 and 1 get a fill of 1 and later ones 0.
        // Set serves only to reach fill within the chain, and the rect it passes is ignored.
        var pips = Enumerable
            .Range(0, WinsPerCar)
            .Select(pip =>
                Bar("Pip", UiTheme.Amber, out var fill).Wide(220).Set<UiRect>(_ => fill.Fill = pip < wins ? 1 : 0)
            );
        return Inset(
                $"{wins} won",
                780,
                FootHeight,
                Row(pips).Spaced(10).At(Anchor.Top, 4, -18),
                Heading(words, 34).At(Anchor.Bottom, 0, 14)
            )
            .Hidden();
    }

    /// <summary>
    /// The picture takes 450 of the 500 units of height, from the top down, and the name runs along
    /// the bottom.
    /// </summary>
    private static SceneObject Display(CarSpec car) =>
        Group(
                car.Name,
                Icon(CarPortraits.Of(car.Style)).Sized(Width, CarHeight - 50).At(Anchor.Top).SlidesIn(260, 0.1f),
                Heading(car.Name.ToUpperInvariant(), 60).Tinted(UiTheme.Amber).At(Anchor.Bottom)
            )
            .Hidden();
}
