using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies;

public enum BodyDetail
{
    Full,
    Medium,

    /// <summary>The wheels and the loose part are merged into the shell.</summary>
    Far,
}

public enum LampKind
{
    Head,
    Brake,
    Reverse,
    LeftIndicator,
    RightIndicator,
}

/// <summary>A body's meshes at one level of detail. Those that the level does without are empty.</summary>
/// <param name="Shell">Its paint takes the material's colour; glass and trim keep their own.</param>
/// <param name="Wheel">Centred, with its axle along x and its face to +x: turn left ones half round about y.</param>
/// <param name="Caliper">Placed like the wheel, but does not spin: mirror left ones in x.</param>
/// <param name="LoosePart">The wing that can come off, about <see cref="CarBody.Hinge"/>, painted like the shell.</param>
/// <param name="Lamps">By <see cref="LampKind"/>, in the body's space and in their unlit colours.</param>
public sealed record BodyMeshes(Mesh Shell, Mesh Wheel, Mesh Caliper, Mesh LoosePart, IReadOnlyList<Mesh> Lamps)
{
    public Mesh Lamp(LampKind kind) => Lamps[(int)kind];
}

internal static class BodyDetails
{
    public static T Pick<T>(this BodyDetail detail, T full, T medium, T far) =>
        detail switch
        {
            BodyDetail.Full => full,
            BodyDetail.Medium => medium,
            _ => far,
        };
}
