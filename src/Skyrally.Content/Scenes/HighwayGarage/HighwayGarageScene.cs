using Skyrally.Content.Cars;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Garage;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>The highway's own garage, with its own balance: buy, paint, re-wheel and upgrade the cars.</summary>
public static class HighwayGarageScene
{
    /// <summary>What a save that has never been in the garage starts it with, enough for a car and a few extras.</summary>
    public const int FirstBalance = 10_000;

    public static void Build(Scene scene)
    {
        var store = scene.World.Preferences;
        if (!store.Has(StoredKeys.Currency))
            store.SetInt(StoredKeys.Currency, FirstBalance);
        var (spot, tagPoint) = GarageStand.Add(scene);
        scene.Add(GarageScreen.Build(spot, tagPoint, GarageStand.Cars(scene.World)));
        scene.Add(GarageScreen.Watermark());
    }

    /// <summary>The wheels that it sells: those of the garage's cars, the first of them free.</summary>
    public static KT_Wheels Wheels() =>
        new()
        {
            wheels =
            [
                .. CarAssets
                    .SpareWheels()
                    .wheels.Select(
                        (spare, index) =>
                            new KT_Wheels.Wheel
                            {
                                wheel = spare.wheel,
                                unlocked = index == 0,
                                price = 800,
                            }
                    ),
            ],
        };
}
