using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Game.Vehicle.Lamps;

/// <summary>Puffs smoke from the emitter on its object: a wisp at idle and a cloud under throttle.</summary>
public abstract class ExhaustPipe : Component
{
    private const float HardThrottle = 0.35f;

    public ParticleEmitter? flame;
    public float flareBrightness = 1;

    /// <summary>Set by the tuning screen while it shows off the flames.</summary>
    public bool previewFlames;

    public float minEmission = 5;
    public float maxEmission = 50;
    public float minSize = 2.5f;
    public float maxSize = 5;
    public float minSpeed = 0.5f;
    public float maxSpeed = 5;

    protected ParticleEmitter? particle;
    protected Light? flameLight;

    protected override void OnStarted()
    {
        particle = Owner.Find<ParticleEmitter>();
        flameLight = flame?.Owner.FindBelow<Light>();
    }

    protected void Smoke(bool isSmoking, float throttle)
    {
        if (particle is null)
            return;
        particle.IsEmitting = isSmoking;
        if (isSmoking)
            (particle.Rate, particle.StartSpeed, particle.StartSize) =
                throttle > HardThrottle ? (maxEmission, maxSpeed, maxSize) : (minEmission, minSpeed, minSize);
    }
}
