using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>Draws a spinning coin on each of some objects that stay where they are, while it is shown, in one call.</summary>
public sealed class CoinRow(IReadOnlyList<SceneObject> coins) : Drawable
{
    /// <summary>Each coin lags the one before, so a ripple runs along the row.</summary>
    private const float LagDegrees = 20;

    private readonly Mesh mesh = new();
    private Bounds? bounds;
    private float degrees;

    public override Bounds Bounds => bounds ??= Measure();

    /// <summary>To be called when the coins have been put somewhere else.</summary>
    public void NoteMove() => bounds = null;

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        mesh.Resize(0, 0);
        for (int i = 0; i < coins.Count; i++)
        {
            if (!coins[i].IsActive)
                continue;
            var position = coins[i].Position;
            bool isNear = Vector3.Distance(position, view.Eye.Position) < Coins.PlainFrom;
            Append(isNear ? Coins.Fine : Coins.Plain, new Pose(position, degrees - i * LagDegrees).Matrix);
        }
        mesh.Commit();
        if (mesh.TriangleCount > 0)
            items.Add(new(mesh, Materials.Plain, Matrix4x4.Identity));
    }

    protected override void OnFrame() => degrees = (degrees + Coins.SpinDegreesPerSecond * World.Clock.Delta) % 360;

    private void Append(Mesh coin, in Matrix4x4 matrix)
    {
        var (firstVertex, firstIndex) = (mesh.Vertices.Length, mesh.Indices.Length);
        mesh.Resize(firstVertex + coin.Vertices.Length, firstIndex + coin.Indices.Length);
        for (int i = 0; i < coin.Vertices.Length; i++)
        {
            ref var vertex = ref mesh.Vertices[firstVertex + i];
            vertex = coin.Vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
        }
        for (int i = 0; i < coin.Indices.Length; i++)
            mesh.Indices[firstIndex + i] = firstVertex + coin.Indices[i];
    }

    private Bounds Measure()
    {
        var all = new Bounds(coins[0].Position, coins[0].Position);
        for (int i = 1; i < coins.Count; i++)
            all = all.Including(coins[i].Position);
        return new(all.Min - new Vector3(Coins.Radius), all.Max + new Vector3(Coins.Radius));
    }
}
