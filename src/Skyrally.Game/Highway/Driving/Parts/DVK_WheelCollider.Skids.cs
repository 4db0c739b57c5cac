/*
 * Turns a tyre's slip into marks, a screech and a change of grip. SkidMarks has to run before
 * Audio in a step, since it writes the totalSlip that Audio and isSkidding compare; the smoke in
 * OnStep uses its two slip amounts as well. lastSkidmark joins one call's mark to the next.
 * SetUpSkids, called from OnStarted, finds or makes the ribbon and the sound source.
 */
using Skyrally.Engine.Audio;
using Skyrally.Game.Vehicle.Skids;

namespace Skyrally.Game.Highway.Driving.Parts;

// Marks, screech and drift. The wheel does none of this by itself; a scene that wants it calls these in every step.
public sealed partial class DVK_WheelCollider
{
    private const string SkidSoundName = "Skid Sound AudioSource";
    private const float QuietestScreech = 0.05f;

    /// <summary>The slip from which the tyre marks and screeches.</summary>
    public float startSlipValue = 0.25f;
    public DVK_Skidmarks? skidmarks;
    public SoundSource? audioSource;
    public SoundClip? audioClip;

    private bool IsMoving => rigid.Velocity.Length() > 1;

    public bool OverTorque() => Car.speed > Car.maxspeed || !Car.engineRunning;

    /// <summary>Whether a wheel that hangs below this one slips more than it does.</summary>
    public bool isSkidding() => Owner.FindAllBelow<DVK_WheelCollider>().Exists(other => other.totalSlip > totalSlip);

    public void SkidMarks()
    {
        // The slips are stored before the ribbon is looked at, so sound and smoke work in a scene
        // without marks.
        var hit = wheelHit;
        (wheelSlipAmountForward, wheelSlipAmountSideways) = (MathF.Abs(hit.ForwardSlip), MathF.Abs(hit.SidewaysSlip));
        totalSlip = wheelSlipAmountForward + wheelSlipAmountSideways;
        if (skidmarks.Alive() is not { } ribbon)
            return;
        lastSkidmark =
            MathF.Max(wheelSlipAmountForward, wheelSlipAmountSideways) > startSlipValue && IsMoving
                ? ribbon.AddSkidMark(
                    hit.Point + rigid.Velocity * 2 * Clock.Delta,
                    hit.Normal,
                    totalSlip / 2,
                    lastSkidmark
                )
                : SkidRibbon.NoSection;
    }

    public void Drift()
    {
        var (sideways, turning) = (
            Owner.DirectionToLocal(rigid.Velocity).X,
            Owner.DirectionToLocal(rigid.AngularVelocity).Y
        );
        // Squaring makes left and right count alike: 5 sideways without turning gives 25 / 100 =
        // 0.25.
        ShapeForDrift((sideways * sideways + turning * turning) / 100, rearAsymptote: 1.5f);
    }

    public void Audio()
    {
        // On a shared source the wheel stands back if isSkidding finds one that slips more, so as
        // not to overwrite its volume.
        if (audioSource is not { } screech || carController.Settings.useSharedAudioSources && isSkidding())
            return;
        bool isSlipping = totalSlip > startSlipValue;
        float wanted = isSlipping && IsMoving ? Scalar.Clamp01(totalSlip - startSlipValue) : 0;
        screech.Volume = Scalar.Lerp(screech.Volume, wanted, Clock.StepLength * 5);
        // Below the slip limit the sound fades over several steps and stops only once it is under
        // 0.05, which avoids a hard cut.
        if (!isSlipping)
        {
            if (screech.Volume < QuietestScreech)
                screech.Stop();
            return;
        }
        (screech.Clip, screech.Pitch) = (audioClip, Scalar.Lerp(1, 0.8f, screech.Volume));
        if (!screech.IsPlaying)
            screech.Play();
    }

    private void SetUpSkids()
    {
        var settings = carController.Settings;
        // The search assigns skidmarks inside the condition, so a ribbon already in the world is
        // used and the template is spawned only if there is none.
        if (
            !settings.dontUseSkidmarks
            && (skidmarks = World.Find<DVK_Skidmarks>()) is null
            && settings.skidmarksManager is { } template
        )
            skidmarks = World.Spawn(template, Pose.Origin).Get<DVK_Skidmarks>();

        // The first wheel finds nothing and makes the source below; later wheels can then find it
        // by name under the car.
        if (settings.useSharedAudioSources)
            audioSource = Car.Owner.FindChild($"{SourcesName}/{SkidSoundName}")?.Find<SoundSource>();
        audioSource ??= DVK_CreateAudioSource.NewAudioSource(
            Car.Owner,
            SkidSoundName,
            5,
            50,
            0,
            audioClip,
            loop: true,
            playNow: true,
            destroyAfterFinished: false
        );
        // A source of its own is moved to the wheel, so the screech comes from there and not from
        // the car's centre.
        if (!settings.useSharedAudioSources)
            audioSource.Owner.Position = Owner.Position;
    }
}

/// <summary>The highway's tyre marks: one mesh for every kind of ground.</summary>
public sealed class DVK_Skidmarks : SkidRibbon;
