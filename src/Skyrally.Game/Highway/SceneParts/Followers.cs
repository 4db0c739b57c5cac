using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;

namespace Skyrally.Game.Highway.SceneParts;

/// <summary>Answers a click, as long as there is a camera to hear it from. It makes no sound of its own.</summary>
public sealed class KT_ButtonSound : Component, IClickListener
{
    public bool heard;

    public void OnClick(Finger finger) => heard = World.Graphics.MainCamera is not null;
}

/// <summary>A UI element that stays beside a car on screen, a metre to its left or right.</summary>
public sealed class KT_Viewport : Component
{
    public SceneObject? target;
    public bool leftSide;

    protected override void OnLateFrame()
    {
        target = target.Alive() ?? World.Find<DVK_CarControllerV3>()?.Owner;
        if (target is null || World.Graphics.MainCamera is not { } camera)
            return;
        var beside = target.Position + Vectors.Right * (leftSide ? -1 : 1);
        Owner.Position = camera.WorldToScreen(beside) with { Z = 0 };
    }
}

/// <summary>Keeps its object from one scene to the next; a later copy goes at once.</summary>
public sealed class KT_Watermark : Component
{
    public static KT_Watermark? instance;

    protected override void OnCreated() => KeptAcrossScenes.Keep(ref instance, this);
}

/// <summary>Keeps a shadow flat under its parent, turned with the parent's heading.</summary>
public sealed class KT_ShadowRotConst : Component
{
    public SceneObject? root;

    protected override void OnStarted() => root = Owner.Parent;

    protected override void OnFrame() => Owner.Angles = new(90, root?.Angles.Y ?? 0, 0);
}

/// <summary>Measures the models on and below an object.</summary>
public sealed class KT_GetBounds : Component
{
    public Vector3 GetBoundsCenter(SceneObject target) => DVK_GetBounds.GetBoundsCenter(target);
}

/// <summary>
/// A side barrier that pushes a player's car back toward the road while it is inside, and stops it sliding
/// sideways or rolling into the barrier.
/// </summary>
public sealed class KT_BarrierCollisionProtector : Component, ITriggerListener
{
    /// <summary>Metres a second squared.</summary>
    private const float Push = 100;

    public enum CollisionSide
    {
        Left,
        Right,
    }

    public CollisionSide collisionSide;

    private Body? carBody;

    public void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        carBody ??= other.Owner.FindAbove<DVK_CarControllerV3>()?.rigid;
        if (carBody is not { } body)
            return;
        body.AddForce(Vectors.Right * (collisionSide == CollisionSide.Left ? Push : -Push), ForceKind.Acceleration);
        body.Velocity = body.Velocity with { X = 0 };
        body.AngularVelocity = body.AngularVelocity with { Z = 0 };
    }
}
