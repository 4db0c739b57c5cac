using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The kinds of ground that the highway car's tyres tell apart.</summary>
public sealed class DVK_GroundMaterials
{
    public const string AssetPath = "DVK Assets/DVK_GroundMaterials";

    public static DVK_GroundMaterials? instance;

    /// <summary>The first record also stands for any ground that is not listed.</summary>
    public required GroundMaterialFrictions[] frictions;

    /// <summary>On <see cref="terrainPhysicMaterial"/>, the number of the terrain's layer picks the record.</summary>
    public bool useTerrainSplatMapForGroundFrictions;
    public Surface? terrainPhysicMaterial;

    public static DVK_GroundMaterials Instance => instance ??= Running.World.Assets.Get<DVK_GroundMaterials>(AssetPath);
}
