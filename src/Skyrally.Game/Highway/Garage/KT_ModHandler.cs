/*
 * Drives the garage's modification screen. Each frame it finds the KT_ModApplier of the garage's
 * current car, eases six bars toward that car's stats and limits, and writes its levels and on/off
 * texts. The modification buttons call the Change and Upgrade methods, which set a field on the
 * applier and then have it update its stats, so a later frame shows the result. Those methods take
 * no payment: the buttons settle price and ownership before they call.
 */
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Highway.Garage;

/// <summary>What a modification button changes.</summary>
public enum ModificationClass
{
    Colors,
    Wheels,
    Upgrades,
}

/// <summary>
/// The modification screen: bars and texts for the car in front, the colour, wheel and upgrade groups, and the
/// changes that the buttons make to the car's <see cref="KT_ModApplier"/>.
/// </summary>
public sealed class KT_ModHandler : Component
{
    /// <summary>
    /// The value at which a speed bar is full: a maxspeed of 280 fills 280 / 350 = 0.8 of it.
    /// </summary>
    private const float TopSpeedShown = 350;
    private const float HelperShown = 10;
    private const float BarRate = 5;

    private static readonly Rgba Chosen = new(0.65f, 1, 0);

    public required UiImage speedBar;
    public required UiImage handlingBar;
    public required UiImage brakeBar;
    public required UiImage maxSpeedBar;
    public required UiImage maxHandlingBar;
    public required UiImage maxBrakeBar;
    public required UiText speedText;
    public required UiText handlingText;
    public required UiText brakeText;
    public required UiText sirenText;
    public required UiText NOSText;
    public required UiText turboText;

    /// <summary>One for each <see cref="ModificationClass"/>, with the button that opens it.</summary>
    public required SceneObject[] classGroups;
    public required UiImage[] classButtons;

    /// <summary>
    /// The buttons' colours from before any was marked, in the order of classButtons, so that a
    /// deselected button gets its own back.
    /// </summary>
    private Rgba[] startingColours = [];

    /// <summary>
    /// Looked up afresh at each use, so it follows the garage's current car. Null while there is no
    /// garage or it has no created cars.
    /// </summary>
    public KT_ModApplier? currentApplier =>
        KT_MainMenuHandler.Instance is { createdCars.Count: > 0 } garage
            ? garage.CurrentCar.Find<KT_ModApplier>()
            : null;

    protected override void OnCreated() => startingColours = [.. classButtons.Select(button => button.Colour)];

    protected override void OnFrame()
    {
        if (currentApplier is not { } applier)
            return;
        var car = applier.car;
        float rate = Clock.Delta * BarRate;
        Approach(speedBar, car.maxspeed / TopSpeedShown, rate);
        Approach(handlingBar, car.highwaySteeringHelper / HelperShown, rate);
        Approach(brakeBar, car.highwayBrakingHelper / HelperShown, rate);
        Approach(maxSpeedBar, applier.maxUpgradeSpeed / TopSpeedShown, rate);
        Approach(maxHandlingBar, applier.maxUpgradeHandling / HelperShown, rate);
        Approach(maxBrakeBar, applier.maxUpgradeBrake / HelperShown, rate);
        speedText.SetNumber(applier.speedLevel);
        handlingText.SetNumber(applier.handlingLevel);
        brakeText.SetNumber(applier.brakeLevel);
        sirenText.Write(OnOff(applier.sirenPurchased && applier.sirenAttached));
        NOSText.Write(OnOff(applier.nosPurchased));
        turboText.Write(OnOff(applier.turboPurchased));
    }

    public void ChooseClass(ModificationClass chosen)
    {
        // The enum's number is the index, so classGroups and classButtons must both keep the
        // enum's order: Wheels is 1 and shows only classGroups[1].
        for (int i = 0; i < classGroups.Length; i++)
            classGroups[i].IsShown = i == (int)chosen;
        CheckButtonColors(chosen);
    }

    public void CheckButtonColors(ModificationClass chosen)
    {
        // Reads startingColours by the same index, so OnCreated must have run first.
        for (int i = 0; i < classButtons.Length; i++)
            classButtons[i].Colour = i == (int)chosen ? Chosen : startingColours[i];
    }

    public void ChangeChassisColor(Rgba colour) => Change(applier => applier.bodyColor = colour);

    public void ChangeWheels(int index) => Change(applier => applier.wheelIndex = index);

    public void UpgradeSpeed() => Change(applier => applier.speedLevel = Next(applier.speedLevel));

    public void UpgradeHandling() => Change(applier => applier.handlingLevel = Next(applier.handlingLevel));

    public void UpgradeBrake() => Change(applier => applier.brakeLevel = Next(applier.brakeLevel));

    public void UpgradeSiren() =>
        Change(applier =>
        {
            applier.sirenPurchased = true;
            // Sirens are created only when no front ones are alive, so a repeated call toggles the
            // existing set instead of adding another.
            if (applier.frontSirens.Alive() is null)
                applier.CreateSiren();
            applier.ToggleSiren();
        });

    public void UpgradeNOS() => Change(applier => applier.nosPurchased = true);

    public void UpgradeTurbo() => Change(applier => applier.turboPurchased = true);

    /// <summary>Pays for something from the garage's balance, which it must cover.</summary>
    public bool BuyProperty(int price) => GarageCurrency.TrySpend(price);

    private static int Next(int level) => Math.Min(level + 1, KT_ModApplier.MaxLevel);

    private static string OnOff(bool on) => on ? "ON" : "OFF";

    /// <summary>
    /// Closes a share of the gap, not a fixed step, so a bar slows as it nears its target. A frame
    /// of 0.02 s gives a rate of 0.02 * 5 = 0.1, which takes a bar at 0.5 with a target of 0.8 to
    /// 0.53.
    /// </summary>
    private static void Approach(UiImage bar, float target, float rate) =>
        bar.Fill = Scalar.Lerp(bar.Fill, target, rate);

    /// <summary>
    /// Does nothing without a current car. UpdateStats comes last so that it sees the value just
    /// set.
    /// </summary>
    private void Change(Action<KT_ModApplier> change)
    {
        if (currentApplier is not { } applier)
            return;
        change(applier);
        applier.UpdateStats();
    }
}
