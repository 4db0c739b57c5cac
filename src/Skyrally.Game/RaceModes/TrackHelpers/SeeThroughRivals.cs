using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>On a trigger round a rival: changes its looks while the player is inside it during a race.</summary>
public abstract class SeeThroughRival : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => Notice(other, isInside: true);

    public void OnTriggerExited(Collider other) => Notice(other, isInside: false);

    protected abstract void Dress(bool isSeeThrough);

    private void Notice(Collider other, bool isInside)
    {
        if (other.Owner.Tag == Tags.Player && RaceDirector.Current is { GameStart: true })
            Dress(isInside);
    }
}

/// <summary>Makes several models see-through, each in a material of its own.</summary>
public sealed class AICar_Transparent : SeeThroughRival
{
    public required Model[] meshRenderer;
    public required Material[] mainMaterial;
    public required Material[] transparentMat;

    protected override void Dress(bool isSeeThrough)
    {
        for (int i = 0; i < meshRenderer.Length; i++)
            meshRenderer[i].Material = (isSeeThrough ? transparentMat : mainMaterial)[i];
    }
}

/// <summary>Makes only the second of an object's models see-through.</summary>
public sealed class AICar_Transparent_Extra : SeeThroughRival
{
    public required Model[] meshRenderer;
    public required Material[] OriginalMat;
    public required Material[] TransparentMat;

    protected override void Dress(bool isSeeThrough) =>
        meshRenderer[1].Material = (isSeeThrough ? TransparentMat : OriginalMat)[0];
}
