using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Circuit;

/// <summary>On the player's circuit car: answers pickups, zones and walls, and keeps the car on the ground.</summary>
public sealed class TriggerHandler : Component, ITriggerListener, IContactListener
{
    private const float KilogramsAtWall = 3000;
    private const float KilogramsAfterWall = 1000;

    /// <summary>In newtons.</summary>
    private static readonly Vector3 Downforce = new(0, -50000, 0);

    public static TriggerHandler? _instance;

    /// <summary>The view of a win.</summary>
    public required SceneObject CompleteCameraAnimation;

    /// <summary>What the intro's shots are placed by.</summary>
    public required SceneObject CutScene;

    /// <summary>The last waypoint passed, to which a reset takes the car. It starts as the car's place on the grid.</summary>
    public required SceneObject CurrentIndex;

    private DVK_CarControllerV34QX Car => field ??= Owner.Get<DVK_CarControllerV34QX>();

    private static GameManager? Undecided =>
        GameManager._instance.Alive() is { GameComplete: false } director ? director : null;

    public void OnTriggerEntered(Collider other)
    {
        if (Undecided is not { } director)
            return;
        switch (other.Owner.Tag)
        {
            case Tags.Boost:
                other.Owner.Hide();
                director.Screens.NosFillAmount.Owner.Show();
                director.Screens.NosFillAmount.Fill = 1;
                director.Nos = true;
                break;
            case Tags.Fails:
                director.ShowFailedPanel();
                break;
            case Tags.ForLapTwo when Laps.AreTwo(GameManager.LevelNO) && !director.WrongWay.IsShown:
                director.PlayerProgress.lapcount = false;
                break;
        }
        if (other.Owner.Find<DVK_Waypoint4QX>() is not null)
            CurrentIndex = other.Owner;
    }

    public void OnContactBegan(Contact contact)
    {
        if (IsWall(contact) && Undecided is not null)
        {
            Car.rigid.Frozen = Car.isGrounded ? Freeze.PositionY : Freeze.RotationZ;
            if (Car.isGrounded)
            {
                Car.rigid.Mass = KilogramsAtWall;
                Car.rigid.AddForce(Downforce);
            }
        }
        ResetIfOutOfBounds(contact);
    }

    public void OnContactStayed(Contact contact)
    {
        if (IsWall(contact))
        {
            if (!Car.isGrounded)
                Car.rigid.AddForce(Downforce);
            Car.rigid.Frozen = Freeze.RotationZ;
        }
        ResetIfOutOfBounds(contact);
    }

    public void OnContactEnded(Contact contact)
    {
        if (IsWall(contact))
            (Car.rigid.Mass, Car.rigid.Frozen) = (KilogramsAfterWall, Freeze.None);
        ResetIfOutOfBounds(contact);
    }

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        // No step spends the force during a pause, so it would pile up.
        if (Undecided is { GameStart: true } && !Car.isGrounded && Clock.Scale > 0)
            Car.rigid.AddForce(Downforce);
    }

    /// <summary>A wall is met only while the race is undecided, but kept to and left after the finish too.</summary>
    private static bool IsWall(Contact contact) => contact.OtherObject.Tag == Tags.SideWalls;

    private void ResetIfOutOfBounds(Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.OutOfBounds)
            Car.ResetCarCustom();
    }
}
