namespace Skyrally.Content.Screens.Ads;

/// <summary>Holds the ads and the consent form, and suspends the game while one of them fills the screen.</summary>
internal sealed class Overlay : Component
{
    private readonly Queue<Action> answers = [];
    private SceneObject? fullScreen;

    public bool IsTaken => fullScreen is not null;

    /// <summary>Runs a callback after the game has had its turn in a frame, as a service's answer would arrive.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    public void TakeOver(SceneObject screen)
    {
        World.IsSuspended = true;
        fullScreen = Owner.AddChild(screen);
    }

    /// <summary>
    /// Gives the screen back at the end of this frame, so that the game never sees the key or click that asked for it.
    /// Only a frame's first request counts.
    /// </summary>
    public void Close(Action closed)
    {
        if (fullScreen is not { IsShown: true } screen)
            return;
        screen.Hide();
        Post(() =>
        {
            screen.Destroy();
            (fullScreen, World.IsSuspended) = (null, false);
            closed();
        });
    }

    protected override void OnLateFrame()
    {
        for (int due = answers.Count; due > 0; due--)
            Log.Guard(answers.Dequeue(), this);
    }
}
