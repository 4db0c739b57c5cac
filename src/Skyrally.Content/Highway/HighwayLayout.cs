namespace Skyrally.Content.Highway;

/// <summary>Where things lie across the highway, in metres. It runs along +z, centred on x = 0, with its surface at y = 0.</summary>
public static class HighwayLayout
{
    public const int Lanes = 4;
    public const float LaneWidth = 3.5f;

    /// <summary>From the middle to the edge line.</summary>
    public const float HalfWidth = Lanes * LaneWidth / 2;

    /// <summary>From the middle to the guard rail, and to the face of the unseen wall that backs it.</summary>
    public const float RailOffset = HalfWidth + 0.8f;

    /// <summary>Where the road begins: far enough behind a start at z = 0 for a camera to look back.</summary>
    public const float StartZ = -300;

    /// <summary>The x of the middle of a lane, counted from 0 on the left.</summary>
    public static float LaneX(int lane) => (lane + 0.5f) * LaneWidth - HalfWidth;
}
