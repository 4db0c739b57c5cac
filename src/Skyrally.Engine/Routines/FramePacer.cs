namespace Skyrally.Engine.Routines;

/// <summary>Tells a host how many logic frames to run for each picture, so the game keeps its pace on any display.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that needs more than this sees the game slow down instead.</summary>
    public const int MostFramesPerPicture = 6;

    /// <summary>The fraction of a frame by which a picture may come early or late and still count as on time.</summary>
    private const double Slack = 0.3;

    /// <summary>How much of that is forgiven with each picture: a display this close to 60 Hz sets the pace.</summary>
    private const double Forgiven = 0.025;

    private const double RateWindowSeconds = 0.5;

    private double framesOwed = 1;
    private double countedSeconds;
    private int countedPictures;

    /// <summary>Pictures per second, lately.</summary>
    public float DrawRate { get; private set; } = Clock.FramesPerSecond;

    /// <summary>How long to rest when no frame was due.</summary>
    public double SecondsToNextFrame => Math.Max(0, 1 - framesOwed) / Clock.FramesPerSecond;

    /// <summary>Takes the seconds since the last call, and gives the frames to run now. With none, draw nothing.</summary>
    public int Advance(double seconds)
    {
        framesOwed = Math.Min(framesOwed + seconds * Clock.FramesPerSecond, MostFramesPerPicture);
        countedSeconds += seconds;
        int frames = (int)(framesOwed + Slack);
        if (frames == 0)
            return 0;

        framesOwed -= frames;
        if (framesOwed < Slack)
            framesOwed -= Math.Clamp(framesOwed, -Forgiven, Forgiven);
        CountPicture();
        return frames;
    }

    private void CountPicture()
    {
        countedPictures++;
        if (countedSeconds < RateWindowSeconds)
            return;
        DrawRate = (float)(countedPictures / countedSeconds);
        (countedPictures, countedSeconds) = (0, 0);
    }
}
