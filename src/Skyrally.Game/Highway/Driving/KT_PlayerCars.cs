/*
 * Lists the drivable cars with their limits, price and lock state, loaded on the first use of
 * Instance and then shared, so a change to an entry shows to everyone who reads the same instance
 * later.
 */
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The cars that can be driven on the highway, in the garage's order.</summary>
public sealed class KT_PlayerCars
{
    public const string AssetPath = "KT_Assets/KT_PlayerCars";

    public static KT_PlayerCars? instance;

    public required Cars[] cars;
    public Template? bombedVehicleForBombMode;

    public static KT_PlayerCars Instance => instance ??= Running.World.Assets.Get<KT_PlayerCars>(AssetPath);

    public sealed class Cars
    {
        public required Template playerCar;
        public float maxSpeed = 200;
        public float maxHandling = 4;
        public float maxBraking = 4;
        public bool unlocked;
        public int price = 25000;
    }
}
