using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;

namespace Skyrally.Game.HighwayLevels.Mines;

/// <summary>Goes off at a touch: it shows its first two children, shakes the camera, and is gone a moment later.</summary>
public sealed class Blast : Component, ITriggerListener, IContactListener
{
    // In real time.
    private const float FuseSeconds = 0.01f;
    private const float BurnSeconds = 2;
    private const int ShownChildren = 2;

    public SceneObject? _object;

    /// <summary>It has been touched, and is going off. A second touch meanwhile changes nothing.</summary>
    public bool IsGoingOff { get; private set; }

    public void OnTriggerEntered(Collider other) => GoOff();

    public void OnContactBegan(Contact contact) => GoOff();

    protected override void OnStarted() => _object = Owner;

    private void GoOff()
    {
        if (IsGoingOff || !Owner.IsActive)
            return;
        IsGoingOff = true;
        StartRoutine(GoingOff());
    }

    private IEnumerator<Wait> GoingOff()
    {
        yield return Wait.RealSeconds(FuseSeconds);
        foreach (var part in Owner.Children.Take(ShownChildren))
            part.Show();
        if (World.Graphics.MainCamera.Alive() is { } camera)
            World.Shakes.Start(camera.Owner, Shake.Explosion);
        yield return Wait.RealSeconds(BurnSeconds);
        (_object ?? Owner).Hide();
    }
}
