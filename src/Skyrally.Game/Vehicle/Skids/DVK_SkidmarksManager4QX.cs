using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Vehicle.Skids;

/// <summary>Keeps a mesh of tyre marks for each kind of ground, and passes the wheels' marks to the right one.</summary>
public sealed class DVK_SkidmarksManager4QX : Component
{
    public DVK_Skidmarks4QX?[] skidmarks = [];

    /// <summary>Gives the index to pass as <paramref name="lastIndex"/> next time. A change of ground ends the streak.</summary>
    public int AddSkidMark(
        Vector3 pos,
        Vector3 normal,
        float intensity,
        int lastIndex,
        int groundIndex,
        float? width = null
    )
    {
        if (groundIndex >= skidmarks.Length || skidmarks[groundIndex] is not { } marks)
            return SkidRibbon.NoSection;
        // Each wheel changes ground at its own moment, so the index that it keeps names the ground with the section.
        var (section, lastGround) =
            lastIndex < 0 ? (SkidRibbon.NoSection, groundIndex) : Math.DivRem(lastIndex, skidmarks.Length);
        if (lastGround != groundIndex)
            return SkidRibbon.NoSection;
        marks.markWidth = width ?? marks.markWidth;
        section = marks.AddSkidMark(pos, normal, intensity, section);
        return section == SkidRibbon.NoSection ? section : section * skidmarks.Length + groundIndex;
    }

    protected override void OnStarted() =>
        skidmarks = Array.ConvertAll(DVK_Circuit_Racing_Grounded.Instance.frictions, SpawnMarks);

    private DVK_Skidmarks4QX? SpawnMarks(GroundMaterialFrictions ground)
    {
        if (ground.skidmark is not { } template)
            return null;
        var marks = World.Spawn(template, Pose.Origin, Owner);
        marks.Name += $"_{ground.groundMaterial?.Name}";
        return marks.Get<DVK_Skidmarks4QX>();
    }
}
