/*
 * Contacts add to one running vector between frames, and OnFrame empties it once a spell is over,
 * choosing a clip by its length. Because vectors are summed, knocks from opposite sides cancel
 * out.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;

namespace Skyrally.Game.RaceModes.Cockpit.Extras;

/// <summary>Sums the knocks that its body takes over short spells, and sounds the hard ones.</summary>
public sealed class collisionSound : Component, IContactListener
{
    private const float LeastVolume = 0.4f;

    public SoundGroup? masterMixer;
    public required SoundClip[] middleSound;
    public required SoundClip[] greatSound;

    // In m/s, summed over every point of contact.
    public float middleDamage = 20;
    public float greatDamage = 100;

    /// <summary>A spell's seconds, and the share by which they vary.</summary>
    public float interval = 0.1f;
    public float intervalRand = 0.4f;
    public Vector3 sumImpactVelocity;

    private readonly SoundSource colAudio = new() { SpatialBlend = 0.8f };
    private float lastTime;

    public void OnContactBegan(Contact contact) => ProcessContact(contact);

    public void ProcessContact(Contact collision)
    {
        // Colliders of the same body do not count as a knock. Otherwise 10 m/s over three points
        // adds 30, enough for a middling sound.
        if (collision.Other.Body != collision.Own.Body)
            sumImpactVelocity += Owner.DirectionToLocal(collision.RelativeVelocity) * collision.Points.Length;
    }

    protected override void OnStarted() => Owner.Add(colAudio).Clip = Chance.Pick(middleSound);

    protected override void OnFrame()
    {
        // Without a mixer nothing is sounded and the sum is not emptied.
        if (masterMixer is null || Clock.Time - lastTime < interval)
            return;
        colAudio.Group ??= masterMixer.FindGroup("collisions") ?? masterMixer;
        float impactSpeed = sumImpactVelocity.Length();
        sumImpactVelocity = Vector3.Zero;
        // Shifting the start by up to 0.04 s either way makes the next spell last 0.06 to 0.14 s,
        // so repeated knocks sound less regular.
        lastTime = Clock.Time + interval * Chance.Between(-intervalRand, intervalRand);
        if (impactSpeed > greatDamage)
            Play(greatSound, 1);
        else if (impactSpeed > middleDamage && impactSpeed < greatDamage)
            Play(middleSound, Scalar.InverseLerp(middleDamage, greatDamage, impactSpeed) + LeastVolume);
    }

    private void Play(SoundClip[] clips, float volume)
    {
        (colAudio.Clip, colAudio.Volume) = (Chance.Pick(clips), volume);
        colAudio.Play();
    }
}
