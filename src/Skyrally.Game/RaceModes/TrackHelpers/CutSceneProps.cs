namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Takes the pose of a named object whenever it is enabled.</summary>
public sealed class PositionReset : Component
{
    /// <summary>The object's name, not its tag.</summary>
    public required string TagName;

    protected override void OnEnabled()
    {
        if (World.FindNamed(TagName) is { } model)
            Owner.Pose = model.Pose;
    }
}

/// <summary>Leaves its parent a moment after it starts.</summary>
public sealed class UnChildCharacter : Component
{
    private const float HeldSeconds = 0.11f;

    protected override void OnStarted() => StartRoutine(LetGo());

    private IEnumerator<Wait> LetGo()
    {
        yield return Wait.Seconds(HeldSeconds);
        Owner.SetParent(null);
    }
}

/// <summary>Swaps a cut-scene's stand-in for the real body after a while.</summary>
public sealed class cutscenebody : Component
{
    public required SceneObject bodyoriginal;
    public required SceneObject bodyfake;

    /// <summary>Seconds.</summary>
    public float activebodytime;

    public void Updater()
    {
        bodyoriginal.Show();
        bodyfake.Hide();
        Enabled = false;
    }

    protected override void OnStarted() => CallLater(Updater, activebodytime);
}

/// <summary>Hides a target when told to.</summary>
public sealed class TargetAchive : Component
{
    public required SceneObject TargetSelf;

    public void Startt() => TargetSelf.Hide();
}

/// <summary>Destroys its object once that has been active for long enough.</summary>
public sealed class destroyAfter : Component
{
    // In seconds.
    public float destroyTime = 5;
    public float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer >= destroyTime)
            Owner.Destroy();
    }
}
