/*
 * Picks the nearest lights, other than suns, whose reach touches a camera's view. ChooseFor
 * refills one shared list, from which Chosen and Reach then answer, so it has to run first for
 * each camera.
 */
using System.Runtime.InteropServices;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>The few point and spot lights that really light what a camera sees.</summary>
internal sealed class Lamps(GraphicsProfile profile)
{
    private readonly int limit = profile == GraphicsProfile.Software ? 2 : 6;
    /// <summary>
    /// Chosen exposes this list's own storage, so do not keep its span across a call to ChooseFor.
    /// </summary>
    private readonly List<Light> chosen = [];

    /// <summary>From near to far.</summary>
    public ReadOnlySpan<Light> Chosen => CollectionsMarshal.AsSpan(chosen);

    public void ChooseFor(Camera camera)
    {
        chosen.Clear();
        var lights = camera.World.Graphics.Lights;
        var frustum = camera.Frustum;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light is not { Kind: not LightKind.Sun, LightsSurfaces: true, Intensity: > 0, Range: > 0 })
                continue;
            if (!frustum.Touches(Bounds.Around(light.Owner.Position, new(2 * light.Range))))
                continue;
            // The light goes in before those farther away. With a limit of two and lamps at 5 and
            // 9 metres, one at 7 takes place 1 and the one at 9 drops out.
            int place = chosen.Count;
            while (place > 0 && Remoteness(chosen[place - 1]) > Remoteness(light))
                place--;
            chosen.Insert(place, light);
            if (chosen.Count > limit)
                chosen.RemoveAt(limit);
        }

        float Remoteness(Light light) => Vector3.DistanceSquared(light.Owner.Position, camera.Owner.Position);
    }

    /// <summary>
    /// Measures from the nearest point of the box, so a long thing counts even if its centre is out
    /// of range.
    /// </summary>
    public bool Reach(in Bounds bounds)
    {
        foreach (var lamp in chosen)
            if (Vector3.Distance(bounds.NearestPoint(lamp.Owner.Position), lamp.Owner.Position) < lamp.Range)
                return true;
        return false;
    }
}
