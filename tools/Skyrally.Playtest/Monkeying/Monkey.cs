using Skyrally.Engine.Input;
using Skyrally.Engine.Ui;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Playtest.Monkeying;

/// <summary>A player with no aim. It knows no screen, only which controls are within reach.</summary>
internal sealed class Monkey
{
    private const int SecondFinger = 1;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly Control[] HeldControls =
    [
        .. Enum.GetValues<Control>().Except([Control.Main, Control.Back]),
    ];
    private static readonly string[] Words = ["a", "Zoë", " ", "0123456789abc", "\"{}\\", "车🚗"];

    private readonly TestGame game;
    private readonly Random dice;
    private readonly (int Weight, Action Act)[] habits;
    private readonly Dictionary<string, int> taps = [];
    private List<SceneObject> controls = [];

    public Monkey(TestGame game, int seed)
    {
        (this.game, dice) = (game, new(seed));
        habits =
        [
            (30, () => game.Tap(Target())),
            (6, () => game.Tap(Anywhere())),
            (4, DoubleTap),
            (4, TapTwoAtOnce),
            (3, TapWithAKey),
            (8, () => game.Drag(dice.Next(2) == 0 ? Target() : Anywhere(), Anywhere())),
            (16, () => game.Press(Control.Main)),
            (6, () => game.Press(Control.Back)),
            (6, () => game.Press(Any(Keys))),
            (6, () => game.Hold(Any(HeldControls), dice.Next(2) == 0)),
            (3, () => game.Type(Any(Words))),
            (2, Scroll),
            (2, LoseFocus),
            (4, Drive),
        ];
    }

    /// <summary>How many different controls it has aimed at.</summary>
    public int ControlsTried => taps.Count;

    /// <summary>Does one thing, and then waits: mostly for a few frames, sometimes for seconds.</summary>
    public void Act(List<SceneObject> withinReach)
    {
        controls = withinReach;
        int roll = dice.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
        game.RunFrame().RunFor(2 * MathF.Pow(dice.NextSingle(), 6));
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * game.World.Ui.ScreenSize;

    /// <summary>Of two controls, the one that it has tried less, which draws it into the corners of the game.</summary>
    private Vector2 Target()
    {
        if (controls is [])
            return Anywhere();
        var control =
            Enumerable.MinBy([Any(controls), Any(controls)], each => taps.GetValueOrDefault(each.Path)) ?? controls[0];
        taps[control.Path] = taps.GetValueOrDefault(control.Path) + 1;
        return UiSystem.MiddleOf(control);
    }

    private void DoubleTap()
    {
        var pixel = Target();
        game.Tap(pixel).Tap(pixel);
    }

    private void TapTwoAtOnce()
    {
        var (first, second) = (Target(), Target());
        foreach (var phase in (PointerPhase[])[PointerPhase.Down, PointerPhase.Up])
        {
            game.World.Input.FeedPointer(SecondFinger, phase, second);
            game.Point(phase, first);
        }
    }

    /// <summary>The click and the back key land in the same frame.</summary>
    private void TapWithAKey()
    {
        var pixel = Target();
        game.Point(PointerPhase.Down, pixel).Hold(Control.Back).Point(PointerPhase.Up, pixel).Hold(Control.Back, false);
    }

    private void Scroll()
    {
        game.World.Input.FeedMouseMove(Anywhere());
        game.World.Input.FeedWheel(dice.Next(-5, 6));
    }

    private void LoseFocus()
    {
        game.Point(PointerPhase.Down, Target());
        game.World.Input.FeedFocusLoss();
    }

    /// <summary>Holds the gas and weaves, for as long as there is a pedal, so that races get somewhere too.</summary>
    private void Drive()
    {
        var pedal = controls.Find(control => control.Find<KeyBinding>()?.Control == Control.Gas);
        game.Hold(Control.Gas).Hold(Control.Brake, false);
        for (int swerves = dice.Next(60); swerves > 0 && pedal is { IsActive: true }; swerves--)
        {
            int side = dice.Next(5);
            game.Hold(Control.SteerLeft, side == 0).Hold(Control.SteerRight, side == 1).RunFor(0.5f);
        }
    }
}
