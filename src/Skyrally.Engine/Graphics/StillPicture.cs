namespace Skyrally.Engine.Graphics;

/// <summary>
/// A photograph of a small set, for the UI. The set has a world of its own, and so its own sun and atmosphere. It is
/// built and drawn once, when the picture is first shown; a game without a renderer never pays for it.
/// </summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="build">Adds the subject, a sun and one camera, whose backdrop may be a clear colour.</param>
public sealed class StillPicture(int width, int height, Action<Scene> build) : Texture(width, height)
{
    /// <summary>The set is drawn this many times larger each way, which smooths its edges.</summary>
    private const int Enlargement = 3;

    public bool IsTaken { get; private set; }

    /// <summary>Builds the set and keeps its picture.</summary>
    /// <param name="host">Lends its assets, log and graphics profile.</param>
    /// <param name="shoot">Returns the pixels of a camera's picture, in rows from the top.</param>
    public void Take(World host, Func<Camera, PackedRgba[]> shoot)
    {
        IsTaken = true;
        var studio = new World { Log = host.Log, Assets = host.Assets };
        studio.Graphics.Profile = host.Graphics.Profile;
        studio.Catalogue.Add(new(0, nameof(StillPicture), build));
        studio.OpenScene(nameof(StillPicture));
        if (studio.Graphics.MainCamera is not { } camera)
        {
            host.Log.Fault(new InvalidOperationException("The set has no camera."), this);
            return;
        }
        camera.Target = new(Width * Enlargement, Height * Enlargement);
        Shrink(shoot(camera));
    }

    private void Shrink(PackedRgba[] large)
    {
        var pixels = Pixels;
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var sum = Vector4.Zero;
            for (int row = y * Enlargement; row < (y + 1) * Enlargement; row++)
                foreach (var sample in large.AsSpan((row * Width + x) * Enlargement, Enlargement))
                    sum += new Vector4(sample.R, sample.G, sample.B, sample.A);
            sum /= Enlargement * Enlargement;
            pixels[y * Width + x] = new((byte)sum.X, (byte)sum.Y, (byte)sum.Z, (byte)sum.W);
        }
        Commit();
    }
}
