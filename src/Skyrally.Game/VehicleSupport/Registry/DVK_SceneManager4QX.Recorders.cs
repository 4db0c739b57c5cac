using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Replay;

namespace Skyrally.Game.VehicleSupport.Registry;

// Every car has a recorder on the registry's object, and they all record and replay together.
public sealed partial class DVK_SceneManager4QX
{
    public List<DVK_Recorder4QX> allRecorders = [];

    /// <summary>What the first recorder is doing.</summary>
    public RecordMode recordMode;

    /// <summary>Starts or ends a recording.</summary>
    public void Record() => allRecorders.ForEach(static recorder => recorder.Record());

    /// <summary>Starts or ends a replay.</summary>
    public void Play() => allRecorders.ForEach(static recorder => recorder.Play());

    public void Stop() => allRecorders.ForEach(static recorder => recorder.Stop());

    private void FollowRecorders()
    {
        if (World.Input.WasPressed(Settings.recordKB))
            Record();
        if (World.Input.WasPressed(Settings.playbackKB))
            Play();
        if (allRecorders is [var first, ..])
            recordMode = first.mode;
    }

    private void GiveRecorder(DVK_CarControllerV34QX car)
    {
        ListRecorders();
        if (!allRecorders.Exists(recorder => recorder.carController == car))
            Owner.Add(new DVK_Recorder4QX { carController = car });
    }

    private IEnumerator<Wait> DropIdleRecorders()
    {
        yield return Wait.Step;
        ListRecorders();
        foreach (var recorder in allRecorders)
            if (recorder.carController.IsDestroyed)
                recorder.Destroy();
        yield return Wait.Step;
        ListRecorders();
    }

    private void ListRecorders() => allRecorders = Owner.FindAllBelow<DVK_Recorder4QX>();
}
