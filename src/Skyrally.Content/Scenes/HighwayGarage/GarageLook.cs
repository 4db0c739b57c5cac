using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Garage;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>
/// Shows the options screen's switches in the hall: "Bloom" the camera's glow, "AO" the soft shadow under the cars,
/// and the graphics level the display lamps (from medium, with the pools that they throw) and their flares (at high).
/// </summary>
internal sealed class GarageLook : Component
{
    public const string ContactShadowName = "Contact shadow";

    private const int Medium = 1;
    private const int High = 2;

    public required Camera camera;
    public required Bloom bloom;
    public required Light[] lamps;
    public required Flare[] flares;

    protected override void OnFrame()
    {
        var store = World.Preferences;
        camera.Bloom = store.GetInt(StoredKeys.Bloom) == 1 ? bloom : null;
        bool shaded = store.GetInt(StoredKeys.AO) == 1;
        foreach (var car in KT_MainMenuHandler.Instance?.createdCars ?? [])
            car.FindChild(ContactShadowName)?.IsShown = shaded;
        int level = World.Graphics.QualityLevel;
        foreach (var lamp in lamps)
            lamp.Enabled = level >= Medium;
        foreach (var flare in flares)
            flare.Enabled = level >= High;
    }
}
