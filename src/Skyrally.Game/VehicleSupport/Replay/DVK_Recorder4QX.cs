using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Replay;

public enum RecordMode
{
    Neutral,
    Play,
    Record,
}

/// <summary>Records a car step by step, and replays it by giving the car the same controls and velocities again.</summary>
public sealed class DVK_Recorder4QX : Component
{
    public required DVK_CarControllerV34QX carController;

    /// <summary>What <see cref="Play()"/> replays.</summary>
    public Recorded? recorded;
    public RecordMode mode;

    private readonly List<PlayerInput> Inputs = [];
    private readonly List<Pose> Transforms = [];
    private readonly List<PlayerRigidBody> Rigidbodies = [];
    private Routine? replay;

    /// <summary>Starts a recording, or ends and saves the one under way.</summary>
    public void Record()
    {
        if (mode == RecordMode.Record)
        {
            mode = RecordMode.Neutral;
            SaveRecord();
            return;
        }
        if (mode == RecordMode.Play)
            Stop();
        mode = RecordMode.Record;
        Inputs.Clear();
        Transforms.Clear();
        Rigidbodies.Clear();
    }

    public void SaveRecord()
    {
        Log.Info("Record saved!");
        var records = DVK_Records4QX.Instance.records;
        recorded = new($"{records.Count}_{carController.Owner.Name}", [.. Inputs], [.. Transforms], [.. Rigidbodies]);
        records.Add(recorded);
    }

    /// <summary>Starts a replay from the recording's first pose, or ends the one under way.</summary>
    public void Play()
    {
        if (recorded is null || carController.IsDestroyed)
            return;
        if (mode == RecordMode.Play)
        {
            Stop();
            return;
        }
        mode = RecordMode.Play;
        if (recorded.transforms is [var start, ..])
            carController.Owner.Pose = start;
        replay = StartRoutine(Replay(recorded));
    }

    public void Play(Recorded recording)
    {
        Log.Info($"Replaying record {recording.recordName}");
        recorded = recording;
        Play();
    }

    public void Stop()
    {
        replay?.Stop();
        HandBack();
    }

    /// <summary>While a replay runs, carries the car through the recorded poses at one a frame, and then ends it.</summary>
    public IEnumerator<Wait> Repos()
    {
        foreach (var pose in recorded?.transforms ?? [])
        {
            if (mode != RecordMode.Play || carController.IsDestroyed)
                break;
            carController.Owner.Pose = pose;
            yield return Wait.EndOfFrame;
        }
        Stop();
    }

    protected override void OnStep()
    {
        if (mode != RecordMode.Record || carController.Alive() is not { } car)
            return;
        Inputs.Add(new(car));
        Transforms.Add(car.Owner.Pose);
        Rigidbodies.Add(new(car.rigid.Velocity, car.rigid.AngularVelocity));
    }

    private IEnumerator<Wait> Replay(Recorded recording)
    {
        var car = carController;
        for (int step = 0; step < recording.inputs.Length && mode == RecordMode.Play && !car.IsDestroyed; step++)
        {
            car.externalController = true;
            recording.inputs[step].ApplyTo(car);
            (car.rigid.Velocity, car.rigid.AngularVelocity) = recording.rigids[step];
            yield return Wait.Step;
        }
        HandBack();
    }

    private void HandBack()
    {
        mode = RecordMode.Neutral;
        carController.externalController = false;
    }
}
