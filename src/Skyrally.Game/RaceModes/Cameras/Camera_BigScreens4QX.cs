/*
 * Gives a screen its changing shots of the race. At the start it remembers its parent, collects
 * the fixed points by name, cuts once and then cuts again on a timer. Each cut draws a point,
 * rejects it if it is unusable, moves the camera under the matching parent and copies the point's
 * pose.
 */
namespace Skyrally.Game.RaceModes.Cameras;

/// <summary>A spectator camera that cuts between fixed points and one on the player's car.</summary>
public sealed class Camera_BigScreens4QX : Component
{
    public const string PointName = "Camera_Point";
    public const string OnboardName = "cameraInPlayer";

    private const float FirstCutSeconds = 2;
    private const float FarthestMetres = 10000;
    private const float OnboardChance = 15f / 25;
    private const float NearestChance = 10f / 15;
    private const int MostTries = 100;

    public SceneObject? player;

    /// <summary>Seconds between cuts.</summary>
    public int interval = 15;

    /// <summary>The chosen point.</summary>
    public SceneObject? atualCam;
    public SceneObject[] camera_Point = [];

    /// <summary>The parent that the camera started under.</summary>
    private SceneObject? pai;

    /// <summary>Stays where it is if no usable point turns up.</summary>
    public void ChangeCamPoint()
    {
        // An unusable draw is simply drawn again, and the cap keeps a scene full of hidden points
        // from looping forever.
        for (int tries = 0; tries < MostTries && camera_Point.Length > 0; tries++)
        {
            if (Draw() is not { } point || !IsUsable(point))
                continue;
            atualCam = point;
            // Under the car the camera rides along; the pose is copied only once per cut, so a
            // fixed parent would leave it behind.
            Owner.SetParent(point.Name == OnboardName ? player : pai);
            CamPosition();
            return;
        }
    }

    /// <summary>The index of the point nearest to the player.</summary>
    public int cameraCloserPlayer()
    {
        if (camera_Point is [{ IsDestroyed: true }, ..])
            CollectPoints();
        // Index 0 is also the answer without a player, or with every point 10000 m away or
        // farther.
        var (nearest, least) = (0, FarthestMetres);
        for (int i = 0; player is not null && i < camera_Point.Length; i++)
            if (Vector3.Distance(camera_Point[i].Position, player.Position) is var distance && distance < least)
                (nearest, least) = (i, distance);
        return nearest;
    }

    public void CamPosition()
    {
        if (atualCam.Alive() is { } point)
            Owner.Pose = point.Pose;
    }

    public void VerifyOcclusionModule()
    {
        if (atualCam is not null && !IsUsable(atualCam))
            ChangeCamPoint();
    }

    protected override void OnStarted()
    {
        pai = Owner.Parent;
        CollectPoints();
        ChangeCamPoint();
        // The interval is read here once, so a later change to it does not alter the rhythm.
        CallRepeatedly(ChangeCamPoint, FirstCutSeconds, interval);
    }

    /// <summary>
    /// A point without a parent counts as usable.
    /// </summary>
    private static bool IsUsable(SceneObject point) => !point.IsDestroyed && point.Parent is not { IsActive: false };

    private void CollectPoints() => camera_Point = [.. World.Objects().Where(found => found.Name == PointName)];

    /// <summary>
    /// With a car, 60% of draws go onboard, 40% × 2/3 ≈ 27% to the nearest point and the remaining
    /// 13% or so to a random one.
    /// </summary>
    private SceneObject? Draw()
    {
        if (player.Alive() is not { } car)
            return Chance.Pick(camera_Point);
        if (Chance.Happens(OnboardChance))
            return car.FindChild(OnboardName) ?? Nearest();
        return Chance.Happens(NearestChance) ? Nearest() : Chance.Pick(camera_Point);
    }

    private SceneObject? Nearest()
    {
        // Finding the index may replace the array.
        int index = cameraCloserPlayer();
        return camera_Point.ElementAtOrDefault(index);
    }
}
