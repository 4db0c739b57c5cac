/*
 * Builds the sirens for a garage car and shows or hides them as one. UpdateStats calls CreateSiren
 * once a siren is purchased and no living front group exists; the groups made here are what stops
 * it from building them again. sirenAttached decides whether they are seen.
 */
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Vehicle.Lamps;
using Skyrally.Game.VehicleSupport;
using Keys = Skyrally.Game.Common.StoredKeys.GarageCar;

namespace Skyrally.Game.Highway.Garage;

// Sirens: copies of the templates where the headlights and the brake lights are.
public sealed partial class KT_ModApplier
{
    public const string FrontSirenName = "Front Siren Lights";
    public const string RearSirenName = "Rear Siren Lights";

    private const string MissingLights =
        "Vehicle is missing headlights or brakelights! In order to use sirens, you need to create at least two "
        + "headlights and two brakelights for your vehicles.";

    public void CreateSiren()
    {
        var lamps = Owner.FindAllBelow<DVK_Light>(includeHidden: true);
        var heads = lamps.Where(lamp => lamp.lightType == LightType.HeadLight).ToList();
        var brakes = lamps.Where(lamp => lamp.lightType == LightType.BrakeLight).ToList();
        // Leaving here keeps both groups unset, so the next UpdateStats tries again.
        if (heads.Count < 2 || brakes.Count < 2)
        {
            Log.Warning(MissingLights);
            return;
        }
        frontSirens = Group(FrontSirenName, frontSiren, heads);
        rearSirens = Group(RearSirenName, rearSiren, brakes);
        Show(sirenAttached);
    }

    /// <summary>Shows or hides the sirens, and keeps that.</summary>
    public void ToggleSiren()
    {
        sirenAttached = !sirenAttached;
        Show(sirenAttached);
        // Save writes the same key, so both must use the same name and flag.
        DVK_TypedPrefs.SetBool(Owner.Name + Keys.SirenAttached, sirenAttached);
    }

    private void Show(bool shown)
    {
        frontSirens?.IsShown = shown;
        rearSirens?.IsShown = shown;
    }

    private SceneObject Group(string name, Template? siren, List<DVK_Light> lights)
    {
        var group = Owner.AddChild(name);
        // Without a template the empty group is still returned, and counts as built.
        if (siren is null)
            return group;
        foreach (var light in lights)
        {
            var copy = World.Spawn(siren, light.Owner.Pose, group);
            // A negative local X is the left side, where scale (1, 1, 1) becomes (-1, 1, 1); a
            // lamp at exactly 0 stays unmirrored.
            if (Owner.PointToLocal(light.Owner.Position).X < 0)
                copy.LocalScale *= new Vector3(-1, 1, 1);
        }
        return group;
    }
}
