using Skyrally.Engine.Physics;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>Shows a sign once its object has faced against a checkpoint's direction for a moment.</summary>
public sealed class WrongWayLogic : Component, IContactListener
{
    private const float OpposedCosine = -0.6f;
    private const float PatienceSeconds = 1.5f;

    public static WrongWayLogic? _instance;
    public static float dotProd;

    /// <summary>Faces the way the track runs.</summary>
    public required SceneObject WrongWayCheckPointTransform;
    public required SceneObject WrongWay;
    public bool inCollision;

    private Action? showSign;

    public void OnContactBegan(Contact contact) => inCollision = true;

    public void OnContactEnded(Contact contact) => inCollision = false;

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        dotProd = Vector3.Dot(WrongWayCheckPointTransform.Forward, Owner.Forward);
        if (dotProd <= OpposedCosine)
            CallLater(showSign ??= WrongWay.Show, PatienceSeconds);
        else
            WrongWay.Hide();
    }
}
