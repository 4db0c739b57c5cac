/*
 * Holds the garage's wheel catalogue, loaded from the assets on first use of Instance and kept in
 * a static field from then on.
 */
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Garage;

/// <summary>The wheels that the highway garage sells.</summary>
public sealed class KT_Wheels
{
    public const string AssetPath = "KT_Assets/KT_Wheels";

    public static KT_Wheels? instance;

    /// <summary>
    /// A wheel's index is part of the key its purchase is stored under, so reordering these would
    /// shift ownership.
    /// </summary>
    public required Wheel[] wheels;

    public static KT_Wheels Instance => instance ??= Running.World.Assets.Get<KT_Wheels>(AssetPath);

    public sealed class Wheel
    {
        public required Template wheel;
        public bool unlocked;
        public int price;
    }
}
