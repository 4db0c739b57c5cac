using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Game.Vehicle.Settings;

/// <summary>The kinds of ground that tyres tell apart. A record's place in the list is its ground index.</summary>
public sealed class DVK_Circuit_Racing_Grounded
{
    public const string AssetPath = "DVK Assets4QX/DVK_Circuit_Racing_Grounded";

    public static DVK_Circuit_Racing_Grounded? instance;

    /// <summary>The first record also stands for any ground that is not listed.</summary>
    public required GroundMaterialFrictions[] frictions;
    public TerrainFrictions[] terrainFrictions = [];

    public static DVK_Circuit_Racing_Grounded Instance =>
        instance ??= Running.World.Assets.Get<DVK_Circuit_Racing_Grounded>(AssetPath);
}

/// <summary>How a tyre grips, smokes and marks on one kind of ground.</summary>
public sealed class GroundMaterialFrictions
{
    public Surface? groundMaterial;
    public float forwardStiffness = 1;
    public float sidewaysStiffness = 1;

    /// <summary>The slip beyond which traction control acts, and smoke and marks appear.</summary>
    public float slip = 0.25f;
    public float damp = 1;
    public float volume = 1;
    public Template? groundParticles;
    public SoundClip? groundSound;
    public Template? skidmark;
}

/// <summary>The ground that each layer of a terrain stands for, in layer order.</summary>
public sealed class TerrainFrictions
{
    public Surface? groundMaterial;
    public SplatmapIndexes[] splatmapIndexes = [];
}

public sealed class SplatmapIndexes
{
    /// <summary>A ground index.</summary>
    public int index;
}
