namespace Skyrally.Engine.Platform;

/// <summary>Short messages for the player, waiting for their turn on the screen.</summary>
public sealed class Notices
{
    private readonly Queue<string> waiting = [];

    public event Action<string>? Posted;

    /// <summary>Queues a message, unless the same one is waiting already.</summary>
    public void Post(string message)
    {
        if (!waiting.Contains(message))
            waiting.Enqueue(message);
        Posted?.Invoke(message);
    }

    /// <summary>Removes the oldest message, for whoever shows it.</summary>
    public string? Take() => waiting.TryDequeue(out var message) ? message : null;
}
