namespace Skyrally.Game.Highway.Roads;

/// <summary>
/// Moves along and lays random tiles ahead of itself, never the same one twice running. The tiles are laid in its
/// parent's frame, which for a layer at the scene's root is the world's.
/// </summary>
public sealed class Move : Component
{
    private const int CopiesOfEachTile = 2;
    private const float TileMetres = 50;
    private const float LeadMetres = 100;

    /// <summary>At least two different ones.</summary>
    public required List<Template> Tiles;

    public float speed;
    public Vector3 forward = Vectors.Forward;

    /// <summary>Where the next tile goes.</summary>
    public float zPos;

    /// <summary>How many tiles are laid at the start.</summary>
    public int starTiles = 2;

    /// <summary>The last tile laid.</summary>
    public Template? prevRand;

    private static PoolManager Pool =>
        PoolManager.Instance.Alive() ?? throw new InvalidOperationException("Tiles need a pool in the scene.");

    protected override void OnStarted()
    {
        if (Tiles.Distinct().Count() < 2)
        {
            Enabled = false;
            throw new InvalidOperationException("At least two different tiles are needed.");
        }
        foreach (var tile in Tiles)
            Pool.CreatePool(tile, CopiesOfEachTile);
        for (int i = 0; i < starTiles; i++)
            LayTile();
    }

    protected override void OnFrame()
    {
        if (zPos < Owner.LocalPosition.Z + LeadMetres)
            LayTile();
        Owner.MoveLocally(forward * speed * Clock.Delta);
    }

    private void LayTile()
    {
        Template tile;
        do tile = Chance.Pick(Tiles);
        while (tile == prevRand);
        var spot = new Vector3(0, 0, zPos);
        if (Owner.Parent is { } frame)
            Pool.Reuse(tile, frame.PointToWorld(spot), frame.Rotation);
        else
            Pool.Reuse(tile, spot, Quaternion.Identity);
        prevRand = tile;
        zPos += TileMetres;
    }
}
