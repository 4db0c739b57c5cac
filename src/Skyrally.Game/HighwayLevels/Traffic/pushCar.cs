using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Services.Device;

namespace Skyrally.Game.HighwayLevels.Traffic;

/// <summary>
/// Lets a traffic car be smashed in a career level: it goes up in flames, is thrown off the road and put away, and the
/// traffic brings it back later. It sits on the car's own object for smashing, at the car's origin.
/// </summary>
public sealed class pushCar : Component, ITriggerListener
{
    /// <summary>What the player's car is called by those of its parts that smash without a tag.</summary>
    public const string PlayerCube = "Cube";

    /// <summary>The layer of a smashed car's renderers while it is thrown.</summary>
    public const int BlownLayer = Layers.Vehicles;

    public const float FlightSeconds = 0.5f;
    public const float PutAwaySeconds = 1;

    private const float HiddenAfterSeconds = 0.1f;
    private const float FlightStepSeconds = 0.01f;

    /// <summary>The share of the way to the flight's end that is covered in a second.</summary>
    private const float FlightRate = 2;
    private const long StandingMilliseconds = 100;
    private const int MinesLevel = 2;
    private const float ResetAheadMetres = 300;
    private const float ParentAheadMetres = 250;

    private static readonly (float Least, float Most) FlightX = (1, 20),
        FlightY = (5, 20);

    /// <summary>The one that started last.</summary>
    public static pushCar? _instance;

    /// <summary>The traffic cars that the player's own car has smashed in this run.</summary>
    public static int CrashhitCounter;

    /// <summary>Carries the solid box, which is off while the car is thrown.</summary>
    public required SceneObject Collides;

    /// <summary>Goes off with the car each time that it is shown.</summary>
    public required SceneObject Explosion;

    /// <summary>A second explosion, which stays where the car was smashed and removes itself.</summary>
    public Template? ExplosionCopy;

    /// <summary>What is seen of the car, shown when it is put away.</summary>
    public required SceneObject CarBody;
    public SceneObject? CarShadow;
    public Drawable[] AllMeshRenders = [];

    /// <summary>The height at which a smashed car is put back.</summary>
    public float ResetYValue;

    /// <summary>The root of the car.</summary>
    public SceneObject? actualBody;

    /// <summary>The car was smashed and has yet to be put back.</summary>
    public bool Job;

    /// <summary>The car was smashed by one of the player's missiles.</summary>
    public bool CarShooting;

    /// <summary>A copy of the stored key that turns vibration off.</summary>
    public int danger;
    public float timer;
    public Vector3 enemyPosition;
    public Vector3 blowVector;

    private static bool IsPlayerMoving => DVK_CarControllerV3.Instance.Alive() is { speed: > 0 };

    /// <summary>Zeroes the count of smashed cars, for a new run. A car that starts in mid-run leaves it alone.</summary>
    public static void ResetRun() => CrashhitCounter = 0;

    public void OnTriggerEntered(Collider other)
    {
        if (KT_GamePlayHandler.Instance is not { } director)
            return;
        var hit = other.Owner;
        if (hit.Tag is Tags.Pickups or Tags.Body || hit.Name == PlayerCube)
            MeetPlayer(director);
        else if (hit.Tag is Tags.PlayerShot or Tags.Plough)
            MeetShot(director, hit);
        else if (hit.Tag == Tags.PoliceCar)
            MeetPolice(director);
        else if (hit.Tag == Tags.Hurdle && director is not { IsCareer: true } && director.levelSelected != MinesLevel)
            Owner.Parent?.Hide();
    }

    /// <summary>Starts the car's flight off the road.</summary>
    public void BlowCars() => StartRoutine(BlowAway());

    public void ambulancenotactivecar() => Explosion.Hide();

