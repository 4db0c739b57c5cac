namespace Skyrally.Engine.Navigation;

/// <summary>Knows the way from wherever its object now is to a destination. It never moves the object itself.</summary>
public sealed class NavigationAgent : Component
{
    private readonly NavigationPath path = new();
    private (Vector3 From, Vector3? To, int Version) planned;

    /// <summary>The length of <see cref="DesiredVelocity"/>, in metres a second.</summary>
    public float Speed { get; set; } = 1;

    public Vector3? Destination { get; set; }

    /// <summary>An agent snaps to the nearest ground however far that is, so it is off the mesh only if there is none.</summary>
    public bool IsOnMesh => IsRunning && World.Navigation.HasGround;

    public bool HasPath => Path.IsValid;

    /// <summary>Planned on being read, if anything has changed.</summary>
    public NavigationPath Path
    {
        get
        {
            var wanted = IsRunning ? (Owner.Position, Destination, World.Navigation.Version) : default;
            if (wanted == planned)
                return path;
            planned = wanted;
            if (planned.To is { } goal)
                World.Navigation.FindPath(planned.From, goal, path);
            else
                path.Clear();
            return path;
        }
    }

    /// <summary>Toward the path's next corner; zero without a path or at its end.</summary>
    public Vector3 DesiredVelocity =>
        Path.CornerList is [var here, var next, ..] ? (next - here).Normalized() * Speed : default;
}
