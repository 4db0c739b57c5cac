/*
 * Adds the tag for a police car to the shared tags.
 */
namespace Skyrally.Game.Common;

public static partial class Tags
{
    public const string PoliceCar = "policecar";
}
