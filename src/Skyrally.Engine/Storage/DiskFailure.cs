namespace Skyrally.Engine.Storage;

/// <summary>Tells a full, read-only or missing disk from a fault of ours.</summary>
internal static class DiskFailure
{
    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
