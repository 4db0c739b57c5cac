using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.HighwayLevels.Missiles;

namespace Skyrally.Game.Highway.Driving;

// Putting the car back on the road.
public sealed partial class DVK_CarControllerV3
{
    private const float StalledKmh = 10;

    /// <summary>From the centre line, sideways or upright.</summary>
    private const float OffRoadMetres = 10;
    private const float ResetAheadMetres = 10;
    private const float RevivedKmh = 60;

    /// <summary>How far the car was turned from the road when it was last checked, -1..1.</summary>
    public float roadAngle;

    private static bool IsRunUnderWay => KT_GamePlayHandler.Instance is not { gameStarted: false };

    private bool IsOnRoad =>
        MathF.Abs(Owner.Position.X) <= OffRoadMetres && MathF.Abs(Owner.Position.Y) <= OffRoadMetres;

    /// <summary>Revives the car where it crashed, and takes the run up again.</summary>
    public void ResetCar()
    {
        Owner.Pose = new(Owner.Position + Vectors.Up, Owner.Angles.Y);
        rigid.IsKinematic = false;
        canControl = engineRunning = true;
        if (KT_PlayerHandler._instance.Alive() is { } player)
        {
            (player.CrashCounter, player.speed) = (0, RevivedKmh);
            player.fickingafterresetcar();
        }
        if (KT_GamePlayHandler.Instance is { } director)
            ShowRun(director);
        KT_CarCamera.instance.Alive()?.gameover = false;
        CountDownHandler._instance.Alive()?.CarSounds.Show();
        heliController._instance.Alive()?.HideMissile();
        World.Audio.IsListenerPaused = false;
        Clock.Scale = 1;
    }

    /// <summary>Puts the car on the centre line a little further on, unless it is crawling along the road.</summary>
    public void customResetCar()
    {
        if (IsRunUnderWay && !(speed <= StalledKmh && IsOnRoad))
            PutBack(height: 1);
    }

    /// <summary>Puts the car back if it has stalled or left the road.</summary>
    public void CheckRoadWidth()
    {
        if (roadPooling is null || rigid.IsKinematic || !IsRunUnderWay)
            return;
        roadAngle = TurnFromRoad(fullDegrees: 30, countsEnds: false);
        if (speed >= StalledKmh && IsOnRoad)
            return;
        PutBack(height: 2);
        Log.Info("check road width");
    }

    private static void ShowRun(KT_GamePlayHandler director)
    {
        var screens = director.Screens;
        screens.CrashImage.IsShown = screens.Revive.IsShown = false;
        screens.gameoverCanvas.IsShown = screens.Gameoveranimations.IsShown = false;
        director.Cameras.CompleteCamera.Hide();
        screens.gameplayCanvas.Show();
        director.ControllerActiveOnGamePlay();
        director.Sounds.gameplaymusic.Enabled = true;
        director.Sounds.CarSounds.Show();
        if (director.SelectMode == 3 && director.Events.PoliceCar is { IsShown: true })
            director.Events.PoliceChaseUI?.Show();
    }

    private void PutBack(float height)
    {
        Owner.Pose = new(new(0, height, Owner.Position.Z + ResetAheadMetres), Quaternion.Identity);
        (rigid.Velocity, rigid.AngularVelocity) = (Vectors.Forward * minimumSpeed / 2, Vector3.Zero);
    }
}
