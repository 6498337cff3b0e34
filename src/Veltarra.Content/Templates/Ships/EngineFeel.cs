/*
 * Turns the state of the player's engine into looping sounds and cruise streaks. OnCreated adds
 * the sources and listens for the cruise switch, OnFrame polls the engine to tune the hum and
 * start or stop the loops, and OnCollided adds the bump. The engine is fetched through the pilot
 * each frame, so a change of ship needs no rewiring.
 */
using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

/// <summary>What the player hears of engines and bumps, and the streaks of a cruise. It follows whichever ship is flown.</summary>
internal sealed class EngineFeel(PlayersShipController pilot) : Component
{
    private const float IdleVolume = 0.35f;

    private SoundSource hum = null!;
    private SoundSource boost = null!;
    private SoundSource cruise = null!;
    private SoundSource bump = null!;
    private ParticleEffect streaks = null!;

    protected override void OnCreated()
    {
        (hum, boost, cruise) = (Loop(Sfx.Engine), Loop(Sfx.Boost), Loop(Sfx.Cruise));
        bump = SceneObject.Add(new SoundSource { Clip = Sfx.Bump });
        streaks = SceneObject.AddEffect(Effects.Slipstream());

        var windUp = SceneObject.Add(new SoundSource { Clip = Sfx.CruiseStart, FadeTime = 0.1f });
        // The wind-up is a single sound at the moment of switching on, so it hangs on the event,
        // while the cruise loop is polled.
        pilot.OnCruiseSwitched += on =>
        {
            if (on)
                windUp.Play();
        };
    }

    protected override void OnFrame()
    {
        var engine = pilot.shipController.engine;
        // A time scale of 0 silences all three loops, even with the engine running.
        var isFlying = engine.IsRunning && Clock.TimeScale > 0;
        var throttle = MathF.Abs(engine.EvaluatedSpeedMove) / engine.SpeedForwardMove;
        hum.Volume = Scalar.Lerp(IdleVolume, 1, throttle);
        // At full forward speed the pitch is only about 1.07, as 0.85 + 0.65 / 3; it takes three
        // times that speed to reach 1.5.
        hum.Pitch = Scalar.Lerp(0.85f, 1.5f, throttle / 3);

        Sound(hum, isFlying);
        Sound(boost, isFlying && engine.IsBoostEnabled);
        Sound(cruise, isFlying && engine.CruiseEngineEnabled);
        if (engine.CruiseEngineEnabled)
            streaks.Play();
        else
            streaks.Stop();
    }

    protected override void OnCollided(Collider other)
    {
        // A collider without a body passes this test too, so still scenery bumps and only
        // projectiles are left out.
        if (other.Body is not { IsProjectile: true })
            bump.PlayIfSilent();
    }

    private static void Sound(SoundSource loop, bool on)
    {
        if (on)
            loop.PlayIfSilent();
        else
            loop.Stop();
    }

    private SoundSource Loop(SoundClip clip) =>
        SceneObject.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                FadeTime = 0.3f,
            }
        );
}
