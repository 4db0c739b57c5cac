namespace Skyrally.Engine.Maths;

/// <summary>Smooth gradient noise within about -1..1, with features one unit apart. It has no state.</summary>
public static class Noise
{
    public static float At(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float u = x - column;
        float v = y - row;
        float near = float.Lerp(Corner(0, 0), Corner(1, 0), Fade(u));
        float far = float.Lerp(Corner(0, 1), Corner(1, 1), Fade(u));
        return float.Lerp(near, far, Fade(v)) * 1.4f;

        float Corner(int right, int up)
        {
            uint hash = Hash(column + right, row + up, seed);
            return ((hash & 0xFFFF) / 32767.5f - 1) * (u - right) + ((hash >> 16) / 32767.5f - 1) * (v - up);
        }

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    }

    /// <summary>Several layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0)
    {
        float sum = 0;
        for (int layer = 0, scale = 1; layer < layers; layer++, scale *= 2)
            sum += At(x * scale, y * scale, seed + layer) / scale;
        return sum * 0.75f;
    }

    /// <summary>A number within 0..1 that is fixed for each grid point and unrelated to its neighbours.</summary>
    public static float Speckle(int x, int y, int seed = 0) => Hash(x, y, seed) / (float)uint.MaxValue;

    private static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return hash ^ hash >> 16;
    }
}
