/*
 * Keeps four looping parts of a cockpit's sound in step with the gearbox's make-believe revs and
 * the wheels' flags. OnStarted gathers the sources in the order in which they sit on the object,
 * and that order alone decides which is which. While the car is controlled, each frame goes
 * through Drive and FollowWheels; a change of that flag starts or stops all the sources through
 * SwitchAll.
 */
using Skyrally.Engine.Audio;

namespace Skyrally.Game.RaceModes.Cockpit.Extras;

/// <summary>Plays a cockpit model's own sounds. Its object holds four sources: engine, skid, roll and bump.</summary>
public sealed class AudioControl : Component
{
    private const float VolumeStep = 0.05f;
    private const float ShiftingVolume = 0.2f;
    private const float FullRollKmh = 20;
    private const float LoudestRoll = 0.7f;

    public required CockpitCar car1;
    public required CockpitGearBox GB;
    public skidMarks[] SM = [];
    public float maxPitch = 2.4f;
    public bool skidPlay;

    private SoundSource[] aSources = [];
    private bool oldConrolled;

    public static float Procents(float a, float b) => CockpitGearBox.Procents(a, b);

    public static int ProcentOfValue(float a, float b) => CockpitGearBox.ProcentOfValue(a, b);

    protected override void OnStarted()
    {
        aSources = [.. Owner.Components.OfType<SoundSource>()];
        SwitchAll();
    }

    protected override void OnFrame()
    {
        skidPlay = false;
        // With fewer than four sources the pattern fails and none is adjusted, though SwitchAll
        // still starts and stops them.
        if (car1.controlled && aSources is [var engine, var skid, var roll, var bump, ..])
        {
            Drive(engine, roll);
            FollowWheels(skid, bump);
        }
        if (car1.controlled != oldConrolled)
            SwitchAll();
    }

    private static void Switch(SoundSource source, bool isOn)
    {
        if (!isOn)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    private void SwitchAll()
    {
        oldConrolled = car1.controlled;
        foreach (var source in aSources)
            Switch(source, oldConrolled);
    }

    private void Drive(SoundSource engine, SoundSource roll)
    {
        // With maxPitch at 2.4, 50 km/h gives 1.4 / 100 * 50 + 1 = 1.7. Past 100 km/h the pitch
        // goes on rising.
        roll.Pitch = Procents(maxPitch - 1, (int)MathF.Abs(GB.speed)) + 1;
        // From 14 km/h up the volume stays as last set.
        if (GB.speed / FullRollKmh < LoudestRoll)
            roll.Volume = GB.speed / FullRollKmh;
        engine.Pitch = GB.currentPitch / 2;
        // The steps are per frame, not per second.
        if (!GB.shiftinGear && engine.Volume < GB.currentPitch)
            engine.Volume += VolumeStep;
        else if (GB.shiftinGear && engine.Volume > ShiftingVolume)
            engine.Volume -= VolumeStep;
    }

    private void FollowWheels(SoundSource skid, SoundSource bump)
    {
        foreach (var wheel in SM)
        {
            skidPlay |= wheel.skid;
            // If several wheels bump together, the last one sets the sound.
            if (!wheel.bump)
                continue;
            (bump.Volume, bump.Pitch) = (wheel.bumpVolume, wheel.bumpPitch);
            Switch(bump, true);
        }
        Switch(skid, skidPlay);
    }
}