    /// <summary>Puts a smashed car back on the road, ahead, whole and seen.</summary>
    public void resetcar()
    {
        timer = 0;
        if (actualBody is { } body)
            body.Position = new(enemyPosition.X, ResetYValue, body.Position.Z + ResetAheadMetres);
        if (!KeepsItsPlace(KT_GamePlayHandler.Instance?.levelSelected ?? KT_GamePlayHandler.EndlessLevel))
            Owner.Parent?.Position = Owner.Position + Vectors.Forward * ParentAheadMetres;
        ShowRenderers(true, KT_CorvessaProperties.Instance.TrafficLayer);
        CarShadow?.Show();
        Job = false;
    }

    /// <summary>The smashed car is put away, for the traffic to bring it back.</summary>
    public void NendAwGaiBhtSakht()
    {
        SolidBox?.Enabled = true;
        actualBody?.Hide();
        CarBody.Show();
    }

    protected override void OnEnabled() => actualBody = Owner.Root;

    protected override void OnStarted()
    {
        _instance = this;
        Explosion.Hide();
        CarBody.Show();
        CarShadow?.Show();
        danger = World.Preferences.GetInt(StoredKeys.DangerOff);
    }

    private BoxCollider? SolidBox => Collides.Find<BoxCollider>();

    /// <summary>The levels in which a car that is put back is not sent further up the road.</summary>
    private static bool KeepsItsPlace(int level) => level is 1 or 9 or 11 or 14;

    // All of the player's colliders meet the car, but only the first smashes and counts.
    private void MeetPlayer(KT_GamePlayHandler director)
    {
        if (Job)
            return;
        if (!IsPlayerMoving || director.LevelComplete)
        {
            if (danger == 0)
                CustomVibration.Vibrate(StandingMilliseconds);
            return;
        }
        if (director.selectedModeReaction != 1)
            return;
        CrashhitCounter++;
        director.Hud.DestroyCounter?.SetNumber(CrashhitCounter);
        Smash(director);
    }

    /// <summary>A missile of the player's or something that clears the road: neither counts as the player's collision.</summary>
    private void MeetShot(KT_GamePlayHandler director, SceneObject shot)
    {
        if (Job || !IsPlayerMoving || director.LevelComplete || director.selectedModeReaction != 1)
            return;
        if (shot.Tag == Tags.PlayerShot)
        {
            (shot.Parent ?? shot).Destroy();
            CarShooting = true;
        }
        else if (director is { IsCareer: true, levelSelected: MinesLevel })
            shot.Hide();
        Smash(director);
    }

    // The police car needs no reason. It marks the car as smashed all the same, or the car would come back unseen.
    private void MeetPolice(KT_GamePlayHandler director)
    {
        if (!director.IsLowEndDevice)
            GoOff();
        Blow(director);
        Job = true;
    }

    private void Smash(KT_GamePlayHandler director)
    {
        if (!director.IsLowEndDevice)
        {
            GoOff();
            if (ExplosionCopy is not null)
                World.Spawn(ExplosionCopy, Owner.Pose);
        }
        Blow(director);
        Job = true;
    }

    private void GoOff()
    {
        Explosion.Hide();
        Explosion.Show();
    }

    private void Blow(KT_GamePlayHandler director)
    {
        BlowCars();
        director.PlayCrashAudio();
        SolidBox?.Enabled = false;
        CallLater(NendAwGaiBhtSakht, PutAwaySeconds);
    }

    private IEnumerator<Wait> BlowAway()
    {
        if (actualBody is not { } body)
            yield break;
        enemyPosition = body.Position;
        blowVector = new(
            Chance.Between(FlightX.Least, FlightX.Most),
            Chance.Between(FlightY.Least, FlightY.Most),
            body.Position.Z
        );
        CarShadow?.Hide();
        while (timer < FlightSeconds)
        {
            timer += Clock.Delta;
            body.Position = Vectors.Lerp(Owner.Position, blowVector, FlightRate * Clock.Delta);
            if (timer >= HiddenAfterSeconds)
                ShowRenderers(false, BlownLayer);
            yield return Wait.Seconds(FlightStepSeconds);
        }
        yield return Wait.Frame;
    }

    private void ShowRenderers(bool isShown, int layer)
    {
        foreach (var renderer in AllMeshRenders)
            (renderer.Enabled, renderer.Owner.Layer) = (isShown, layer);
    }
}
